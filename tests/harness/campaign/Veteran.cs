using Duskmere.Lobby;
using Orvane.Statics;
using Talents = Duskmere.SpecialTalent.UI.PurchaseManager;
using Upgrades = Duskmere.Lobby.Upgrade.PurchaseManager;

namespace Duskmere.Harness;

/// <summary>Gives a profile that starts late about the strength that the campaign's player has by then.</summary>
internal static class Veteran
{
    private const int LevelsPerTalent = 6;

    public static void Equip(int level)
    {
        OnBoardingManager.Instance.Init();
        if (level < OnBoardingManager.UpgradeOpenLevel)
            return;
        // Prices rise evenly, so the steps that an even income buys go with its square root.
        var steps = 4.2f * MathF.Sqrt(level - OnBoardingManager.UpgradeOpenLevel + 2);
        var ledger = Upgrades.Instance;
        for (var step = 1; step <= steps; step++)
        {
            ledger.TryBuy(ledger.GetLastPurchasedAttackInfo(), null);
            ledger.TryBuy(ledger.GetLastPurchasedHealthInfo(), null);
            if (step % 3 == 0)
                ledger.TryBuy(ledger.GetLastPurchasedSpeedInfo(), null);
        }
        var talents = TalentSpecial.GetGradeList(TalentSpecial.EGradeType.Normal)!;
        for (var draw = 1; draw <= level / LevelsPerTalent; draw++)
            Talents.Instance.TryBuy(talents[^(1 + (draw - 1) % talents.Count)].id, null);
    }
}

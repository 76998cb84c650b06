using Duskmere.Lobby;
using Upgrades = Duskmere.Lobby.Upgrade.PurchaseManager;

namespace Duskmere.Harness;

/// <summary>Gives a profile that starts late about the strength that the campaign's player has by then.</summary>
internal static class Veteran
{
    private const float StepsPerLevel = 0.45f;

    public static void Equip(int level)
    {
        OnBoardingManager.Instance.Init();
        var ledger = Upgrades.Instance;
        var steps = level < OnBoardingManager.UpgradeOpenLevel ? 0 : level * StepsPerLevel;
        for (var step = 0; step < steps; step++)
        {
            ledger.TryBuy(ledger.GetLastPurchasedAttackInfo(), null);
            ledger.TryBuy(ledger.GetLastPurchasedHealthInfo(), null);
            if (step % 3 == 0)
                ledger.TryBuy(ledger.GetLastPurchasedSpeedInfo(), null);
        }
    }
}

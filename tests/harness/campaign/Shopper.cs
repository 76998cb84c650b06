using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;
using Talents = Duskmere.SpecialTalent.UI.PurchaseManager;
using Upgrades = Duskmere.Lobby.Upgrade.PurchaseManager;

namespace Duskmere.Harness;

/// <summary>Spends the profile's coins in the lobby's tabs: always on the best bargain, saving up while that is too dear.</summary>
internal sealed class Shopper(Driver game, Menus menus)
{
    private string? _tab;

    /// <summary>From the lobby's menu and back to it. Answers what was bought.</summary>
    public List<string> Spend()
    {
        List<string> bought = [];
        while (Wares().MinBy(ware => ware.Price / ware.Appeal) is { } ware && ware.Price <= User.Coin)
        {
            if (_tab != ware.Tab)
                game.Tap(_tab = ware.Tab);
            var coins = User.Coin;
            ware.Buy();
            game.WaitUntil(() => User.Coin <= coins - ware.Price, description: $"the {ware.Name} to be paid for");
            bought.Add(ware.Name);
        }
        menus.AnswerUntil(() => menus.IsAtLobbyMenu);
        return
        [
            .. bought.CountBy(name => name).Select(each => each.Value > 1 ? $"{each.Key} x{each.Value}" : each.Key),
        ];
    }

    private IEnumerable<Ware> Wares()
    {
        var (upgrades, talents) = (Upgrades.Instance, Talents.Instance);
        if (User.Stage >= OnBoardingManager.UpgradeOpenLevel)
        {
            (string Name, IUpgradeInfo Row, float Appeal)[] chains =
            [
                ("Attack", upgrades.GetLastPurchasedAttackInfo()!, 1),
                ("Health", upgrades.GetLastPurchasedHealthInfo()!, 0.9f),
                ("Speed", upgrades.GetLastPurchasedSpeedInfo()!, 0.7f),
            ];
            foreach (var (name, row, appeal) in chains.Where(chain => chain.Row.NextInfo is not null))
                yield return new(
                    name.ToLowerInvariant(),
                    "TAP_UPGRADE",
                    row.Cost,
                    appeal,
                    () => game.Tap($"{name}/Buy")
                );
        }
        if (
            User.Stage >= OnBoardingManager.RECOVERForcedLevel
            && (
                talents.HasItemDontBuy(TalentSpecial.EGradeType.Normal)
                || talents.HasItemDontBuy(TalentSpecial.EGradeType.Epic)
            )
        )
            yield return new("talent", "TAP_TALENT", talents.NeedPrice(), 1.6f, () => game.DrawTalent());
    }

    /// <summary>Of two wares, one with twice the appeal is worth twice the price.</summary>
    private sealed record Ware(string Name, string Tab, int Price, float Appeal, Action Buy);
}

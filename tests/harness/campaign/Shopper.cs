using Duskmere.Assassin;
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;
using static Orvane.Statics.EquipShopItem;
using Equipment = Duskmere.EquipShop.PurchaseManager;
using Talents = Duskmere.SpecialTalent.UI.PurchaseManager;
using Upgrades = Duskmere.Lobby.Upgrade.PurchaseManager;

namespace Duskmere.Harness;

/// <summary>Spends the profile's coins in the lobby's tabs: always on the best bargain, saving up while that is too dear.</summary>
internal sealed class Shopper(Driver game, Menus menus)
{
    private const int Pages = 3;

    private string? _tab;

    /// <summary>From the lobby's menu and back to it. Answers what was bought.</summary>
    public List<string> Spend()
    {
        TakeUpBestWeapon();
        List<string> bought = [];
        while (Wares().MinBy(ware => ware.Price / ware.Appeal) is { } ware && ware.Price <= User.Coin)
        {
            Visit(ware.Tab);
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

    /// <summary>Damage a second, allowing for the swing itself.</summary>
    private static float Worth(WeaponDef weapon) => weapon.Damage / (weapon.Interval + 0.3f);

    private void Visit(string tab)
    {
        if (_tab != tab)
            game.Tap(_tab = tab);
    }

    private void TakeUpBestWeapon()
    {
        var best = GetItemList(ECategory.Weapon)!
            .Where(row => row.grade == (int)EGradeType.Normal && Equipment.Instance.HasItem(row.id))
            .MaxBy(row => Worth(WeaponManager.GetWeapon(row.item_id)!))!;
        if (Worth(WeaponManager.GetWeapon(best.item_id)!) <= Worth(UserData.Equipped.Weapon!))
            return;
        Visit("TAP_EQUIPSHOP");
        Pick(ECategory.Weapon, $"Item {best.id}");
    }

    private IEnumerable<Ware> Wares() => [.. UpgradeWares(), .. TalentWares(), .. EquipmentWares()];

    private IEnumerable<Ware> UpgradeWares()
    {
        var ledger = Upgrades.Instance;
        (IUpgradeInfo Row, float Appeal)[] chains =
        [
            (ledger.GetLastPurchasedAttackInfo()!, 1),
            (ledger.GetLastPurchasedHealthInfo()!, 0.9f),
            (ledger.GetLastPurchasedSpeedInfo()!, 0.7f),
        ];
        return chains
            .Where(chain => User.Stage >= OnBoardingManager.UpgradeOpenLevel && chain.Row.NextInfo is not null)
            .Select(chain => new Ware(
                $"{chain.Row.UpgradeType}",
                "TAP_UPGRADE",
                chain.Row.Cost,
                chain.Appeal,
                () => game.Tap($"{chain.Row.UpgradeType}/Buy")
            ));
    }

    private IEnumerable<Ware> TalentWares()
    {
        var ledger = Talents.Instance;
        var isAnyLeft =
            ledger.HasItemDontBuy(TalentSpecial.EGradeType.Normal)
            || ledger.HasItemDontBuy(TalentSpecial.EGradeType.Epic);
        if (isAnyLeft && User.Stage >= OnBoardingManager.RECOVERForcedLevel)
            yield return new("Talent", "TAP_TALENT", ledger.NeedPrice(), 1.6f, () => game.DrawTalent());
    }

    private IEnumerable<Ware> EquipmentWares()
    {
        var ledger = Equipment.Instance;
        (ECategory Category, int Price, float Appeal)[] shelves =
        [
            (ECategory.Weapon, ledger.WeaponRandomCost, 1.7f),
            (ECategory.Costume, ledger.CostumeRandomCost, 1.3f),
        ];
        return shelves
            .Where(shelf => User.Stage >= OnBoardingManager.EquipshopOpenLevel)
            .Select(shelf => new Ware(
                $"{shelf.Category}",
                "TAP_EQUIPSHOP",
                shelf.Price,
                shelf.Appeal,
                () => Unlock(shelf.Category)
            ));
    }

    /// <summary>What is unlocked is worn at once, so a new weapon is tried for a level even if it is not the best.</summary>
    private void Unlock(ECategory category)
    {
        Pick(category, "Random");
        game.ClaimUnlockedItem();
    }

    /// <summary>Turns the pages of the equipment shop to one where the control can be tapped, and taps it.</summary>
    private void Pick(ECategory category, string control)
    {
        game.Tap(category == ECategory.Weapon ? "Weapons" : "Costumes");
        for (var page = 1; page < Pages && !game.CanTap(control); page++)
        {
            game.Tap("Next");
            game.Play(0.5f);
        }
        game.Tap(control);
    }

    /// <summary>Of two wares, one with twice the appeal is worth twice the price.</summary>
    private sealed record Ware(string Name, string Tab, int Price, float Appeal, Action Buy);
}

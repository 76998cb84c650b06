using Duskmere.Common;
using Duskmere.EquipShop;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>
/// The one road by which rewards outside a level reach the player. Skins and the no-adverts flag are granted on
/// request; coins and stamina as their lines are shown, or when the presentation is cut short.
/// </summary>
public sealed partial class PopupObtainItem : PopupObtainItem_Base
{
    private static PopupObtainItem? _instance;

    internal bool _autoDestroy;
    internal Canvas _canvas = null!;

    private readonly List<IObtainItemDef> _obtainList = [];
    private readonly List<IObtainItemDef> _owedCurrency = [];
    private Action? _onHide;
    private Routine? _presentation;

    public static bool IsShowing => _instance.IfAlive() is { Entity.Active: true };

    public static bool TryShow(ObtainItemGroup? group, Action? onHide) => TryShow(group?.Lines, onHide);

    /// <summary>A request made during a presentation joins it.</summary>
    /// <returns>False when nothing is granted; <paramref name="onHide"/> is then not called.</returns>
    public static bool TryShow(IReadOnlyList<IObtainItemDef>? lines, Action? onHide)
    {
        if (lines is not { Count: > 0 })
        {
            Log.Warning("[PopupObtainItem - TryShow] ObtainList is null or empty !");
            return false;
        }

        _instance = _instance.IfAlive() ?? Create();
        if (_instance is null)
        {
            Log.Warning("[PopupObtainItem - TryShow] PopupObtainItem Origin is null !");
            return false;
        }

        _instance._onHide += onHide;
        _instance.Show(Settle(lines));
        return true;
    }

    public static void Hide()
    {
        if (_instance.IfAlive() is not { } popup)
            return;

        StopRoutine(ref popup._presentation);
        popup.PayAllOwed();
        popup._obtainList.Clear();
        popup._canvas.Camera = null;
        popup.Entity.Active = false;
        if (popup._autoDestroy)
            popup.Entity.Destroy();

        // Last, so that a callback may ask for the next reward.
        (var onHide, popup._onHide) = (popup._onHide, null);
        onHide?.Invoke();
    }

    protected override void OnQuit() => PayAllOwed();

    private static PopupObtainItem? Create()
    {
        var popup = Resources.Load<PopupObtainItem>(nameof(PopupObtainItem))?.Clone();
        if (popup is { _autoDestroy: false })
            popup.Entity.KeepAcrossScenes();
        return popup;
    }

    /// <summary>Grants what is kept at once, and answers the lines to present: new skins, and each currency summed.</summary>
    private static List<IObtainItemDef> Settle(IReadOnlyList<IObtainItemDef> lines)
    {
        List<IObtainItemDef> settled = [];
        var currency = lines.Where(line => !line.IsSkin()).ToList();
        foreach (var line in lines.Where(line => line.IsSkin()))
        {
            if (ShopRowOf(line) is not { } row)
                continue;

            if (!PurchaseManager.Instance.HasItem(row.id))
            {
                PurchaseManager.Instance.AddPayment(row, autoSave: false);
                settled.Add(line);
            }
            else if (line.ReplaceItem is { } replacement)
            {
                currency.Add(replacement);
            }
        }

        if (lines.Any(line => line.ItemType == EItemType.No_Ads))
        {
            User.NoAds = true;
            settled.Add(new ObtainItemDef(EItemType.No_Ads, 1));
        }
        PurchaseManager.Instance.Save();
        User.Save();

        foreach (var kind in (EItemType[])[EItemType.Coin, EItemType.Stamina])
        {
            if (currency.Where(line => line.ItemType == kind).Sum(line => line.Value) is > 0 and var sum)
                settled.Add(new ObtainItemDef(kind, sum));
        }
        ObtainItemHelper.SortObtainItems_CurrencyFirst(settled);
        return settled;
    }

    private static EquipShopItem? ShopRowOf(IObtainItemDef skin) =>
        EquipShopItem.GetEquipShopItemFromItemID(
            skin.ItemType == EItemType.Weapon ? EquipShopItem.ECategory.Weapon : EquipShopItem.ECategory.Costume,
            skin.Value
        );

    private void Show(List<IObtainItemDef> lines)
    {
        _obtainList.AddRange(lines);
        _owedCurrency.AddRange(lines.Where(line => line.ItemType is EItemType.Coin or EItemType.Stamina));
        if (_presentation is not null)
            return;

        if (_obtainList.Count == 0)
        {
            Hide();
            return;
        }

        Entity.Active = true;
        PrepareLayout();
        _presentation = StartRoutine(Present());
    }

    private void PayAllOwed()
    {
        while (_owedCurrency is [var line, ..])
            Pay(line);
    }

    private void Pay(IObtainItemDef line)
    {
        if (!_owedCurrency.Remove(line))
            return;

        if (line.ItemType == EItemType.Stamina)
        {
            UserData.Stamina += line.Value;
            return;
        }
        User.Coin += line.Value;
        User.Save();
    }
}

using Duskmere.Common;
using Duskmere.EquipShop;
using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>
/// The one road by which rewards outside a level reach the player. Everything is granted and saved on request, before
/// the caller marks the reward as taken; the counters show the coins and stamina arriving as their lines are shown.
/// </summary>
public sealed partial class PopupObtainItem : PopupObtainItem_Base
{
    private static PopupObtainItem? _instance;

    internal bool _autoDestroy;
    internal Canvas _canvas = null!;

    private readonly List<IObtainItemDef> _obtainList = [];

    /// <summary>Lines paid already whose arrival the counters have yet to show.</summary>
    private readonly List<IObtainItemDef> _unshownCurrency = [];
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
        popup.ShowAllArrived();
        popup._obtainList.Clear();
        popup._canvas.Camera = null;
        popup.Entity.Active = false;
        if (popup._autoDestroy)
            popup.Entity.Destroy();

        // Last, so that a callback may ask for the next reward.
        (var onHide, popup._onHide) = (popup._onHide, null);
        onHide?.Invoke();
    }

    /// <summary>A popup torn down with its scene leaves no counter behind the balance.</summary>
    protected override void OnDisable() => ShowAllArrived();

    private static PopupObtainItem? Create()
    {
        var popup = Resources.Load<PopupObtainItem>(nameof(PopupObtainItem))?.Clone();
        if (popup is { _autoDestroy: false })
            popup.Entity.KeepAcrossScenes();
        return popup;
    }

    /// <summary>Grants and saves everything, and answers the lines to present: new skins, and each currency summed.</summary>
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
        foreach (var kind in (EItemType[])[EItemType.Coin, EItemType.Stamina])
        {
            var sum = currency
                .Where(line => line.ItemType == kind)
                .Aggregate(0, (sum, line) => Maths.AddSaturating(sum, line.Value));
            if (sum > 0)
                settled.Add(Credit(new ObtainItemDef(kind, sum)));
        }
        PurchaseManager.Instance.Save();
        User.Save();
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
        _unshownCurrency.AddRange(lines.Where(line => line.ItemType is EItemType.Coin or EItemType.Stamina));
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

    /// <summary>Stamina is saved by its manager at once, coins with the profile by the caller.</summary>
    private static ObtainItemDef Credit(ObtainItemDef line)
    {
        if (line.ItemType == EItemType.Stamina)
        {
            StaminaHUD.Withhold(line.Value);
            StaminaManager.AddStamina(line.Value);
        }
        else
        {
            CoinHud.Withhold(line.Value);
            User.AddCoin(line.Value);
        }
        return line;
    }

    private void ShowAllArrived()
    {
        while (_unshownCurrency is [var line, ..])
            ShowArrived(line);
    }

    private void ShowArrived(IObtainItemDef line)
    {
        if (!_unshownCurrency.Remove(line))
            return;
        if (line.ItemType == EItemType.Stamina)
            StaminaHUD.Release(line.Value);
        else
            CoinHud.Release(line.Value);
    }
}

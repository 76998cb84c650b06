/*
 * Shows a single popup with one row per reward line of a product. TryShow checks the product,
 * reuses the living instance or creates one, and lets Refresh rebuild the column; a button press
 * leads to Hide, which closes the popup and runs the stored callback. Rows move between a used
 * list and an unused stack, so a popup that is kept clones new ones only when it runs short.
 */
using Orvane.Statics;
using static Duskmere.Common.AudioHelper;

namespace Duskmere.Shop;

/// <summary>Lists what a product holds.</summary>
public sealed class PopupProductInfo : PopupProductInfo_Base
{
    private static PopupProductInfo? _instance;

    /// <summary>Otherwise it is kept, with its rows, for the next showing.</summary>
    internal bool _autoDestroy = true;
    internal Canvas _canvas = null!;
    internal InfoView _originView = null!;
    internal float _frameHeight_Min = 173;
    internal float _frameHeight_Max = 655;

    /// <summary>How much taller the frame is than its column.</summary>
    internal float _viewportFactor = 105;
    internal float _topPadding = 14;
    internal float _bottomPadding = 14;
    internal float _spacing = 7;

    private readonly List<InfoView> _usedInfoViews = [];
    private readonly Stack<InfoView> _unusedInfoViews = [];
    private Action? _onHide;

    /// <summary>
    /// Returns false, without keeping onHide, when the product is null or has no lines, or when the
    /// template cannot be loaded.
    /// </summary>
    public static bool TryShow(ShopProductDef? product, Action? onHide)
    {
        if (Calc_TargetList(product) is not { } lines)
            return false;

        _instance = _instance.IfAlive() ?? Create();
        if (_instance is null)
        {
            Log.Warning("[PopupProductInfo - TryShow] PopupProductInfo Origin is null !");
            return false;
        }

        // Callbacks add up: shown twice before it is hidden, the popup runs both on the next Hide.
        _instance._onHide += onHide;
        _instance.Entity.Active = true;
        _instance.Refresh(lines);
        return true;
    }

    public static void Hide()
    {
        PlaySFX(AudioName.Touch_Button);
        if (_instance.IfAlive() is not { } popup)
            return;

        (popup._canvas.Camera, popup.Entity.Active) = (null, false);
        if (popup._autoDestroy)
        {
            popup.Entity.Destroy();
            _instance = null;
        }
        (var onHide, popup._onHide) = (popup._onHide, null);
        // The field is emptied and the popup put away before the call, so the callback may show it
        // again.
        onHide?.Invoke();
    }

    public override void OnButtonEvent(Button button) => Hide();

    private static PopupProductInfo? Create()
    {
        var popup = Resources.Load<PopupProductInfo>(nameof(PopupProductInfo))?.Clone();
        // Only a popup that is kept for reuse has to survive a scene change.
        if (popup is { _autoDestroy: false })
            popup.Entity.KeepAcrossScenes();
        return popup;
    }

    private static List<IObtainItemDef>? Calc_TargetList(ShopProductDef? product)
    {
        if (product?.ItemGroup is { Count: > 0 } group)
        {
            // Sorting works on a copy, so the group's own line order is unchanged.
            var lines = group.Lines.ToList();
            ObtainItemHelper.SortObtainItems_SkinFirst(lines);
            return lines;
        }

        Log.Warning(
            product is null ? "[PopupProductInfo - Calc_TargetList] ShopProductDef is null !"
            : product.ItemGroup is null
                ? $"[PopupProductInfo - Calc_TargetList] ShopProductDef({product.ID}'s ItemGroup is null !"
            : $"[PopupProductInfo - Calc_TargetList] ShopProductDef({product.ID}'s ItemGroup is empty !"
        );
        return null;
    }

    private InfoView GetUnusedInfoView() =>
        _unusedInfoViews.TryPop(out var row) ? row : _originView.Clone(RTF_Contents.Entity);

    /// <summary>
    /// With the default sizes, three rows of 60 sit at -14, -81 and -148. The column is 14 + 3 * 60
    /// + 2 * 7 + 14 = 222 high and the frame 222 + 105 = 327, within its limits of 173 and 655.
    /// </summary>
    private void Refresh(List<IObtainItemDef> lines)
    {
        _canvas.Camera = Camera.Main;
        TMP_Title.Text = LocaleKey.PRODUCT_INFO_TITLE.Locale();
        foreach (var row in _usedInfoViews)
        {
            row.Entity.Active = false;
            _unusedInfoViews.Push(row);
        }
        _usedInfoViews.Clear();

        var depth = _topPadding;
        foreach (var line in lines)
        {
            var row = GetUnusedInfoView();
            // A row from the stack was switched off when it was put there.
            row.Entity.Active = true;
            row.Refresh(line);
            row.Y = -depth;
            depth += row.Height + _spacing;
            _usedInfoViews.Add(row);
        }

        RTF_Contents.Height = depth - _spacing + _bottomPadding;
        // A kept popup's column may have moved during its last showing.
        RTF_Contents.AnchoredPosition = default;
        RTF_Frame.Height = Math.Clamp(RTF_Contents.Height + _viewportFactor, _frameHeight_Min, _frameHeight_Max);
    }
}

using Orvane.Statics;
using static Duskmere.Common.AudioHelper;

namespace Duskmere.Shop;

/// <summary>Lists what a product holds. It is made for one showing.</summary>
public sealed class PopupProductInfo : PopupProductInfo_Base
{
    private static PopupProductInfo? _instance;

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
    private Action? _onHide;

    public static bool TryShow(ShopProductDef? product, Action? onHide)
    {
        if (Calc_TargetList(product) is not { } lines)
            return false;

        _instance = _instance.IfAlive() ?? Resources.Load<PopupProductInfo>(nameof(PopupProductInfo))?.Clone();
        if (_instance is null)
        {
            Log.Warning("[PopupProductInfo - TryShow] PopupProductInfo Origin is null !");
            return false;
        }

        _instance._onHide += onHide;
        _instance.Refresh(lines);
        return true;
    }

    public static void Hide()
    {
        PlaySFX(AudioName.Touch_Button);
        if (_instance.IfAlive() is not { } popup)
            return;

        popup.Entity.Destroy();
        popup._onHide?.Invoke();
    }

    public override void OnButtonEvent(Button button) => Hide();

    private static List<IObtainItemDef>? Calc_TargetList(ShopProductDef? product)
    {
        if (product?.ItemGroup is { Count: > 0 } group)
        {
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

    private void Refresh(List<IObtainItemDef> lines)
    {
        _canvas.Camera = Camera.Main;
        TMP_Title.Text = LocaleKey.PRODUCT_INFO_TITLE.Locale();
        _usedInfoViews.ForEach(row => row.Entity.Destroy());
        _usedInfoViews.Clear();

        var depth = _topPadding;
        foreach (var line in lines)
        {
            var row = _originView.Clone(RTF_Contents.Entity);
            row.Refresh(line);
            row.Y = -depth;
            depth += row.Height + _spacing;
            _usedInfoViews.Add(row);
        }

        RTF_Contents.Height = depth - _spacing + _bottomPadding;
        RTF_Contents.AnchoredPosition = default;
        RTF_Frame.Height = Math.Clamp(RTF_Contents.Height + _viewportFactor, _frameHeight_Min, _frameHeight_Max);
    }
}

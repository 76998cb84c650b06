/*
 * Keeps a row of dots in step with a SnapScrollView2. Init measures the strip, takes one dot per
 * page and subscribes Operating, which then restyles the dots on each page change.
 */
namespace Duskmere.EquipShop.UI2;

/// <summary>A dot for each page, the current one large and bright.</summary>
public sealed class CircleMove : Component
{
    private const float CurrentScale = 1.8f;
    private const float OtherScale = 1.3f;

    internal SnapScrollView2 _scrollView = null!;
    internal Entity circleParent = null!;

    private List<Image> circlePoints = [];

    public void Init()
    {
        // Order matters: ResetItemNormals uses the widths read by Init, and TotalItemCount, used
        // next, is the number of positions it adds.
        _scrollView.Init();
        _scrollView.ResetItemNormals();
        circlePoints = [.. circleParent.Children.Take(_scrollView.TotalItemCount).Select(dot => dot.Require<Image>())];
        circlePoints.ForEach(dot => dot.Entity.Active = true);
        _scrollView.OnChangeItemIndexEvent += Operating;
        // The event fires only when the index changes, so the starting page is drawn by hand.
        Operating(_scrollView.ItemIndex);
        Log.Info("Circle Move Init");
    }

    public void Operating(int index)
    {
        foreach (var (page, dot) in circlePoints.Index())
        {
            var (scale, color) = page == index ? (CurrentScale, Color.White) : (OtherScale, Color.Black);
            (dot.Entity.LocalScale, dot.Color) = (new(scale), color);
        }
    }
}

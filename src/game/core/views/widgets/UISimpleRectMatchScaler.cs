/*
 * Scales its entity evenly so that its box matches the width or height of the parent's box.
 * OnStart logs the first thing missing among the parent and the two boxes, and otherwise applies
 * what Factor returns.
 */
namespace Orvane.UI;

/// <summary>Scales its box once, as it starts, to match its parent's.</summary>
public sealed class UISimpleRectMatchScaler : Component
{
    internal EMatchMode _matchMode = EMatchMode.Expand;

    public enum EMatchMode
    {
        Width,
        Height,

        /// <summary>Whichever of the two overhangs the parent more.</summary>
        Expand,
    }

    protected override void OnStart()
    {
        if (Entity.Parent is null)
            Log.Error($"[UISimpleRectMatchScaler.Start] 부모를 찾을 수 없습니다. name: {Entity.Name}");
        else if (Entity.Parent.Get<LayoutBox>() is not { } parent)
            Log.Error(
                $"[UISimpleRectMatchScaler.Start] 부모가 RectTransform 을 가지고 있지 않습니다. name: {Entity.Name}"
            );
        else if (Entity.Get<LayoutBox>() is not { } own)
            Log.Error(
                $"[UISimpleRectMatchScaler.Start] 이 오브젝트가 RectTransform 을 가지고 있지 않습니다. name: {Entity.Name}"
            );
        else if (Factor(own.Rect.Size, parent.Rect.Size) is var factor && float.IsFinite(factor))
            Entity.LocalScale = new(factor);
    }

    /// <summary>
    /// Expand compares overhang in units, not ratios: 300 x 200 in 200 x 150 overhangs by 100 and
    /// 50, so width decides and the factor is 200 / 300; a tie also goes to width. An own side of
    /// zero gives infinity or NaN, which OnStart discards, leaving the scale as it was.
    /// </summary>
    private float Factor(Vector2 own, Vector2 parent) =>
        _matchMode switch
        {
            EMatchMode.Height => parent.Y / own.Y,
            EMatchMode.Expand when own.X - parent.X < own.Y - parent.Y => parent.Y / own.Y,
            EMatchMode.Width or EMatchMode.Expand => parent.X / own.X,
            _ => 1,
        };
}

namespace Duskmere.Engine;

/// <summary>
/// A rectangle placed within its parent's. The anchors are fractions of the parent's rectangle; where they lie apart
/// the box stretches with it. The entity's position is the box's pivot, so <see cref="AnchoredPosition"/> and
/// <see cref="Entity.LocalPosition"/> are two views of one place, and either may be written at any time.
/// </summary>
public sealed class LayoutBox : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _size = new(100);
    private Vector2 _anchoredPosition;

    // Where this box last put its entity: any difference is a move made through the entity.
    private Vector2 _placedAt;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that the box is placed by and turns and scales about, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The size beyond the span between the anchors: simply the size, on an axis that does not stretch.</summary>
    public Vector2 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition + Drift;
        set
        {
            AbsorbDrift();
            Change(ref _anchoredPosition, value);
        }
    }

    /// <summary>From the lower anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _size * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The resulting rectangle, in the entity's own space.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The resulting width, stretched or not.</summary>
    public float Width
    {
        get => Rect.Width;
        set => Size = _size with { X = value - Span.X };
    }

    /// <summary>The resulting height, stretched or not.</summary>
    public float Height
    {
        get => Rect.Height;
        set => Size = _size with { Y = value - Span.Y };
    }

    /// <summary>The upright rectangle around the box as it appears on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    private Matrix3x2 ToScreen => Entity.GetAbove<Canvas>()?.Root.Project(Entity) ?? Canvas.Flatten(Entity);

    private Vector2 Drift => Entity is null ? default : Entity.LocalPosition.XY() - _placedAt;

    private Rect ParentRect => Entity?.Parent?.OwnBox?.Rect ?? default;

    private Vector2 Span => ParentRect.Size * (_anchorMax - _anchorMin);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + _size * _pivot;
    }

    /// <summary>Zero while the box is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>Runs the layout groups and fitters of this tree now, instead of at the end of the frame.</summary>
    public void RebuildLayout() => LayoutPass.Run(Entity);

    internal override void OnAttached()
    {
        Entity.OwnBox = this;
        Place(always: true);
    }

    internal override void OnReparented() => Place();

    internal void Place(bool always = false)
    {
        AbsorbDrift();
        var fillsScreen = Entity?.Get<Canvas>() is { FillsScreen: true };
        var size = fillsScreen ? Screen.Size : Span + _size;
        var before = Rect;
        Rect = new(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (Entity is null)
            return;

        if (fillsScreen)
            Entity.SetPose(new(-Rect.Min, 0), Quaternion.Identity);
        else
            Entity.LocalPosition = new(AnchorPoint() + _anchoredPosition, Entity.LocalPosition.Z);
        _placedAt = Entity.LocalPosition.XY();

        for (var i = 0; (always || Rect != before) && i < Entity.Children.Count; i++)
            Entity.Children[i].OwnBox?.Place();
    }

    private Vector2 AnchorPoint() => ParentRect.Min + ParentRect.Size * _anchorMin + Span * _pivot;

    private void AbsorbDrift()
    {
        if (Drift == default)
            return;
        _anchoredPosition += Drift;
        _placedAt = Entity.LocalPosition.XY();
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Place();
    }
}

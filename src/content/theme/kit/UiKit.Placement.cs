namespace Duskmere.Content;

// Each of these changes a widget and hands it back, so they chain.
internal static partial class UiKit
{
    /// <summary>Pins that side or corner of the widget to the same one of its parent. x is right and y is up.</summary>
    public static T At<T>(this T widget, Align place, float x = 0, float y = 0)
        where T : Node => widget.Pin(place, place, x, y);

    /// <summary>Puts the widget's middle on a side or corner of its parent, as for a badge.</summary>
    public static T On<T>(this T widget, Align place, float x = 0, float y = 0)
        where T : Node => widget.Pin(place, Align.Center, x, y);

    /// <summary>A placed widget takes no part in its parent's row, column or grid.</summary>
    public static T Pin<T>(this T widget, Align anchor, Align pivot, float x = 0, float y = 0)
        where T : Node
    {
        var box = Placed(widget);
        box.AnchorMin = box.AnchorMax = anchor.ToFraction();
        (box.Pivot, box.AnchoredPosition) = (pivot.ToFraction(), new(x, y));
        return widget;
    }

    /// <summary>Stretches the widget over its parent, less an inset, which may be negative.</summary>
    public static T Fill<T>(this T widget, Padding inset = default)
        where T : Node
    {
        var box = Placed(widget.Sized(0, 0));
        (box.AnchorMin, box.AnchorMax) = (Vector2.Zero, Vector2.One);
        box.SetOffsets(new(inset.Left, inset.Bottom), new(-inset.Right, -inset.Top));
        return widget;
    }

    /// <summary>Stretches the widget across its parent's top, middle or bottom.</summary>
    public static T Across<T>(this T widget, Align place, float height, float y = 0, float inset = 0)
        where T : Node
    {
        var box = Placed(widget.Sized(-2 * inset, height).At(place, 0, y));
        (box.AnchorMin, box.AnchorMax) = (box.AnchorMin with { X = 0 }, box.AnchorMax with { X = 1 });
        return widget;
    }

    /// <summary>A widget that filled its parent no longer does.</summary>
    public static T Sized<T>(this T widget, float width, float height)
        where T : Node
    {
        var box = EntityOf(widget).Box;
        if (box.AnchorMax - box.AnchorMin == Vector2.One)
            box.At(Align.Center).Entity.Require<LayoutItem>().Ignored = false;
        return widget.Wide(width).Tall(height);
    }

    public static T Wide<T>(this T widget, float width)
        where T : Node
    {
        var entity = EntityOf(widget);
        entity.Get<FitToContent>()?.Horizontal = false;
        entity.Box.Size = entity.Box.Size with { X = width };
        return widget;
    }

    public static T Tall<T>(this T widget, float height)
        where T : Node
    {
        var entity = EntityOf(widget);
        entity.Get<FitToContent>()?.Vertical = false;
        entity.Box.Size = entity.Box.Size with { Y = height };
        return widget;
    }

    /// <summary>Gives the widget a share of the room left in its row or column.</summary>
    public static T Weighted<T>(this T widget, float weight = 1)
        where T : Node => widget.Set(_ => EntityOf(widget).GetOrAdd<LayoutItem>().Weight = weight);

    /// <summary>Where a label's text, or the children of a row, column or grid, gather.</summary>
    public static T Aligned<T>(this T widget, Align alignment)
        where T : Node
    {
        EntityOf(widget).Get<Label>()?.Alignment = alignment;
        EntityOf(widget).Get<LayoutGroup>()?.Alignment = alignment;
        return widget;
    }

    /// <summary>Room around the children of a row, column or grid.</summary>
    public static Entity Padded(this Entity group, Padding padding) =>
        group.Set(_ => group.Require<LayoutGroup>().Padding = padding);

    public static T Called<T>(this T widget, string name)
        where T : Node => widget.Set(_ => EntityOf(widget).Name = name);

    /// <summary>Starts the widget inactive.</summary>
    public static T Hidden<T>(this T widget)
        where T : Node => widget.Set(_ => EntityOf(widget).Active = false);

    /// <summary>Anticlockwise.</summary>
    public static T Tilted<T>(this T widget, float degrees)
        where T : Node => widget.Set(_ => EntityOf(widget).LocalEuler = new(0, 0, degrees));

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.Set(_ => graphic.Color = color);

    /// <summary>For whatever has no word of its own here.</summary>
    public static T Set<T>(this T widget, Action<T> change)
        where T : Node
    {
        change(widget);
        return widget;
    }

    /// <summary>Hands out a component of the widget's root, adding it if need be: <c>.Out(out view.CVG_Panel)</c>.</summary>
    public static T Out<T, TPart>(this T widget, out TPart part)
        where T : Node
        where TPart : Component, new()
    {
        part = EntityOf(widget).GetOrAdd<TPart>();
        return widget;
    }

    public static T Out<T>(this T widget, out Entity entity)
        where T : Node
    {
        entity = EntityOf(widget);
        return widget;
    }

    private static LayoutBox Placed(Node widget)
    {
        EntityOf(widget).GetOrAdd<LayoutItem>().Ignored = true;
        return EntityOf(widget).Box;
    }
}

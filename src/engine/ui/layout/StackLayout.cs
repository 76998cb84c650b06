/*
 * Lines up a group's children in (along, across) pairs, which Turn makes from (x, y) and turns
 * back, so rows and columns share one path. Measure totals the spacing and the unweighted
 * children; Arrange takes that from the room, spends the rest by weight or alignment, and hands
 * each place to Put.
 */
namespace Duskmere.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row from left to right, or a column from the top down. Children keep their own sizes.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set; }

    /// <summary>Negative spacing makes the children overlap.</summary>
    public float Spacing { get; set; }

    private protected override int SettingsHash => HashCode.Combine(Axis, Spacing);

    private protected override bool Sizes(LayoutBox item, Axis axis) => axis == Axis && WeightOf(item) > 0;

    private protected override Vector2 Measure(List<LayoutBox> items)
    {
        var (along, across) = (Spacing * Math.Max(0, items.Count - 1), 0f);
        foreach (var item in items)
        {
            var size = Turn(item.Rect.Size);
            along += WeightOf(item) > 0 ? 0 : size.X;
            across = MathF.Max(across, size.Y);
        }
        return Turn(new(along, across));
    }

    private protected override void Arrange(List<LayoutBox> items, Rect area)
    {
        var (room, fraction) = (Turn(area.Size), Turn(Alignment.ToFraction()));
        var spare = room.X - Turn(Measure(items)).X;
        var weights = 0f;
        foreach (var item in items)
            weights += WeightOf(item);

        var isRow = Axis == Axis.Horizontal;
        // Weighted children use up the spare room, so alignment along the axis counts only without
        // them.
        var cursor = weights > 0 ? 0 : spare * (isRow ? fraction.X : 1 - fraction.X);
        foreach (var item in items)
        {
            var size = Turn(item.Rect.Size);
            // With 90 spare, weights 1 and 2 get 30 and 60; if the others already overflow, the
            // share is 0, not negative.
            if (WeightOf(item) is > 0 and var weight)
                size.X = MathF.Max(0, spare) * weight / weights;
            // A column's cursor counts down from the top while y runs up: in 100 of room, a child
            // 30 high at cursor 0 starts at 70.
            var corner = new Vector2(isRow ? cursor : room.X - cursor - size.X, (room.Y - size.Y) * fraction.Y);
            Put(item, area.Min + Turn(corner), Turn(size));
            cursor += size.X + Spacing;
        }
    }

    private static float WeightOf(LayoutBox item) => item.Entity.Get<LayoutItem>()?.Weight ?? 0;

    /// <summary>Between (x, y) and (along, across), either way.</summary>
    private Vector2 Turn(Vector2 v) => Axis == Axis.Horizontal ? v : new(v.Y, v.X);
}

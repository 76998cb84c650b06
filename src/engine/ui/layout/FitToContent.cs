namespace Duskmere.Engine;

/// <summary>Sizes the box to the label or layout group on the same entity, unless the group around it dictates the size.</summary>
public sealed class FitToContent : Component
{
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    internal void Apply()
    {
        if (Entity.Get<IHasPreferredSize>() is not { } content)
            return;
        var group = Entity.Parent?.Get<LayoutGroup>();
        if (Horizontal && group?.Dictates(Entity, Axis.Horizontal) != true)
            Entity.Box.Width = MathF.Min(content.PreferredWidth, MaxSize.X);
        if (Vertical && group?.Dictates(Entity, Axis.Vertical) != true)
            Entity.Box.Height = MathF.Min(content.PreferredHeight, MaxSize.Y);
    }
}

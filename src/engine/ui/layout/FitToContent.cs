namespace Duskmere.Engine;

/// <summary>Sizes the box to the label or layout group on the same entity.</summary>
public sealed class FitToContent : Component
{
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public Vector2 MinSize { get; set; }
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    internal void Apply()
    {
        if (Entity.Get<IHasPreferredSize>() is not { } content)
            return;
        if (Horizontal)
            Entity.Box.Width = Maths.Clamp(content.PreferredWidth, MinSize.X, MaxSize.X);
        if (Vertical)
            Entity.Box.Height = Maths.Clamp(content.PreferredHeight, MinSize.Y, MaxSize.Y);
    }
}

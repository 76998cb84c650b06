namespace Duskmere.Engine;

/// <summary>Something drawn in a box. An entity has at most one.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the box stops the pointer, however transparent it is. Off for mere decoration.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>What it may paint on, in its own space.</summary>
    internal virtual Rect DrawnRect => Box.Rect;

    internal abstract void Draw(UiDrawList list);
}

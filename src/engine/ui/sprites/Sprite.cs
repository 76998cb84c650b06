namespace Duskmere.Engine;

/// <summary>A picture for an <see cref="Image"/>. The renderer knows how to paint each kind.</summary>
public abstract class Sprite : Asset
{
    /// <summary>In screen units, at scale 1.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Padding Border { get; init; }

    public bool IsSliced => Border != default;
}

namespace Duskmere.Engine;

/// <summary>One thing to draw: a run of text, a sprite, or with neither a plain quad.</summary>
public readonly record struct UiDrawItem
{
    /// <summary>From the item's own space to the screen; y is up in both.</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>In the item's own space. A run of text starts at its left edge and is centred in its height.</summary>
    public Rect Rect { get; init; }

    /// <summary>In screen units.</summary>
    public Rect Clip { get; init; }

    /// <summary>Multiplies everything drawn, a text's outline included.</summary>
    public Color Color { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>Above 0 the sprite is nine-sliced, with its borders at this multiple of their own size.</summary>
    public float SliceScale { get; init; }

    /// <summary>The part of <see cref="Rect"/> to show; null for all of it.</summary>
    public Fill? Fill { get; init; }

    /// <summary>One line without tags. The same string instance comes again for as long as its label is unchanged.</summary>
    public string? Text { get; init; }

    public TextStyle Style { get; init; }
}

namespace Duskmere.Content;

/// <summary>A finished icon. It keeps its art, so that other icons can be made from it.</summary>
public sealed class IconSprite(IconArt art) : VectorSprite(100, 100, Paint(art))
{
    public IconArt Art { get; } = art;

    public static implicit operator IconSprite(IconArt art) => new(art);

    public static implicit operator IconArt(IconSprite icon) => icon.Art;

    /// <inheritdoc cref="IconArt.At"/>
    public IconArt At(float x, float y, float scale = 1, float turn = 0) => Art.At(x, y, scale, turn);

    /// <inheritdoc cref="IconArt.Badged"/>
    public IconArt Badged(IconArt badge) => Art.Badged(badge);

    private static IEnumerable<ArtLayer> Paint(IconArt art) =>
        [
            .. art.Shapes.Where(shape => shape.Outline > 0).Select(shape => shape.Silhouette()),
            .. art.Shapes.SelectMany(shape => shape.Paint()),
        ];
}

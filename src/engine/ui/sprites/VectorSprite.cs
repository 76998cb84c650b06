namespace Duskmere.Engine;

/// <summary>A sprite made of painted paths, sharp at any scale. Its coordinates run from the top left, y down.</summary>
public class VectorSprite : Sprite
{
    /// <param name="layers">From the bottom up.</param>
    public VectorSprite(float width, float height, params IEnumerable<ArtLayer> layers) =>
        (Size, Layers) = (new(width, height), [.. layers]);

    public IReadOnlyList<ArtLayer> Layers { get; }
}

/// <param name="Path">SVG path data, filled by the even-odd rule; see <see cref="Paths"/>.</param>
public sealed record ArtLayer(string Path, Brush Brush)
{
    /// <summary>Above 0 the path is stroked, with round ends and joins, instead of filled.</summary>
    public float Stroke { get; init; }

    /// <summary>The standard deviation of a Gaussian blur, for shadows and glows.</summary>
    public float Blur { get; init; }

    /// <summary>A path outside which nothing of this layer is painted.</summary>
    public string? Clip { get; init; }
}

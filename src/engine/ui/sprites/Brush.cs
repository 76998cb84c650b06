namespace Duskmere.Engine;

/// <summary>One colour, or a gradient through evenly spaced ones.</summary>
/// <param name="From">Where a linear gradient begins, or a radial one's centre, as a fraction of the path's bounds.</param>
/// <param name="To">Where it reaches its last colour, likewise.</param>
public sealed record Brush(
    IReadOnlyList<Color> Colors,
    Vector2 From = default,
    Vector2 To = default,
    bool IsRadial = false
)
{
    public static implicit operator Brush(Color color) => new([color]);

    /// <summary>From the top down.</summary>
    public static Brush Vertical(params Color[] colors) => new(colors, default, Vector2.UnitY);

    public static Brush Horizontal(params Color[] colors) => new(colors, default, Vector2.UnitX);

    /// <summary>From the middle outwards.</summary>
    public static Brush Radial(params Color[] colors) => new(colors, new(0.5f), new(1, 0.5f), IsRadial: true);
}

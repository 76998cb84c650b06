namespace Duskmere.Content;

/// <summary>Shapes on a 100 x 100 grid, y down, with about 8 left free for the outline. Stack them with +.</summary>
public sealed class IconArt
{
    private static readonly Vector2 Centre = new(50);

    private IconArt(IEnumerable<IconShape> shapes) => Shapes = [.. shapes];

    internal IReadOnlyList<IconShape> Shapes { get; }

    /// <summary>Flipped left to right.</summary>
    public IconArt Mirrored => Transformed(Matrix3x2.CreateScale(-1, 1, Centre));

    /// <summary>Together with its mirror image: eyes, ears, wings.</summary>
    public IconArt Paired => this + Mirrored;

    public static IconArt operator +(IconArt below, IconArt above) => new([.. below.Shapes, .. above.Shapes]);

    /// <summary>An outlined and shaded body.</summary>
    public static IconArt Solid(Color color, string path) => new([new(path, color, 0, IconShape.FullOutline)]);

    /// <summary>An outlined and shaded line.</summary>
    public static IconArt Rod(Color color, float width, string path) =>
        new([new(path, color, width, IconShape.FullOutline)]);

    /// <summary>A patch of plain colour.</summary>
    public static IconArt Flat(Color color, string path) => new([new(path, color, 0, 0)]);

    /// <summary>A line of plain colour.</summary>
    public static IconArt Mark(Color color, float width, string path) => new([new(path, color, width, 0)]);

    /// <summary>Scales and turns (degrees, clockwise) about the centre, then puts the centre at x, y.</summary>
    public IconArt At(float x, float y, float scale = 1, float turn = 0) =>
        Transformed(
            Matrix3x2.CreateTranslation(-Centre)
                * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(turn * Maths.DegToRad)
                * Matrix3x2.CreateTranslation(x, y)
        );

    public IconArt Turned(float degrees) => At(Centre.X, Centre.Y, 1, degrees);

    /// <summary>Every shape in one colour.</summary>
    public IconArt In(Color color) => new(Shapes.Select(shape => shape with { Color = color }));

    /// <summary>With a smaller picture at the bottom right.</summary>
    public IconArt Badged(IconArt badge) => At(45, 45, 0.9f) + badge.At(73, 72, 0.52f);

    private IconArt Transformed(Matrix3x2 matrix) => new(Shapes.Select(shape => shape.Transformed(matrix)));
}

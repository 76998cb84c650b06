namespace Duskmere.Content;

/// <summary>One path of an icon, and the house style that turns it into painted layers.</summary>
/// <param name="Stroke">Above 0 the path is a line of this width.</param>
/// <param name="Outline">The width of the dark edge; 0 for a flat detail.</param>
internal sealed record IconShape(string Path, Color Color, float Stroke, float Outline)
{
    public const float FullOutline = 2.8f;

    private static readonly Color Shade = Color.Hex(0x3A1F5C);

    /// <summary>A shrunken shape keeps more of its outline than of its size, so that badges stay bold.</summary>
    public IconShape Transformed(Matrix3x2 matrix)
    {
        var scale = SvgPath.ScaleOf(matrix);
        return new(SvgPath.Transform(Path, matrix), Color, Stroke * scale, Outline * MathF.Sqrt(scale));
    }

    /// <summary>Goes below all the shapes, which makes the icon's outer edge bolder than its inner ones.</summary>
    public ArtLayer Silhouette() => new(Lowered(1), IconColors.Ink) { Stroke = Stroke + 3.4f * Outline };

    public IEnumerable<ArtLayer> Paint()
    {
        if (Outline == 0)
        {
            yield return new(Path, Color) { Stroke = Stroke };
            yield break;
        }
        yield return new(Path, IconColors.Ink) { Stroke = Stroke + 2 * Outline };
        if (Stroke > 0)
        {
            yield return new(Path, Color.Lerp(Color, Shade, 0.22f)) { Stroke = Stroke };
            yield return new(Lowered(-0.14f * Stroke), Color.Lighter(0.12f)) { Stroke = 0.72f * Stroke };
            yield break;
        }
        yield return new(Path, Brush.Vertical(Color.Lighter(0.22f), Color, Color.Lerp(Color, Shade, 0.12f)));
        // A path and its shifted copy overlap in all but a crescent, which the even-odd rule leaves filled.
        yield return new(Path + Lowered(-1.7f * Outline), Shade.WithAlpha(0.24f)) { Clip = Path };
        yield return new(Path + Lowered(1.1f * Outline), Color.White.WithAlpha(0.5f)) { Clip = Path };
    }

    private string Lowered(float distance) => SvgPath.Transform(Path, Matrix3x2.CreateTranslation(0, distance));
}

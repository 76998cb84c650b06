/*
 * Builds small sprites once, when the class is first used, in white whose alpha alone carries the
 * shape, so that a tint gives the final colour. Vignette's disc has a radius of 92 because a
 * corner of its square lies about 90.5 from the centre, and so comes out almost solid.
 */
namespace Duskmere.Content;

/// <summary>Soft white light and shade, to be tinted.</summary>
internal static class Glows
{
    public static readonly Sprite Soft = new VectorSprite(
        128,
        128,
        new ArtLayer(Paths.Circle(64, 64, 64), Brush.Radial(White(1), White(0.6f), White(0.2f), White(0)))
    );

    /// <summary>
    /// The wedges cut only the first disc; the second is whole and fills the centre where the rays
    /// meet.
    /// </summary>
    public static readonly Sprite Rays = new VectorSprite(
        400,
        400,
        new(Paths.Circle(200, 200, 200), Brush.Radial(White(0.9f), White(0.5f), White(0))) { Clip = Wedges(12) },
        new(Paths.Circle(200, 200, 150), Brush.Radial(White(0.8f), White(0.3f), White(0)))
    );

    public static readonly Sprite Sparkle = new VectorSprite(
        64,
        64,
        new(Paths.Circle(32, 32, 22), Brush.Radial(White(0.6f), White(0))),
        new("M32 2Q35 29 62 32Q35 35 32 62Q29 35 2 32Q29 29 32 2Z", Color.White)
    );

    /// <summary>
    /// The stroke straddles the radius, so the band runs from 46 to 62 and stays inside the
    /// half-width of 64.
    /// </summary>
    public static readonly Sprite Ring = new VectorSprite(
        128,
        128,
        new ArtLayer(Paths.Circle(64, 64, 54), Color.White) { Stroke = 16 }
    );

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static readonly Sprite Fade = new VectorSprite(
        8,
        128,
        new ArtLayer(Paths.Rect(0, 0, 8, 128), Brush.Vertical(White(1), White(0.75f), White(0.28f), White(0)))
    );

    /// <summary>Clear in the middle and solid at the corners.</summary>
    public static readonly Sprite Vignette = new VectorSprite(
        128,
        128,
        new ArtLayer(Paths.Circle(64, 64, 92), Brush.Radial(White(0), White(0), White(0.05f), White(0.45f), White(1)))
    );

    /// <summary>
    /// Each wedge covers half of its share of the turn: with 12, that is 15 degrees of light and
    /// then 15 clear.
    /// </summary>
    private static string Wedges(int count) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i => Paths.Polygon((200, 200), Rim((float)i / count), Rim((i + 0.5f) / count)))
        );

    /// <summary>
    /// Lies at 210, beyond the disc's 200, because a wedge's outer edge is straight: at its middle
    /// it comes in to about 208 and still does not cut the disc.
    /// </summary>
    private static (float X, float Y) Rim(float turn) =>
        (200 + 210 * MathF.Sin(turn * MathF.Tau), 200 + 210 * MathF.Cos(turn * MathF.Tau));

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);
}

/*
 * Builds the parts that hang from the cape bone, which the clips swing backwards by a pose's Cape
 * angle. Each method returns a function that adds shapes to a figure when it is called, and +
 * chains such functions. Cloak and Tattered pass an outline to Hanging, Scarf and Wings shape
 * their own, and all but Wings add a Collar, which sits on the torso and so stays put when the
 * cloth flies.
 */
namespace Duskmere.Content;

/// <summary>Whatever hangs behind a figure and streams out when it runs.</summary>
internal static class Capes
{
    /// <summary>
    /// The outline widens from 0.3 at the neck to 0.58 near the hem, and the hem's middle hangs
    /// 0.03 below length.
    /// </summary>
    public static FigurePart Cloak(Color color, Color? collar = null, float length = 0.52f) =>
        Collar(collar ?? color)
        + Hanging(
            color,
            (-0.15f, 0.02f),
            (0.15f, 0.02f),
            (0.29f, -length),
            (0.1f, -length - 0.03f),
            (-0.1f, -length - 0.03f),
            (-0.29f, -length)
        );

    /// <summary>
    /// The hem zigzags between long and short points, uneven on purpose of shape: -0.55 beside
    /// -0.36 and -0.38.
    /// </summary>
    public static FigurePart Tattered(Color color) =>
        Collar(color)
        + Hanging(
            color,
            (-0.15f, 0.02f),
            (0.15f, 0.02f),
            (0.28f, -0.5f),
            (0.14f, -0.36f),
            (0.05f, -0.55f),
            (-0.06f, -0.38f),
            (-0.15f, -0.48f),
            (-0.2f, -0.34f),
            (-0.28f, -0.44f)
        );

    public static FigurePart Scarf(Color color) =>
        Collar(color)
        + (
            figure =>
                figure
                    .Cape.Extrude(
                        0.03f,
                        color,
                        (-0.03f, 0),
                        (0.06f, 0),
                        (0.19f, -0.5f),
                        (0.11f, -0.45f),
                        (0.05f, -0.53f)
                    )
                    .Turn(18, 0, 0)
                    .Extrude(0.03f, color.Darker(0.15f), (-0.06f, 0), (0.02f, 0), (-0.05f, -0.4f), (-0.17f, -0.36f))
                    .Turn(26, 0, 0)
        );

    /// <summary>
    /// Only one wing is outlined; Mirror comes last so that the other gets the same turn and
    /// offset.
    /// </summary>
    public static FigurePart Wings(Color color) =>
        figure =>
            figure
                .Cape.Blade(
                    0.06f,
                    color,
                    (0, 0),
                    (0.22f, 0.2f),
                    (0.52f, 0.2f),
                    (0.42f, 0),
                    (0.28f, -0.16f),
                    (0.08f, -0.2f)
                )
                .Turn(10, 24, 0)
                .At(0.03f, -0.05f, -0.04f)
                .Mirror();

    public static FigurePart Collar(Color color, float thickness = 0.055f) =>
        figure => figure.Torso.Torus(0.155f, thickness, color, 10).At(0, 0.36f, 0);

    /// <summary>
    /// Bends the cloth forwards by 1.1 times x squared, so it wraps round the body: nothing at the
    /// middle, about 0.09 at x = 0.29. The turn then leans the hem away from the legs.
    /// </summary>
    private static FigurePart Hanging(Color color, params (float X, float Y)[] outline) =>
        figure =>
            figure
                .Cape.Extrude(0.035f, color.Darker(0.2f), outline)
                .Gradient(color)
                .Deform(point => point with { Z = point.Z + point.X * point.X * 1.1f })
                .Turn(16, 0, 0)
                .At(0, 0, -0.02f);
}

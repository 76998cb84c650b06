/*
 * Builds faces out of small features, each a function that adds shapes to a figure, joined with +.
 * Features are placed by longitude and latitude in degrees, with an offset from the skull that
 * sinks or lifts them. The choice of bone matters: shapes on Eyes shrink with a pose's Squint and
 * shapes on Mouth grow with its Gape, while those on Head, such as brows, goggles and the mask's
 * painted eyes, do neither. Most features are made on one side and mirrored.
 */
namespace Duskmere.Content;

/// <summary>Whole faces, and the features that can be added to them with <c>+</c>.</summary>
internal static class Faces
{
    // Degrees above the skull's equator.
    public const float EyeLevel = -2;
    /// <summary>
    /// Negative, so below the equator. The nose at -13 and the moustache at -19 fit between this
    /// and EyeLevel; moving it means checking them.
    /// </summary>
    public const float MouthLevel = -27;

    private static readonly Color Ink = Color.Hex(0x241C2E);
    private static readonly Color Lips = Color.Hex(0x7A2C34);

    public static FigurePart Plain() => Eyes(Ink) + Mouth();

    public static FigurePart Bold(Color brows) => Eyes(Ink, height: 0.125f) + Mouth(0.11f) + Brows(brows, 8, 16);

    /// <summary>
    /// The negative smile turns the corners of the mouth down, and the low eyes look narrowed.
    /// </summary>
    public static FigurePart Angry(Color brows) =>
        Eyes(Ink, height: 0.08f) + Mouth(0.1f, smile: -4) + Brows(brows, 26, 10);

    /// <summary>
    /// The negative slant lifts the inner ends of the brows.
    /// </summary>
    public static FigurePart Worried(Color brows) => Plain() + Brows(brows, -18);

    public static FigurePart Sweet() => Eyes(Ink, height: 0.125f) + Mouth(0.06f) + Blush();

    /// <summary>Odd, glowing eyes in dark sockets, and a slack jaw.</summary>
    public static FigurePart Undead(Color glow) =>
        figure =>
        {
            // Read from the figure while it is being built, so the sockets match whatever skin it
            // has.
            var socket = figure.Skin.Darker(0.62f);
            // The sockets are on the head and stay open when the glowing eyes blink. Sizes and
            // heights differ from side to side, so these are placed one by one and not mirrored.
            figure.Head.Spot(0.17f, 0.17f, socket).OnSkull(-24, 3, -0.01f);
            figure.Head.Spot(0.135f, 0.125f, socket).OnSkull(24, 0, -0.008f);
            figure.Eyes.Spot(0.11f, 0.11f, glow, 0.035f).Glow().OnSkull(-24, 3);
            figure.Eyes.Spot(0.07f, 0.065f, glow, 0.03f).Glow().OnSkull(24, 0);
            figure.Mouth.Spot(0.16f, 0.045f, Ink, 0.025f).OnSkull(0, MouthLevel, -0.008f);
            // A pair of teeth at 7 degrees to either side, 4 above the mouth's level. They belong
            // to the head, so they keep their size when the mouth gapes.
            figure.Head.Box(0.032f, 0.04f, 0.02f, Palette.Bone).OnSkull(7, MouthLevel + 4, 0.012f).Mirror();
        };

    /// <summary>Two slits of light, for the depths of a hood or a helmet.</summary>
    public static FigurePart Glowing(Color glow) =>
        figure => figure.Eyes.Spot(0.11f, 0.055f, glow).Glow().Turn(0, 0, 16).OnSkull(21, EyeLevel).Mirror();

    /// <summary>
    /// The height also sets how high the glints sit, so taller eyes need no other change.
    /// </summary>
    public static FigurePart Eyes(Color color, float height = 0.11f) =>
        figure =>
            figure
                .Eyes.Spot(0.072f, height, color)
                .OnSkull(22, EyeLevel, -0.005f)
                .Mirror()
                .Group(glints =>
                {
                    // Added after Mirror because the glints aren't symmetrical: both lie 1.5
                    // degrees to the same side of eyes at -22 and 22, as from one light. A height
                    // of 0.11 puts them at -2 + 4.18 = 2.18 degrees.
                    foreach (var longitude in new[] { -20.5f, 23.5f })
                        glints.Disc(0.014f, Color.White, 6).Glow().Sprouting(longitude, EyeLevel + height * 38, 0.015f);
                });

    /// <summary>
    /// The bend is smile times x squared: with 6, a point at x = 0.04 rises by about 0.01 and the
    /// middle stays. A negative smile droops. It is bent while still flat, before it goes onto the
    /// skull.
    /// </summary>
    public static FigurePart Mouth(float width = 0.08f, float smile = 6) =>
        figure =>
            figure
                .Mouth.Spot(width, 0.024f, Lips, 0.016f)
                .Deform(point => point with { Y = point.Y + point.X * point.X * smile })
                .OnSkull(0, MouthLevel, -0.004f);

    /// <summary>A positive slant frowns.</summary>
    public static FigurePart Brows(Color color, float slant, float latitude = 14) =>
        figure => figure.Head.Box(0.105f, 0.028f, 0.03f, color).Turn(0, 0, slant).OnSkull(22, latitude).Mirror();

    public static FigurePart Blush() =>
        figure => figure.Head.Spot(0.08f, 0.045f, Palette.Rose, 0.012f).OnSkull(37, -17, -0.004f).Mirror();

    public static FigurePart Nose(Color color, float size = 0.045f) =>
        figure => figure.Head.Sphere(size, color, 6).OnSkull(0, -13);

    /// <summary>
    /// One half, tilted so that its outer end hangs lower, then mirrored.
    /// </summary>
    public static FigurePart Moustache(Color color) =>
        figure => figure.Head.Spot(0.14f, 0.06f, color, 0.045f).Turn(0, 0, -18).OnSkull(12, -19, -0.005f).Mirror();

    /// <summary>
    /// Length moves only the tip and the bulge above it, at 0.45 of the way down; the top keeps its
    /// width of 0.2 and its place on the chin. The scale flattens the round shape from front to
    /// back.
    /// </summary>
    public static FigurePart Beard(Color color, float length = 0.2f) =>
        Moustache(color)
        + (
            figure =>
                figure
                    .Head.Lathe(color, 8, (0, -length), (0.14f, -length * 0.45f), (0.2f, 0), (0, 0.03f))
                    .Scale(1.1f, 1, 0.7f)
                    .Turn(-20, 0, 0)
                    .At(0, -0.19f, 0.15f)
        );

    /// <summary>Cloth over the nose and mouth.</summary>
    public static FigurePart Veil(Color color) => figure => figure.Head.Shell(0.322f, 72, 186, color);

    /// <summary>
    /// Rim and glass form a group, so one placement and one mirror serve both. The glass is
    /// narrower but thicker than the rim, so it bulges out of it.
    /// </summary>
    public static FigurePart Goggles(Color rim, Color glass) =>
        figure =>
            figure
                .Head.Group(lens => lens.Spot(0.18f, 0.18f, rim, 0.03f).Spot(0.125f, 0.125f, glass, 0.045f).Glow(0.5f))
                .OnSkull(21, EyeLevel + 3)
                .Mirror();

    /// <summary>
    /// Sits at the same spot as one eye of Eyes and is larger than it, 0.14 against a height of at
    /// most 0.125 in the faces here. The strap is a separate band, tilted to run across the head.
    /// </summary>
    public static FigurePart EyePatch() =>
        figure =>
            figure
                .Head.Spot(0.14f, 0.14f, Ink, 0.035f)
                .OnSkull(-22, EyeLevel)
                .Band(0.305f, 0, 0.025f, Ink, 14)
                .Turn(0, 0, 24)
                .At(0, 0.04f, 0);

    /// <summary>A painted plate over the whole face, with eyes of its own.</summary>
    public static FigurePart Mask(Color color, Color marks) =>
        figure =>
            figure
                .Head.Shell(0.335f, 48, -98, color)
                .Spot(0.11f, 0.045f, Ink)
                .Turn(0, 0, 18)
                .OnSkull(20, 0, 0.028f)
                .Mirror()
                .Spot(0.1f, 0.03f, marks)
                .Turn(0, 0, 25)
                .OnSkull(24, -20, 0.028f)
                .Mirror()
                .Spot(0.04f, 0.11f, marks)
                .OnSkull(0, 22, 0.028f);
}

/*
 * Draws two small vector pictures in code, each made at the first read of its property and kept
 * for later reads. A picture is a canvas size followed by layers, painted in the order given, so
 * later layers cover earlier ones. Shapes that need both a filling and an outline are held as path
 * constants and passed twice.
 */
namespace Duskmere.Content;

internal static class IntroArt
{
    /// <summary>
    /// Painted after the cloak and the pole, so that the boat's side hides their lower ends; its
    /// own outline follows the filling.
    /// </summary>
    private const string Hull = "M14 176Q60 206 150 206H230Q300 204 338 160Q326 232 240 238H110Q40 234 14 176Z";
    /// <summary>
    /// Filled first and then stroked in ink; the face and scarf come after both and lie on top.
    /// </summary>
    private const string Cloak =
        "M128 206C126 170 134 140 150 124C136 104 140 76 128 58C168 50 202 74 198 104Q196 118 188 126C202 146 208 176 206 206Z";

    /// <summary>The hooded hero in a punt, with a lantern at its prow.</summary>
    public static Sprite Punt =>
        field ??= new VectorSprite(
            420,
            290,
            new(
                Paths.Circle(330, 112, 88),
                Brush.Radial(
                    Palette.Lantern.WithAlpha(0.65f),
                    Palette.Lantern.WithAlpha(0.18f),
                    Palette.Lantern.WithAlpha(0)
                )
            ),
            new("M40 248H150M176 248H300M90 262H240", Theme.Haze.WithAlpha(0.6f)) { Stroke = 5 },
            new("M304 246H356M314 260H348M322 274H338", Palette.Lantern.WithAlpha(0.75f)) { Stroke = 5 },
            new("M222 40L84 262", Theme.Ink) { Stroke = 7 },
            new(Cloak, Brush.Horizontal(Theme.Ink, Palette.Navy, Palette.Teal.Darker(0.25f))),
            new(Cloak, Theme.Ink) { Stroke = 5 },
            new(Paths.Ellipse(182, 100, 13, 17), Theme.Ink),
            new(Paths.Ellipse(186, 98, 3.5f, 5), Palette.Wisp),
            new("M188 126Q166 136 148 124Q120 116 92 132Q120 128 146 136Q170 146 192 134Z", Palette.Crimson),
            new("M292 196L300 76Q316 58 330 78V94", Theme.Ink) { Stroke = 6 },
            new(Paths.Rect(319, 96, 22, 32, 6), Brush.Vertical(Theme.Cream, Palette.Flame)),
            new(Paths.Rect(319, 96, 22, 32, 6), Theme.Ink) { Stroke = 4 },
            new(Hull, Brush.Horizontal(Theme.Ink, Palette.WoodDark.Darker(0.4f), Palette.WoodDark)),
            new(Hull, Theme.Ink) { Stroke = 5 }
        );

    /// <summary>
    /// One filled path, mirrored about x = 32, the middle of the canvas; move a point on one wing
    /// and its twin at 64 - x has to follow.
    /// </summary>
    public static Sprite Crow =>
        field ??= new VectorSprite(
            64,
            32,
            new ArtLayer("M2 8Q20 0 32 16Q44 0 62 8Q44 10 36 26H28Q20 10 2 8Z", Theme.Ink)
        );
}

/*
 * Draws two kinds of full-screen picture as stacks of vector layers, listed from back to front.
 * Town is built on first use and then kept, while Quilt makes a new sprite at each call, so a
 * caller that needs one repeatedly should hold on to it. The town's scatter comes from a single
 * random stream with a fixed seed, passed through DrawTown to its helpers, so the picture is the
 * same in every run. Heights grow downwards, as in the canvas the paths are drawn on.
 */
namespace Duskmere.Content;

/// <summary>Whole-screen pictures for the screens that show no world.</summary>
internal static class Backdrops
{
    /// <summary>
    /// The waterline: houses stand on it and the water fills the rest, 270 units on a canvas 1280
    /// high.
    /// </summary>
    private const float Shore = 1010;

    private static readonly string Sheet = Paths.Rect(0, 0, Screen.Width, Screen.Height);

    /// <summary>The town's crooked roofs across the water, under the last light.</summary>
    public static Sprite Town => field ??= new VectorSprite(Screen.Width, Screen.Height, DrawTown(new RandomStream(7)));

    /// <summary>A quiet quilted wall for busy screens, with a pool of light in a tone.</summary>
    public static Sprite Quilt(Tone tone) =>
        new VectorSprite(
            Screen.Width,
            Screen.Height,
            new(
                Sheet,
                Brush.Vertical(
                    Color.Lerp(Theme.Night, tone.Lip, 0.6f),
                    Color.Lerp(Theme.Night, tone.Lip, 0.25f),
                    Theme.Ink
                )
            ),
            new(
                Paths.Circle(360, 380, 560),
                Brush.Radial(tone.Body.WithAlpha(0.5f), tone.Body.WithAlpha(0.16f), tone.Body.WithAlpha(0))
            ),
            new(Diamonds(), Brush.Vertical(Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.012f)))
        );

    /// <summary>
    /// Each diamond is 90 wide and 120 high, and its neighbours touch it only at the corners, so
    /// the gaps between them form equal diamonds. Nine columns reach x 720 and twelve rows reach y
    /// 1320, past the bottom edge.
    /// </summary>
    private static string Diamonds() =>
        string.Concat(
            from row in Enumerable.Range(0, 12)
            from column in Enumerable.Range(0, 9)
            select Paths.Polygon(
                (column * 90, row * 120 - 60),
                (column * 90 + 45, row * 120),
                (column * 90, row * 120 + 60),
                (column * 90 - 45, row * 120)
            )
        );

    /// <summary>
    /// The helpers draw from the stream in this order: stars, far roofs, near roofs, ripples,
    /// reeds. Adding, removing or moving a draw changes all the scatter that comes after it.
    /// </summary>
    private static ArtLayer[] DrawTown(RandomStream random) =>
        [
            // The water's colour under all, or the soft edges along the shore would leave a line that shows through.
            new(Sheet, Hex(0x4A3268)),
            new(
                Paths.Rect(0, 0, Screen.Width, Shore),
                Brush.Vertical(Hex(0x16133A), Hex(0x241E55), Hex(0x3D2E70), Hex(0x74407F), Hex(0xE58A6B))
            ),
            new(
                Repeat(70, () => Paths.Circle(random.Range(0f, 720), random.Range(0f, 680), random.Range(0.8f, 2.3f))),
                Brush.Vertical(Hex(0xFFFFFF, 0.8f), Hex(0xFFFFFF, 0.1f))
            ),
            new(Paths.Circle(560, 250, 220), Brush.Radial(Hex(0xFFE9C0, 0.4f), Hex(0xFFE9C0, 0.1f), Hex(0xFFE9C0, 0))),
            new(Paths.Circle(560, 250, 62), Brush.Vertical(Hex(0xFFF6DA), Hex(0xF0CF9E))),
            new(
                Paths.Circle(540, 232, 13) + Paths.Circle(582, 268, 17) + Paths.Circle(545, 282, 7),
                Hex(0xD9B286, 0.5f)
            ),
            new("M420 300H640M480 322H740M-20 520H200M60 546H290M470 660H740", Hex(0x8A63A8, 0.35f))
            {
                Stroke = 24,
                Blur = 3,
            },
            .. Roofs(random, 230, Hex(0x553670), lit: false),
            new(Paths.Rect(0, Shore - 190, Screen.Width, 190), Brush.Vertical(Hex(0xD9837A, 0), Hex(0xD9837A, 0.45f))),
            .. Roofs(random, 130, Hex(0x241B47), lit: true),
            new(
                Paths.Rect(0, Shore, Screen.Width, Screen.Height - Shore),
                Brush.Vertical(Hex(0x4A3268), Hex(0x221C49), Theme.Ink)
            ),
            new(Repeat(26, () => Ripple(random)), Brush.Vertical(Hex(0xFFB777, 0.45f), Hex(0x8A63A8, 0.1f)))
            {
                // Ripples and reeds are open lines that enclose no area, so it is the stroke that
                // makes them visible.
                Stroke = 4,
            },
            new(Repeat(34, () => Reed(random)), Hex(0x0E0B20)) { Stroke = 6 },
        ];

    /// <summary>
    /// Lays a row of houses from just off the left edge until one passes the right edge. It runs
    /// lazily and takes its random numbers while it is enumerated, so its result must be walked
    /// once and in its place.
    /// </summary>
    private static IEnumerable<ArtLayer> Roofs(RandomStream random, float height, Color color, bool lit)
    {
        for (var left = -30f; left < Screen.Width; )
        {
            // Subtracting from Shore moves up. A height of 230 puts the eaves between 757 and 895,
            // and a height of 130 between 867 and 945, so the far row stands taller behind the
            // near one.
            var (width, eaves, lean) = (
                random.Range(70f, 120),
                Shore - height * random.Range(0.5f, 1.1f),
                random.Range(-9f, 9)
            );
            var (right, middle, ridge) = (left + width, left + width / 2, eaves - random.Range(45f, 100));
            yield return new(Paths.Rect(right - 30, eaves - 62, 14, 62), color);
            yield return new(
                Paths.Polygon(
                    (left, Shore),
                    (left + lean, eaves),
                    (left + lean - 10, eaves),
                    (middle + 2 * lean, ridge),
                    (right + lean + 10, eaves),
                    (right + lean, eaves),
                    (right, Shore)
                ),
                color
            );
            if (lit)
            {
                yield return new(
                    Paths.Circle(middle + lean, eaves + 14, 34),
                    Brush.Radial(Hex(0xFFB347, 0.35f), Hex(0xFFB347, 0))
                );
                yield return new(Paths.Rect(middle + lean - 7, eaves + 2, 14, 22, 5), Hex(0xFFCB6B));
            }
            // The next house starts 4 units inside this one, so no gap opens at the shore. As a
            // house is at least 70 wide, the loop always moves on.
            left = right - 4;
        }
    }

    private static string Ripple(RandomStream random)
    {
        var (x, y) = (random.Range(-20f, 700), Shore + random.Range(10f, 190));
        return Paths.Line((x, y), (x + random.Range(24f, 90), y));
    }

    /// <summary>
    /// Reeds root within 170 units of either side and get shorter inwards, which keeps the middle
    /// clear: 90 to 260 high at the edge, but only 5 to 175 at the inner limit.
    /// </summary>
    private static string Reed(RandomStream random)
    {
        var inwards = random.Range(0f, 170);
        var (x, height, bend) = (
            random.Value < 0.5f ? inwards : Screen.Width - inwards,
            random.Range(90f, 260) - inwards / 2,
            random.Range(-34f, 34)
        );
        // Path numbers need a decimal point, and the current culture might write a comma. The
        // control point sits straight above the root, so a reed rises upright and bends towards
        // its tip.
        return FormattableString.Invariant($"M{x} {Screen.Height}q0 {-height * 0.6f} {bend} {-height}");
    }

    /// <summary>
    /// Calls the function anew for each item, so every shape gets its own random numbers, and joins
    /// them into one path that needs a single layer.
    /// </summary>
    private static string Repeat(int count, Func<string> path) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => path()));

    private static Color Hex(uint rgb, float alpha = 1) => Color.Hex(rgb, alpha);
}

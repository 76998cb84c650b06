/*
 * Draws the signs of the controls on a 64 by 64 grid, each as a wide ink line with a narrower pale
 * line over it. Stroked is for open lines and Filled for closed shapes, which also get their
 * inside painted and may carry details on top.
 */
namespace Duskmere.Content;

/// <summary>The controls' own signs: white with an ink outline, so that they can be tinted.</summary>
internal static class Glyphs
{
    public static readonly Sprite Cross = Stroked("M18 18L46 46M46 18L18 46");
    public static readonly Sprite Check = Stroked("M13 34L26 47L51 18");
    public static readonly Sprite Plus = Stroked("M32 14V50M14 32H50");
    public static readonly Sprite Left = Stroked("M39 14L21 32L39 50");
    public static readonly Sprite Right = Stroked("M25 14L43 32L25 50");
    public static readonly Sprite Down = Stroked("M14 24L32 42L50 24");
    /// <summary>
    /// A segment a tenth of a unit long is there only to be stroked, which makes it the dot; Alert
    /// does the same.
    /// </summary>
    public static readonly Sprite Info = Stroked("M32 13V13.1M32 31V51");
    public static readonly Sprite Alert = Stroked("M32 13V33M32 51V51.1");
    public static readonly Sprite Up = Filled("M32 8L55 34H42V55H22V34H9Z");
    public static readonly Sprite Dot = Filled(Paths.Circle(32, 32, 22));

    /// <summary>A strip of film with a play sign: the mark of everything that shows an advert.</summary>
    public static readonly Sprite Advert = Filled(
        Paths.Rect(7, 14, 50, 37, 6),
        new("M27 25L40 32.5L27 40Z", Theme.Ink) { Stroke = 4 },
        new("M27 25L40 32.5L27 40Z", Theme.Ink),
        new("M12 21h2M12 32.5h2M12 44h2M50 21h2M50 32.5h2M50 44h2", Theme.Haze) { Stroke = 4.5f }
    );

    /// <summary>The tail of a speech bubble, pointing down.</summary>
    public static readonly Sprite Tail = new VectorSprite(
        40,
        28,
        new("M3 11L20 25L37 11", Theme.Ink) { Stroke = 5 },
        new("M2 0H38V8L20 23L2 8Z", Tone.Parchment.Body)
    );

    /// <summary>
    /// A property, so it is ready while the sprites above are being initialised; a static field
    /// placed here would still be unset then.
    /// </summary>
    private static Brush Enamel => Brush.Vertical(Color.White, Color.White, Color.Hex(0xDCD8EE));

    private static VectorSprite Stroked(string path) => new(64, 64, Line(path, 11));

    private static VectorSprite Filled(string path, params ArtLayer[] details) =>
        new(64, 64, [.. Shape(path), .. details]);

    /// <summary>
    /// The ink is 8 wider, which shows as 4 on each side: a line of 11 lies on ink of 19. The ink
    /// must come first, or it would cover the line.
    /// </summary>
    private static ArtLayer[] Line(string path, float width) =>
        [new(path, Theme.Ink) { Stroke = width + 8 }, new(path, Enamel) { Stroke = width }];

    private static ArtLayer[] Shape(string path) => [.. Line(path, 3), new(path, Enamel)];
}

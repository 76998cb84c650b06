/*
 * Draws surfaces as stacked vector layers, listed from back to front, and marks with Border how
 * much of each edge keeps its shape when a widget stretches the sprite. Fixed looks are static
 * fields. Toned ones go through Once, which draws a sprite on the first request for its kind and
 * tone and then keeps it in Made. Body gives blocks, discs, cards and capsules their ink, lip and
 * lit face, Gloss adds the shine of blocks and discs, and Hollow builds the sunken shapes.
 */
namespace Duskmere.Content;

/// <summary>The nine-sliced surfaces that widgets wear. Each is lit from above and has an ink outline.</summary>
internal static class Skins
{
    /// <summary>How much of a raised surface's height is its lip; what sits on it is lifted by half of this.</summary>
    public const float Lip = 9;

    /// <summary>
    /// Width of the ink ring that Body leaves on every side, so a block 96 wide has a face of 96 -
    /// 7 = 89.
    /// </summary>
    private const float Outline = 3.5f;

    /// <summary>
    /// Must stay above Panel: static fields are initialised in the order they are written, and
    /// Panel calls Card, which looks in here through Once. Below it, this would still be null then.
    /// </summary>
    private static readonly Dictionary<(string Kind, Tone Tone), Sprite> Made = [];

    /// <summary>A dialog's board: a brass rim, riveted at the corners.</summary>
    public static readonly Sprite Frame = new VectorSprite(
        200,
        200,
        [
            new(Paths.Rect(0, 0, 200, 200, 42), Theme.Ink),
            new(Paths.Rect(4, 14, 192, 182, 38), Color.Hex(0x6B3F2A)),
            new(
                Paths.Rect(4, 4, 192, 183, 38),
                Brush.Vertical(Color.Hex(0xF3C877), Color.Hex(0xD2964E), Color.Hex(0xB0713B))
            ),
            new(Paths.Rect(6.5f, 6.5f, 187, 178, 36), Brush.Vertical(White(0.6f), White(0), White(0))) { Stroke = 2 },
            new(Paths.Rect(13, 13, 174, 165, 30), Theme.Ink),
            new(Paths.Rect(16, 16, 168, 159, 27), Brush.Vertical(Color.Hex(0x49428C), Color.Hex(0x2B2659))),
            InnerShadow(Paths.Rect(16, 16, 168, 159, 27), 0.45f),
            .. Rivet(19, 19),
            .. Rivet(181, 19),
            .. Rivet(19, 172),
            .. Rivet(181, 172),
        ]
    )
    {
        // Clears the rivets, which reach 19 + 11 = 30 from the sides, and the inner corners, which
        // end at 16 + 27 = 43, so neither is stretched.
        Border = 60,
    };

    public static readonly Sprite Panel = Card(new(Color.Hex(0x4C4592), Color.Hex(0x36306C), Theme.Night));

    /// <summary>A hollow, for lists, slots and fields.</summary>
    public static readonly Sprite Well = Hollow(96, 20, Color.Hex(0x1E1940), Color.Hex(0x272251));

    /// <summary>A hollow with round ends, for gauges and switches.</summary>
    public static readonly Sprite Track = Hollow(52, 25, Color.Hex(0x130F28), Color.Hex(0x221D47));

    /// <summary>The dark capsule behind counters and notices.</summary>
    public static readonly Sprite Pill = new VectorSprite(
        68,
        64,
        new(Paths.Rect(0, 0, 68, 64, 32), Theme.Ink),
        new(Paths.Rect(3, 3, 62, 58, 29), Brush.Vertical(Color.Hex(0x3B3574), Color.Hex(0x231E4A))),
        new(Paths.Rect(4, 4, 60, 56, 28), Brush.Vertical(White(0.3f), White(0.03f), White(0.06f))) { Stroke = 2 }
    )
    {
        // Leaves a middle of 68 - 64 = 4 by 64 - 62 = 2 to stretch, so the round ends of radius 32
        // keep their shape.
        Border = new(32, 31),
    };

    /// <summary>White, to be tinted: covers, flashes and flat plates.</summary>
    public static readonly Sprite Rounded = new VectorSprite(
        64,
        64,
        new ArtLayer(Paths.Rect(0, 0, 64, 64, 22), Color.White)
    )
    {
        Border = 24,
    };

    /// <summary>A glowing white rim, to be tinted and laid 10 units outside what is selected.</summary>
    public static readonly Sprite Selection = new VectorSprite(
        112,
        112,
        new(Paths.Rect(12, 12, 88, 88, 22), White(0.9f)) { Stroke = 9, Blur = 4 },
        new(Paths.Rect(12, 12, 88, 88, 22), Color.White) { Stroke = 5 }
    )
    {
        // The line's middle runs 12 in from the sprite's edge. Laid 10 outside a widget, the 5
        // wide line thus covers from 0.5 outside the widget's edge to 4.5 inside it.
        Border = 44,
    };

    /// <summary>A white band that fades out at both ends, to be tinted: behind notices, or thin as a divider.</summary>
    public static readonly Sprite Band = new VectorSprite(
        256,
        8,
        new ArtLayer(
            Paths.Rect(0, 0, 256, 8),
            Brush.Horizontal(White(0), White(0.85f), White(1), White(0.85f), White(0))
        )
    );

    /// <summary>A button's glossy block.</summary>
    public static Sprite Raised(Tone tone) => Once(nameof(Raised), tone, () => Block(tone, 96, 92, 26));

    /// <summary>As <see cref="Raised"/>, but round; not sliced.</summary>
    public static Sprite Disc(Tone tone) =>
        Once(nameof(Disc), tone, () => new VectorSprite(88, 88, [.. Body(tone, 88, 88, 44, 6), .. Gloss(88, 88, 44)]));

    /// <summary>A matt tile with a lip, for cards, cells and rows.</summary>
    public static Sprite Card(Tone tone) =>
        Once(
            nameof(Card),
            tone,
            () => new VectorSprite(120, 120, Body(tone, 120, 120, 22, 7)) { Border = new(28, 28, 28, 34) }
        );

    /// <summary>A capsule with an outline, for tags and badges.</summary>
    public static Sprite Capsule(Tone tone) =>
        Once(nameof(Capsule), tone, () => new VectorSprite(46, 44, Body(tone, 46, 44, 22, 2)) { Border = new(22, 21) });

    /// <summary>The liquid in a gauge.</summary>
    public static Sprite Bar(Tone tone) =>
        Once(
            nameof(Bar),
            tone,
            () =>
                new VectorSprite(
                    44,
                    40,
                    new(Paths.Rect(0, 0, 44, 40, 20), Brush.Vertical(tone.Light, tone.Body)),
                    new(Paths.Rect(0, 32, 44, 8), tone.Lip.WithAlpha(0.35f)) { Clip = Paths.Rect(0, 0, 44, 40, 20) },
                    new(Paths.Rect(10, 5, 24, 9, 5), White(0.45f))
                )
                {
                    // The glint spans x 10 to 34 and so crosses the stretched middle, 20 to 24: it
                    // lengthens with the bar and stays 10 from either end.
                    Border = new(20, 19),
                }
        );

    /// <summary>A banner with folded swallow tails, 104 high; its face is the upper 80.</summary>
    public static Sprite Ribbon(Tone tone) => Once(nameof(Ribbon), tone, () => DrawRibbon(tone));

    /// <summary>
    /// The order of layers makes the folding: tails at the back, then the dark folds, then the face
    /// over the upper edge of both.
    /// </summary>
    private static VectorSprite DrawRibbon(Tone tone)
    {
        // The two tails mirror each other about x = 130, half the width of 260; change one and the
        // other must follow (5 and 255, 24 and 236).
        const string tails = "M74 28H5L24 63L5 99H74Z M186 28H255L236 63L255 99H186Z";
        // The folds start at y 78, just under the face, which ends at 4 + 76 = 80, so no gap shows
        // between them.
        const string folds = "M44 78L74 99V78Z M216 78L186 99V78Z";
        var face = Paths.Rect(42, 4, 176, 76, 10);
        return new(
            260,
            104,
            new(tails, Theme.Ink) { Stroke = 7 },
            new(tails, Brush.Vertical(tone.Lip, Color.Lerp(tone.Lip, tone.Body, 0.7f))),
            new(folds, Color.Lerp(tone.Lip, Theme.Ink, 0.6f)),
            new(face, Theme.Ink) { Stroke = 7 },
            new(face, Brush.Vertical(tone.Light, tone.Body, Color.Lerp(tone.Body, tone.Lip, 0.3f))),
            new("M52 11H208", White(0.45f)) { Stroke = 3 },
            new("M52 73H208", tone.Lip.WithAlpha(0.6f)) { Stroke = 3 }
        )
        {
            // The tails end 74 in from each side, so 84 keeps them, the folds and the face's
            // corners unstretched; only the plain middle of the face widens.
            Border = new(84, 51),
        };
    }

    /// <summary>
    /// The top border of 42 holds the whole gloss band, which is 40 high, and the bottom one of 38
    /// holds corner and lip, 26 + 9 = 35. Another size or radius needs these checked again.
    /// </summary>
    private static VectorSprite Block(Tone tone, float width, float height, float radius) =>
        new(width, height, [.. Body(tone, width, height, radius, Lip), .. Gloss(width, height, radius)])
        {
            Border = new(34, 42, 34, 38),
        };

    /// <summary>
    /// The lip is a full-height shape behind a face that is shorter by lip, so it shows only along
    /// the bottom. For a block 92 high, the face runs from 3.5 to 79.5 and the lip shows down to
    /// 88.5.
    /// </summary>
    private static ArtLayer[] Body(Tone tone, float width, float height, float radius, float lip)
    {
        // The radius shrinks by the same amount as the sides move in, so the corners share a
        // centre and the outline keeps an even width round them.
        var (w, h, r) = (width - 2 * Outline, height - 2 * Outline, radius - Outline);
        return
        [
            new(Paths.Rect(0, 0, width, height, radius), Theme.Ink),
            new(Paths.Rect(Outline, Outline, w, h, r), tone.Lip),
            new(Paths.Rect(Outline, Outline, w, h - lip, r), Brush.Vertical(tone.Light, tone.Body)),
            new(
                Paths.Rect(Outline + 1.2f, Outline + 1.2f, w - 2.4f, h - lip - 2.4f, r - 1.2f),
                Brush.Vertical(White(0.4f), White(0.04f), White(0.14f))
            )
            {
                Stroke = 2.4f,
            },
        ];
    }

    private static ArtLayer[] Gloss(float width, float height, float radius)
    {
        // The middle of a rounded corner lies about 0.29 of its radius in from both sides, so the
        // glint follows the curve at any radius: its bend is at 17.3 for radius 26 and at 22.7 for
        // 44.
        var glint = radius * 0.3f;
        return
        [
            new(Paths.Rect(0, 0, width, 40), Brush.Vertical(White(0.3f), White(0.08f)))
            {
                // Cuts the band to a shape 8 inside the edge, so the sheen shows from y 8 to 40.
                // The radius must be over 8 for the corners to stay round.
                Clip = Paths.Rect(8, 8, width - 16, height - 16, radius - 8),
            },
            new(
                Paths.Line((glint + 7, glint + 14), (glint + 9.5f, glint + 9.5f), (glint + 15, glint + 6.5f)),
                White(0.85f)
            )
            {
                Stroke = 4.5f,
            },
        ];
    }

    /// <summary>
    /// Three nested shapes, each a little nearer the top than the bottom, leave a pale edge of 1.5
    /// above and 2.5 below. The lower one is also brighter, which makes the surface look sunk.
    /// </summary>
    private static VectorSprite Hollow(float side, float radius, Color top, Color bottom)
    {
        var inside = Paths.Rect(3.5f, 3.5f, side - 7, side - 8, radius - 3.5f);
        return new(
            side,
            side,
            new(Paths.Rect(0, 0, side, side, radius), Brush.Vertical(White(0.14f), White(0.28f))),
            new(Paths.Rect(1.5f, 1.5f, side - 3, side - 4, radius - 1.5f), Theme.Ink),
            new(inside, Brush.Vertical(top, bottom)),
            InnerShadow(inside, 0.6f)
        )
        {
            // Serves both callers: it covers their radii of 20 and 25, and the smaller side, 52,
            // still has a middle of 2 to stretch.
            Border = 25,
        };
    }

    private static ArtLayer InnerShadow(string shape, float strength) =>
        new(shape, Brush.Vertical(Theme.Ink.WithAlpha(strength), Theme.Ink.WithAlpha(strength / 4)))
        {
            // The stroke is centred on the shape's edge and the clip drops its outer half, so
            // about 5 units of shadow remain, all inside.
            Stroke = 10,
            Blur = 3,
            Clip = shape,
        };

    private static ArtLayer[] Rivet(float x, float y) =>
        [
            new(Paths.Circle(x, y, 11), Theme.Ink),
            new(Paths.Circle(x, y, 8), Brush.Vertical(Color.Hex(0xFFE6A6), Color.Hex(0xB9763A))),
            new(Paths.Circle(x - 2, y - 2.5f, 2.4f), White(0.85f)),
        ];

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>
    /// The kind is part of the key because a disc and a card of one tone are different pictures.
    /// Callers with the same key share one sprite, so a change to it shows everywhere it is worn.
    /// </summary>
    private static Sprite Once(string kind, Tone tone, Func<Sprite> draw) =>
        Made.TryGetValue((kind, tone), out var sprite) ? sprite : Made[(kind, tone)] = draw();
}

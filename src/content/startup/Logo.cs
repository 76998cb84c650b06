/*
 * Composes the game's name and emblem from stroked and filled vector layers. Both sprites are
 * built on first read and then kept. Wordmark uses Lettering alone, while Full puts Emblem's
 * layers first and Lettering's after, so the name covers the foot of the emblem. The letters are
 * one path at a fixed height, and Lowered rewrites its numbers to place each copy.
 */
using System.Text.RegularExpressions;
using Orvane.Util;

namespace Duskmere.Content;

/// <summary>The game's mark: the abbey's cracked bell against a sun that has not finished setting, over the name.</summary>
internal static class Logo
{
    /// <summary>
    /// The emblem is drawn around x = 340, half of this, with fixed numbers; another width would
    /// leave it and the letters off centre.
    /// </summary>
    private const float Width = 680;

    /// <summary>
    /// Serves as filling, as outline and as the clip that holds the brass bands and the crack
    /// inside the bell. It is symmetrical about x = 340.
    /// </summary>
    private const string Bell =
        "M340 84C298 84 288 122 286 160C284 200 276 216 256 234Q250 248 264 248H416Q430 248 424 234C404 216 396 200 394 160C392 122 382 84 340 84Z";

    // One stroke of a broad pen for each letter, 84 high; the first and the last reach lower.
    private const string Letters =
        "M28 12H52C112 16 112 108 52 112H28M38 12V112"
        + "M130 22V70C130 104 178 104 178 70V22"
        + "M252 30C238 12 208 20 210 40C212 60 252 54 252 78C252 100 218 104 206 86"
        + "M283 22V96M329 22L287 62M302 50L334 96"
        + "M362 96L368 22L397 74L426 22L432 96"
        + "M503 22H464V96H504M464 58H495"
        + "M532 96V22H552C584 22 584 62 552 62H534M555 63L578 96"
        + "M654 12H608V112H656M608 58H644";

    /// <summary>The name alone.</summary>
    public static Sprite Wordmark => field ??= new VectorSprite(Width, 150, Lettering(10));

    /// <summary>
    /// Letters reach down to 112, so from a top of 385 they end at 497; the shadow, 8 lower and 33
    /// wide, ends near 521.5, inside the 540. Wordmark has less room: 10 + 112 + 8 + 16.5 = 146.5
    /// of 150.
    /// </summary>
    public static Sprite Full => field ??= new VectorSprite(Width, 540, [.. Emblem(), .. Lettering(385)]);

    /// <summary>
    /// Layers run from back to front: glow, rays, sky, setting sun, water, then the bell and its
    /// crack. The crack is a wide blurred stroke under a thin cream one on the same points, so edit
    /// both together.
    /// </summary>
    private static ArtLayer[] Emblem()
    {
        // Clips the sun, the water and its glints as well as being the sky's shape. Its ink
        // outline comes last, to cover the cut edges and whatever of the bell crosses them.
        var disc = Paths.Circle(340, 190, 150);
        return
        [
            new(Paths.Circle(340, 190, 160), Palette.Ember.WithAlpha(0.5f)) { Blur = 11 },
            new(Paths.Star(340, 190, 186, 158, 16), Theme.Ink) { Stroke = 8 },
            new(Paths.Star(340, 190, 183, 156, 16), Brush.Vertical(Theme.Gold, Palette.Brass, Palette.Rust)),
            new(disc, Brush.Vertical(Theme.Dusk, Palette.Plum, Palette.Crimson, Palette.Ember, Palette.Ember)),
            new(Paths.Circle(340, 232, 112), Brush.Vertical(Theme.Cream, Palette.Flame, Palette.Ember)) { Clip = disc },
            new(Paths.Rect(180, 280, 320, 70), Brush.Vertical(Palette.Water, Theme.Night)) { Clip = disc },
            new("M262 293H334M352 293H418M288 309H392M318 324H362", Palette.Lantern) { Stroke = 6, Clip = disc },
            new("M340 40V66" + Paths.Circle(340, 76, 11), Theme.Ink) { Stroke = 9 },
            new(Paths.Circle(340, 254, 17), Theme.Ink),
            new(Bell, Brush.Horizontal(Theme.Dusk, Theme.Ink, Theme.Ink)),
            new(Bell, Theme.Ink) { Stroke = 6 },
            new("M280 134Q340 122 400 134M262 220Q340 204 418 220", Palette.Brass) { Stroke = 5, Clip = Bell },
            new("M372 252L356 222L370 198L348 172L356 150", Palette.Flame.WithAlpha(0.7f))
            {
                Stroke = 11,
                Blur = 4,
                Clip = Bell,
            },
            new("M372 252L356 222L370 198L348 172L356 150M370 198L382 188", Theme.Cream) { Stroke = 4, Clip = Bell },
            new(disc, Theme.Ink) { Stroke = 9 },
        ];
    }

    /// <summary>
    /// Stacks four strokes of the same letters: an ink shadow 8 lower, the ink border, a rust edge
    /// 5 lower and the bright face. The border shows because 31 is wider than 18, by 6.5 on either
    /// side. Lowered shifts every second number, and the single number after V, but leaves H alone:
    /// by 10, "M28 12H52V112" becomes "M28 22H52V122". Letters must therefore keep to whole numbers
    /// with single spaces between them.
    /// </summary>
    private static ArtLayer[] Lettering(int top) =>
        [
            new(Lowered(Letters, top + 8), Theme.Ink) { Stroke = 33 },
            new(Lowered(Letters, top), Theme.Ink) { Stroke = 31 },
            new(Lowered(Letters, top + 5), Palette.Rust) { Stroke = 18 },
            new(Lowered(Letters, top), Brush.Vertical(Theme.Cream, Theme.Gold, Palette.Ember)) { Stroke = 18 },
        ];

    /// <summary>Moves a path of absolute M, L, C, H and V commands down.</summary>
    private static string Lowered(string path, int by) =>
        Regex.Replace(
            path,
            "([MLCV])([0-9 ]+)",
            command =>
                command.Groups[1].Value
                + string.Join(
                    ' ',
                    command
                        .Groups[2]
                        .Value.Split(' ')
                        .Select(
                            (number, i) => i % 2 == 1 || command.Value[0] == 'V' ? $"{number.IntValue() + by}" : number
                        )
                )
        );
}

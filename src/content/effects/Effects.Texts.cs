/*
 * Builds texts that pop up in the world, on a canvas turned to the camera. Number and Praise each
 * key a clip and pass it with their content to Placard, whose inner group is named Shape so that
 * the clip finds it. The outer entity becomes the billboard root, which leaves the keyed motion
 * its own.
 */
using Duskmere.Assassin.Fx;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

// Numbers and words. They move in the camera's plane, where +y is up on the screen.
internal static partial class Effects
{
    public static FxText Number(Color color, float size, Sprite? icon = null)
    {
        const float seconds = 0.8f;
        // The zero is only a first text; the label is also handed over as _text.
        var label = Text("0", size).Tinted(color);
        // Climbs to 62, drops to 34 and settles at 58, fading over the last 0.2 s.
        var bounce = new Clip("Bounce")
            .Scale(Shape, (0, 0.5f), (0.08f, 1.35f), (0.2f, 1), (0.6f, 1), (seconds, 0.5f))
            .Slide(
                Shape,
                (0, Rise(0)),
                (0.18f, Rise(62), Curve.EaseOut),
                (0.34f, Rise(34), Curve.EaseIn),
                (seconds, Rise(58), Curve.EaseOut)
            )
            .Fade(Shape, (0, 1), (0.6f, 1), (seconds, 0));
        var contents = Placard(bounce, Row(4, icon is null ? null : Icon(icon, size), label));
        return new FxText
        {
            _timeLength = seconds,
            _billboardRoot = contents,
            _contents = contents,
            _text = label,
            _offsett = Vector3.Up * 1.3f,
            _randomRange = new(0.4f, 0.1f, 0.2f),
        }.With(contents);
    }

    /// <summary>A word stamped over a fine kill, above where the numbers fly.</summary>
    public static FxBillboardBase Praise(string key, Color color)
    {
        const float seconds = 1.1f;
        // Starts at 140, well over the 62 that a number reaches from the same base height of 1.3.
        var stamp = new Clip("Stamp")
            .Scale(Shape, (0, 1.9f), (0.16f, 1, Curve.Overshoot))
            .Slide(Shape, (0, Rise(140)), (0.8f, Rise(150)), (seconds, Rise(190), Curve.EaseIn))
            .Fade(Shape, (0, 0), (0.06f, 1), (0.85f, 1), (seconds, 0));
        var placard = Placard(stamp, Caption(key, 54).Tinted(color.Lighter(0.15f)).Tilted(5)).Raised(1.3f);
        return new FxBillboardBase { _timeLength = seconds, _billboardRoot = placard }.With(placard);
    }

    private static Entity Placard(Clip clip, Node content) =>
        new("Placard", WorldCanvas("Canvas", 100, 100, Group(Shape, content)).With(Playing(clip)));

    private static Vector2 Rise(float height) => new(0, height);
}

namespace Duskmere.Content;

/// <summary>Ready-made clips for widgets and props. Each is new, so more tracks and events can be chained on.</summary>
internal static class Clips
{
    public static Clip PopIn(string path = "", float seconds = 0.25f) =>
        new Clip("PopIn").Scale(path, (0, 0.6f), (seconds, 1, Curve.Overshoot)).Fade(path, (0, 0), (seconds / 2, 1));

    public static Clip PopOut(string path = "", float seconds = 0.18f) =>
        new Clip("PopOut")
            .Scale(path, (0, 1), (seconds * 0.3f, 1.05f), (seconds, 0.7f, Curve.EaseIn))
            .Fade(path, (seconds * 0.3f, 1), (seconds, 0));

    public static Clip FadeIn(string path = "", float seconds = 0.2f) =>
        new Clip("FadeIn").Fade(path, (0, 0), (seconds, 1));

    public static Clip FadeOut(string path = "", float seconds = 0.2f) =>
        new Clip("FadeOut").Fade(path, (0, 1), (seconds, 0));

    public static Clip SlideIn(Vector2 from, string path = "", float seconds = 0.3f) =>
        new Clip("SlideIn")
            .Slide(path, (0, from), (seconds, Vector2.Zero, Curve.Overshoot))
            .Fade(path, (0, 0), (seconds / 2, 1));

    public static Clip SlideOut(Vector2 to, string path = "", float seconds = 0.2f) =>
        new Clip("SlideOut")
            .Slide(path, (0, Vector2.Zero), (seconds, to, Curve.EaseIn))
            .Fade(path, (seconds / 2, 1), (seconds, 0));

    /// <summary>Slides in, stays and fades away: a toast or a notice.</summary>
    public static Clip Notice(Vector2 from, float stay, string path = "") =>
        SlideIn(from, path).Copy("Notice").Fade(path, (0, 0), (0.15f, 1), (0.3f + stay, 1), (0.6f + stay, 0));

    /// <summary>One quick swell, for a counter that has just changed.</summary>
    public static Clip Punch(string path = "", float scale = 1.25f, float seconds = 0.2f) =>
        new Clip("Punch").Scale(path, (0, 1), (seconds * 0.3f, scale, Curve.EaseOut), (seconds, 1));

    public static Clip Pulse(string path = "", float scale = 1.07f, float period = 1) =>
        new Clip("Pulse").Looping().Scale(path, (0, 1), (period / 2, scale), (period, 1));

    public static Clip Blink(string path = "", float lowest = 0.3f, float period = 1.2f) =>
        new Clip("Blink").Looping().Fade(path, (0, 1), (period / 2, lowest), (period, 1));

    /// <summary>Lights up at once and dies away.</summary>
    public static Clip Flash(string path = "", float peak = 1, float seconds = 0.4f) =>
        new Clip("Flash").Fade(path, (0, 0), (seconds * 0.1f, peak), (seconds, 0, Curve.EaseOut));

    /// <summary>Rattles for half a second of every period, to draw the eye.</summary>
    public static Clip Wiggle(string path = "", float degrees = 12, float period = 2) =>
        new Clip("Wiggle", period).Looping().Roll(path, DyingSwings(0.5f, share => degrees * share));

    /// <summary>A widget drifting to an offset and back.</summary>
    public static Clip Bob(Vector2 offset, string path = "", float period = 1.2f) =>
        new Clip("Bob").Looping().Slide(path, (0, Vector2.Zero), (period / 2, offset), (period, Vector2.Zero));

    /// <summary>A prop rising and sinking.</summary>
    public static Clip Hover(float height, string path = "", float period = 1.6f) =>
        new Clip("Hover")
            .Looping()
            .Move(path, (0, Vector3.Zero), (period / 2, Vector3.Up * height), (period, Vector3.Zero));

    /// <summary>A full turn every period about one of the three axes, or its negative.</summary>
    public static Clip Spin(Vector3 axis, string path = "", float period = 4) =>
        new Clip("Spin").Looping().Turn(path, (0, Vector3.Zero), (period, axis * 360, Curve.Linear));

    /// <summary>A player that starts the clip whenever its entity is shown, even while the game's time stands still.</summary>
    public static ClipPlayer Autoplay(this Clip clip) => new(clip) { PlayOnEnable = true, UsesRealTime = true };

    private static IEnumerable<Keyframe<T>> DyingSwings<T>(float seconds, Func<float, T> value)
    {
        float[] shares = [0, 1, -0.85f, 0.6f, -0.4f, 0.2f, 0];
        return shares.Select((share, i) => new Keyframe<T>(seconds * i / (shares.Length - 1), value(share)));
    }
}

/*
 * Supplies glows and sparkles, and puts motion on any widget. The motion methods each give the
 * widget a new AmbientMotion with just the values they name, and PoppingIn gives it a PopIn; all
 * return the widget, so they chain. Rays combines these: its picture turns at -18 degrees a
 * second, clockwise, once round in 20 seconds, under three sparkles whose sizes and places scale
 * with the given size.
 */
namespace Duskmere.Content;

internal static partial class UiKit
{
    public static Image Glow(float size, Color? color = null) =>
        Picture(Glows.Soft, size, size).Tinted(color ?? Theme.Gold).Called(nameof(Glow));

    /// <summary>Slowly turning rays with sparkles, to stand behind a prize.</summary>
    public static Entity Rays(float size, Color? color = null) =>
        Box(
            nameof(Rays),
            size,
            size,
            Picture(Glows.Rays).Tinted(color ?? Theme.Gold).Fill().Spinning(-18),
            Sparkle(size * 0.1f, 0).On(Align.Center, -size * 0.27f, size * 0.18f),
            Sparkle(size * 0.07f, 0.35f).On(Align.Center, size * 0.24f, size * 0.25f),
            Sparkle(size * 0.085f, 0.7f).On(Align.Center, size * 0.29f, -size * 0.15f)
        );

    /// <summary>
    /// Sparkles side by side need different phases, or they swell together; Rays uses 0, 0.35 and
    /// 0.7.
    /// </summary>
    public static Image Sparkle(float size, float phase = 0) =>
        Picture(Glows.Sparkle, size, size)
            .Tinted(Theme.Cream)
            .Containing(new AmbientMotion { Swell = 0.4f, Phase = phase });

    /// <summary>
    /// The default swell is slight, for large widgets; a small mark such as RedDot passes 0.08 to
    /// be noticed.
    /// </summary>
    public static T Pulsing<T>(this T widget, float swell = 0.035f, float period = 1.2f)
        where T : Node => widget.Containing(new AmbientMotion { Swell = swell, Period = period });

    public static T Bobbing<T>(this T widget, float height = 8, float period = 1.6f)
        where T : Node => widget.Containing(new AmbientMotion { Bob = height, Period = period });

    public static T Swaying<T>(this T widget, float degrees = 6, float period = 1.8f)
        where T : Node => widget.Containing(new AmbientMotion { SwayDegrees = degrees, Period = period });

    /// <summary>Anticlockwise.</summary>
    public static T Spinning<T>(this T widget, float degreesPerSecond)
        where T : Node => widget.Containing(new AmbientMotion { DegreesPerSecond = degreesPerSecond });

    /// <summary>Scales in each time that it appears; with a delay, it is unseen until then.</summary>
    public static T PoppingIn<T>(this T widget, float delay = 0)
        where T : Node => widget.Containing(delay > 0 ? new PopIn { Delay = delay, FromScale = 0 } : new PopIn());
}

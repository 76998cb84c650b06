/*
 * Defines the instruments that Score and Mixdown play, each a method matching the Instrument
 * delegate so that it can be passed by name. Each builds its note from Synth signals and decides
 * how long it really sounds: some add a tail to the held time, while those that name the parameter
 * _ ignore it and use a fixed length.
 */
using static Duskmere.Content.Synth;

namespace Duskmere.Content;

/// <summary>Sounds one note that is held for the given seconds; it may ring on for longer.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>The town band.</summary>
internal static class Instruments
{
    public static Signal Lute(float hertz, float seconds) => Pluck(seconds + 1.1f, hertz, 0.72f);

    public static Signal Harp(float hertz, float seconds) => Pluck(seconds + 1.8f, hertz, 0.4f).Fade(0.006f, 0.1f);

    public static Signal Pizzicato(float hertz, float _) => Pluck(0.45f, hertz, 0.62f).Fade(0.004f, 0.05f);

    /// <summary>
    /// The closing fade takes seconds + 0.4 of the 2 * seconds + 0.5 total, so it begins 0.1 s
    /// after the held time: a note of 0.5 s lasts 1.5 s and fades from 0.6 s.
    /// </summary>
    public static Signal Bass(float hertz, float seconds) =>
        Pluck(2 * seconds + 0.5f, hertz, 0.68f).Fade(0.008f, seconds + 0.4f);

    public static Signal MusicBox(float hertz, float seconds) => Chime(seconds + 1.4f, hertz);

    public static Signal Glint(float hertz, float seconds) => Chime(seconds + 0.3f, hertz);

    public static Signal Marimba(float hertz, float _) => Knock(0.7f, hertz);

    /// <summary>
    /// Rings for 5 s whatever the written length, so a length such as D4:48 only spaces the
    /// strokes.
    /// </summary>
    public static Signal TowerBell(float hertz, float _) => Bell(5, hertz);

    public static Signal Flute(float hertz, float seconds)
    {
        // The tone, its octave and the breath noise share this length so that they end together.
        var length = seconds + 0.08f;
        return Triangle(length, hertz, 0.004f)
            .Plus(Sine(length, 2 * hertz, 0.004f), 0.14f)
            .Plus(Noise(length).BandPass(2 * hertz, 5), 0.3f)
            .Decay(9)
            .Fade(0.06f, 0.16f);
    }

    public static Signal Reed(float hertz, float seconds) =>
        Square(seconds + 0.04f, hertz, 0.003f).LowPass(3.2f * hertz).Decay(6).Fade(0.035f, 0.12f);

    public static Signal Fiddle(float hertz, float seconds) =>
        Saw(seconds + 0.1f, hertz, 0.006f).LowPass(2200, 1.1f).Fade(0.1f, 0.2f);

    public static Signal Strings(float hertz, float seconds)
    {
        var length = seconds + 0.6f;
        // Two saws tuned slightly apart beat against each other: at 440 they sound at 438.7 and
        // 441.3, about 2.6 beats a second.
        return Saw(length, hertz * 0.997f).Plus(Saw(length, hertz * 1.003f, 0.002f)).LowPass(900).Fade(0.5f, 0.8f);
    }

    public static Signal Horn(float hertz, float seconds)
    {
        var length = seconds + 0.05f;
        // The filter follows the note, 1320 to 2200 to 880 at 440, so high and low notes keep a
        // like brightness. The closing fade is a share of the length, which lets very short notes
        // fit it.
        return Saw(length, hertz, 0.003f)
            .Plus(Saw(length, hertz * 1.004f), 0.5f)
            .LowPass((3 * hertz, 5 * hertz, 2 * hertz))
            .Fade(0.02f, 0.4f * length);
    }

    public static Signal Drum(float hertz, float _) => Thump(0.4f, hertz).Plus(Snap(0.05f, 700), 0.7f);

    /// <summary>
    /// The written note only sets the brightness of the hiss: A4, 440, gives 7040.
    /// </summary>
    public static Signal Shaker(float hertz, float _) => Snap(0.09f, 16 * hertz).Fade(0.008f, 0.01f);

    public static Signal Woodblock(float hertz, float _) => Knock(0.08f, hertz);
}

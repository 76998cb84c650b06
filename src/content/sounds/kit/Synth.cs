namespace Duskmere.Content;

/// <summary>The raw sources that every sound is made from. Lengths are seconds.</summary>
internal static class Synth
{
    private const float VibratoHertz = 5.3f;

    private static readonly (float Ratio, float Level, float Life)[] ChimePartials =
    [
        (1, 1, 1),
        (2, 0.3f, 0.6f),
        (4.07f, 0.16f, 0.3f),
        (6.3f, 0.06f, 0.15f),
    ];

    // A cast bell: the hum an octave down, and the minor third that makes it mournful.
    private static readonly (float Ratio, float Level, float Life)[] BellPartials =
    [
        (0.5f, 0.5f, 1),
        (1, 0.8f, 0.9f),
        (1.19f, 0.4f, 0.7f),
        (1.5f, 0.2f, 0.5f),
        (2, 0.5f, 0.5f),
        (3.01f, 0.2f, 0.3f),
        (4.1f, 0.1f, 0.2f),
    ];

    private static readonly (float Ratio, float Level, float Life)[] MetalPartials =
    [
        (1, 0.7f, 1),
        (1.47f, 0.6f, 0.8f),
        (2.09f, 0.5f, 0.7f),
        (2.76f, 0.4f, 0.5f),
        (3.92f, 0.3f, 0.4f),
        (5.4f, 0.2f, 0.25f),
    ];

    private static readonly (float Ratio, float Level, float Life)[] WoodPartials =
    [
        (1, 1, 1),
        (3.98f, 0.35f, 0.3f),
        (9.2f, 0.12f, 0.1f),
    ];

    /// <param name="seconds">The length.</param>
    /// <param name="hertz">The pitch.</param>
    /// <param name="vibrato">Its depth, as a fraction of the pitch.</param>
    public static Signal Sine(float seconds, Glide hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, Glide hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, static (phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f));

    public static Signal Saw(float seconds, Glide hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, SmoothSaw);

    public static Signal Square(float seconds, Glide hertz, float vibrato = 0) =>
        Oscillate(
            seconds,
            hertz,
            vibrato,
            static (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1, step)
        );

    public static Signal Noise(float seconds, int seed = 0)
    {
        var signal = new Signal(seconds);
        var random = new RandomStream(seed + signal.Samples.Length);
        for (var i = 0; i < signal.Samples.Length; i++)
            signal.Samples[i] = random.Range(-1f, 1f);
        return signal;
    }

    /// <summary>A plucked string: harmonics of which the higher die sooner. Brightness runs from 0 to 1.</summary>
    public static Signal Pluck(float seconds, float hertz, float brightness = 0.6f) =>
        Ring(
            seconds,
            hertz,
            [
                .. Enumerable
                    .Range(1, 8)
                    .Select(n => ((float)n, MathF.Pow(brightness, n - 1) / MathF.Sqrt(n), 1 / (0.7f + 0.3f * n))),
            ]
        );

    public static Signal Chime(float seconds, float hertz) => Ring(seconds, hertz, ChimePartials);

    public static Signal Bell(float seconds, float hertz) => Ring(seconds, hertz, BellPartials);

    public static Signal Clang(float seconds, float hertz) => Ring(seconds, hertz, MetalPartials);

    public static Signal Knock(float seconds, float hertz) => Ring(seconds, hertz, WoodPartials);

    public static Signal Thump(float seconds, float hertz) =>
        Sine(seconds, (hertz * 2.2f, hertz * 0.8f, hertz * 0.55f)).Decay();

    public static Signal Whoosh(float seconds, Glide hertz) =>
        Noise(seconds).BandPass(hertz).Fade(0.4f * seconds, 0.6f * seconds);

    /// <summary>A dry burst of noise around a pitch.</summary>
    public static Signal Snap(float seconds, Glide hertz, int seed = 0) =>
        Noise(seconds, seed).BandPass(hertz, 1).Decay();

    /// <summary>A throat: a buzz through two resonances, which make the vowel.</summary>
    public static Signal Voice(float seconds, Glide hertz, Glide low, Glide high)
    {
        return Throat().BandPass(low, 4).Plus(Throat().BandPass(high, 6), 0.6f).Fade(0.12f * seconds, 0.45f * seconds);

        Signal Throat() => Saw(seconds, hertz, 0.025f).Plus(Noise(seconds), 0.25f);
    }

    private static Signal Oscillate(float seconds, Glide hertz, float vibrato, Func<float, float, float> wave)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        float phase = 0,
            step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Glide.Stride == 0)
            {
                var wobble = 1 + vibrato * MathF.Sin(MathF.Tau * VibratoHertz * i * Signal.Step);
                step = hertz.At((float)i / samples.Length) * wobble * Signal.Step;
            }
            samples[i] = wave(phase, step);
            phase += step;
            phase -= (int)phase;
        }
        return signal;
    }

    /// <summary>The jump is rounded off over one sample on each side, which keeps high notes from aliasing.</summary>
    private static float SmoothSaw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>A sum of dying sines, each a complex number that turns and shrinks a little with every sample.</summary>
    private static Signal Ring(float seconds, float hertz, (float Ratio, float Level, float Life)[] partials)
    {
        const float highestHeard = 16000;
        var signal = new Signal(seconds);
        foreach (var (ratio, level, life) in partials.Where(partial => partial.Ratio * hertz < highestHeard))
        {
            var turn = Complex.FromPolarCoordinates(
                Math.Pow(0.01, Signal.Step / (seconds * life)),
                Math.Tau * hertz * ratio * Signal.Step
            );
            var frames = Math.Min(signal.Samples.Length, Signal.Frames(2 * seconds * life));
            Complex value = level;
            for (var i = 0; i < frames; i++, value *= turn)
                signal.Samples[i] += (float)value.Imaginary;
        }
        return signal;
    }
}

namespace Duskmere.Content;

/// <summary>A run of mono samples. Every change works in place and returns the signal, so that changes chain.</summary>
internal sealed class Signal(float seconds)
{
    public const float Step = 1f / Sound.SampleRate;

    public float[] Samples { get; } = new float[Frames(seconds)];

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Sound.SampleRate);

    /// <summary>A steady fall to a hundredth in the given time.</summary>
    public Signal Decay(float time)
    {
        var (level, fall) = (1.0, Math.Pow(0.01, Step / time));
        for (var i = 0; i < Samples.Length; i++, level *= fall)
            Samples[i] *= (float)level;
        return this;
    }

    /// <summary>Dies away over its whole length.</summary>
    public Signal Decay() => Decay(seconds);

    /// <summary>Eases in and out over the given seconds.</summary>
    public Signal Fade(float attack, float release)
    {
        var (rising, falling) = (Frames(attack), Frames(release));
        for (var i = 0; i < Math.Min(rising, Samples.Length); i++)
            Samples[i] *= Maths.SmoothStep((float)i / rising);
        for (var i = 0; i < Math.Min(falling, Samples.Length); i++)
            Samples[^(i + 1)] *= Maths.SmoothStep((float)i / falling);
        return this;
    }

    public Signal Tremolo(float hertz, float depth)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * i * Step));
        return this;
    }

    /// <summary>Overdrives it: grit and weight.</summary>
    public Signal Drive(float amount)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount);
        return this;
    }

    /// <summary>Adds another signal, as far as this one lasts.</summary>
    public Signal Plus(Signal other, float gain = 1)
    {
        for (var i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
            Samples[i] += other.Samples[i] * gain;
        return this;
    }

    public Signal LowPass(Glide hertz, float resonance = 0.7f) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(Glide hertz, float resonance = 2) => Filter(hertz, resonance, Vector3.UnitY);

    /// <summary>A trapezoidal state-variable filter, which stays stable while its cut-off moves.</summary>
    /// <param name="blend">How much to take of the low, band and high outputs.</param>
    private Signal Filter(Glide hertz, float resonance, Vector3 blend)
    {
        float damping = 1 / resonance,
            gain = 0,
            scale = 0,
            bandState = 0,
            lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % Glide.Stride == 0)
            {
                gain = MathF.Tan(MathF.PI * MathF.Min(hertz.At((float)i / Samples.Length) * Step, 0.45f));
                scale = 1 / (1 + gain * (gain + damping));
            }
            var high = (Samples[i] - (gain + damping) * bandState - lowState) * scale;
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            Samples[i] = blend.X * low + blend.Y * band * damping + blend.Z * high;
        }
        return this;
    }
}

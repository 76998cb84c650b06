namespace Duskmere.Content;

/// <summary>The stereo tape that a recipe lays its signals on. Only their balance matters: mastering sets the level.</summary>
internal sealed class Mixdown
{
    private const float Loudness = 0.18f;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    private readonly Vector2[] _frames;

    private Mixdown(float seconds) => _frames = new Vector2[Signal.Frames(seconds)];

    /// <param name="seconds">How long it counts as playing; what the recipe lays down later rings on as its tail.</param>
    /// <param name="room">How much reverberation, from 0 to 1.</param>
    /// <param name="recipe">Run only when the sound is to be heard, and not on the main thread.</param>
    public static Sound Record(float seconds, float room, Action<Mixdown> recipe) =>
        new(
            seconds,
            () =>
            {
                var tail = 0.1f + 4 * room;
                var mix = new Mixdown(seconds + tail);
                recipe(mix);
                Reverb.Apply(mix._frames, room);
                return mix.Master(fadeOut: tail / 2);
            }
        );

    /// <summary>Lays a signal down at a time in seconds; pan runs from -1, left, to 1.</summary>
    public Mixdown Add(Signal signal, float gain = 1, float at = 0, float pan = 0)
    {
        var samples = signal.Fade(0.0007f, 0.006f).Samples;
        var sides = gain * Vector2.SquareRoot(new(1 - pan, 1 + pan));
        var start = Signal.Frames(at);
        for (var i = 0; i < Math.Min(samples.Length, _frames.Length - start); i++)
            _frames[start + i] += samples[i] * sides;
        return this;
    }

    /// <summary>Plays a tune in <see cref="Notation"/>, with beats of the given seconds.</summary>
    public Mixdown Play(Instrument instrument, float beat, string tune, float gain = 1, float at = 0, float pan = 0)
    {
        foreach (var note in Notation.Read(tune, Notation.Hertz))
            Add(instrument(note.Hertz, note.Beats * beat), gain, at + note.Beat * beat, pan);
        return this;
    }

    /// <summary>Strews grains over a stretch of time and from side to side, thinning and fading towards its end.</summary>
    public Mixdown Scatter(int count, float from, float to, float gain, Func<RandomStream, Signal> grain)
    {
        var random = new RandomStream(count);
        for (var i = 0; i < count; i++)
        {
            var progress = MathF.Pow((i + random.Value) / count, 1.4f);
            var level = gain * random.Range(0.5f, 1f) * (1 - 0.8f * progress);
            Add(grain(random), level, Maths.Lerp(from, to, progress), random.Range(-0.7f, 0.7f));
        }
        return this;
    }

    /// <summary>Repeats all that has been laid down so far, from side to side.</summary>
    public Mixdown Echo(float seconds, float feedback)
    {
        var delay = Signal.Frames(seconds);
        for (var i = delay; i < _frames.Length; i++)
            _frames[i] += feedback * new Vector2(_frames[i - delay].Y, _frames[i - delay].X);
        return this;
    }

    private Vector2[] Master(float fadeOut)
    {
        var gain = Loudness / LoudestMoment();
        var fading = (float)Signal.Frames(fadeOut);
        for (var i = 0; i < _frames.Length; i++)
        {
            var frame = _frames[i] * gain * MathF.Min(1, (_frames.Length - 1 - i) / fading);
            _frames[i] = new(Limit(frame.X), Limit(frame.Y));
        }
        return _frames;
    }

    /// <summary>The root mean square of the loudest tenth of a second, less the deep bass that ears barely count.</summary>
    private float LoudestMoment()
    {
        const float bassCutoff = MathF.Tau * 90 * Signal.Step;
        var window = new float[Signal.Frames(0.1f)];
        var bass = Vector2.Zero;
        double energy = 0,
            loudest = 0;
        for (var i = 0; i < _frames.Length; i++)
        {
            bass += (_frames[i] - bass) * bassCutoff;
            ref var slot = ref window[i % window.Length];
            energy -= slot;
            slot = (_frames[i] - bass).LengthSquared() / 2;
            energy += slot;
            loudest = Math.Max(loudest, energy);
        }
        return (float)Math.Sqrt(loudest / window.Length);
    }

    private static float Limit(float sample) => SoftClip.Apply(sample, Knee, Ceiling);
}

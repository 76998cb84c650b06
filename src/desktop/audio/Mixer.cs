namespace Duskmere.Desktop;

/// <summary>
/// Sums the sounding players into one stereo stream. The device pulls <see cref="Fill"/> on a thread of its own, so a
/// slow frame cannot starve it; everything else is called from the main thread.
/// </summary>
internal sealed class Mixer : ISoundOutput
{
    private const float Knee = 0.7f;

    private readonly SampleBank _bank = new();
    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();
    private bool _isPaused;

    public void Load(Sound sound) => _bank.Load(sound);

    public void Unload(Sound sound) => _bank.Unload(sound);

    public void Start(SoundPlayer player, Sound clip)
    {
        var voice = new Voice(player, clip, _bank.Demand(clip));
        lock (_gate)
        {
            VoiceOf(player)?.RingOut();
            _voices.Add(voice);
        }
    }

    public void Cut(SoundPlayer player)
    {
        lock (_gate)
            VoiceOf(player)?.Cut();
    }

    /// <summary>Once a frame, also while the game is paused: takes over volumes, pitches and places.</summary>
    public void Update()
    {
        lock (_gate)
        {
            _isPaused = GameLoop.IsPaused;
            foreach (var voice in _voices)
                voice.Follow();
        }
    }

    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output, _isPaused))
                    _voices.RemoveAt(i);
            }
        }
        foreach (ref var frame in output)
            frame = new(SoftClip.Apply(frame.X, Knee, 1), SoftClip.Apply(frame.Y, Knee, 1));
    }

    private Voice? VoiceOf(SoundPlayer player)
    {
        foreach (var voice in _voices)
        {
            if (voice.Player == player)
                return voice;
        }
        return null;
    }
}

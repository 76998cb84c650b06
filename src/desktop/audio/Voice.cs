namespace Duskmere.Desktop;

/// <summary>One playing of a sound, as the mixer hears it. It outlives its player's interest by the sound's tail.</summary>
internal sealed class Voice
{
    // Gain moves by this share of the remaining way with each frame: about 5 ms, enough to avoid a click.
    private const float Smoothing = 0.005f;
    private const float Inaudible = 1e-4f;

    // A sound that is still being rendered may start this late; after that it joins in where it should be by then.
    private const int Patience = Sound.SampleRate / 8;

    private readonly Lazy<Vector2[]> _frames;
    private readonly int _lap;
    private double _cursor;
    private int _waited;
    private bool _hasLapped;
    private Vector2 _gain;
    private Vector2 _wantedGain;
    private float _pitch;
    private bool _loops;
    private bool _isHeld;
    private bool _isCut;

    public Voice(SoundPlayer player, Sound sound, Lazy<Vector2[]> frames)
    {
        Player = player;
        _frames = frames;
        _lap = Math.Max(1, (int)Math.Round((double)sound.Length * Sound.SampleRate));
        Follow();
        _gain = _wantedGain;
    }

    /// <summary>Null once the player has moved on.</summary>
    public SoundPlayer? Player { get; private set; }

    /// <summary>Copies the player's settings; the main thread's side.</summary>
    public void Follow()
    {
        if (Player is null)
            return;
        if (Player.IsPlaying || Player.IsPaused)
            (_wantedGain, _pitch, _loops, _isHeld) = (Player.Gain, Player.Pitch, Player.Loop, Player.IsPaused);
        else
            RingOut();
    }

    public void RingOut() => (Player, _loops) = (null, false);

    public void Cut() => (Player, _isCut) = (null, true);

    /// <summary>Adds the next frames to the output; the audio thread's side. False when the voice is over.</summary>
    public bool MixInto(Span<Vector2> output, bool isPaused)
    {
        var isStill = isPaused || _isHeld || _isCut;
        if (!_frames.IsValueCreated)
            return isStill ? !_isCut : Await(output.Length);

        var frames = _frames.Value;
        var wanted = isStill ? Vector2.Zero : _wantedGain;
        foreach (ref var frame in output)
        {
            if (_gain.X + _gain.Y < Inaudible)
            {
                _gain = Vector2.Zero;
                if (isStill)
                    return !_isCut;
            }
            if (_loops && _cursor >= _lap)
                (_cursor, _hasLapped) = (_cursor % _lap, true);
            if (_cursor >= frames.Length)
                return false;
            _gain += (wanted - _gain) * Smoothing;
            frame += _gain * (Read(frames, _cursor) + (_hasLapped ? Read(frames, _cursor + _lap) : default));
            _cursor += _pitch;
        }
        return true;
    }

    private bool Await(int count)
    {
        _waited += count;
        if (_waited > Patience)
        {
            _cursor += count * _pitch;
            _gain = Vector2.Zero;
        }
        return _loops || _cursor < _lap;
    }

    private static Vector2 Read(Vector2[] frames, double position)
    {
        var index = (int)position;
        if (index >= frames.Length)
            return default;
        var next = index + 1 < frames.Length ? frames[index + 1] : default;
        return Vector2.Lerp(frames[index], next, (float)(position - index));
    }
}

namespace Duskmere.Engine;

/// <summary>Plays one <see cref="Sound"/> at a time, and falls silent when it is disabled.</summary>
public sealed partial class SoundPlayer : Component
{
    private const float LowestPitch = 0.05f;

    [NotCloned]
    private Playback _playback;

    /// <summary>Putting in another clip stops the player.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = value > LowestPitch ? value : LowestPitch;
    } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted player still keeps time.</summary>
    public bool Mute { get; set; }

    /// <summary>True during a delay too, but not while paused.</summary>
    public bool IsPlaying => _playback is { IsBusy: true, IsPaused: false };

    public bool IsPaused => _playback.IsPaused;

    /// <summary>Resumes when paused; otherwise starts the clip from its beginning, after real seconds.</summary>
    public void Play(float delay = 0)
    {
        if (IsPaused)
        {
            _playback.IsPaused = false;
            return;
        }
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        _playback = new() { IsBusy = true, Delay = delay };
        Soundscape.Add(this);
        if (delay <= 0)
            Soundscape.Output?.Start(this, Clip);
    }

    public void Pause() => _playback.IsPaused = _playback.IsBusy;

    public void Stop()
    {
        if (!_playback.IsBusy)
            return;
        End();
        Soundscape.Output?.Cut(this);
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        if (IsPaused)
            return;
        if (_playback.Delay > 0)
        {
            _playback.Delay -= seconds;
            if (_playback.Delay <= 0)
                Soundscape.Output?.Start(this, Clip!);
            return;
        }
        _playback.Position += seconds * Pitch;
        if (_playback.Position < Clip!.Length)
            return;
        if (Loop)
            _playback.Position -= Clip.Length;
        else
            End();
    }

    private void End()
    {
        _playback = default;
        Soundscape.Remove(this);
    }

    private struct Playback
    {
        public bool IsBusy;
        public bool IsPaused;
        public float Delay;
        public double Position;
    }
}

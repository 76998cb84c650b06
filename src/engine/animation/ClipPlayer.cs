namespace Duskmere.Engine;

/// <summary>Plays one of a few clips at a time. A clip that ends or is stopped leaves its last pose behind.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<Clip, float> _speeds = [];
    private readonly Playhead _playhead = new();
    private readonly Poser _poser = new();

    public ClipPlayer() { }

    public ClipPlayer(params IEnumerable<Clip> clips) => Clips.AddRange(clips);

    /// <summary>The first is the default clip, which the methods use when they are given no name.</summary>
    public List<Clip> Clips { get; } = [];

    public bool PlayOnEnable { get; set; }

    /// <summary>Ignores the time scale.</summary>
    public bool UsesRealTime { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip last played or sampled, at first the default one.</summary>
    public Clip? Current => _playhead.Clip ?? Find();

    /// <summary>Seconds into the current clip.</summary>
    public float Position => _playhead.ClipTime;

    public Clip? Find(string? name = null)
    {
        foreach (var clip in Clips)
        {
            if (name is null || clip.Name == name)
                return clip;
        }
        return null;
    }

    /// <summary>Starts a clip unless it is already playing. False when there is no such clip.</summary>
    public bool Play(string? name = null)
    {
        if (Find(name) is not { } clip)
            return false;
        if (IsPlaying && Current == clip)
            return true;
        _playhead.Start(clip);
        IsPlaying = true;
        Sample();
        return true;
    }

    /// <summary>Plays a clip from its start, even when it is already playing.</summary>
    public bool Replay(string? name = null)
    {
        Stop();
        return Play(name);
    }

    /// <summary>Also rewinds.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Rewind();
    }

    public void Rewind() => _playhead.Start(_playhead.Clip);

    /// <summary>Writes the current clip's pose at the current position.</summary>
    public void Sample() => _poser.Show(Entity, Current, Position);

    /// <summary>Jumps to a normalised time of a clip and writes that pose, without starting or stopping.</summary>
    public void Sample(float normalizedTime, string? name = null)
    {
        if (Find(name) is not { } clip)
            return;
        _playhead.Start(clip, normalizedTime * clip.Length);
        Sample();
    }

    public void SetSpeed(float speed, string? name = null)
    {
        if (Find(name) is { } clip)
            _speeds[clip] = speed;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        _playhead.Advance((UsesRealTime ? Time.RealDelta : Time.Delta) * _speeds.GetValueOrDefault(Current!, 1));
        IsPlaying = !_playhead.HasEnded;
        Sample();
        _playhead.RaiseEvents(Entity);
    }
}

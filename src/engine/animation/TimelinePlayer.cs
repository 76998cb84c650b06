namespace Duskmere.Engine;

/// <summary>Plays a <see cref="Engine.Timeline"/> on the tree below it, and holds the last frame.</summary>
public sealed class TimelinePlayer : Component
{
    private readonly Playhead _playhead = new();
    private readonly Poser _poser = new();

    public event Action? Finished;

    public Timeline? Timeline { get; set; }

    public bool IsPlaying { get; private set; }

    public float Duration => Timeline?.Duration ?? 0;

    /// <summary>Seconds played.</summary>
    public float Position => _playhead.ClipTime;

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        if (Timeline is null)
            return;
        IsPlaying = true;
        _playhead.Start(Timeline.Keys);
        _poser.Show(Entity, Timeline.Keys, 0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        // The opening shot is on screen before playing starts.
        if (!IsPlaying)
            _poser.Show(Entity, Timeline?.Keys, Position);
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlaying || Timeline is null)
            return;
        _playhead.Advance(Time.Delta);
        _poser.Show(Entity, Timeline.Keys, Position);
        _playhead.RaiseEvents(Entity);
        if (!IsPlaying || !_playhead.HasEnded)
            return;
        IsPlaying = false;
        Finished?.Invoke();
    }
}

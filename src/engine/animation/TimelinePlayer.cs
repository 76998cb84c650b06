namespace Duskmere.Engine;

/// <summary>Plays a <see cref="Engine.Timeline"/> on the tree below it, and holds the last frame.</summary>
public sealed class TimelinePlayer : Component
{
    private readonly Playhead _playhead = new();
    private readonly Poser _poser = new();
    private readonly Dictionary<string, Performer> _performers = [];
    private int _nextTake;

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
        (IsPlaying, _nextTake) = (true, 0);
        foreach (var performer in _performers.Values)
            performer.Playhead.Start(null);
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
        while (_nextTake < Timeline.Takes.Count && Timeline.Takes[_nextTake].Time <= Position)
            Begin(Timeline.Takes[_nextTake++]);
        foreach (var performer in _performers.Values)
            performer.PlayUpTo(Position);
        _playhead.RaiseEvents(Entity);
        if (!IsPlaying || !_playhead.HasEnded)
            return;
        IsPlaying = false;
        Finished?.Invoke();
    }

    private void Begin(Timeline.Take take)
    {
        if (!_performers.TryGetValue(take.Path, out var performer))
        {
            if (Poser.Locate(Entity, take.Path) is not { } entity)
                return;
            _performers[take.Path] = performer = new(entity);
        }
        performer.Begin(take);
    }

    private sealed class Performer(Entity entity)
    {
        private readonly Poser _poser = new();
        private float _time;
        private float _speed;

        public Playhead Playhead { get; } = new();

        public void Begin(Timeline.Take take)
        {
            PlayUpTo(take.Time);
            _speed = take.Speed;
            _poser.BeginFade(take.Time > 0 ? take.Fade : 0);
            Playhead.Start(take.Clip);
        }

        public void PlayUpTo(float time)
        {
            Playhead.Advance((time - _time) * _speed);
            _poser.AdvanceFade(time - _time);
            _time = time;
            _poser.Show(entity, Playhead.Clip, Playhead.ClipTime);
            Playhead.RaiseEvents(entity);
        }
    }
}

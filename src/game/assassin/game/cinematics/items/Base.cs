namespace Duskmere.Assassin.Cinematic.Sequance;

/// <summary>One timed action of a cinematic. Its routine runs on the projector and reports nothing back.</summary>
public class Base
{
    internal int _id = -1;
    internal EActionType _actionType = EActionType.Unknown;
    internal float _time;
    internal string _devDesc = "";

    private Component? _coroutineOwner;
    private Routine? _coPlay;

    public int Id => _id;
    public EActionType ActionType => _actionType;

    /// <summary>When it starts, in seconds from the start of the cinematic.</summary>
    public float Time => _time;
    public string DevDesc => _devDesc;

    /// <summary>In seconds, as its action type counts it; 0 for what happens at once and for a type of another kind.</summary>
    public virtual float Length => 0;

    protected ProjectorPlayContext? PlayContext { get; private set; }
    protected bool IsRunning => _coPlay is { IsRunning: true };

    public void Init(Component owner, ProjectorPlayContext context) =>
        (_coroutineOwner, PlayContext) = (owner, context);

    public virtual void Play() { }

    /// <summary>What it has changed so far stays as it is.</summary>
    public virtual void Stop() => StopCoroutine();

    protected void StartCoroutine(IEnumerable<Wait> routine) => _coPlay = _coroutineOwner?.StartRoutine(routine);

    protected void StopCoroutine() => Component.StopRoutine(ref _coPlay);
}

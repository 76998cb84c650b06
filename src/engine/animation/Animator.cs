namespace Duskmere.Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/>. A frame takes at most one transition, before time advances, so code that
/// polls sees every state, and sees it at its exit time, however long the frames are. A state is current from the
/// start of the fade into it. Disabling the component pauses it; deactivating its entity resets it.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Playhead _playhead = new();
    private readonly Poser _poser = new();
    private AnimatorController? _controller;
    private AnimatorState? _state;

    /// <summary>
    /// Another controller starts at its entry state with the parameters kept. The events that the abandoned clip
    /// still owed are raised first, so that nobody waits for them for ever.
    /// </summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (_controller == value)
                return;
            if (IsActiveAndEnabled && _playhead.Elapsed > 0)
                _playhead.Finish(Entity);
            _controller = value;
            Restart();
            if (IsActiveAndEnabled)
                Pose();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Empty without a controller.</summary>
    public string StateName => _state?.Name ?? "";

    /// <summary>1 is the end of the clip's first pass; it keeps counting from there.</summary>
    public float NormalizedTime => _playhead.Progress;

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    public void SetInt(string name, int value) => _parameters[name] = value;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Starts a state, even the current one, from a normalised time.</summary>
    public void Play(string state, float normalizedTime = 0) => CrossFade(state, 0, normalizedTime);

    public void CrossFade(string state, float seconds, float normalizedTime = 0)
    {
        if (_controller?.Find(state) is { } found)
            Enter(found, seconds, normalizedTime);
        else if (_controller is not null)
            Log.Warning($"[Animator] {_controller} has no state {state}.");
    }

    /// <summary>Starts the current state again.</summary>
    public void Replay(float normalizedTime = 0) => Enter(_state, 0, normalizedTime);

    protected override void OnEnable() => Pose();

    protected override void OnDisable()
    {
        if (Entity.IsActiveInScene)
            return;
        _parameters.Clear();
        Restart();
    }

    protected override void OnAnimate()
    {
        if (_controller is null || _state is null)
            return;
        if ((FirstOpen(_controller.AnyStateTransitions, fromAny: true) ?? FirstOpen(_state.Transitions)) is { } open)
            Take(open);
        if (!IsActiveAndEnabled || _state is null)
            return;
        var delta = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        var factor = _state.SpeedParameter is { } name ? _parameters.GetValueOrDefault(name, 1) : 1;
        _playhead.Advance(delta * _state.Speed * factor);
        _poser.AdvanceFade(delta);
        Pose();
        _playhead.RaiseEvents(Entity);
    }

    private void Pose() => _poser.Show(Entity, _playhead.Clip, _playhead.ClipTime);

    private void Restart() => Enter(_controller?.States is [var entry, ..] ? entry : null, 0, 0);

    private void Enter(AnimatorState? state, float fade, float normalizedTime)
    {
        _state = state;
        _playhead.Start(state?.Clip, normalizedTime * (state?.Clip?.Length ?? 0));
        _poser.BeginFade(fade);
    }

    private Transition? FirstOpen(List<Transition> transitions, bool fromAny = false)
    {
        foreach (var transition in transitions)
        {
            var wouldRestartForEver = fromAny && !transition.HasTrigger && transition.Target == StateName;
            if (!wouldRestartForEver && NormalizedTime >= (transition.ExitTime ?? 0) && AllHold(transition.Conditions))
                return transition;
        }
        return null;
    }

    private bool AllHold(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            var value = GetFloat(condition.Parameter);
            if (value < condition.Min || value > condition.Max)
                return false;
        }
        return true;
    }

    private void Take(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                ResetTrigger(condition.Parameter);
        }
        var version = _playhead.Version;
        if (transition.ExitTime is not null)
            _playhead.Finish(Entity);
        if (version == _playhead.Version)
            CrossFade(transition.Target, transition.Fade);
    }
}

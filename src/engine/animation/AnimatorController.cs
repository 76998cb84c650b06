namespace Duskmere.Engine;

/// <summary>
/// States and the transitions between them. The first state is the entry. Any-state transitions are tried first,
/// then the current state's own, each in the order of writing.
/// <code>
/// new AnimatorController("Guard")
///     .State("Idle", idle).To("Run", When.On("Move"))
///     .State("Run", run, speedParameter: "MoveSpeed").To("Idle", When.Off("Move"))
///     .State("Attack", strike).FromAny(When.Trigger("Attack")).Fade(0.05f).Then("Idle");
/// </code>
/// </summary>
public sealed class AnimatorController : Asset
{
    public const float DefaultFade = 0.1f;

    private readonly List<AnimatorState> _states = [];
    private Transition? _lastAdded;

    public AnimatorController(string name) => Name = name;

    public IReadOnlyList<AnimatorState> States => _states;

    internal List<Transition> AnyStateTransitions { get; } = [];

    /// <summary>Adds a state, which the following calls describe. Without a clip it shows the rest pose.</summary>
    public AnimatorController State(string name, Clip? clip = null, float speed = 1, string? speedParameter = null)
    {
        _states.Add(new(name, clip, speed, speedParameter));
        return this;
    }

    /// <summary>Leaves the state as soon as all the conditions hold.</summary>
    public AnimatorController To(string state, params Condition[] conditions) =>
        Add(_states[^1].Transitions, new(state, conditions, null));

    /// <summary>Leaves the state once its clip has played through and all the conditions hold.</summary>
    public AnimatorController Then(string state, params Condition[] conditions) => Then(state, 1, conditions);

    /// <summary>Leaves at a normalised time. Events that a clip playing once has left are raised on the way out.</summary>
    public AnimatorController Then(string state, float exitTime, params Condition[] conditions) =>
        Add(_states[^1].Transitions, new(state, conditions, exitTime));

    /// <summary>Enters the state from any other; with a trigger among the conditions, also from itself.</summary>
    public AnimatorController FromAny(params Condition[] conditions) =>
        Add(AnyStateTransitions, new(_states[^1].Name, conditions, null));

    /// <summary>Sets the cross-fade, in seconds, of the transition just written.</summary>
    public AnimatorController Fade(float seconds)
    {
        _lastAdded!.Fade = seconds;
        return this;
    }

    /// <summary>A qualified name such as "Base Layer.Idle" finds the state "Idle".</summary>
    public AnimatorState? Find(string name)
    {
        var bare = name.AsSpan(name.LastIndexOf('.') + 1);
        foreach (var state in _states)
        {
            if (bare.SequenceEqual(state.Name))
                return state;
        }
        return null;
    }

    private AnimatorController Add(List<Transition> transitions, Transition transition)
    {
        transitions.Add(_lastAdded = transition);
        return this;
    }
}

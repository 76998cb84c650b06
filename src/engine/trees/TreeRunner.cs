namespace Duskmere.Engine;

/// <summary>
/// Ticks a behaviour tree once a frame. When the root finishes, it begins again at the next tick. Cloning the entity
/// clones the tasks and variables with it.
/// </summary>
public sealed class TreeRunner : Component
{
    private readonly Dictionary<string, TreeVariable> _variables = [];
    private List<string> _sentEvents = [];
    private List<string> _currentEvents = [];

    [NotCloned]
    private bool _isAwake;

    public TreeTask? Root { get; set; }

    /// <summary>Makes the variable known by name and returns it, for handing to the tasks.</summary>
    public T Declare<T>(string name, T variable)
        where T : TreeVariable
    {
        _variables.Add(name, variable);
        return variable;
    }

    /// <summary>Null when the tree has no variable of that name and type.</summary>
    public TreeVariable<T>? Variable<T>(string name) => _variables.GetValueOrDefault(name) as TreeVariable<T>;

    /// <summary>Does nothing when the tree has no variable of that name and type.</summary>
    public void SetVariable<T>(string name, T value) => Variable<T>(name)?.Value = value;

    /// <summary>The event holds throughout the next tick and is then forgotten.</summary>
    public void SendEvent(string name)
    {
        if (!_sentEvents.Contains(name))
            _sentEvents.Add(name);
    }

    internal bool HasEvent(string name) => _currentEvents.Contains(name);

    protected override void OnFrame()
    {
        if (!_isAwake)
        {
            _isAwake = true;
            Root?.Awake(this);
        }
        (_currentEvents, _sentEvents) = (_sentEvents, _currentEvents);
        _sentEvents.Clear();
        Root?.Tick();
    }

    protected override void OnDisable() => Root?.End();
}

namespace Duskmere.Engine;

/// <summary>A loaded set of entity trees that are destroyed together.</summary>
public sealed class Scene(string name) : IShared
{
    public string Name { get; } = name;

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<Entity> Roots => RootList;

    internal List<Entity> RootList { get; } = [];

    public override string ToString() => Name;
}

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>A load or unload that has been asked for; poll <see cref="IsDone"/>.</summary>
public sealed class SceneChange : IShared
{
    public bool IsDone { get; internal set; }
}

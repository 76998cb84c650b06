namespace Duskmere.Engine;

/// <summary>The scene recipes and the loaded scenes. Loads and unloads take effect as the next frame begins.</summary>
public static partial class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<Entity>>> Recipes = [];
    private static readonly Dictionary<int, string> NamesByBuildIndex = [];
    private static readonly List<Scene> LoadedList = [new("Empty")];
    private static readonly Queue<(Action Apply, SceneChange Change)> Pending = [];
    private static readonly Queue<Node> Doomed = [];

    /// <summary>Raised after a scene's creation and enable hooks, before its start hooks.</summary>
    public static event Action<Scene, SceneLoadMode>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Where entities without a parent are spawned: the scene last loaded in single mode.</summary>
    public static Scene Active => LoadedList[0];

    /// <summary>Holds what survives scene loads.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    public static IReadOnlyList<Scene> Loaded => LoadedList;

    public static IEnumerable<string> RegisteredNames => Recipes.Keys;

    /// <param name="name">What <see cref="Load(string, SceneLoadMode)"/> asks for.</param>
    /// <param name="recipe">Builds the scene's root entities afresh for each load.</param>
    /// <param name="buildIndex">A number to load it by; the game starts in scene 0.</param>
    public static void Register(string name, Func<IEnumerable<Entity>> recipe, int? buildIndex = null)
    {
        Recipes.Add(name, recipe);
        if (buildIndex is { } index)
            NamesByBuildIndex.Add(index, name);
    }

    public static bool IsLoaded(string name) => LoadedList.Exists(scene => scene.Name == name);

    public static SceneChange Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) =>
        Load(NamesByBuildIndex.GetValueOrDefault(buildIndex, $"#{buildIndex}"), mode);

    public static SceneChange Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (Recipes.ContainsKey(name))
            return Enqueue(() => Open(name, mode));
        Log.Error($"[Scenes - Load] There is no scene named {name}.");
        return new() { IsDone = true };
    }

    /// <summary>Unloads an additive scene; does nothing when no such scene is loaded by then.</summary>
    public static SceneChange Unload(string name) =>
        Enqueue(() =>
        {
            if (LoadedList.Find(scene => scene.Name == name && scene != Active) is not { } found)
                return;
            Close(found);
            LoadedList.Remove(found);
        });

    /// <summary>Runs a scene's recipe without bringing anything to life, for inspection.</summary>
    public static Entity[] Build(string name) => [.. Recipes[name]()];

    internal static void ApplyPendingChanges()
    {
        // What a creation hook asks for waits for the frame after this one.
        for (var due = Pending.Count; due > 0; due--)
        {
            var (apply, change) = Pending.Dequeue();
            Log.Guard(apply);
            change.IsDone = true;
        }
    }

    internal static void QueueTearDown(Node node) => Doomed.Enqueue(node);

    internal static void TearDownDestroyed()
    {
        while (Doomed.TryDequeue(out var node))
            node.TearDown();
    }

    private static SceneChange Enqueue(Action apply)
    {
        var change = new SceneChange();
        Pending.Enqueue((apply, change));
        return change;
    }

    private static void Open(string name, SceneLoadMode mode)
    {
        var roots = Build(name);
        if (mode == SceneLoadMode.Single)
        {
            // The active scene goes last, taking along whatever the others' destroy hooks spawned.
            for (var i = LoadedList.Count - 1; i >= 0; i--)
                Close(LoadedList[i]);
            LoadedList.Clear();
        }
        var scene = new Scene(name);
        LoadedList.Add(scene);
        foreach (var root in roots)
            root.Link(null, scene);
        Entity.RefreshActivity(roots);
        SceneLoaded?.Invoke(scene, mode);
    }

    private static void Close(Scene scene)
    {
        scene.IsLoaded = false;
        while (scene.RootList.Count > 0)
        {
            foreach (var root in scene.RootList)
                root.Destroy();
            TearDownDestroyed();
        }
        SceneUnloaded?.Invoke(scene);
    }
}

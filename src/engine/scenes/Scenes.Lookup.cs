namespace Duskmere.Engine;

// These walk every loaded scene: look things up once, not each frame.
public static partial class Scenes
{
    /// <summary>The roots of the loaded scenes in load order, then the persistent ones.</summary>
    public static IEnumerable<Entity> AllRoots => LoadedList.Append(Persistent).SelectMany(scene => scene.Roots);

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        RootsToSearch(includeInactive)
            .Select(root => root.GetBelow<T>(includeInactive))
            .FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. RootsToSearch(includeInactive).SelectMany(root => root.GetAllBelow<T>(includeInactive))];

    /// <summary>An active entity by its name, or by a path of names that may begin at any depth.</summary>
    public static Entity? Find(string path) => FindAll(path).FirstOrDefault();

    /// <inheritdoc cref="Find(string)"/>
    public static IEnumerable<Entity> FindAll(string path)
    {
        var names = path.Split('/', 2);
        return AllRoots
            .SelectMany(root => root.SelfAndDescendants())
            .Where(entity => entity.Name == names[0])
            .Select(entity => names.Length == 1 ? entity : entity.Find(names[1]))
            .OfType<Entity>()
            .Where(entity => entity.IsAlive() && entity.IsActiveInScene);
    }

    private static IEnumerable<Entity> RootsToSearch(bool includeInactive) =>
        AllRoots.Where(root => includeInactive || root.Active);
}

/*
 * Finds entities in a tree by name and sets the layer of whole trees. The searches share Walk, a
 * lazy sequence that yields a parent before its children, and differ in what they keep of it.
 * GetChildNames and GetChildsWithName create a list, let the matching Shearch method append to it
 * and return an array. The layer overloads turn names into indexes and components into entities,
 * then end in the one that takes an entity and an index.
 */
namespace Orvane.Util;

// Every search is depth first and begins with the entity itself.
public static partial class ExtensionMethod
{
    /// <summary>
    /// By name, at any depth. Not an extension: <see cref="ComponentExtensions.GetChildWith(Entity?, string)"/>, which
    /// takes a path, has that place.
    /// </summary>
    public static Entity? GetChildWith(Entity gobj, string name) => gobj.ShearchChildWith(name);

    public static Entity? ShearchChildWith(this Entity gT, string name) =>
        Walk(gT, isActiveOnly: false).FirstOrDefault(entity => entity.Name == name);

    /// <summary>The distinct names that contain <paramref name="name"/>, with it cut out.</summary>
    public static string[] GetChildNames(this Entity gobj, string name, bool isActiveOnly = false)
    {
        List<string> names = [];
        ShearchChildNamesWith(names, gobj, name, isActiveOnly);
        return [.. names];
    }

    public static void ShearchChildNamesWith(List<string> list, Entity gT, string name, bool isActiveOnly)
    {
        foreach (var entity in Walk(gT, isActiveOnly).Where(entity => entity.Name.Contains(name)))
        {
            // Replace rejects an empty search text, hence the separate case. Searching "Slot"
            // turns Slot1 and Slot2 into 1 and 2.
            var rest = name.Length == 0 ? entity.Name : entity.Name.Replace(name, "");
            if (!list.Contains(rest))
                list.Add(rest);
        }
    }

    public static Entity[] GetChildsWithName(this Entity gobj, string name, bool isActiveOnly = false)
    {
        List<Entity> matches = [];
        ShearchChildsWithName(matches, gobj, name, isActiveOnly);
        return [.. matches];
    }

    public static void ShearchChildsWithName(List<Entity> list, Entity gT, string name, bool isActiveOnly) =>
        list.AddRange(Walk(gT, isActiveOnly).Where(entity => entity.Name == name));

    public static void SetLayerWithChildren(this Entity? entity, int layer)
    {
        if (entity.IsAlive())
            ObjectUtil.ChangeLayerWithAllChilds(entity, layer);
        else
            Log.Error("[SetLayerWithChildren] This object is null !");
    }

    public static void SetLayerWithChildren(this Entity? entity, string layerName) =>
        entity.SetLayerWithChildren(Layers.IndexOf(layerName));

    /// <summary>
    /// The parentheses keep ?. from skipping the call, so a dead component still reaches the error
    /// message.
    /// </summary>
    public static void SetLayerWithChildren(this Component? component, int layer) =>
        (component.IfAlive()?.Entity).SetLayerWithChildren(layer);

    public static void SetLayerWithChildren(this Component? component, string layerName) =>
        component.SetLayerWithChildren(Layers.IndexOf(layerName));

    /// <summary>
    /// When only active entities are wanted, an inactive one hides its whole subtree. A dead root
    /// gives an empty sequence.
    /// </summary>
    private static IEnumerable<Entity> Walk(Entity root, bool isActiveOnly) =>
        !root.IsAlive() || (isActiveOnly && !root.Active)
            ? []
            : root.Children.SelectMany(child => Walk(child, isActiveOnly)).Prepend(root);
}

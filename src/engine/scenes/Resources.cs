namespace Duskmere.Engine;

/// <summary>Templates, settings, texts, sprites and sounds by path. Each is made on first use and then shared.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object>> Recipes = [];
    private static readonly Dictionary<string, object> Made = [];

    // For each bulky resource, whether it has been loaded since the last release.
    private static readonly Dictionary<string, bool> BulkyWasUsed = [];

    public static IEnumerable<string> Paths => Recipes.Keys;

    public static void Register(string path, Func<object> recipe) => Recipes.Add(path, recipe);

    /// <summary>For something large that can be made again at any time, which <see cref="ReleaseUnused"/> may drop.</summary>
    public static void RegisterBulky(string path, Func<object> recipe)
    {
        Register(path, recipe);
        BulkyWasUsed[path] = false;
    }

    /// <summary>Forgets the bulky resources that have not been loaded since the previous call.</summary>
    public static void ReleaseUnused()
    {
        foreach (var (path, wasUsed) in BulkyWasUsed)
        {
            if (!wasUsed)
                Made.Remove(path);
            BulkyWasUsed[path] = false;
        }
    }

    /// <summary>Puts another recipe in the place of a registered one, or with null removes it.</summary>
    public static void Replace(string path, Func<object>? recipe)
    {
        Made.Remove(path);
        Recipes.Remove(path);
        if (recipe is not null)
            Register(path, recipe);
    }

    /// <summary>
    /// Null when the path is unknown or holds something else. A template can be loaded as its entity or as a
    /// component of its root, whichever of the two its recipe returned.
    /// </summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!Made.TryGetValue(path, out var resource))
        {
            if (!Recipes.TryGetValue(path, out var recipe))
                return null;
            resource = Made[path] = recipe();
            if (resource is Asset { Name: "" } asset)
                asset.Name = path[(path.LastIndexOf('/') + 1)..];
        }
        if (BulkyWasUsed.ContainsKey(path))
            BulkyWasUsed[path] = true;
        var template = resource as Entity ?? (resource as Component)?.Entity;
        return resource as T ?? template as T ?? template?.Get<T>();
    }
}

namespace Duskmere.Content;

/// <summary>Hands everything that is authored to the engine.</summary>
public static class GameContent
{
    /// <summary>Call once, after <see cref="GameLoop.Start"/> and before the first scene is loaded.</summary>
    public static void Install()
    {
        GameLayers.Define();
        var packs = typeof(GameContent)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentPack)));
        foreach (var pack in packs.OrderBy(type => type.FullName, StringComparer.Ordinal))
            ((IContentPack)Activator.CreateInstance(pack)!).Register();
    }
}

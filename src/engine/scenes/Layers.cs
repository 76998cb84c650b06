namespace Duskmere.Engine;

/// <summary>The names of the 32 layers that physics queries and cameras select by.</summary>
public static class Layers
{
    private static readonly string?[] Names = new string?[32];

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>An unknown name is logged as an error and gives -1, which masks leave out.</summary>
    public static int IndexOf(string name)
    {
        var layer = Array.IndexOf(Names, name);
        if (layer < 0)
            Log.Error($"[Layers] There is no layer named \"{name}\".");
        return layer;
    }

    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? "";
}

namespace Duskmere.Engine;

/// <summary>The names of the 32 layers that physics queries and cameras select by.</summary>
public static class Layers
{
    private static readonly string?[] Names = new string?[32];

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? "";
}

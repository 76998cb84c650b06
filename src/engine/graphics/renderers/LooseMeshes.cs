namespace Duskmere.Engine;

/// <summary>World-space meshes that belong to no entity and are drawn for one frame only, such as after-images.</summary>
public static class LooseMeshes
{
    private static readonly List<(Mesh Mesh, Material Material, int Layer)> Queued = [];
    private static int _frame;

    internal static List<(Mesh Mesh, Material Material, int Layer)> OfThisFrame
    {
        get
        {
            if (_frame != Time.Frame)
                Queued.Clear();
            _frame = Time.Frame;
            return Queued;
        }
    }

    public static void Draw(Mesh mesh, Material material, int layer) => OfThisFrame.Add((mesh, material, layer));
}

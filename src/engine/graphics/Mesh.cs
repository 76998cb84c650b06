namespace Duskmere.Engine;

/// <summary>
/// Indexed triangles. The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points to. The
/// lists that describe vertices are each either empty or one per vertex. Call <see cref="MarkChanged"/> after editing
/// the lists of a mesh that is already in use.
/// </summary>
public sealed partial class Mesh : Asset
{
    private Bounds? _bounds;

    public List<Vector3> Vertices { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Color> Colors { get; } = [];
    public List<Vector2> Uvs { get; } = [];

    /// <summary>0 to 1: how far a vertex shines by itself. On an unlit see-through material, how far it adds light.</summary>
    public List<float> Glows { get; } = [];

    /// <summary>For a <see cref="RigRenderer"/>: the index of the bone in whose space the vertex lies.</summary>
    public List<byte> Bones { get; } = [];

    public List<int> Triangles { get; } = [];

    /// <summary>Grows with each change, so that a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => _bounds ??= Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Vertices));

    public void MarkChanged()
    {
        Version++;
        (_bounds, _slices) = (null, []);
    }

    public void Clear()
    {
        Vertices.Clear();
        Normals.Clear();
        Colors.Clear();
        Uvs.Clear();
        Glows.Clear();
        Bones.Clear();
        Triangles.Clear();
        MarkChanged();
    }
}

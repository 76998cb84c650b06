namespace Duskmere.Engine;

/// <summary>
/// Indexed triangles. The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points to. Normals,
/// colours and texture coordinates are each either empty or one per vertex. Call <see cref="MarkChanged"/> after
/// editing the lists of a mesh that is already in use.
/// </summary>
public sealed partial class Mesh : Asset
{
    private Bounds? _bounds;

    public List<Vector3> Vertices { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Color> Colors { get; } = [];
    public List<Vector2> Uvs { get; } = [];
    public List<int> Triangles { get; } = [];

    /// <summary>Grows with each change, so that a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => _bounds ??= Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Vertices));

    public void MarkChanged()
    {
        Version++;
        _bounds = null;
    }

    public void Clear()
    {
        Vertices.Clear();
        Normals.Clear();
        Colors.Clear();
        Uvs.Clear();
        Triangles.Clear();
        MarkChanged();
    }
}

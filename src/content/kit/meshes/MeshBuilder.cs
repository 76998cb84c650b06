namespace Duskmere.Content;

/// <summary>
/// Builds a vertex-coloured mesh part by part. A shape method starts a new part, centred on the origin and upright
/// along y; the methods after it change that part alone, in the order written, so scale and turn come before the move:
/// <code>new MeshBuilder().Box(1, 1, 1, Palette.Wood).On(0, 0, 0).Sphere(0.1f, Palette.Ember).Glow().At(0.3f, 1, 0).Mirror()</code>
/// </summary>
internal sealed partial class MeshBuilder
{
    private readonly Mesh _done = new();
    private Mesh _part = new();
    private Color _color;
    private byte _bone;

    public static implicit operator Mesh(MeshBuilder builder) => builder.Build();

    /// <summary>The parts from here on belong to this bone of a <see cref="RigRenderer"/>, and lie in its space.</summary>
    public MeshBuilder Bone(int index)
    {
        _bone = checked((byte)index);
        return this;
    }

    /// <summary>Starts a part that is a copy of a finished mesh.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        Start(Color.White);
        Append(_part, mesh, Matrix4x4.Identity, mesh.Bones.Count > 0 ? null : _bone);
        return this;
    }

    /// <summary>Starts a part made of several, to be moved, mirrored or repeated as one.</summary>
    public MeshBuilder Group(Action<MeshBuilder> parts)
    {
        var group = new MeshBuilder().Bone(_bone);
        parts(group);
        return Add(group);
    }

    public Mesh Build(string name = "")
    {
        Start(Color.White);
        var mesh = new Mesh { Name = name };
        Append(mesh, _done, Matrix4x4.Identity);
        if (mesh.Bones.TrueForAll(bone => bone == 0))
            mesh.Bones.Clear();
        return mesh;
    }

    /// <summary>An entity that draws the mesh, by default as a matte solid.</summary>
    public Entity ToEntity(string name, Material? material = null) =>
        new(name, new MeshRenderer(Build(name), material ?? Materials.Solid));

    private static void Append(Mesh target, Mesh source, in Matrix4x4 pose, byte? bone = null)
    {
        target.Append(source, pose);
        target.Bones.AddRange(bone is { } only ? Enumerable.Repeat(only, source.Vertices.Count) : source.Bones);
        Pad(target.Normals, Vector3.Up);
        Pad(target.Colors, Color.White);
        Pad(target.Uvs, Vector2.Zero);
        Pad(target.Glows, 0);

        void Pad<T>(List<T> list, T blank) =>
            list.AddRange(Enumerable.Repeat(blank, target.Vertices.Count - list.Count));
    }

    private void Start(Color color)
    {
        Append(_done, _part, Matrix4x4.Identity);
        (_part, _color) = (new(), color);
    }

    private int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _part.Vertices.Add(position);
        _part.Normals.Add(normal);
        _part.Colors.Add(_color);
        _part.Uvs.Add(uv);
        _part.Glows.Add(0);
        _part.Bones.Add(_bone);
        return _part.Vertices.Count - 1;
    }

    /// <summary>Winds the triangle to face the way that its normals do, and drops it if it has no area.</summary>
    private void Triangle(int a, int b, int c)
    {
        var (points, normals) = (_part.Vertices, _part.Normals);
        var face = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
        if (face.LengthSquared() < 1e-15f)
            return;
        if (Vector3.Dot(face, normals[a] + normals[b] + normals[c]) < 0)
            (b, c) = (c, b);
        _part.AddTriangle(a, b, c);
    }

    private void Fan(params ReadOnlySpan<int> corners)
    {
        for (var i = 2; i < corners.Length; i++)
            Triangle(corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>A flat convex face that looks to the side of <paramref name="outwards"/>.</summary>
    private void Face(Vector3 outwards, params Vector3[] corners)
    {
        var (first, second) = ((corners[1] - corners[0]).Normalized(), (corners[2] - corners[1]).Normalized());
        var normal = Vector3.Cross(first, second).Normalized();
        if (normal == Vector3.Zero)
            return;
        normal *= Vector3.Dot(normal, outwards) < 0 ? -1 : 1;
        Fan(Array.ConvertAll(corners, corner => Vertex(corner, normal)));
    }

    /// <summary>A sheet of quads; <paramref name="vertex"/> makes the vertex of each column and row, ends included.</summary>
    private void Sheet(int columns, int rows, Func<int, int, int> vertex)
    {
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var at = vertex(column, row);
            if (row > 0 && column > 0)
                Fan(at, at - 1, at - columns - 2, at - columns - 1);
        }
    }
}

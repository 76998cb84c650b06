namespace Duskmere.Content;

internal sealed partial class MeshBuilder
{
    private Bounds PartBounds => Bounds.Of([.. _part.Vertices]);

    public MeshBuilder At(float x, float y, float z) => At(new(x, y, z));

    public MeshBuilder At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>As <see cref="At(float, float, float)"/>, but with the part's lowest point resting at that height.</summary>
    public MeshBuilder On(float x, float y, float z) => At(x, y - PartBounds.Min.Y, z);

    /// <summary>About the origin, in degrees.</summary>
    public MeshBuilder Turn(float pitch, float yaw, float roll) =>
        Transform(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Transform(Matrix4x4 matrix) => Copies([matrix]);

    /// <summary>Adds the part's mirror image across x = 0, on the same bone unless another is named.</summary>
    public MeshBuilder Mirror(int? bone = null)
    {
        var original = _part;
        Copies([Matrix4x4.Identity]);
        Append(_part, original, Matrix4x4.CreateScale(-1, 1, 1), (byte?)bone);
        return this;
    }

    /// <summary>Makes a row of the part, each a step beyond the last.</summary>
    public MeshBuilder Repeat(int count, float x, float y, float z) =>
        Copies(Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(i * x, i * y, i * z)));

    /// <summary>Spaces copies of the part evenly about the y axis.</summary>
    public MeshBuilder Around(int count) =>
        Copies(Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count)));

    /// <summary>Narrows or widens the part from its bottom to its top, where its width is multiplied by the factor.</summary>
    public MeshBuilder Taper(float top)
    {
        var bounds = PartBounds;
        return Deform(point => (point.Flat() * float.Lerp(1, top, Height(bounds, point))) with { Y = point.Y });
    }

    /// <summary>Roughens the part into facets, as for a rock or a bush. The same seed gives the same lumps.</summary>
    public MeshBuilder Rough(float amount, int seed = 0) =>
        Deform(point =>
            {
                // Seeding by place keeps together the vertices that share one.
                var cell = Vector3.Round(point * 97);
                var random = new RandomStream(seed + (int)cell.X * 7919 + (int)cell.Y * 104729 + (int)cell.Z * 1299709);
                return point + random.InsideUnitSphere * amount;
            })
            .Faceted();

    /// <summary>Moves each vertex and leaves its normal; follow a strong change with <see cref="Faceted"/>.</summary>
    public MeshBuilder Deform(Func<Vector3, Vector3> move)
    {
        for (var i = 0; i < _part.Vertices.Count; i++)
            _part.Vertices[i] = move(_part.Vertices[i]);
        return this;
    }

    /// <summary>Shades each triangle flat, like a cut gem.</summary>
    public MeshBuilder Faceted()
    {
        var (smooth, corners) = (_part, _part.Triangles);
        _part = new();
        _part.Vertices.AddRange(corners.Select(i => smooth.Vertices[i]));
        _part.Colors.AddRange(corners.Select(i => smooth.Colors[i]));
        _part.Uvs.AddRange(corners.Select(i => smooth.Uvs[i]));
        _part.Glows.AddRange(corners.Select(i => smooth.Glows[i]));
        _part.Bones.AddRange(corners.Select(i => smooth.Bones[i]));
        _part.Triangles.AddRange(Enumerable.Range(0, corners.Count));
        _part.RecalculateNormals();
        return this;
    }

    /// <summary>The part shines by itself, whatever the light: eyes, flames, windows.</summary>
    public MeshBuilder Glow(float amount = 1)
    {
        for (var i = 0; i < _part.Glows.Count; i++)
            _part.Glows[i] = amount;
        return this;
    }

    /// <summary>Runs from the part's own colour at its bottom to this one at its top.</summary>
    public MeshBuilder Gradient(Color top)
    {
        var bounds = PartBounds;
        return Paint((point, color) => Color.Lerp(color, top, Height(bounds, point)));
    }

    /// <summary>Darkens the part towards its foot, which seats it on the ground.</summary>
    public MeshBuilder Grounded(float amount = 0.45f)
    {
        var bounds = PartBounds;
        return Paint(
            (point, color) => Color.Lerp(color, color * Palette.Occlusion, amount * (1 - Height(bounds, point)))
        );
    }

    /// <summary>Recolours each vertex from its place and its present colour.</summary>
    public MeshBuilder Paint(Func<Vector3, Color, Color> paint)
    {
        for (var i = 0; i < _part.Colors.Count; i++)
            _part.Colors[i] = paint(_part.Vertices[i], _part.Colors[i]);
        return this;
    }

    private static float Height(Bounds bounds, Vector3 point) => Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y);

    private MeshBuilder Copies(IEnumerable<Matrix4x4> poses)
    {
        var original = _part;
        _part = new();
        foreach (var pose in poses)
            Append(_part, original, pose);
        return this;
    }
}

namespace Duskmere.Engine;

/// <summary>A collider's solid in world space: a capsule, a box or a mesh.</summary>
internal readonly struct Shape
{
    private readonly bool _isBox;
    private readonly OrientedBox _box;
    private readonly TriangleTree? _mesh;

    // For a box, the largest sphere inside it, which stands in for it against meshes.
    private readonly Capsule _capsule;

    public Shape(in Capsule capsule) => (_capsule, Bounds) = (capsule, capsule.Bounds);

    public Shape(in OrientedBox box)
    {
        (_isBox, _box, Bounds) = (true, box, box.Bounds);
        _capsule = new(box.Center, box.Center, MathF.Min(box.Extents.X, MathF.Min(box.Extents.Y, box.Extents.Z)));
    }

    public Shape(TriangleTree mesh) => (_mesh, Bounds) = (mesh, mesh.Bounds);

    public Bounds Bounds { get; }

    /// <summary>Half the solid's least thickness.</summary>
    public float InnerRadius => _capsule.Radius;

    /// <summary>Meshes are static and stay where they are.</summary>
    public Shape Moved(Vector3 offset) =>
        _mesh is not null ? this
        : _isBox ? new(_box with { Center = _box.Center + offset })
        : new(_capsule.Moved(offset));

    /// <summary>On a hit nearer than <paramref name="distance"/>, shortens it and sets the normal.</summary>
    public bool Cast(in Ray ray, float radius, ref float distance, ref Vector3 normal) =>
        _mesh is not null ? _mesh.Cast(ray, radius, ref distance, ref normal)
        : !_isBox ? Convex.Sweep(_capsule with { Radius = 0 }, ray, radius + _capsule.Radius, ref distance, ref normal)
        : radius > 0 ? Convex.Sweep(_box, ray, radius, ref distance, ref normal)
        : _box.Raycast(ray, ref distance, ref normal);

    public bool Touches(in Shape other, out Overlap overlap)
    {
        overlap = default;
        if (other._mesh is not null)
            return _mesh is null && other._mesh.Touches(_capsule, out overlap);
        if (_mesh is null && other._isBox)
            return _isBox ? _box.Touches(other._box, out overlap) : _capsule.Touches(other._box, out overlap);
        if (_mesh is null && !_isBox)
            return _capsule.Touches(other._capsule, out overlap);
        var touches = other.Touches(this, out overlap);
        overlap = overlap.Reversed;
        return touches;
    }
}

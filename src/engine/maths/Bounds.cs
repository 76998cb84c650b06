/*
 * Keeps a box as two corners and derives centre and sizes from them. Of gathers points through
 * Union, while Transformed works from centre and half size.
 */
namespace Duskmere.Engine;

/// <summary>An axis-aligned box; its faces belong to it.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starts at the first point, as a default box would pull the origin in; no points give
        // that zero box.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Union(new(point, point));
        return bounds;
    }

    public Bounds Union(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.ClampNative(point, Min, Max);

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Extents;
        // Absolute values stop negative matrix entries from shrinking the box: half sizes (1, 2,
        // 3) turned 90 degrees about z reach (2, 1, 3).
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}

/*
 * Represents a one-sided triangle in world space for ray and closest-point queries. Both first
 * find a point on the triangle's plane and then ask Covers whether it lies within the three edges.
 */
namespace Duskmere.Engine;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    /// <summary>
    /// Corner order decides which side is the front. Corners on one line give a zero normal, which
    /// TriangleTree filters out.
    /// </summary>
    public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A).Normalized();
    public Vector3 Center => (A + B + C) / 3;
    public Bounds Bounds => Bounds.Of([A, B, C]).Grown(Convex.Skin);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var onPlane = point - Normal * Vector3.Dot(point - A, Normal);
        if (Covers(onPlane))
            return onPlane;
        // The projection fell outside, so the answer lies on the outline: the nearest of the three
        // edge points.
        var best = A;
        foreach (var edge in (ReadOnlySpan<Capsule>)[new(A, B, 0), new(B, C, 0), new(C, A, 0)])
        {
            var onEdge = edge.ClosestOnAxis(point);
            if (Vector3.DistanceSquared(point, onEdge) < Vector3.DistanceSquared(point, best))
                best = onEdge;
        }
        return best;
    }

    /// <summary>Only the front is hit, edges included.</summary>
    public bool Raycast(in Ray ray, ref float distance, ref Vector3 normal)
    {
        var approach = -Vector3.Dot(ray.Direction, Normal);
        var along = Vector3.Dot(ray.Origin - A, Normal) / approach;
        if (approach < 1e-6f || along < 0 || along > distance || !Covers(ray.At(along)))
            return false;
        (distance, normal) = (along, Normal);
        return true;
    }

    private bool Covers(Vector3 onPlane) =>
        IsInside(A, B, onPlane) && IsInside(B, C, onPlane) && IsInside(C, A, onPlane);

    /// <summary>
    /// The dot product is the edge length times the signed distance from the edge, so scaling the
    /// tolerance by that length allows the same Skin on long and short edges.
    /// </summary>
    private bool IsInside(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), Normal) >= -Convex.Skin * Vector3.Distance(from, to);
}

/*
 * Measures a capsule's overlap with another capsule or a box by reducing it to one point on its
 * axis. Convex.NearestOnAxis picks the point, and the radius less its distance to the other solid
 * gives the depth. The normal points the way this capsule must move.
 */
namespace Duskmere.Engine;

/// <summary>Everything within a radius of a segment; a sphere when the ends coincide.</summary>
internal readonly record struct Capsule(Vector3 A, Vector3 B, float Radius) : IConvex
{
    public bool IsSphere => A == B;
    public Vector3 Center => (A + B) / 2;
    public Bounds Bounds => new Bounds(Vector3.MinNative(A, B), Vector3.MaxNative(A, B)).Grown(Radius);

    public Capsule Moved(Vector3 offset) => new(A + offset, B + offset, Radius);

    /// <summary>
    /// A sphere returns early, as its zero-length axis would mean dividing by zero.
    /// </summary>
    public Vector3 ClosestOnAxis(Vector3 point) =>
        IsSphere ? A : Maths.Lerp(A, B, Vector3.Dot(point - A, B - A) / Vector3.DistanceSquared(A, B));

    public Vector3 ClosestPoint(Vector3 point)
    {
        var onAxis = ClosestOnAxis(point);
        return onAxis + (point - onAxis).ClampLength(Radius);
    }

    public bool Touches(in Capsule other, out Overlap overlap)
    {
        // Radius 0 reduces the other capsule to its axis, so its radius counts once, in the depth.
        var own = Convex.NearestOnAxis(this, other with { Radius = 0 });
        var offset = own - other.ClosestOnAxis(own);
        var distance = offset.Length();
        overlap = new(distance > Convex.Skin ? offset / distance : Vector3.Right, Radius + other.Radius - distance);
        return overlap.Depth >= 0;
    }

    public bool Touches(in OrientedBox box, out Overlap overlap)
    {
        var own = Convex.NearestOnAxis(this, box);
        var offset = own - box.ClosestPoint(own);
        var squared = offset.LengthSquared();
        overlap = default;
        if (squared > Radius * Radius)
            return false;
        var distance = MathF.Sqrt(squared);
        // A point inside the box has no offset to take a normal from. Outside, radius 0.5 at
        // distance 0.3 gives depth 0.2.
        var exit = distance > Convex.Skin ? new(offset / distance, -distance) : box.NearestExit(own);
        overlap = exit with { Depth = exit.Depth + Radius };
        return true;
    }
}

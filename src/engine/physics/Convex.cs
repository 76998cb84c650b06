namespace Duskmere.Engine;

/// <summary>A convex solid in world space. Knowing its closest point is enough to sweep against it and to touch it.</summary>
internal interface IConvex
{
    Vector3 Center { get; }

    /// <summary>The point itself when it lies inside.</summary>
    Vector3 ClosestPoint(Vector3 point);
}

/// <summary>How far, and which way, the first of two solids must move to leave the second.</summary>
internal readonly record struct Overlap(Vector3 Normal, float Depth)
{
    public Overlap Reversed => new(-Normal, Depth);
}

internal static class Convex
{
    /// <summary>Surfaces this close count as touching, which is what lets a ray run along a face and hit it.</summary>
    public const float Skin = 1e-4f;

    /// <summary>
    /// Moves a sphere along a ray until it touches. The plane through the closest point separates the two, so the
    /// sphere can always be advanced to that plane; repeating this converges in a few rounds. A sphere that already
    /// touches at its start does not hit.
    /// </summary>
    public static bool Sweep<T>(in T solid, in Ray ray, float radius, ref float distance, ref Vector3 normal)
        where T : struct, IConvex
    {
        var (travelled, away) = (0f, Vector3.Zero);
        for (var round = 0; round < 24; round++)
        {
            var center = ray.At(travelled);
            var offset = center - solid.ClosestPoint(center);
            var length = offset.Length();
            if (length - radius <= Skin)
            {
                if (round > 0)
                    (distance, normal) = (travelled, length > Skin ? offset / length : away);
                return round > 0;
            }
            away = offset / length;
            var approach = -Vector3.Dot(ray.Direction, away);
            travelled += (length - radius) / approach;
            if (approach <= 0 || travelled > distance)
                return false;
        }
        return false;
    }

    /// <summary>The point of a capsule's axis nearest to the solid, found by projecting back and forth.</summary>
    public static Vector3 NearestOnAxis<T>(in Capsule capsule, in T solid)
        where T : struct, IConvex
    {
        if (capsule.IsSphere)
            return capsule.A;
        var point = capsule.ClosestOnAxis(solid.Center);
        for (var round = 0; round < 4; round++)
            point = capsule.ClosestOnAxis(solid.ClosestPoint(point));
        return point;
    }
}

/*
 * Turns ray, line and sphere questions into a broad phase query followed by exact shape tests. The
 * ray and line casts all end in SphereCast, a ray being a sphere of radius 0, and OverlapSphere
 * goes through FindTouching. Both paths have the broad phase fill the one static Candidates list,
 * so a new query must not start while that list is being walked.
 */
namespace Duskmere.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Queries over the enabled colliders, triggers included. A cast does not hit what it starts inside.</summary>
public static class Physics
{
    private const float LongestCast = 2000;

    // A long cast asks the broad phase stretch by stretch and stops at the first that holds a hit.
    private const float Stretch = 8;

    private static readonly List<Proxy> Candidates = [];

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    public static bool Raycast(in Ray ray, float maxDistance, LayerMask mask, out RayHit hit) =>
        SphereCast(ray, 0, maxDistance, mask, out hit);

    public static bool Raycast(in Ray ray, float maxDistance, LayerMask mask) => Raycast(ray, maxDistance, mask, out _);

    public static bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out RayHit hit) =>
        Raycast(new(from, to - from), Vector3.Distance(from, to), mask, out hit);

    public static bool Linecast(Vector3 from, Vector3 to, LayerMask mask) => Linecast(from, to, mask, out _);

    public static bool SphereCast(in Ray ray, float radius, float maxDistance, LayerMask mask, out RayHit hit)
    {
        // A ray without direction gets distance 0, so the loop never runs and nothing is hit. An
        // infinite maxDistance is cut to LongestCast.
        var distance = ray.Direction == Vector3.Zero ? 0 : MathF.Min(maxDistance, LongestCast);
        // Stretches are measured along the ground: a level unit direction advances 8 at a time,
        // one with horizontal length 0.5 advances 16, and a vertical one covers all 2000 at once.
        var stretch = Stretch / MathF.Max(ray.Direction.XZ().Length(), Stretch / LongestCast);
        var (probe, normal) = (new BoundsProbe(ray, radius), Vector3.Zero);
        Collider? nearest = null;
        // A hit shortens distance, which also ends this loop. A hit at 5 stops it after the first
        // level stretch, while one at 12 still lets the second look for something nearer.
        for (var from = 0f; from < distance; from += stretch)
        {
            BroadPhase.Query(
                new Capsule(ray.At(from), ray.At(MathF.Min(from + stretch, distance)), radius + Convex.Skin).Bounds,
                mask,
                Candidates
            );
            foreach (var proxy in Candidates)
            {
                // Cast succeeds only for a hit nearer than distance, so the last collider to pass
                // is the nearest.
                if (
                    probe.Reaches(proxy.Shape.Bounds, distance)
                    && !proxy.Collider.IsDestroyed
                    && proxy.Shape.Cast(ray, radius, ref distance, ref normal)
                )
                    nearest = proxy.Collider;
            }
        }
        // At the hit the ray point is the sphere's centre, so stepping back along the normal by
        // the radius gives the contact point.
        hit = nearest is null ? default : new(nearest, ray.At(distance) - normal * radius, normal, distance);
        return nearest is not null;
    }

    /// <summary>Every collider that the sphere touches. Pass a list of your own to have it refilled and returned.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 center,
        float radius,
        LayerMask mask,
        List<Collider>? results = null
    ) => FindTouching(new(new Capsule(center, center, radius)), mask, results);

    internal static void Step() => Contacts.Step();

    private static List<Collider> FindTouching(in Shape shape, LayerMask mask, List<Collider>? results)
    {
        (results ??= []).Clear();
        BroadPhase.Query(shape.Bounds, mask, Candidates);
        foreach (var proxy in Candidates)
        {
            if (!proxy.Collider.IsDestroyed && shape.Touches(proxy.Shape, out _))
                results.Add(proxy.Collider);
        }
        return results;
    }
}

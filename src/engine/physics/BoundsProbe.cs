namespace Duskmere.Engine;

/// <summary>A ray, thickened by a radius, prepared for testing against many bounding boxes.</summary>
internal readonly struct BoundsProbe(in Ray ray, float radius)
{
    private readonly Vector3 _origin = ray.Origin;
    private readonly Vector3 _margin = new(radius + 2 * Convex.Skin);

    // A zero component would give NaN for an origin on a face; a tiny one gives the same answers without.
    private readonly Vector3 _inverse = Vector3.One / (ray.Direction + Vector3.CopySign(new(1e-20f), ray.Direction));

    public bool Reaches(in Bounds bounds, float distance)
    {
        var (a, b) = ((bounds.Min - _margin - _origin) * _inverse, (bounds.Max + _margin - _origin) * _inverse);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        var entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return entry <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, distance));
    }
}

/*
 * Answers closest-point, exit, ray and overlap queries against a solid box whose Extents are half
 * its sizes. The point and ray queries move their input into the box's own frame, where it spans
 * -Extents to Extents on each axis, and turn the result back to world space. The box-to-box test
 * stays in world space and compares projections on shared axes.
 */
namespace Duskmere.Engine;

internal readonly record struct OrientedBox(Vector3 Center, Quaternion Rotation, Vector3 Extents) : IConvex
{
    // Nearly every wall and cell is axis-aligned, and skipping the rotation halves the cost of a query.
    private readonly bool _isAligned = Rotation.IsIdentity;

    public Bounds Bounds => Bounds.Around(default, Extents).Transformed(Matrix4x4.Pose(Center, Rotation, Vector3.One));

    public Vector3 ClosestPoint(Vector3 point) =>
        Center + ToWorld(Vector3.ClampNative(ToLocal(point - Center), -Extents, Extents));

    /// <summary>The shortest way out for a point inside.</summary>
    public Overlap NearestExit(Vector3 point)
    {
        var local = ToLocal(point - Center);
        // Room is the distance to the nearer face on each axis. With extents (1, 2, 3) and local
        // (0.5, 0, 0) it is (0.5, 2, 3), so the exit is +X at depth 0.5.
        var room = Extents - Vector3.Abs(local);
        var axis =
            room.X <= room.Y && room.X <= room.Z ? 0
            : room.Z <= room.Y ? 2
            : 1;
        return new(Axis(axis) * MathF.CopySign(1, local[axis]), room[axis]);
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool Raycast(in Ray ray, ref float distance, ref Vector3 normal)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Center), ToLocal(ray.Direction));
        // Exit starts at the caller's distance, so a box beyond the best hit so far fails the last
        // test and leaves both refs untouched.
        var (entry, exit, face) = (float.NegativeInfinity, distance, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-6f)
            {
                if (MathF.Abs(origin[axis]) > Extents[axis] + Convex.Skin)
                    return false;
                continue;
            }
            var reach = MathF.CopySign(Extents[axis], direction[axis]);
            var near = (-reach - origin[axis]) / direction[axis];
            exit = float.MinNative(exit, (reach - origin[axis]) / direction[axis]);
            if (near > entry)
                (entry, face) = (near, axis);
        }
        // A negative entry means that the ray starts inside or that the box lies behind it.
        if (entry < 0 || entry > exit + Convex.Skin)
            return false;
        (distance, normal) = (entry, Axis(face) * -MathF.CopySign(1, direction[face]));
        return true;
    }

    /// <summary>The separating axis test: three faces of each box, then the nine pairs of edges.</summary>
    public bool Touches(in OrientedBox other, out Overlap overlap)
    {
        overlap = new(Vector3.Up, float.MaxValue);
        var axes = _isAligned && other._isAligned ? 3 : 15;
        for (var i = 0; i < axes; i++)
        {
            // For an edge pair such as i = 10, the axes are 10 / 3 - 2 = 1 here and 10 % 3 = 1 on
            // the other box.
            var axis =
                i < 3 ? Axis(i)
                : i < 6 ? other.Axis(i - 3)
                : Vector3.Cross(Axis(i / 3 - 2), other.Axis(i % 3)).Normalized();
            // Parallel edges have no cross product and so give no direction to test.
            if (axis == Vector3.Zero)
                continue;
            var apart = Vector3.Dot(Center - other.Center, axis);
            var depth = ReachAlong(axis) + other.ReachAlong(axis) - MathF.Abs(apart);
            if (depth < 0)
                return false;
            // The kept axis has the least depth and points from the other box towards this one.
            if (depth < overlap.Depth)
                overlap = new(axis * MathF.CopySign(1, apart), depth);
        }
        return true;
    }

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), Extents);

    private Vector3 Axis(int index) => ToWorld(Vector3.Zero.WithElement(index, 1));

    private Vector3 ToLocal(Vector3 direction) => _isAligned ? direction : Rotation.Inverted() * direction;

    private Vector3 ToWorld(Vector3 direction) => _isAligned ? direction : Rotation * direction;
}

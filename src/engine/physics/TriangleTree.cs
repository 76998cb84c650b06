/*
 * Builds a tree of bounds over a mesh's triangles once, in the constructor, and then answers casts
 * and capsule overlaps from it. Split sorts the triangle array in place and appends nodes, each
 * leaf owning a contiguous range of that array. Both queries walk the node list forwards without a
 * stack.
 */
namespace Duskmere.Engine;

/// <summary>
/// A bounding volume hierarchy over a mesh in world space. The nodes are stored depth first and each knows where its
/// subtree ends, so a query is one loop that jumps over whatever it misses.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private readonly Triangle[] _triangles;
    private readonly List<Branch> _nodes = [];

    public TriangleTree(Mesh mesh, Matrix4x4 toWorld)
    {
        var corners = mesh.Triangles.Select(index => Vector3.Transform(mesh.Vertices[index], toWorld));
        // Each three indices make one triangle. Those without area are dropped, since the plane
        // tests need a normal.
        _triangles =
        [
            .. corners.Chunk(3).Select(c => new Triangle(c[0], c[1], c[2])).Where(t => t.Normal != Vector3.Zero),
        ];
        if (_triangles.Length > 0)
            Split(0, _triangles.Length);
    }

    public Bounds Bounds => _nodes is [var root, ..] ? root.Bounds : default;

    public bool Cast(in Ray ray, float radius, ref float distance, ref Vector3 normal)
    {
        var hit = false;
        var probe = new BoundsProbe(ray, radius);
        for (var i = 0; i < _nodes.Count; )
        {
            var node = _nodes[i];
            var reached = probe.Reaches(node.Bounds, distance);
            // A reached node is followed by its first child, or by the next subtree if it is a
            // leaf; a missed one jumps past its descendants. Inner nodes have Count 0, so their
            // span is empty.
            i = reached ? i + 1 : node.Next;
            foreach (ref readonly var triangle in _triangles.AsSpan(node.First, reached ? node.Count : 0))
                hit |=
                    radius > 0
                        ? Convex.Sweep(triangle, ray, radius, ref distance, ref normal)
                        : triangle.Raycast(ray, ref distance, ref normal);
        }
        return hit;
    }

    /// <summary>Reports the deepest overlap. A mesh is only a surface: nothing touches it from deep inside.</summary>
    public bool Touches(in Capsule capsule, out Overlap overlap)
    {
        // Starting at -1 makes the result false when nothing is reached. The overlap means
        // something only when the method returns true.
        overlap = new(default, -1);
        var bounds = capsule.Bounds;
        for (var i = 0; i < _nodes.Count; )
        {
            var node = _nodes[i];
            var reached = bounds.Overlaps(node.Bounds);
            i = reached ? i + 1 : node.Next;
            foreach (ref readonly var triangle in _triangles.AsSpan(node.First, reached ? node.Count : 0))
            {
                var own = Convex.NearestOnAxis(capsule, triangle);
                var offset = own - triangle.ClosestPoint(own);
                var depth = capsule.Radius - offset.Length();
                // In front of the surface the capsule is pushed along the offset. On or behind it
                // the offset is near zero or points the wrong way, so the triangle's normal is
                // used.
                if (depth > overlap.Depth)
                    overlap = new(
                        Vector3.Dot(offset, triangle.Normal) > Convex.Skin ? offset.Normalized() : triangle.Normal,
                        depth
                    );
            }
        }
        return overlap.Depth >= 0;
    }

    private void Split(int first, int count)
    {
        var triangles = _triangles.AsSpan(first, count);
        var bounds = triangles[0].Bounds;
        foreach (var triangle in triangles)
            bounds = bounds.Union(triangle.Bounds);

        var index = _nodes.Count;
        // The slot is reserved before the children so that the parent precedes them, and filled
        // afterwards because Next is known only then.
        _nodes.Add(default);
        if (count > LeafSize)
        {
            var size = bounds.Size;
            var axis =
                size.X >= size.Y && size.X >= size.Z ? 0
                : size.Z >= size.Y ? 2
                : 1;
            triangles.Sort((a, b) => a.Center[axis].CompareTo(b.Center[axis]));
            // Ten triangles split into 5 and 5, then each into leaves of 2 and 3: seven nodes,
            // where node 1 has Next 4.
            Split(first, count / 2);
            Split(first + count / 2, count - count / 2);
        }
        _nodes[index] = new(bounds, first, count > LeafSize ? 0 : count, _nodes.Count);
    }

    private readonly record struct Branch(Bounds Bounds, int First, int Count, int Next);
}

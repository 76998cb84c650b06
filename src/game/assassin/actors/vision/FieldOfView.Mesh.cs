/*
 * Draws the area in view as a flat fan of triangles around the entity. OnBeforeRender decides
 * whether a rebuild is due; RebuildMesh then sweeps rays across the cone, and where two neighbours
 * disagree, FindEdge narrows down the wall's edge with further rays. Points must reach AddVertex
 * in order of angle, because each new triangle joins the last two.
 */
namespace Duskmere.Common;

public sealed partial class FieldOfView
{
    /// <summary>Rays per degree.</summary>
    internal float _meshResolution = 1;
    /// <summary>
    /// Each step halves the gap: 4 steps narrow 1 degree between rays to 0.0625.
    /// </summary>
    internal int _edgeResolveIterations = 4;

    /// <summary>Neighbouring rays whose lengths differ by more than this have a wall's edge between them.</summary>
    internal float _edgeDeltaDistThreshold = 0.5f;
    internal float _updateInterval = 0.1f;

    private Mesh? _mesh;
    private float _lastUpdateAt;

    protected override void OnBeforeRender()
    {
        if (!_isShowing || _mesh is null || Time.Now - _lastUpdateAt < _updateInterval)
            return;
        // Leaves the timestamp alone, so a cone that comes back into sight is rebuilt without
        // another wait.
        if (!Camera.AnySees(Bounds.Around(Entity.Position, new(Radius, 0, Radius)), Entity.Layer))
            return;
        _lastUpdateAt = Time.Now;
        RebuildMesh(_mesh);
    }

    private void RebuildMesh(Mesh mesh)
    {
        mesh.Clear();
        AddVertex(mesh, Entity.Position);
        // At least one step, as the loop divides by it; 90 degrees at one ray per degree give 90
        // steps and 91 rays.
        var steps = Math.Max(1, Maths.RoundToInt(Degree * _meshResolution));
        var firstYaw = Entity.Euler.Y - Degree / 2;
        ViewCastInfo previous = default;
        for (var i = 0; i <= steps; i++)
        {
            var cast = ViewCast(firstYaw + Degree * i / steps);
            // The first ray has no neighbour yet, and previous is still an empty default.
            if (i > 0 && IsEdgeBetween(previous, cast))
            {
                var edge = FindEdge(previous, cast);
                AddVertex(mesh, edge.PointX);
                AddVertex(mesh, edge.PointY);
            }
            AddVertex(mesh, cast.Point);
            previous = cast;
        }
        mesh.MarkChanged();
    }

    /// <summary>Extends the fan, whose first vertex is its hub.</summary>
    private void AddVertex(Mesh mesh, Vector3? point)
    {
        // FindEdge returns null for a side on which no ray fell, and that side adds no vertex.
        if (point is null)
            return;
        var local = Entity.ToLocalPoint(point.Value);
        mesh.Vertices.Add(local);
        mesh.Normals.Add(Vector3.Up);
        mesh.Uvs.Add(new(0.5f, local.Length() / Radius));
        // The third vertex makes triangle 0, 1, 2 and the fourth 0, 2, 3.
        if (mesh.Vertices.Count is > 2 and var count)
            mesh.AddTriangle(0, count - 2, count - 1);
    }

    private ViewCastInfo ViewCast(float worldDegree)
    {
        var (origin, direction) = (Entity.Position, CalculateDegreeToDirection(worldDegree, isWorldSpace: true));
        var isHit = Physics.Raycast(
            new(origin + Vector3.Up * _rayOffsetY, direction),
            Radius,
            _obstacleMask,
            out var hit
        );
        var distance = isHit ? hit.Distance : Radius;
        // The ray runs at _rayOffsetY above the entity, but the point is laid at the entity's own
        // height, which keeps the fan flat.
        return new(isHit, origin + direction * distance, distance, worldDegree);
    }

    private bool IsEdgeBetween(ViewCastInfo a, ViewCastInfo b) =>
        a.Hit != b.Hit || MathF.Abs(a.Dist - b.Dist) > _edgeDeltaDistThreshold;

    /// <summary>Bisects the angle between two rays to find the last points on either side of an edge.</summary>
    private EdgeInfo FindEdge(ViewCastInfo minCast, ViewCastInfo maxCast)
    {
        var (minAngle, maxAngle) = (minCast.Degree, maxCast.Degree);
        Vector3? before = null,
            after = null;
        for (var i = 0; i < _edgeResolveIterations; i++)
        {
            var cast = ViewCast((minAngle + maxAngle) / 2);
            // Compares with the first ray throughout. For rays at 10 and 11 degrees and an edge at
            // 10.3, the casts at 10.5, 10.25, 10.375 and 10.3125 leave the points at 10.25 and
            // 10.3125.
            if (IsEdgeBetween(minCast, cast))
                (maxAngle, after) = (cast.Degree, cast.Point);
            else
                (minAngle, before) = (cast.Degree, cast.Point);
        }
        return new(before, after);
    }

    private readonly record struct ViewCastInfo(bool Hit, Vector3 Point, float Dist, float Degree);

    private readonly record struct EdgeInfo(Vector3? PointX, Vector3? PointY);
}

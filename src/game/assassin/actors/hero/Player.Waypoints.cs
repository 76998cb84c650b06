using Duskmere.Common.Astar;

namespace Duskmere.Assassin.PlayerInfo;

// The drawn path, node by node.
public sealed partial class Player
{
    private readonly List<Astar_Node> _waypoints = [];

    /// <summary>The actors that the last tap or drawing marked.</summary>
    private readonly List<Character> _traceTargetList = [];

    public bool AddNextWaypoint(
        Vector3 worldPoint,
        List<Astar_Node> waypoints,
        bool useSpeicialHate,
        bool retargetingNode
    ) => AddNextWaypoint(NodeAt(worldPoint), waypoints, useSpeicialHate, retargetingNode);

    /// <summary>Appends the way to a node. Where the line crosses itself, the loop is cut off.</summary>
    public bool AddNextWaypoint(
        Astar_Node? node,
        List<Astar_Node> waypoints,
        bool useSpeicialHate,
        bool retargetingNode
    )
    {
        var last = waypoints.LastOrDefault();
        if (node is { Wakable: false })
            node = retargetingNode
                ? Astar_PathFinding.RetargetingNode(
                    _grid,
                    last,
                    node,
                    node,
                    null,
                    Astar_PathFinding.RETARGETING_DEFAULT_COUNT
                )
                : null;
        if (node is null || node == last)
            return false;
        var way = last is null
            ? [node]
            : FindPath(last.WorldPoint, node.WorldPoint, useSpeicialHate, useSimplify: false);
        if (way is null or [])
            return false;
        foreach (var step in way)
        {
            if (waypoints.IndexOf(step) is >= 0 and var crossing)
                waypoints.RemoveRange(crossing + 1, waypoints.Count - crossing - 1);
            else
                waypoints.Add(step);
        }
        return true;
    }

    /// <summary>Replaces right-angle steps by diagonals wherever both corner cells are free.</summary>
    public void SimplifyWayInfos(List<Astar_Node> waypoints)
    {
        for (var i = 0; i + 2 < waypoints.Count; )
        {
            var (a, b, c) = (waypoints[i], waypoints[i + 1], waypoints[i + 2]);
            var isRightAngle = a.X != c.X && a.Z != c.Z && ((a.Z == b.Z && b.X == c.X) || (a.X == b.X && b.Z == c.Z));
            if (isRightAngle && IsFree(a.X, c.Z) && IsFree(c.X, a.Z))
                waypoints.RemoveAt(i + 1);
            else
                i++;
        }

        bool IsFree(int x, int z) => _grid?.GetNodeFromGridXZ(x, z) is { Wakable: true };
    }

    /// <summary>Sends the hero back onto his drawn path after a dash.</summary>
    private bool TryRestoreWaypoints()
    {
        if (_waypoints.Count == 0)
            return false;
        FollowWaypoints(useSkip: true, NoHateKey);
        return true;
    }

    private void ApplyWaypoints(bool useSkip)
    {
        SimplifyWayInfos(_waypoints);
        FollowWaypoints(useSkip, ASTAR_SPECIAL_HATE_KEY);
    }

    private void FollowWaypoints(bool useSkip, int hateKey)
    {
        if (useSkip)
            Astar_PathFinding.SkipPaths(_waypoints, Entity.Position);
        ClearSpeicalHate();
        var points = Astar_PathFinding.ConvertNodeToWorldPoint(_waypoints);
        // The agent takes the first waypoint for where it stands, and would go to the second as the crow flies.
        if (points is not null && NodeAt(Entity.Position) != _waypoints[0])
            points.Insert(0, Entity.Position);
        Agent.SetWaypoints(points, hateKey, useSimplify: true);
        DrawPath();
    }

    private void ForgetDrawing()
    {
        _waypoints.Clear();
        _traceTargetList.Clear();
    }
}

/*
 * Gathers the walkable cells of a square around the target's cell, sorts them by flat distance to
 * the owner and stores the first that has a clear line. AgentTask supplies the path agent and
 * calls Ask, which does the whole search in one tick. On failure the result variable keeps its
 * former value.
 */
using Duskmere.Common.Astar;

namespace Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane.Astar;

/// <summary>Picks, of the cells around a target that have it in clear line, the one nearest to the seeker.</summary>
public sealed class FindDestination_ForRange : AgentTask
{
    internal TreeVariable<Entity>? _targetTransform;

    /// <summary>Half the side of the square that is searched, in cells.</summary>
    internal int _rangeMin = 2;
    internal int _rangeMax = 4;
    internal TreeVariable<Vector3>? _targetReslt;
    internal LayerMask _obstacleLayer;

    private readonly List<PickNodeInfo> _infos = [];

    protected override TreeTaskStatus Ask(Astar_Agent agent)
    {
        // Without a living target the square is centred on the owner itself.
        var target = _targetTransform?.Value.IfAlive() ?? Entity;
        if (_targetReslt is null)
            return Refuse("TargetResult is null !");
        if (_rangeMax < _rangeMin)
            return Refuse("Range is invalid !");
        if (agent.BelongingGrid is not { } grid)
            return LacksGrid(agent);
        if (grid.GetNodeFromWorldPoint(target.Position) is not { } middle)
            return Refuse($"TargetNode({target.Name}) is null !");

        ListCandidates(grid, middle);
        var from = target.Position + Vector3.Up * EyeHeight;
        // The list is sorted, so the first clear cell is the nearest and ends the linecasts.
        foreach (var (node, _) in _infos)
        {
            // The end takes the height of the start, so the line runs level whatever the cell's
            // own height.
            if (Physics.Linecast(from, node.WorldPoint with { Y = from.Y }, _obstacleLayer))
                continue;
            _targetReslt.Value = node.WorldPoint;
            return TreeTaskStatus.Success;
        }
        return TreeTaskStatus.Failure;
    }

    private void ListCandidates(Astar_Grid grid, Astar_Node middle)
    {
        _infos.Clear();
        // Both ends are included: a _rangeMin of 2 visits 5 by 5 cells, the middle one among them.
        for (var x = middle.X - _rangeMin; x <= middle.X + _rangeMin; x++)
        for (var z = middle.Z - _rangeMin; z <= middle.Z + _rangeMin; z++)
        {
            if (grid.GetNodeFromGridXZ(x, z) is { Wakable: true } node)
                _infos.Add(new(node, (node.WorldPoint - Entity.Position).Flat().LengthSquared()));
        }
        _infos.Sort(static (a, b) => a.SqrDistance.CompareTo(b.SqrDistance));
    }

    private readonly record struct PickNodeInfo(Astar_Node Node, float SqrDistance);
}

using Duskmere.Common.Astar;

namespace Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane.Astar;

/// <summary>Picks a random point of the grid in a box around a target. The path search copes with a blocked one.</summary>
public sealed class FindDestination_Near : AgentTask
{
    internal TreeVariable<Entity>? _targetTransform;

    /// <summary>Half the box's size along x and z.</summary>
    internal TreeVariable<Vector3> _moveRange = Vector3.Zero;
    internal TreeVariable<Vector3> _resultPoint = Vector3.Zero;

    protected override TreeTaskStatus Ask(Astar_Agent agent)
    {
        if (agent.BelongingGrid is not { } grid)
            return LacksGrid(agent);
        var (target, range) = ((_targetTransform?.Value.IfAlive() ?? Entity).Position, _moveRange.Value);
        _resultPoint.Value = new(
            Draw(target.X, range.X, grid.GridSizeX * grid.GridDiameter, grid.UseCenterX),
            target.Y,
            Draw(target.Z, range.Z, grid.GridSizeZ * grid.GridDiameter, grid.UseCenterZ)
        );
        return TreeTaskStatus.Success;
    }

    private static float Draw(float middle, float range, float gridSize, bool isCentered)
    {
        var low = isCentered ? -gridSize / 2 : 0;
        return Rng.Range(MathF.Max(low, middle - range), MathF.Min(low + gridSize, middle + range));
    }
}

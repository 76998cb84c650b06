using Duskmere.Common.Astar;

namespace Duskmere.Assassin.EnemyInfo;

// The costs that an enemy lays on the grid, and the spots that it may flee to.
public sealed partial class Enemy
{
    public const int ASTAR_SPECIAL_HATE_KEY = 2000;

    private const int PlayerHateKey = 1000;
    private const int HatePerPriority = 30;

    /// <summary>In cells, along either axis: an escape spot is farther than this from the enemy and from its threat.</summary>
    private const int EscapeClearance = 5;

    internal int _playerSpecialHate_Default;
    internal int _playerSpecialHate_Traced = 220;
    internal int _playerSpecialHate_Forward_Default;
    internal int _playerSpecialHate_Forward_Traced = 300;

    private Astar_Grid? Grid => _agent?.BelongingGrid;

    public void AddEnemySpecialHate() =>
        Grid?.AddSpecialHate(Entity.Position, ASTAR_SPECIAL_HATE_KEY, _priority * HatePerPriority);

    /// <summary>Makes the cells in view and those just ahead costly, so that the hero's approach bends round them.</summary>
    public void AddPlayerSpecialHate_To_InvisionNode(bool isTraced)
    {
        var inView = isTraced ? _playerSpecialHate_Traced : _playerSpecialHate_Default;
        var ahead = isTraced ? _playerSpecialHate_Forward_Traced : _playerSpecialHate_Forward_Default;
        foreach (var node in _inNodeList)
            node.AddSpecialHate(PlayerHateKey, inView);

        var (dx, dz) = (StepAlong(Entity.Forward.X), StepAlong(Entity.Forward.Z));
        if ((dx, dz) == (0, 0) || Grid?.GetNodeFromWorldPoint(Entity.Position) is not { } own)
            return;
        foreach (var (x, z) in Astar_Grid.NeighbourOffsets)
        {
            if (x * dx + z * dz >= 0 && Grid.GetNodeFromGridXZ(own.X + x, own.Z + z) is { } node)
                node.AddSpecialHate(PlayerHateKey, HasVisionNode(node) ? Math.Max(0, ahead - inView) : ahead);
        }
    }

    /// <summary>A walkable spot well away from the enemy and from the threat; null when the stage has none.</summary>
    public Vector3? Calc_RandomPoint_InBeloningGrid(Entity? dodgeTarget)
    {
        if (Grid is not { } grid)
        {
            var missing = _agent is null ? "'s A* Agent is null !" : "'s A* Grid is null !";
            Log.Warning($"[Enemy - Calc_RandomPoint_InBeloningGrid] {Entity.Name}{missing}");
            return null;
        }
        var own = grid.GetNodeFromWorldPoint(Entity.Position);
        var threat = dodgeTarget.IsAlive() ? grid.GetNodeFromWorldPoint(dodgeTarget.Position) : null;
        List<Vector3> spots = [];
        for (var x = 2; x <= grid.GridSizeX - 2; x++)
        for (var z = 2; z <= grid.GridSizeZ - 3; z++)
        {
            if (grid.GetNodeFromGridXZ(x, z) is { Wakable: true } node && !IsNear(node, own) && !IsNear(node, threat))
                spots.Add(node.WorldPoint);
        }
        return spots is [] ? null : spots[Rng.Range(0, spots.Count)];
    }

    private static int StepAlong(float forward) => Math.Clamp(Maths.RoundToInt(forward * 2), -1, 1);

    private static bool IsNear(Astar_Node node, Astar_Node? other) =>
        other is not null && Math.Max(Math.Abs(node.X - other.X), Math.Abs(node.Z - other.Z)) <= EscapeClearance;
}

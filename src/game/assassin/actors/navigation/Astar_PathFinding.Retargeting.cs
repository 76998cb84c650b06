/*
 * Finds a substitute when FindPath_Node is asked for a blocked end. RetargetingNode looks around
 * the target and recurses outward through its neighbours, while Better keeps one winner from the
 * candidates, ranked by BlockDistance.
 */
namespace Duskmere.Common.Astar;

public static partial class Astar_PathFinding
{
    public const int RETARGETING_DEFAULT_COUNT = 3;
    public const int RETARGETING_COST_HORIZONTAL = 10;
    public const int RETARGETING_COST_VERTICAL = 10;

    /// <summary>
    /// A walkable node to stand in for a blocked end, up to <paramref name="retargetingCount"/> + 1 rings around the
    /// target: the nearest to the end, then the nearest to the start, then the last found.
    /// </summary>
    public static Astar_Node? RetargetingNode(
        Astar_Grid? grid,
        Astar_Node? startNode,
        Astar_Node? endNode,
        Astar_Node? targetNode,
        List<Astar_Node>? neighbour,
        int retargetingCount
    )
    {
        if (grid is null || startNode is null || endNode is null || targetNode is null)
            return null;
        Astar_Node? best = null;
        neighbour = grid.GetNeighbours(targetNode, neighbour);
        foreach (var node in neighbour)
            best = Better(best, node.Wakable ? node : null, startNode, endNode);
        // One walkable neighbour is enough to stop here. With a count of 3 and nothing walkable,
        // the recursion can reach 1 + 8 + 64 + 512 = 585 calls.
        if (best is not null || retargetingCount <= 0)
            return best;

        // Runs over the fixed offsets, not over neighbour, because the recursive calls are handed
        // that same list.
        foreach (var (x, z) in Astar_Grid.NeighbourOffsets)
        {
            var around = grid.GetNodeFromGridXZ(targetNode.X + x, targetNode.Z + z);
            best = Better(
                best,
                RetargetingNode(grid, startNode, endNode, around, neighbour, retargetingCount - 1),
                startNode,
                endNode
            );
        }
        return best;
    }

    private static Astar_Node? Better(Astar_Node? best, Astar_Node? candidate, Astar_Node start, Astar_Node end)
    {
        if (best is null || candidate is null)
            return best ?? candidate;
        // Accepting zero lets a later candidate win a tie. A cell straight beside the end ranks 10
        // and a diagonal one 20, so distance to the start decides only between equals.
        return Rank(candidate).CompareTo(Rank(best)) <= 0 ? candidate : best;

        (int, int) Rank(Astar_Node node) => (BlockDistance(node, end), BlockDistance(node, start));
    }

    private static int BlockDistance(Astar_Node a, Astar_Node b) =>
        Math.Abs(a.X - b.X) * RETARGETING_COST_HORIZONTAL + Math.Abs(a.Z - b.Z) * RETARGETING_COST_VERTICAL;
}

namespace Duskmere.Common.Astar;

// Each of these answers null for a null or empty path.
public static partial class Astar_PathFinding
{
    /// <summary>Keeps the ends and the nodes where the direction changes.</summary>
    public static List<Astar_Node>? SimplifyPath(List<Astar_Node>? nodes)
    {
        if (nodes is null or [])
            return null;
        List<Astar_Node> corners = [];
        for (var i = 0; i < nodes.Count; i++)
        {
            if (i == 0 || i == nodes.Count - 1 || Step(nodes[i - 1], nodes[i]) != Step(nodes[i], nodes[i + 1]))
                corners.Add(nodes[i]);
        }
        return corners;

        static (int, int) Step(Astar_Node from, Astar_Node to) => (to.X - from.X, to.Z - from.Z);
    }

    /// <summary>Removes, in place, the part of the path that lies behind the point.</summary>
    public static List<Astar_Node>? SkipPaths(List<Astar_Node>? paths, Vector3 skipPoint)
    {
        if (paths is null or [])
            return null;
        var first = 0;
        for (var i = 1; i < paths.Count; i++)
        {
            if (SqrDistance(skipPoint, paths[i]) < SqrDistance(skipPoint, paths[first]))
                first = i;
        }
        if (
            first + 1 < paths.Count
            && SqrDistance(skipPoint, paths[first + 1]) < SqrDistance(paths[first].WorldPoint, paths[first + 1])
        )
            first++;
        paths.RemoveRange(0, first);
        return paths;

        static float SqrDistance(Vector3 point, Astar_Node node) => Vector3.DistanceSquared(point, node.WorldPoint);
    }

    public static List<Vector3>? ConvertNodeToWorldPoint(List<Astar_Node>? nodes) =>
        nodes is null or [] ? null : nodes.ConvertAll(node => node.WorldPoint);
}

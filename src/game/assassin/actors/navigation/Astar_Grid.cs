namespace Duskmere.Common.Astar;

/// <summary>A stage's walkable cells. Lookups by point assume that the grid's entity stands at the world origin.</summary>
public sealed partial class Astar_Grid : BehaviourBase
{
    /// <summary>The order matters: among equally good nodes the searches prefer by it.</summary>
    internal static readonly (int X, int Z)[] NeighbourOffsets =
    [
        (-1, -1),
        (-1, 0),
        (-1, 1),
        (0, -1),
        (0, 1),
        (1, -1),
        (1, 0),
        (1, 1),
    ];

    private readonly Dictionary<Collider, Astar_Node> dict_Col = [];
    private Astar_Node[,]? _grid;

    public bool UseCenterX => _useCenterX;
    public bool UseCenterZ => _useCenterZ;
    public float GridDiameter => 2 * _nodeRadius;
    public int GridSizeX { get; private set; }
    public int GridSizeZ { get; private set; }
    public int TotalGridCount => GridSizeX * GridSizeZ;

    internal Astar_Node[,]? Nodes => _grid;

    /// <summary>The nodes' search values and walkability, at x * <see cref="GridSizeZ"/> + z.</summary>
    internal Astar_NodeTable Table { get; private set; } = new(0);

    /// <summary>A point outside gives the nearest border node; null before the grid is built.</summary>
    public Astar_Node? GetNodeFromWorldPoint(Vector3 point) =>
        GetNodeFromGridXZ(
            IndexAlong(point.X, _gridWorldSizeX, _useCenterX, GridSizeX),
            IndexAlong(point.Z, _gridWorldSizeZ, _useCenterZ, GridSizeZ)
        );

    /// <summary>The indices are clamped into the grid; null before it is built.</summary>
    public Astar_Node? GetNodeFromGridXZ(int x, int z) =>
        _grid?[Math.Clamp(x, 0, GridSizeX - 1), Math.Clamp(z, 0, GridSizeZ - 1)];

    public Astar_Node? GetNodeFromCol(Collider? col) =>
        col is not null && dict_Col.TryGetValue(col, out var node) ? node : null;

    /// <summary>Refills the list with the up to eight nodes around this one, walkable or not.</summary>
    public List<Astar_Node> GetNeighbours(Astar_Node? node, List<Astar_Node>? neighbours)
    {
        neighbours ??= new(NeighbourOffsets.Length);
        if (node is null || _grid is null)
            return neighbours;
        neighbours.Clear();
        foreach (var offset in NeighbourOffsets)
        {
            var (x, z) = (node.X + offset.X, node.Z + offset.Z);
            if (x >= 0 && x < GridSizeX && z >= 0 && z < GridSizeZ)
                neighbours.Add(_grid[x, z]);
        }
        return neighbours;
    }

    /// <summary>Whether a step between two adjacent nodes is allowed: a diagonal one may not cut a blocked corner.</summary>
    public bool CheckWalkable(Astar_Node? prevNode, Astar_Node? nextNode)
    {
        if (prevNode is null || nextNode is not { Wakable: true } || _grid is null)
            return false;
        var isStraight = prevNode.X == nextNode.X || prevNode.Z == nextNode.Z;
        return isStraight || (_grid[prevNode.X, nextNode.Z].Wakable && _grid[nextNode.X, prevNode.Z].Wakable);
    }

    public void AddSpecialHate(Vector3 point, int key, int value) =>
        GetNodeFromWorldPoint(point)?.AddSpecialHate(key, value);

    public void ClearSpecialHate(int key)
    {
        if (_grid is null)
            return;
        foreach (var node in _grid)
            node.ClearSpeicalHate(key);
    }

    private static int IndexAlong(float coordinate, float worldSize, bool isCentered, int count) =>
        Maths.RoundToInt(Maths.Clamp01((coordinate + (isCentered ? worldSize / 2 : 0)) / worldSize) * (count - 1));
}

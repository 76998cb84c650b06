using System.Diagnostics.CodeAnalysis;

namespace Duskmere.Common.Astar;

/// <summary>One cell of an <see cref="Astar_Grid"/>. "Hate" is extra cost for entering it.</summary>
[SuppressMessage(
    "Design",
    "CA1036",
    Justification = "A node equals only itself; the order by cost serves the open list alone."
)]
public sealed class Astar_Node(int x, int z, bool wakable, Vector3 worldPoint, int regionHate)
    : IAstar_HeapItem<Astar_Node>,
        IShared
{
    private Dictionary<int, int>? _specialHate;
    private int _obstacleActive;

    // Where this node's search values and its copy of Wakable live: the grid's table, or one of its own when the node
    // stands alone.
    private Astar_NodeTable? _table;
    private int _cell;

    public int X { get; } = x;
    public int Z { get; } = z;
    public Vector3 WorldPoint { get; } = worldPoint;
    public int RegionHate { get; } = regionHate;
    public bool Wakable => wakable && _obstacleActive <= 0;

    // Scratch values of whichever search touched the node last.
    public int Cost_G
    {
        get => Table.CostG[_cell];
        set => Table.CostG[_cell] = value;
    }

    public int Cost_H
    {
        get => Table.CostH[_cell];
        set => Table.CostH[_cell] = value;
    }

    public int Cost_F => Cost_G + Cost_H;

    public Astar_Node? Parent
    {
        get => Table.Parent[_cell];
        set => Table.Parent[_cell] = value;
    }

    public int HeapIndex
    {
        get => Table.HeapIndex[_cell];
        set => Table.HeapIndex[_cell] = value;
    }

    private Astar_NodeTable Table => _table ?? BindTo(new(1), 0);

    /// <summary>A negative key stands for "none" and never holds hate.</summary>
    public int GetSpecialHate(int key) =>
        key >= 0 && _specialHate is not null && _specialHate.TryGetValue(key, out var hate) ? hate : 0;

    public void SetSpecialHate(int key, int hate)
    {
        if (key < 0)
            return;
        (_specialHate ??= [])[key] = hate;
        Table.HasSpecialHate[_cell] = true;
    }

    public void AddSpecialHate(int key, int hate) => SetSpecialHate(key, GetSpecialHate(key) + hate);

    public void ClearSpeicalHate(int key)
    {
        if (GetSpecialHate(key) != 0)
            SetSpecialHate(key, 0);
    }

    public void AddObstacle()
    {
        _obstacleActive++;
        MirrorWalkable();
    }

    public void RemoveObstacle()
    {
        _obstacleActive--;
        MirrorWalkable();
    }

    /// <summary>Moves the node's values into the given table's cell, where they live from then on.</summary>
    internal Astar_NodeTable BindTo(Astar_NodeTable table, int cell)
    {
        var (g, h, parent, heapIndex) = _table is { } old
            ? (old.CostG[_cell], old.CostH[_cell], old.Parent[_cell], old.HeapIndex[_cell])
            : (0, 0, null, 0);
        (_table, _cell) = (table, cell);
        (table.CostG[cell], table.CostH[cell], table.Parent[cell], table.HeapIndex[cell]) = (g, h, parent, heapIndex);
        (table.RegionHate[cell], table.HasSpecialHate[cell]) = (RegionHate, _specialHate is not null);
        MirrorWalkable();
        return table;
    }

    public int CompareTo(Astar_Node? other) =>
        Cost_F != other!.Cost_F ? Cost_F.CompareTo(other.Cost_F) : Cost_H.CompareTo(other.Cost_H);

    private void MirrorWalkable() => Table.Walkable[_cell] = Wakable;

    public override string ToString() => $"Node[{X},{Z}]";
}

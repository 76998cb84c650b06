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

    // The grid's flat copy of Wakable, which the search reads instead of fetching every neighbour.
    private bool[]? _walkableMap;
    private int _walkableSlot;

    public int X { get; } = x;
    public int Z { get; } = z;
    public Vector3 WorldPoint { get; } = worldPoint;
    public int RegionHate { get; } = regionHate;
    public bool Wakable => wakable && _obstacleActive <= 0;

    // Scratch values of whichever search touched the node last.
    public int Cost_G { get; set; }
    public int Cost_H { get; set; }
    public int Cost_F => Cost_G + Cost_H;
    public Astar_Node? Parent { get; set; }
    public int HeapIndex { get; set; }

    /// <summary>A negative key stands for "none" and never holds hate.</summary>
    public int GetSpecialHate(int key) =>
        key >= 0 && _specialHate is not null && _specialHate.TryGetValue(key, out var hate) ? hate : 0;

    public void SetSpecialHate(int key, int hate)
    {
        if (key >= 0)
            (_specialHate ??= [])[key] = hate;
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

    internal void MirrorWalkableInto(bool[] map, int slot)
    {
        (_walkableMap, _walkableSlot) = (map, slot);
        MirrorWalkable();
    }

    public int CompareTo(Astar_Node? other) =>
        Cost_F != other!.Cost_F ? Cost_F.CompareTo(other.Cost_F) : Cost_H.CompareTo(other.Cost_H);

    private void MirrorWalkable() => _walkableMap?[_walkableSlot] = Wakable;

    public override string ToString() => $"Node[{X},{Z}]";
}

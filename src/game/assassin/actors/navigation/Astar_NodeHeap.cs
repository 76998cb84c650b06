using System.Runtime.CompilerServices;

namespace Duskmere.Common.Astar;

/// <summary>
/// The operations of <see cref="Astar_Heap{T}"/> written out for the nodes of one grid, for the search's inner loop.
/// They move items exactly as the generic ones do, but compare keys kept beside the items in slot order, where the
/// generic heap calls <see cref="Astar_Node.CompareTo"/>, and they write each item's slot straight into the grid's
/// table by the item's cell, kept beside it too: on a large grid, each call or write through a node fetches it from
/// wherever it lies, and those fetches were most of a search's time. A key sorts as the node does, by F and then by H.
/// </summary>
internal readonly ref struct Astar_NodeHeap
{
    /// <summary>
    /// The index of a node that the search has taken out, or left behind when it ended. Such a node then fails
    /// <see cref="Contains"/> at once, without a look at the slot that a stale index would point to, which for a node
    /// that the search has not yet reached is a fetch from a random place in a large array.
    /// </summary>
    private const int Gone = int.MaxValue;

    private readonly Astar_Heap<Astar_Node> _heap;
    private readonly Astar_Node[] _items;
    private readonly long[] _keys;
    private readonly int[] _cells;
    private readonly int[] _heapIndex;

    public Astar_NodeHeap(Astar_Heap<Astar_Node> heap, Astar_NodeTable table)
    {
        (_heap, _items, _keys, _cells) = (heap, heap.Items, heap.Keys, heap.Cells);
        _heapIndex = table.HeapIndex;
    }

    public int Count => _heap.Count;

    /// <summary>F in the high half and H in the low, its sign bit flipped so that it sorts as a signed number.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long KeyOf(int g, int h) => ((long)(g + h) << 32) | ((uint)h ^ 0x8000_0000u);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Astar_Node node, int cell, long key)
    {
        if (_heap.Count == _items.Length)
        {
            _heap.Add(node);
            return;
        }
        SortUp(node, cell, key, _heap.Count++);
    }

    /// <summary>The first node's cell; the node itself is the grid's node at that cell.</summary>
    public int RemoveFirst()
    {
        var (items, keys, cells) = (_items, _keys, _cells);
        var firstCell = cells[0];
        var count = --_heap.Count;
        var (item, key, cell) = (items[count], keys[count], cells[count]);
        var index = 0;
        for (var child = 1; child < count; child = 2 * index + 1)
        {
            if (child + 1 < count && keys[child + 1] < keys[child])
                child++;
            if (keys[child] >= key)
                break;
            Place(items[child], cells[child], keys[child], index);
            index = child;
        }
        Place(item, cell, key, index);
        _heapIndex[firstCell] = Gone;
        return firstCell;
    }

    /// <summary>Marks the nodes still in the heap as out of it; the heap itself is cleared by the next search.</summary>
    public void Forget()
    {
        foreach (var cell in _cells.AsSpan(0, _heap.Count))
            _heapIndex[cell] = Gone;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(Astar_Node node, int cell)
    {
        var index = _heapIndex[cell];
        return index < _heap.Count && _items[index] == node;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Update(Astar_Node node, int cell, long key) => SortUp(node, cell, key, _heapIndex[cell]);

    private void SortUp(Astar_Node node, int cell, long key, int index)
    {
        var keys = _keys;
        while (index > 0)
        {
            var above = (index - 1) / 2;
            if (key >= keys[above])
                break;
            Place(_items[above], _cells[above], keys[above], index);
            index = above;
        }
        Place(node, cell, key, index);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Place(Astar_Node node, int cell, long key, int index)
    {
        _items[index] = node;
        (_keys[index], _cells[index], _heapIndex[cell]) = (key, cell, index);
    }
}

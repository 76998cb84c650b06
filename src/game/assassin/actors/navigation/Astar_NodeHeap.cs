using System.Runtime.CompilerServices;

namespace Duskmere.Common.Astar;

/// <summary>
/// The operations of <see cref="Astar_Heap{T}"/> written out for the nodes of one grid, for the search's inner loop.
/// They move items exactly as the generic ones do, but on slots that hold each item's sort key and grid cell, and they
/// write each item's slot straight into the grid's table by that cell. The generic heap calls
/// <see cref="Astar_Node.CompareTo"/> and writes through the node: on a large grid each of those fetches a node from
/// wherever it lies, and the fetches were most of a search's time. A key sorts as the node does, by F and then by H.
/// The heap's items are written from the cells once, when the search ends, so that the heap then holds its nodes as
/// the generic one would.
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
    private readonly Astar_HeapSlot[] _slots;
    private readonly int[] _heapIndex;

    public Astar_NodeHeap(Astar_Heap<Astar_Node> heap, Astar_NodeTable table)
    {
        (_heap, _slots, _heapIndex) = (heap, heap.Slots, table.HeapIndex);
    }

    public int Count => _heap.Count;

    /// <summary>F in the high half and H in the low, its sign bit flipped so that it sorts as a signed number.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long KeyOf(int g, int h) => ((long)(g + h) << 32) | ((uint)h ^ 0x8000_0000u);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Astar_Node node, int cell, long key)
    {
        if (_heap.Count == _slots.Length)
        {
            _heap.Add(node);
            return;
        }
        SortUp(new(key, cell), _heap.Count++);
    }

    /// <summary>The first node's cell; the node itself is the grid's node at that cell.</summary>
    public int RemoveFirst()
    {
        var slots = _slots;
        var first = slots[0].Cell;
        var count = --_heap.Count;
        var last = slots[count];
        var index = 0;
        for (var child = 1; child < count; child = 2 * index + 1)
        {
            if (child + 1 < count && slots[child + 1].Key < slots[child].Key)
                child++;
            if (slots[child].Key >= last.Key)
                break;
            Place(slots[child], index);
            index = child;
        }
        Place(last, index);
        _heapIndex[first] = Gone;
        return first;
    }

    /// <summary>
    /// Fills the heap's items from the cells and marks the nodes still in the heap as out of it; the heap itself is
    /// cleared by the next search.
    /// </summary>
    public void Finish(ReadOnlySpan<Astar_Node> nodes)
    {
        var items = _heap.Items;
        for (var i = 0; i < _heap.Count; i++)
        {
            var cell = _slots[i].Cell;
            items[i] = nodes[cell];
            _heapIndex[cell] = Gone;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(int cell)
    {
        var index = _heapIndex[cell];
        return index < _heap.Count && _slots[index].Cell == cell;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Update(int cell, long key) => SortUp(new(key, cell), _heapIndex[cell]);

    private void SortUp(Astar_HeapSlot slot, int index)
    {
        var slots = _slots;
        while (index > 0)
        {
            var above = (index - 1) / 2;
            if (slot.Key >= slots[above].Key)
                break;
            Place(slots[above], index);
            index = above;
        }
        Place(slot, index);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Place(Astar_HeapSlot slot, int index)
    {
        _slots[index] = slot;
        _heapIndex[slot.Cell] = index;
    }
}

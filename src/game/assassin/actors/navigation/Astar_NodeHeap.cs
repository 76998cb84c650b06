using System.Runtime.CompilerServices;

namespace Duskmere.Common.Astar;

/// <summary>
/// The operations of <see cref="Astar_Heap{T}"/> written out for nodes, for the search's inner loop. They move items
/// exactly as the generic ones do, but compare keys kept beside the items in slot order, where the generic heap calls
/// <see cref="Astar_Node.CompareTo"/>: on a large grid that call fetches two nodes from all over memory, and those
/// fetches were most of a search's time. A key sorts as the node does, by F and then by H, and is written whenever the
/// search changes a node's costs, which it does only right before adding or updating the node.
/// </summary>
internal static class Astar_NodeHeap
{
    /// <summary>
    /// The index of a node that the search has taken out, or left behind when it ended. Such a node then fails
    /// <see cref="ContainsNode"/> at once, without a look at the slot that a stale index would point to, which for a
    /// node that the search has not yet reached is a fetch from a random place in a large array.
    /// </summary>
    private const int Gone = int.MaxValue;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void AddNode(this Astar_Heap<Astar_Node> heap, Astar_Node node)
    {
        if (heap.Count == heap.Items.Length)
        {
            heap.Add(node);
            return;
        }
        SortUp(heap, node, heap.Count++);
    }

    public static Astar_Node RemoveFirstNode(this Astar_Heap<Astar_Node> heap)
    {
        var (items, keys) = (heap.Items, heap.Keys);
        var first = items[0];
        var count = --heap.Count;
        var (item, key) = (items[count], keys[count]);
        var index = 0;
        for (var child = 1; child < count; child = 2 * index + 1)
        {
            if (child + 1 < count && keys[child + 1] < keys[child])
                child++;
            if (keys[child] >= key)
                break;
            Place(items, keys, items[child], keys[child], index);
            index = child;
        }
        Place(items, keys, item, key, index);
        first.HeapIndex = Gone;
        return first;
    }

    /// <summary>Marks the nodes still in the heap as out of it; the heap itself is cleared by the next search.</summary>
    public static void ForgetNodes(this Astar_Heap<Astar_Node> heap)
    {
        foreach (var node in heap.Items.AsSpan(0, heap.Count))
            node.HeapIndex = Gone;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool ContainsNode(this Astar_Heap<Astar_Node> heap, Astar_Node node) =>
        node.HeapIndex < heap.Count && heap.Items[node.HeapIndex] == node;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void UpdateNode(this Astar_Heap<Astar_Node> heap, Astar_Node node) =>
        SortUp(heap, node, node.HeapIndex);

    private static void SortUp(Astar_Heap<Astar_Node> heap, Astar_Node node, int index)
    {
        var (items, keys) = (heap.Items, heap.Keys);
        var key = KeyOf(node);
        while (index > 0)
        {
            var above = (index - 1) / 2;
            if (key >= keys[above])
                break;
            Place(items, keys, items[above], keys[above], index);
            index = above;
        }
        Place(items, keys, node, key, index);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Place(Astar_Node[] items, long[] keys, Astar_Node node, long key, int index)
    {
        (items[index] = node).HeapIndex = index;
        keys[index] = key;
    }

    /// <summary>F in the high half and H in the low, its sign bit flipped so that it sorts as a signed number.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static long KeyOf(Astar_Node node) =>
        ((long)(node.Cost_G + node.Cost_H) << 32) | ((uint)node.Cost_H ^ 0x8000_0000u);
}

namespace Duskmere.Common.Astar;

public interface IAstar_HeapItem<in T> : IComparable<T>
{
    int HeapIndex { get; set; }
}

/// <summary>A binary min-heap of fixed capacity whose items know their own slot.</summary>
public sealed class Astar_Heap<T>
    where T : class, IAstar_HeapItem<T>
{
    private readonly T[] _items;
    private Astar_HeapSlot[]? _slots;

    public Astar_Heap(int maxHeapSize)
    {
        if (maxHeapSize <= 0)
            Log.Error($"[Astar_Heap - Create] MaxHeapSize({maxHeapSize}) is invalid !");
        _items = new T[Math.Max(0, maxHeapSize)];
    }

    public int Count { get; internal set; }

    internal T[] Items => _items;

    /// <summary>Sort keys and grid cells in slot order, for the search's own operations on a heap of nodes.</summary>
    internal Astar_HeapSlot[] Slots => _slots ??= new Astar_HeapSlot[_items.Length];

    public void Add(T? item)
    {
        if (_items.Length == 0)
            Log.Warning("[Astar_Heap - Add] Heap is invalid !");
        else if (item is null)
            Log.Warning("[Astar_Heap - Add] Item is null !");
        else if (Count == _items.Length)
            Log.Warning("[Astar_Heap - Add] Heap is full !");
        else
            SortUp(item, Count++);
    }

    public T? RemoveFirst()
    {
        if (Count == 0)
            return null;
        var first = _items[0];
        SortDown(_items[--Count], 0);
        return first;
    }

    /// <summary>An index left over from an earlier search does no harm: the slot must hold this very item.</summary>
    public bool Contains(T? item) => item is not null && item.HeapIndex < Count && _items[item.HeapIndex] == item;

    /// <summary>Call after the item has become smaller.</summary>
    public void UpdateItem(T item) => SortUp(item, item.HeapIndex);

    public void Clear() => Count = 0;

    private void SortUp(T item, int index)
    {
        for (; index > 0 && item.CompareTo(_items[(index - 1) / 2]) < 0; index = (index - 1) / 2)
            Place(_items[(index - 1) / 2], index);
        Place(item, index);
    }

    private void SortDown(T item, int index)
    {
        for (var child = 2 * index + 1; child < Count; index = child, child = 2 * index + 1)
        {
            if (child + 1 < Count && _items[child].CompareTo(_items[child + 1]) > 0)
                child++;
            if (item.CompareTo(_items[child]) <= 0)
                break;
            Place(_items[child], index);
        }
        Place(item, index);
    }

    private void Place(T item, int index) => (_items[index] = item).HeapIndex = index;
}

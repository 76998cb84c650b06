/*
 * Creates a value when its key is first looked up, stamps it with the current frame at each
 * lookup, and disposes of stale ones in EndFrame, which must be called once per frame.
 */
namespace Duskmere.Desktop;

/// <summary>The GPU's copies of things, each freed once it has gone unused for a number of frames.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int framesToKeep) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new(create(key));
            entry.LastUsed = _frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (key, entry) in _entries)
        {
            // With framesToKeep at 2, an entry last used in frame 5 survives the ends that lead to
            // frames 6 and 7 and goes at 8.
            if (_frame - entry.LastUsed <= framesToKeep)
                continue;
            entry.Value.Dispose();
            // Dictionary allows removal while it is being enumerated.
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }

    private sealed record Entry(TValue Value)
    {
        public int LastUsed { get; set; }
    }
}

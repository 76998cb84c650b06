using System.Collections;

namespace Orvane.Util;

public sealed class JSONArray(IEnumerable<JSONNode> items) : JSONNode, IReadOnlyList<JSONNode>
{
    private readonly List<JSONNode> _items = [.. items];

    public JSONArray()
        : this([]) { }

    public int Count => _items.Count;

    public JSONNode this[int index] => _items[index];

    public void Add(JSONNode item) => _items.Add(item);

    public IEnumerator<JSONNode> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"[ {string.Join(", ", _items)} ]";
}

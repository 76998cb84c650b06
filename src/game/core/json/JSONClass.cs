using System.Collections;

namespace Orvane.Util;

/// <summary>A JSON object. Members keep the place at which their name was first set.</summary>
public sealed class JSONClass : JSONNode, IReadOnlyCollection<KeyValuePair<string, JSONNode>>
{
    private readonly OrderedDictionary<string, JSONNode> _members = [];

    public int Count => _members.Count;

    /// <summary>An absent member reads as an empty scalar.</summary>
    public JSONNode this[string name]
    {
        get => _members.GetValueOrDefault(name, Absent);
        set => _members[name] = value;
    }

    public bool Has(string name) => _members.ContainsKey(name);

    public IEnumerator<KeyValuePair<string, JSONNode>> GetEnumerator() => _members.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() =>
        "{" + string.Join(", ", _members.Select(member => $"{JSONData.Quote(member.Key)}:{member.Value}")) + "}";
}

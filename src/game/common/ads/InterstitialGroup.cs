namespace Duskmere.Common;

/// <summary>The steps of one pacing, by rising play count.</summary>
public sealed class InterstitialGroup
{
    private readonly List<InterstitialDef> _list;

    public InterstitialGroup(List<InterstitialDef> list)
    {
        _list = list;
        _list.Sort((a, b) => a.PlayCount.CompareTo(b.PlayCount));
    }

    public int Count => _list.Count;

    public InterstitialDef? this[int index] => _list.ElementAtOrDefault(index);

    /// <summary>The last step that has been reached, or else the first.</summary>
    public InterstitialDef? GetNearestDef(int playCount) =>
        _list.FindLast(def => def.PlayCount <= playCount) ?? this[0];

    public sealed class Builder
    {
        private readonly List<InterstitialDef> _list = [];

        public Builder Add(InterstitialDef def)
        {
            _list.Add(def);
            return this;
        }

        public InterstitialGroup Build() => new(_list);
    }
}

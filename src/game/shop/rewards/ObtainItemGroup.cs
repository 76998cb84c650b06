using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>The lines of one reward. The list is taken over, not copied.</summary>
public sealed class ObtainItemGroup(int groupID, IReadOnlyList<IObtainItemDef> list)
{
    public int GroupID => groupID;

    public int Count => list.Count;

    public IReadOnlyList<IObtainItemDef> Lines => list;

    /// <summary>Null outside the list.</summary>
    public IObtainItemDef? this[int index] => list.ElementAtOrDefault(index);

    /// <summary>Sorts a table's rows into groups by id, keeping the table's order within each.</summary>
    internal static Dictionary<int, ObtainItemGroup> FromTable<TRow>(
        Func<TRow, int> groupOf,
        Func<TRow, IObtainItemDef> lineOf
    )
        where TRow : Data =>
        DataBase
            .GetValues<TRow>()
            .GroupBy(groupOf, lineOf)
            .ToDictionary(
                lines => lines.Key,
                lines => lines.Aggregate(new Builder(lines.Key), (builder, line) => builder.Add(line)).Build()
            );

    public sealed class Builder(int groupID = -1)
    {
        private readonly List<IObtainItemDef> _list = [];

        public Builder Add(IObtainItemDef line)
        {
            _list.Add(line);
            return this;
        }

        public ObtainItemGroup Build() => new(groupID, _list);
    }
}

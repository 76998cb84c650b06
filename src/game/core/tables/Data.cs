namespace Orvane.Statics;

/// <summary>A table row. Its public fields are its columns, and every one of them is overwritten when it is decoded.</summary>
public class Data : IShared
{
    public int id;
    public string key = "";

    /// <summary>Runs once the columns are filled: where a row derives values and enters its class's lookups.</summary>
    public virtual void ParseJson() { }

    /// <summary>The member with that number, or the fallback when there is none.</summary>
    private protected static T Defined<T>(int number, T fallback)
        where T : struct, Enum => (T)(object)number is var member && Enum.IsDefined(member) ? member : fallback;

    private protected static TValue GroupOf<TKey, TValue>(Dictionary<TKey, TValue> groups, TKey key)
        where TKey : notnull
        where TValue : new() => groups.TryGetValue(key, out var group) ? group : groups[key] = new();

    private protected static List<T> SortedById<T>()
        where T : Data => [.. DataBase.GetValues<T>(DataBase.TYPE_BY.ID).OrderBy(row => row.id)];
}

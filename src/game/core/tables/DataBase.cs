/*
 * Parse fills two static maps from record type to index, and the getters read them back by type
 * argument, so a row is found only under the exact class it was parsed as. Parsing a type again
 * adds to its index rather than starting over. The getters work before SetInitialized is called
 * and give null, 0 or an empty result for a table that is not in yet; Parse itself leaves
 * Initialized alone.
 */
using Orvane.Util;

namespace Orvane.Statics;

/// <summary>
/// Every table, indexed by id, by key or both. A table's text is a JSON array: a header that names the indexes, then
/// the rows. Rows are listed in the order in which their ids or keys first appeared.
/// </summary>
public static class DataBase
{
    private static readonly Dictionary<Type, OrderedDictionary<int, object>> object_set_by_id = [];
    private static readonly Dictionary<Type, OrderedDictionary<string, object>> object_set_by_key = [];

    public enum TYPE_BY
    {
        ID,
        KEY,
    }

    public static bool Initialized { get; private set; }

    public static void SetInitialized() => Initialized = true;

    /// <summary>Merges a table's text into the store.</summary>
    public static void Parse<T>(string? jsonString)
        where T : class, new()
    {
        if (jsonString is null)
            return;
        if (JSONNode.Parse(jsonString) is not JSONArray { Count: >= 2 } table)
        {
            Log.Error("!!!");
            return;
        }
        var header = table[0] as JSONClass ?? [];
        // An index that the header does not name stays null here, and the writes below then skip
        // it.
        var byId = header.Has("id") ? OpenIndex(object_set_by_id, typeof(T)) : null;
        var byKey = header.Has("key") ? OpenIndex(object_set_by_key, typeof(T)) : null;
        foreach (var element in table.Skip(1).OfType<JSONClass>())
        {
            var row = new T();
            // Only ids above 0 are indexed. A repeated id replaces the row but keeps its first
            // place: ids 3, 1, 3 are listed as 3, 1, with the last row under 3.
            if (element["id"].AsInt is > 0 and var id)
                byId?[id] = row;
            if (element["key"].Text is not "" and var key)
                byKey?[key] = row;
            // Decoding comes first because ParseJson reads the columns. Both run even for a row
            // that neither index took in.
            element.DecodeTo(ref row);
            (row as Data)?.ParseJson();
        }
    }

    public static T? Get<T>(int id)
        where T : class => ById<T>()?.GetValueOrDefault(id) as T;

    public static T? Get<T>(string? key)
        where T : class => ByKey<T>()?.GetValueOrDefault(key ?? "") as T;

    /// <summary>
    /// Counts the id index alone, so a table whose header names only a key gives 0.
    /// </summary>
    public static int GetCount<T>() => ById<T>()?.Count ?? 0;

    public static int[] GetIds<T>() => ById<T>()?.Keys.ToArray() ?? [];

    public static string[] GetKeys<T>() => ByKey<T>()?.Keys.ToArray() ?? [];

    public static T[] GetValues<T>(TYPE_BY by = TYPE_BY.ID) => [.. Rows<T>(by)];

    public static List<T> GetValuesToList<T>(TYPE_BY by = TYPE_BY.ID) => [.. Rows<T>(by)];

    private static IEnumerable<T> Rows<T>(TYPE_BY by) =>
        by switch
        {
            TYPE_BY.ID => ById<T>()?.Values.Cast<T>(),
            TYPE_BY.KEY => ByKey<T>()?.Values.Cast<T>(),
            _ => null,
        } ?? [];

    private static OrderedDictionary<int, object>? ById<T>() => object_set_by_id.GetValueOrDefault(typeof(T));

    private static OrderedDictionary<string, object>? ByKey<T>() => object_set_by_key.GetValueOrDefault(typeof(T));

    private static TIndex OpenIndex<TIndex>(Dictionary<Type, TIndex> indexes, Type record)
        where TIndex : new() => indexes.TryGetValue(record, out var index) ? index : indexes[record] = new();
}

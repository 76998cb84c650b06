using Orvane.Util;

namespace Duskmere.Content;

/// <summary>A shipped table's rows, for packs that register something per row before the game has loaded its tables.</summary>
internal static class TableRows
{
    public static IEnumerable<JSONClass> Of(string table) =>
        ((JSONArray)JSONNode.Parse(EmbeddedText.Read($"tables/{table}.json"))!).Skip(1).Cast<JSONClass>();
}

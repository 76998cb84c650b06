using Orvane.Util;

namespace Duskmere.Lobby;

/// <summary>A set of ids in a save file: an array, in the order in which they were added.</summary>
internal static class SavedIds
{
    /// <summary>Leaves out negative ids and repeats; anything but an array is empty.</summary>
    public static List<int> Read(JSONNode? node) =>
        [.. (node as JSONArray ?? []).Select(element => element.AsInt).Where(id => id >= 0).Distinct()];

    public static JSONArray Write(IEnumerable<int> ids) => new(ids.Select(id => (JSONNode)id));
}

/*
 * Keeps the list from its first read, even an empty one, so the table has to be parsed before.
 */
namespace Orvane.Statics;

/// <summary>A chapter's lobby subtitle.</summary>
public sealed class LobbyData : Data
{
    public int chapter;
    public string title_sub = "";

    public static List<LobbyData> AllLobbyDatas => field ??= SortedById<LobbyData>();
}

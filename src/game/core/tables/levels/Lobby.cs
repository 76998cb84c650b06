/*
 * Sorts the rows by id, not by order, at the first read and keeps that list, so tables parsed
 * later do not show.
 */
namespace Orvane.Statics;

/// <summary>A pair of lobby titles.</summary>
public sealed class Lobby : Data
{
    public int order;
    public string title_main = "";
    public string title_sub = "";

    public static List<Lobby> AllLobbyDatas => field ??= SortedById<Lobby>();
}

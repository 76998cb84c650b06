/*
 * Holds chosen tile types; an empty list yields Unknown as first.
 */
namespace Duskmere.Map;

public sealed class Map_TileTypes
{
    public List<TileType> Types = [];

    public bool IsNotSelectedType => Types.Count == 0;
    public TileType FirstType => Types.FirstOrDefault(TileType.Unknown);
}

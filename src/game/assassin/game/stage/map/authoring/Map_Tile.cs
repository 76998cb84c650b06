namespace Duskmere.Map;

public enum TileOption
{
    Default,
    Roof,
}

/// <summary>Marks a piece of an authoring tool's palette with the kinds of tile that it can stand for.</summary>
public sealed class Map_Tile : Component
{
    internal TileOption _option;
    internal Map_TileTypes _types = new();

    public TileOption Option => _option;
    public bool IsNotSelectedType => _types.IsNotSelectedType;
    public TileType FirstType => _types.FirstType;
    public List<TileType> TypeList => _types.Types;
}

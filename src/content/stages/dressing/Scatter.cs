namespace Duskmere.Content;

/// <summary>A cell beyond the map's edge.</summary>
/// <param name="Side">Corners count as far or near.</param>
/// <param name="Distance">1 beside the map.</param>
internal readonly record struct Outskirt(MapSide Side, int Distance);

/// <summary>Each stage decides by chance which of its flanks is on the left.</summary>
internal enum MapSide
{
    Far,
    Near,
    Flank,
    OtherFlank,
}

/// <summary>Strews a piece beyond the walls, each copy with its front to the map, on cells that are still free.</summary>
/// <param name="Chance">That a place with room for it gets one.</param>
internal sealed record Scatter(Piece Piece, float Chance)
{
    /// <summary>Cells along the wall, and away from it.</summary>
    public (int Width, int Depth) Size { get; init; } = (1, 1);

    /// <summary>It stands on the water, or at the bottom of the pit, instead of on land.</summary>
    public bool IsAfloat { get; init; }

    /// <summary>The least and the greatest distance from the map, in cells.</summary>
    public (int Min, int Max) Distance { get; init; } = (1, int.MaxValue);

    /// <summary>The most degrees by which a copy is turned either way.</summary>
    public float Askew { get; init; }

    /// <summary>Where the piece carries a lamp, which gets a halo.</summary>
    public Vector3? LampAt { get; init; }
}

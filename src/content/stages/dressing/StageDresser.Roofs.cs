/*
 * Roofs each room, taking as a room the rectangle round a group of touching indoor cells, so that
 * an L-shaped group is covered to its full rectangle. The corner posts join the merged groups,
 * while the tiles, one per cell, hang under the roof layer. Each tile holds only its cell's share,
 * but reckons place and height from the room's middle, so that the shares meet in one gable.
 */
using Duskmere.Map;

namespace Duskmere.Content;

internal sealed partial class StageDresser
{
    private const float EavesHeight = 1.55f;
    private const float RoofPitch = 0.36f;
    private const int Courses = 3;

    private Entity Roofs() => new(Map_BakedInfo.KEYWARD_ROOT_ROOF_LAYER, map.PatchesOf(Tile.Indoors).Select(Roof));

    /// <summary>A tile for each cell, at floor level: the bake reckons the fading volume from where they stand.</summary>
    private Entity Roof(Patch room)
    {
        var middle = map.PointOf(room);
        var post = new MeshBuilder().Slab(0.18f, EavesHeight, 0.18f, theme.Timber).Grounded().On(0, 0, 0).Build();
        foreach (var x in (int[])[-1, 1])
        foreach (var z in (int[])[-1, 1])
            Stand(post, middle + new Vector3(x * (room.Width + 0.1f), 0, z * (room.Length + 0.1f)) / 2, 0);
        return new(
            "Roof",
            room.Cells.Select(cell => TileOf(Shingles(room, map.PointOf(cell) - middle), map.PointOf(cell)))
        );
    }

    private Color Weathered(Vector3 point) =>
        Color.Lerp(theme.Roof.Varied(_random, 0.16f), theme.Haze, 0.45f * Mottle(point * 2));

    /// <summary>One cell's share of a gable roof whose ridge runs along x; the whole overhangs its room a little.</summary>
    private MeshBuilder Shingles(Patch room, Vector3 offset)
    {
        // Stretches the roof about the room's middle by 0.3 on each side: at length 4 the factor
        // is 1.15, which moves the edge from 2 to 2.3.
        var spread = new Vector3(1 + 0.6f / room.Width, 1, 1 + 0.6f / room.Length);
        var tiles = new MeshBuilder();
        for (var course = 0; course < Courses; course++)
        for (var column = 0; column < 2; column++)
        {
            var at =
                offset + new Vector3((column - 0.5f) / 2 + (course - 1) * 0.08f, 0, (course + 0.5f) / Courses - 0.5f);
            tiles
                .Slab(0.5f * spread.X, 0.09f, 0.44f, Weathered(map.PointOf(room) + at), 0.03f)
                .Grounded(0.4f)
                .Turn(MathF.Sign(at.Z) * 28, 0, 0)
                .At(at * spread - offset + Vector3.Up * HeightAt(at.Z));
        }
        // True for just one row of cells, so that the ridge beam is not doubled: offset 0 in an
        // odd length, 0.5 in an even one.
        if (offset.Z is > -0.25f and < 0.75f)
            tiles
                .Slab(spread.X, 0.16f, 0.22f, theme.Timber)
                .At(offset.X * (spread.X - 1), HeightAt(0) + 0.05f, -offset.Z);
        return tiles;

        float HeightAt(float z) => EavesHeight + (room.Length / 2f - MathF.Abs(z)) * RoofPitch;
    }
}

/*
 * Builds the path drawer with its line and destination marker, both held in the drawer's fields
 * and hung under one "Path" entity. The halo borrows the height and sorting order from here.
 */
using Duskmere.Common.Astar;

namespace Duskmere.Content;

/// <summary>The line on the ground that shows the hero's way, with a turning ring at its end.</summary>
internal static class PathLine
{
    /// <summary>Above the vision cones.</summary>
    public const int SortingOrder = 2;
    public const float Height = 0.04f;

    public static Astar_PathDrawer Create()
    {
        var drawer = new Astar_PathDrawer
        {
            _yOffset = Height,
            _destinationFX = Marker(),
            _lineRender = new()
            {
                Material = Materials.Overlay(Palette.Path),
                StartColor = Color.White.WithAlpha(0.55f),
                Width = 0.15f,
                LiesFlat = true,
                SortingOrder = SortingOrder,
            },
        };
        return new Entity("Path", drawer._lineRender, drawer._destinationFX).Add(drawer);
    }

    private static Entity Marker()
    {
        // A dash covers 66 of the 90 degrees that four of them share, which leaves gaps of 24. The
        // disc follows Around so that it is added once.
        var dashes = new MeshBuilder()
            .Ring(0.36f, 0.46f, Palette.Path, sides: 6, arc: 66)
            .Around(4)
            .Disc(0.15f, Palette.Path);
        // The scale pulses twice per turn, and its last key at 3 equals the first, so the loop has
        // no jump.
        var turning = Clips
            .Spin(Vector3.Up, period: 3)
            .Scale("", (0, 1), (0.75f, 1.12f), (1.5f, 1), (2.25f, 1.12f), (3, 1));
        var ring = new Entity(
            "Ring",
            new MeshRenderer(dashes, Materials.Decal) { SortingOrder = SortingOrder },
            turning.Autoplay()
        );
        // Hidden at first, since there is no destination yet.
        return new("Destination", ring) { Active = false };
    }
}

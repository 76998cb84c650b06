/*
 * Models the plants, buildings and boats of the fen by adding coloured shapes to the builder it is
 * given. The public methods fit Action<MeshBuilder>, so FenMood can list them as landmarks and
 * Causeway can group, scale, turn and place them. Each is built around its own origin, and the
 * private helpers supply parts that are used more than once. The order of a chain matters: shaping
 * and placing steps follow the shape they are meant for, and On sets a shape's foot where At sets
 * its centre.
 */
namespace Duskmere.Content;

/// <summary>What stands in the water beside the causeway. The waterline is y = 0.</summary>
internal static class FenProps
{
    /// <summary>
    /// Leaves and rushes are stood on their foot before they are tilted, so they lean from the
    /// root. The rush's head, 0.6 high and centred at 2.7, overlaps the top of its 2.6 stalk.
    /// </summary>
    public static void Reeds(MeshBuilder mesh) =>
        mesh.Cone(0.16f, 2.4f, Palette.Leaf, 3)
            .Gradient(Palette.Reed)
            .On(0, 0, 0)
            .Turn(0, 0, -12)
            .At(0.3f, 0, 0)
            .Around(5)
            .Group(rush =>
                rush.Cone(0.06f, 2.6f, Palette.Reed, 3, 0.04f)
                    .On(0, 0, 0)
                    .Cylinder(0.12f, 0.6f, Palette.WoodDark, 4)
                    .At(0, 2.7f, 0)
            )
            .Turn(8, 0, 0)
            .At(0, 0, 0.2f)
            .Around(2);

    /// <summary>
    /// The pads lie 0.04 above the water so that they do not flicker against it.
    /// </summary>
    public static void Lilies(MeshBuilder mesh) =>
        mesh.Disc(0.6f, Palette.Grass, 7)
            .At(0, 0.04f, 0)
            .Disc(0.42f, Palette.Moss, 7)
            .At(0.9f, 0.04f, 0.7f)
            .Cone(0.08f, 0.25f, Palette.Rose, 5, 0.26f)
            .Glow(0.6f)
            .On(0, 0.05f, 0);

    public static void Willow(MeshBuilder mesh) =>
        mesh.Group(Isle)
            .Tube(0.6f, 0.3f, Palette.WoodDark, (0, 0, 0), (0.4f, 3, 0), (-0.1f, 6, 0))
            .Ellipsoid(2.6f, 1.7f, 2.6f, Palette.Leaf, 7)
            .Gradient(Palette.Grass)
            .Rough(0.25f)
            .At(0, 7, 0)
            .Ellipsoid(0.85f, 2.2f, 0.85f, Palette.Leaf.Darker(0.25f), 5)
            .Gradient(Palette.Moss)
            .Faceted()
            .At(2.2f, 5.2f, 0)
            .Around(7);

    /// <summary>
    /// Both branches start on the trunk's line: at height 3.4 the trunk has drifted to x = 0.3, at
    /// 5 to about -0.1. The glowing ball hangs 1 below the bend of the left branch.
    /// </summary>
    public static void DeadTree(MeshBuilder mesh) =>
        mesh.Group(Isle)
            .Tube(0.65f, 0.08f, Palette.Mud, (0, 0, 0), (0.4f, 3, 0), (-0.3f, 6, 0.2f), (0.4f, 9.5f, 0))
            .Tube(0.28f, 0.04f, Palette.Mud, (0.3f, 3.4f, 0), (2, 4.8f, 0), (2.5f, 7.2f, 0.3f))
            .Tube(0.24f, 0.04f, Palette.Mud, (-0.1f, 5, 0), (-1.7f, 6, 0), (-2.6f, 8, -0.3f))
            .Sphere(0.25f, Palette.Wisp, 5)
            .Glow()
            .At(-1.8f, 5, 0);

    /// <summary>
    /// The storeys stack by their numbers: stilts to 2.2, floor to 2.5, walls to 5.5, then the roof
    /// to 8.1, with the chimney ending just above at 8.2. A new height has to be carried through
    /// all of those above. The windows are centred at 1.92, a little outside the wall's face at
    /// 1.9.
    /// </summary>
    public static void StiltHouse(MeshBuilder mesh) =>
        mesh.Group(stilts => Stilts(stilts, 2.2f, 1.7f))
            .Box(5, 0.3f, 5, Palette.Wood)
            .On(0, 2.2f, 0)
            .Box(3.8f, 3, 3.8f, Palette.Plaster)
            .Grounded()
            .On(0, 2.5f, 0)
            .Box(0.3f, 3, 0.3f, Palette.WoodDark)
            .On(1.85f, 2.5f, 1.85f)
            .Around(4)
            .Wedge(5.2f, 2.6f, 4.8f, Palette.RoofTile)
            .Grounded()
            .On(0, 5.5f, 0)
            .Box(0.7f, 2, 0.7f, Palette.Brick)
            .On(1.2f, 6.2f, 0.6f)
            .Box(0.8f, 1.1f, 0.1f, Palette.Flame)
            .Glow()
            .At(0.8f, 4.1f, 1.92f)
            .Mirror()
            .Around(4);

    /// <summary>
    /// The tower narrows from 1.9 to 1.5, so at the windows' height of 6.2 its radius is about
    /// 1.59. Their outer face at 1.65 just shows.
    /// </summary>
    public static void Watchtower(MeshBuilder mesh) =>
        mesh.Group(Isle)
            .Cone(1.9f, 8, Palette.StoneDark, 8, 1.5f)
            .Gradient(Palette.Stone)
            .Faceted()
            .On(0, 0, 0)
            .Cylinder(2, 1.2f, Palette.Stone)
            .Faceted()
            .On(0, 8, 0)
            .Cone(2.4f, 3.2f, Palette.Wine)
            .Faceted()
            .On(0, 9.2f, 0)
            .Box(0.45f, 1, 0.3f, Palette.Flame)
            .Glow()
            .At(0, 6.2f, 1.5f)
            .Around(4);

    public static void Graves(MeshBuilder mesh) =>
        mesh.Group(Isle)
            .Box(1, 1.7f, 0.3f, Palette.Stone, 0.12f)
            .Turn(6, 0, 8)
            .On(0, 0.5f, 1.7f)
            .Around(3)
            .Box(0.9f, 5, 0.9f, Palette.Stone)
            .Taper(0.55f)
            .Grounded()
            .On(0, 0.6f, 0)
            .Cone(0.45f, 0.7f, Palette.Stone, 4)
            .On(0, 5.6f, 0)
            .Sphere(0.28f, Palette.Wisp, 5)
            .Glow()
            .At(1.2f, 3.4f, -0.8f);

    /// <summary>
    /// The half ring's radius equals the columns' x of 1.8 and it sits at their height of 6, so the
    /// arch meets their tops.
    /// </summary>
    public static void Ruin(MeshBuilder mesh) =>
        mesh.Group(Isle)
            .Box(1, 6, 1, Palette.Stone, 0.1f)
            .Grounded()
            .On(1.8f, 0, 0)
            .Mirror()
            .Torus(1.8f, 0.55f, Palette.Stone, 6, 180)
            .Faceted()
            .Turn(-90, 0, 0)
            .At(0, 6, 0)
            .Cone(0.65f, 1, Palette.Brass, 7, 0.3f)
            .Glow(0.3f)
            .At(0, 6.6f, 0);

    public static void Toadstools(MeshBuilder mesh) =>
        mesh.Group(Isle).Group(Toadstool).Group(Toadstool).Scale(0.5f).Turn(0, 0, -14).At(1.6f, 0.2f, -1.2f);

    /// <summary>
    /// The steps after the second Shard shape only that one: the first stays upright at full size,
    /// with four smaller ones leaning around it.
    /// </summary>
    public static void Crystals(MeshBuilder mesh) =>
        mesh.Group(Isle).Group(Shard).Group(Shard).Scale(0.55f).Turn(0, 0, -24).At(0.8f, 0, 0).Around(4);

    /// <summary>
    /// Floats without an isle, its hull 0.1 under water. The deck lies 0.02 above the hull's top at
    /// 0.7, and the pole ends at 3.7, where the lantern sits.
    /// </summary>
    public static void Punt(MeshBuilder mesh) =>
        mesh.Box(1.5f, 0.8f, 4.6f, Palette.Wood)
            .Taper(1.3f)
            .On(0, -0.1f, 0)
            .Plane(1.6f, 5.5f, Palette.WoodDark)
            .At(0, 0.72f, 0)
            .Box(1, 1, 1, Palette.WoodLight, 0.08f)
            .On(0, 0.7f, 1)
            .Cylinder(0.08f, 3, Palette.WoodDark, 4)
            .On(0, 0.7f, -2)
            .Sphere(0.3f, Palette.Flame, 6)
            .Glow()
            .At(0, 3.7f, -2);

    /// <summary>
    /// The dome of 3 is flattened to 0.9 and sunk by 0.1, so its rim is under water and its top
    /// near 0.8. What stands on it starts lower than that, to leave no gap.
    /// </summary>
    private static void Isle(MeshBuilder mesh) =>
        mesh.Dome(3, Palette.Mud, 8).Scale(1, 0.3f, 1).Gradient(Palette.Moss).Rough(0.15f).At(0, -0.1f, 0);

    private static void Stilts(MeshBuilder mesh, float height, float reach) =>
        mesh.Cylinder(0.22f, height, Palette.WoodDark, 5).On(reach, 0, reach).Around(4);

    private static void Toadstool(MeshBuilder mesh) =>
        mesh.Cone(0.7f, 5, Palette.Bone, 7, 0.45f)
            .Grounded()
            .On(0, 0, 0)
            .Dome(2.5f, Palette.Boil, 9)
            .Scale(1, 0.6f, 1)
            .Glow(0.3f)
            .At(0, 4.8f, 0)
            .Sphere(0.35f, Palette.Linen, 5)
            .Glow()
            .At(1.7f, 5.75f, 0)
            .Around(5);

    /// <summary>
    /// The pairs are radius and height: 0.6 at the foot, 1.1 at 5.5, then a point at 7.5.
    /// </summary>
    private static void Shard(MeshBuilder mesh) =>
        mesh.Lathe(Palette.Violet, 5, (0.6f, 0), (1.1f, 5.5f), (0, 7.5f)).Gradient(Palette.Frost).Faceted().Glow(0.45f);
}

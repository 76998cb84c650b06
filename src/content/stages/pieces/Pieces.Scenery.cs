/*
 * Builds scenery as pieces: a house, a boat, reeds and a tree, with shapes and tints drawn from
 * the random stream that the piece hands over. Steps in a builder chain act on what was just
 * added, so their order matters: a turn before a move spins a part in place, and one after it
 * swings the part about the piece's centre. House takes its tiles from TiledRoof, and Skiff its
 * lamp from Lantern, both merged in with Add.
 */
namespace Duskmere.Content;

internal static partial class Pieces
{
    /// <summary>Three cells by three: timber-framed, with lit windows, under one of the given roofs.</summary>
    public static Piece House(Color plaster, params Color[] roofs) =>
        new(
            random =>
            {
                // Drawn once, because the walls, corner posts, gable, tiles and chimney must agree
                // on it.
                var height = random.Range(1.25f, 1.8f);
                // The wedge is turned by 90 degrees so that its 2.3 by 2.5 base matches the walls'
                // 2.5 by 2.3. The front wall stands at z = -1.15, the door and window frames at
                // -1.16 and the lit panes at -1.17, so that none shares a plane with what is
                // behind it. The panes at x = 0.625 and 0.815 are centred on their frame at 0.72.
                var house = new MeshBuilder()
                    .Slab(2.5f, height, 2.3f, plaster.Varied(random, 0.15f), 0)
                    .Grounded(0.6f)
                    .On(0, 0, 0)
                    .Wedge(2.3f, 0.85f, 2.5f, plaster.Darker(0.15f))
                    .Turn(0, 90, 0)
                    .On(0, height, 0)
                    .Slab(0.16f, height, 0.16f, Palette.WoodDark, 0)
                    .On(1.22f, 0, -1.12f)
                    .Mirror()
                    .Quad(0.5f, 0.9f, Palette.WoodDark)
                    .On(0, 0, -1.16f)
                    .Quad(0.46f, 0.52f, Palette.WoodDark)
                    .At(0.72f, 0.66f, -1.16f)
                    .Mirror()
                    .Quad(0.15f, 0.4f, Palette.Lantern)
                    .Gradient(Palette.Flame)
                    .Glow()
                    .At(0.625f, 0.66f, -1.17f)
                    .Repeat(2, 0.19f, 0, 0)
                    .Mirror()
                    .Add(TiledRoof(random.Pick(roofs), random))
                    .At(0, height, 0);
                // The gable is 0.85 high, so the chimney's centre is level with its top: walls of
                // 1.5 put it at 2.35.
                var chimney = new Vector3(random.Range(-0.9f, 0.9f), height + 0.85f, 0.4f);
                // The dark flue lies 0.41 above the centre, just clear of the chimney's top at
                // 0.4.
                return house
                    .Slab(0.36f, 0.8f, 0.36f, Palette.Brick)
                    .Grounded()
                    .At(chimney)
                    .Plane(0.18f, 0.18f, Palette.Night)
                    .At(chimney + Vector3.Up * 0.41f);
            },
            variants: 8
        );

    /// <summary>Three cells by one, lying along x, with a lantern at (1, 0.62, 0).</summary>
    public static Piece Skiff(Color wood, Color flame, params Color[] paints) =>
        new(random =>
        {
            (float, float)[] outline =
            [
                (-1.2f, -0.3f),
                (-0.4f, -0.48f),
                (0.6f, -0.4f),
                (1.35f, 0),
                (0.6f, 0.4f),
                (-0.4f, 0.48f),
                (-1.2f, 0.3f),
            ];
            (float, float, float)[] gunwale =
            [
                .. outline.Append(outline[0]).Select(point => (point.Item1, 0.28f, point.Item2)),
            ];
            // Needs at least one paint to pick from.
            var paint = random.Pick(paints);
            // The outline is extruded upright, then turned flat to make the hull. The gunwale
            // repeats the first of the seven points as an eighth, or the rim would stay open at
            // the stern. The lamp's post ends at 0.54, and the lantern reaches 0.15 below its
            // flame at 0.62, down to 0.47, so the two join.
            return new MeshBuilder()
                .Extrude(0.24f, wood.Darker(0.4f), outline)
                .Turn(90, 0, 0)
                .On(0, 0, 0)
                .Tube(0.075f, 0.075f, paint, gunwale)
                .Slab(0.22f, 0.05f, 0.8f, wood, 0.02f)
                .On(-0.65f, 0.26f, 0)
                .Repeat(2, 0.9f, 0, 0)
                .Box(1.5f, 0.04f, 0.07f, wood.Lighter(0.3f))
                .Turn(0, random.Range(8f, 25f), 0)
                .At(-0.3f, 0.36f, 0)
                .Cylinder(0.03f, 0.3f, Palette.Charcoal, 4)
                .On(1, 0.24f, 0)
                .Add(Lantern(flame))
                .At(1, 0.62f, 0);
        });

    /// <summary>
    /// The height is drawn once, before Around copies the stem, so the six stems of a clump are
    /// equally tall. The random shift comes last and moves the clump as a whole.
    /// </summary>
    public static Piece Reeds(Color stem, Color tip) =>
        new(random =>
            new MeshBuilder()
                .Cone(0.05f, random.Range(0.7f, 1), stem, 3)
                .Gradient(tip)
                .On(0, 0, 0.08f)
                .Turn(18, 0, 0)
                .Around(6)
                .At(random.InsideUnitSphere.Flat() * 0.25f)
        );

    /// <summary>Two cells by two, with a crown of a few rough lumps.</summary>
    public static Piece Tree(Color leaf) =>
        new(random =>
        {
            var tree = new MeshBuilder().Cone(0.22f, 1.2f, Palette.WoodDark, 6, top: 0.12f).On(0, 0, 0);
            // Lump 0 is the top of the crown. The others circle the trunk at 120 degrees times i
            // plus up to 40, so lump 1 lies between 120 and 160 and lump 2 between 240 and 280:
            // neighbours stay at least 80 degrees apart. The index also gives each lump a
            // different roughness.
            for (var i = 0; i < 4; i++)
                tree.Sphere(random.Range(0.5f, 0.65f), leaf.Varied(random, 0.15f), 6)
                    .Rough(0.08f, i)
                    .Grounded(0.6f)
                    .At(
                        i == 0
                            ? new(0, 1.75f, 0)
                            : Vector3.FromYaw(120 * i + random.Value * 40) * 0.45f + Vector3.Up * 1.3f
                    );
            return tree;
        });

    /// <summary>
    /// Built about the level of the eaves, so the caller has to lift it by the height of the walls.
    /// </summary>
    private static MeshBuilder TiledRoof(Color tile, RandomStream random)
    {
        var roof = new MeshBuilder().Slab(2.95f, 0.14f, 0.2f, tile.Darker(0.35f)).At(0, 0.95f, 0);
        // Two slopes of three courses with five tiles each. Courses drop by 0.32 and move out by
        // 0.43, a step of about 0.54, so tiles 0.62 long overlap the next course. The yaw comes
        // after the move, which carries the second slope to the other side of the ridge.
        foreach (var yaw in (int[])[0, 180])
            for (var course = 0; course < 3; course++)
            for (var column = -2; column <= 2; column++)
                roof.Slab(0.57f, 0.07f, 0.62f, tile.Varied(random, 0.12f), 0.07f)
                    .Grounded(0.5f)
                    .Turn(30, 0, 0)
                    .At(0.57f * column + 0.05f * (course % 2), 0.8f - 0.32f * course, 0.24f + 0.43f * course)
                    .Turn(0, yaw, 0);
        return roof;
    }
}

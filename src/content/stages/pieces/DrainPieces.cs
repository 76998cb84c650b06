/*
 * Models the brick surfaces, piers, culverts and glowing growths of the drains. Paving, wall tops
 * and the culvert's roof share BrickFace, which lays bricks course by course from the Courses
 * table, while Fungus, GiantFungus and some walls share Glowcaps. Both helpers take the caller's
 * random stream and advance it. Adding, removing or moving a draw therefore changes whatever is
 * drawn after it in the same build.
 */
namespace Duskmere.Content;

/// <summary>The brickwork of the drains, and what grows on it.</summary>
internal static partial class DrainPieces
{
    public static readonly Color Clinker = Color.Hex(0x604A46);
    public static readonly Color Brickwork = Color.Hex(0x9A6652);
    public static readonly Color Slime = Color.Hex(0x4E6A30);
    public static readonly Color Sludge = Color.Hex(0x6E9A2C);
    public static readonly Color Foxfire = Color.Hex(0xB4F078);
    public static readonly Color Verdigris = Color.Hex(0x56907E);

    /// <summary>Half-bricks show at the ends of every other course, so that the bond runs on into the next cell.</summary>
    private static readonly (float X, float Width)[][] Courses =
    [
        [(-0.25f, 0.5f), (0.25f, 0.5f)],
        [(-0.375f, 0.25f), (0, 0.5f), (0.375f, 0.25f)],
    ];

    /// <summary>
    /// Three courses make each brick a third of a cell deep, larger than the four courses on top of
    /// BrickWall.
    /// </summary>
    public static Piece BrickPaving { get; } = new(random => BrickFace(Clinker, 3, random), variants: 16);

    public static Piece BrickWall { get; } =
        new(
            random =>
            {
                // Three layers stacked without gaps: the slimy footing runs from -0.04 to 0.24,
                // the next to 0.48 and the top one to 0.72. The middle layer is only 0.93 deep,
                // which leaves a groove along the wall. The brick face goes at 0.73 because its
                // mortar lies 0.004 lower and must still clear the slab at 0.72.
                var wall = new MeshBuilder()
                    .Slab(1, 0.28f, 1, Slime.Darker(0.45f), 0)
                    .Gradient(Brickwork.Darker(0.4f))
                    .On(0, -0.04f, 0)
                    .Slab(1, 0.24f, 0.93f, Brickwork.Darker(0.15f).Varied(random), 0)
                    .Grounded()
                    .On(0, 0.24f, 0)
                    .Slab(1, 0.24f, 1, Brickwork.Darker(0.1f).Varied(random), 0)
                    .Grounded()
                    .On(0, 0.48f, 0)
                    .Add(BrickFace(Brickwork, 4, random))
                    .At(0, 0.73f, 0);
                // About one wall in six sprouts a small pair of caps. The result of the chain is
                // dropped, since the calls change the wall's own builder. The stems start at 0.72,
                // a little under the brick face, so no gap shows at their feet.
                if (random.Value < 0.16f)
                    wall.Add(Glowcaps(2, random)).Scale(0.42f).At(random.Range(-0.2f, 0.2f), 0.72f, 0.2f);
                return wall;
            },
            variants: 16
        );

    /// <summary>A stump of the vault's pier.</summary>
    public static Piece Pier { get; } =
        new(random =>
        {
            // The foot ends at 0.24 and the first course starts at 0.22, so the two overlap
            // slightly.
            var pier = new MeshBuilder().Slab(0.94f, 0.24f, 0.94f, Slime.Darker(0.2f), 0.06f).Grounded().On(0, 0, 0);
            // Courses start at 0.22, 0.47, 0.72 and 0.97, and the last ends at 1.22, where the
            // capstone is set. Another course would mean raising the capstone and the loose brick
            // by 0.25.
            for (var course = 0; course < 4; course++)
                pier.Slab(0.74f, 0.25f, 0.74f, Brickwork.Varied(random, 0.14f), 0)
                    .Grounded()
                    .On(0, 0.22f + 0.25f * course, 0);
            // The capstone spans 1.22 to 1.42, and a single loose brick lies on it at a random
            // angle.
            return pier.Slab(0.9f, 0.2f, 0.9f, Palette.Dust.Darker(0.3f), 0.08f)
                .Grounded()
                .On(0, 1.22f, 0)
                .Slab(0.4f, 0.14f, 0.24f, Brickwork, 0.02f)
                .Turn(0, random.Value * 180, 0)
                .On(0.1f, 1.42f, 0.08f);
        });

    /// <summary>Its light is at a height of about 0.7.</summary>
    public static Piece Fungus { get; } =
        new(random => new MeshBuilder().Dome(0.42f, Slime, 7).Scale(1, 0.35f, 1).Add(Glowcaps(4, random)));

    /// <summary>Two cells by two.</summary>
    public static Piece GiantFungus { get; } = new(random => new MeshBuilder().Add(Glowcaps(3, random)).Scale(1.9f));

    public static Piece Spores { get; } =
        new(random =>
        {
            // Lifted by 0.006 so that the patch does not share a plane with the paving, whose
            // bricks lie at 0. The cones scattered below stray at most 0.2 along either axis,
            // about 0.28 at a corner, which is the radius of this disc.
            var patch = new MeshBuilder().Disc(0.28f, Color.Lerp(Slime, Clinker, 0.45f), 7).At(0, 0.006f, 0);
            for (var i = 0; i < 3; i++)
                patch
                    .Cone(random.Range(0.04f, 0.07f), 0.06f, Foxfire.Darker(0.2f), 5)
                    .Glow(0.7f)
                    .On(random.Range(-0.2f, 0.2f), 0.01f, random.Range(-0.2f, 0.2f));
            return patch;
        });

    /// <summary>
    /// The ring floats 0.02 above the piece's origin, so the piece can be set at the very height of
    /// a liquid's surface, as Cistern does at 0.56.
    /// </summary>
    public static Piece Scum { get; } =
        new(random =>
            new MeshBuilder()
                .Ring(0.14f, 0.18f, Sludge.Lighter(0.15f), 8)
                .Glow(0.7f)
                .At(-0.15f, 0.02f, 0)
                .Dome(random.Range(0.07f, 0.12f), Sludge.Lighter(0.25f), 5)
                .Glow(0.6f)
                .At(0.2f, 0, random.Range(-0.25f, 0.25f))
        );

    /// <summary>Three cells by two: the mouth of a barrel drain, with a light far down behind its bars.</summary>
    public static Piece Culvert { get; } =
        new(
            random =>
                new MeshBuilder()
                    .Slab(2.9f, 1.5f, 1.1f, Brickwork.Darker(0.3f), 0)
                    .Grounded(0.6f)
                    .On(0, 0, 0.4f)
                    .Add(BrickFace(Brickwork.Darker(0.2f), 4, random))
                    .Scale(0.97f, 1, 1.1f)
                    .At(-0.97f, 1.51f, 0.4f)
                    .Repeat(3, 0.97f, 0, 0)
                    .Add(Arch(random))
                    .At(0, 0.25f, -0.17f)
                    .Plane(1.5f, 0.85f, Sludge.Darker(0.2f))
                    .Glow(0.7f)
                    .At(0, 0.03f, -0.55f)
                    .Slab(0.2f, 0.22f, 0.85f, Palette.Dust.Darker(0.4f), 0.03f)
                    .On(0.85f, 0, -0.55f)
                    .Mirror(),
            variants: 2
        );

    /// <summary>A barred drain of radius 1 round the origin, facing -z.</summary>
    public static Mesh Arch(RandomStream random) =>
        new MeshBuilder()
            .Disc(0.8f, Sludge, 12)
            .Turn(-90, 0, 0)
            .Gradient(Palette.Night)
            .Glow()
            .Quad(0.07f, 1.6f, Palette.Night)
            .At(-0.48f, 0, -0.02f)
            .Repeat(4, 0.32f, 0, 0)
            .Slab(0.36f, 0.2f, 0.3f, Palette.Dust.Darker(0.3f).Varied(random), 0.03f)
            .At(0, 0, 0.88f)
            .Around(14)
            .Turn(-90, 0, 0);

    /// <summary>One cell of bricks lying flat, on their mortar.</summary>
    public static MeshBuilder BrickFace(Color brick, int courses, RandomStream random)
    {
        // The mortar lies 0.004 below the bricks, so that it shows only in the joints. The depth
        // is a float division: 4 courses give 0.25 each.
        var (face, depth) = (new MeshBuilder().Plane(1, 1, brick.Darker(0.3f)).At(0, -0.004f, 0), 1f / courses);
        // Even and odd courses take the two rows of the table in turn, which shifts the upright
        // joints by half a brick.
        for (var course = 0; course < courses; course++)
            foreach (var (x, width) in Courses[course % 2])
            {
                // About 15 bricks in 100 are blended a quarter of the way to slime; a blend of 0
                // leaves the others in the plain colour before both are varied.
                var color = Color.Lerp(brick, Slime, random.Value < 0.15f ? 0.25f : 0).Varied(random, 0.1f);
                // Each brick is cut 0.035 short both ways to leave the joint. Courses are centred
                // on the cell: with 4 of them, course 0 lies at 0.25 * 0.5 - 0.5 = -0.375 and
                // course 3 at 0.375.
                face.Plane(width - 0.035f, depth - 0.035f, color).At(x, 0, depth * (course + 0.5f) - 0.5f);
            }
        return face;
    }

    /// <summary>
    /// The first cap stands upright at full size in the middle. Later ones are smaller, lean by 22
    /// degrees and stand 0.17 out. The last Turn comes after At so that it swings a cap round the
    /// middle instead of spinning it on the spot. With 120 degrees a step and up to 40 of jitter,
    /// caps 1 to 3 fall in 120 to 160, 240 to 280 and 0 to 40. A fifth cap would share the sector
    /// of cap 1; callers ask for 2 to 4.
    /// </summary>
    private static Mesh Glowcaps(int count, RandomStream random)
    {
        // Group gathers stem and hood, so the scale and turns that follow move them as one.
        var clump = new MeshBuilder();
        for (var i = 0; i < count; i++)
            clump
                .Group(cap =>
                    cap.Cone(0.1f, 0.7f, Slime, 5, top: 0.06f)
                        .Gradient(Palette.PlaguePale)
                        .On(0, 0, 0)
                        .Lathe(Verdigris, 7, (0.32f, 0.62f), (0.22f, 0.8f), (0, 0.88f))
                        .Gradient(Foxfire.Lighter(0.3f))
                        .Glow(0.85f)
                )
                .Scale(i == 0 ? 1 : random.Range(0.45f, 0.7f))
                .Turn(i == 0 ? 0 : 22, 0, 0)
                .At(0, 0, i == 0 ? 0 : 0.17f)
                .Turn(0, 120 * i + random.Value * 40, 0);
        return clump;
    }
}

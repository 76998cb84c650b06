/*
 * Builds marsh scenery as Piece values. Each public method takes its colours from the caller and
 * wraps a builder that is handed a random stream and returns a finished MeshBuilder. Tuft and Blot
 * make small meshes that the larger pieces add and then place, and ReedThicket picks a finished
 * Bulrushes mesh with its own stream. There is no shared state, but the draws in a builder come
 * from one stream in sequence, so adding or moving a draw changes what the later ones receive.
 */
namespace Duskmere.Content;

/// <summary>What grows in Reedwater Fen, and the ground that it grows on.</summary>
internal static partial class FenPieces
{
    /// <summary>Plain mud with a few blotches of other colours.</summary>
    public static Piece Mire(Color mud, params Color[] blotches) =>
        new(
            random =>
            {
                // The blots lie at heights of 0.001, 0.002 and 0.003, so that overlapping ones do
                // not flicker against the mud or one another.
                var ground = new MeshBuilder().Plane(1, 1, mud);
                // Size and reach trade off so that a blot stays within the cell: the scales are
                // 0.36, 0.25 and 0.14, the largest offsets 0.14, 0.25 and 0.36, and each pair adds
                // up to 0.5, half the plane's width. This relies on Blot's radius being at most 1.
                // The caller must give at least one blotch colour, since each pass picks one.
                for (var i = 0; i < 3; i++)
                    ground
                        .Add(Blot(Color.Lerp(mud, random.Pick(blotches), random.Range(0.12f, 0.34f)), random))
                        .Scale(0.36f - 0.11f * i)
                        .At(
                            random.Range(-1f, 1) * (0.14f + 0.11f * i),
                            0.001f * (i + 1),
                            random.Range(-1f, 1) * (0.14f + 0.11f * i)
                        );
                return ground;
            },
            variants: 20
        );

    /// <summary>A ragged shore that slopes into the water.</summary>
    public static Piece MudBank(Color turf, Color mud) =>
        new(
            random =>
            {
                var bank = new MeshBuilder()
                    .Wedge(0.3f, 0.34f, 1, mud.Darker(0.3f), -1)
                    .Gradient(mud)
                    .Turn(0, 90, 0)
                    .At(0, -0.175f, -0.15f);
                // Two five-sided mounds overlap the wedge. A turn of up to 72 degrees covers every
                // distinct facing of a pentagon. It comes before the scaling, so that the stretch
                // stays along X whichever way the mound faces.
                foreach (var x in (float[])[-0.27f, 0.27f])
                    bank.Lathe(mud, 5, (random.Range(0.3f, 0.4f), -0.32f), (0.25f, -0.02f), (0, 0.03f))
                        .Gradient(turf.Varied(random, 0.12f))
                        .Turn(0, random.Value * 72, 0)
                        .Scale(1.3f, 1, 0.8f)
                        .At(x, 0, random.Range(-0.1f, 0));
                return bank;
            },
            variants: 8
        );

    /// <summary>A dyke of turf, shored with stakes, with sedge on its back.</summary>
    public static Piece TurfDyke(Color peat, Color turf, Color sedge) =>
        new(
            random =>
                new MeshBuilder()
                    .Slab(0.98f, 0.56f, 0.92f, peat.Varied(random), 0)
                    .Grounded(0.55f)
                    .On(0, -0.04f, 0)
                    .Slab(1.08f, 0.22f, 1.02f, turf.Darker(0.3f), 0.14f)
                    .Gradient(turf.Varied(random, 0.08f))
                    .Rough(0.035f, random.Range(0, 99))
                    .On(0, 0.46f, 0)
                    .Quad(0.11f, 0.5f, Palette.Wood.Darker(0.2f))
                    .Grounded()
                    .At(-0.33f, 0.23f, -0.5f)
                    .Repeat(3, 0.33f, 0, 0)
                    .Around(4)
                    .Add(Tuft(random.Range(0.25f, 0.5f), turf, sedge.Varied(random, 0.15f)))
                    .At(random.Range(-0.3f, 0.3f), 0.66f, random.Range(-0.25f, 0.25f)),
            variants: 16
        );

    /// <summary>A loose stand of bulrushes.</summary>
    public static Piece Bulrushes(Color stem, Color tip, int count) =>
        new(
            random =>
            {
                var stand = new MeshBuilder();
                // A count of 0 gives an empty mesh.
                for (var i = 0; i < count; i++)
                {
                    // Steps of 137 degrees, close to the golden angle, with a radius that grows as
                    // the square root of i, spread the stems evenly without visible rows. The
                    // first stands at the centre and the eighth at 0.13 * 2.65, about 0.34.
                    var (at, height) = (Vector3.FromYaw(137 * i) * 0.13f * MathF.Sqrt(i), random.Range(0.8f, 1.15f));
                    // The tuft is turned before it is moved, so it spins about its own foot. The
                    // brown head starts at 0.8 of the drawn height and so follows the stem: at a
                    // height of 1 it runs from 0.8 to 1.07.
                    stand
                        .Add(Tuft(height, stem, tip.Varied(random, 0.15f)))
                        .Turn(0, random.Value * 360, 0)
                        .At(at)
                        .Lathe(Palette.Leather, 4, (0.01f, 0), (0.055f, 0.04f), (0.055f, 0.22f), (0, 0.27f))
                        .At(at + Vector3.Up * height * 0.8f);
                }
                return stand;
            },
            variants: 6
        );

    /// <summary>Dry reeds on a tussock: pale and dense, so that it is plain that they block the way.</summary>
    public static Piece ReedThicket(Color reed) =>
        new(random =>
            new MeshBuilder()
                .Lathe(reed.Darker(0.6f), 7, (0.5f, 0), (0.4f, 0.45f), (0, 0.7f))
                .Gradient(reed.Darker(0.15f))
                .Add(Bulrushes(reed, reed.Lighter(0.25f), 8).Pick(random))
                .At(0, 0.12f, 0)
        );

    /// <summary>
    /// The stone is roughened and grounded before the moss is added, so neither step touches the
    /// moss. The flattened dome rises 0.27 * 0.55, about 0.15, from 0.64 and so just tops the
    /// stone's 0.76.
    /// </summary>
    public static Piece MossyRock(Color stone, Color moss) =>
        new(random =>
            new MeshBuilder()
                .Lathe(stone.Varied(random), 7, (0.48f, 0), (0.5f, 0.3f), (0.34f, 0.64f), (0, 0.76f))
                .Rough(0.07f, random.Range(0, 99))
                .Grounded()
                .Dome(0.27f, moss, 6)
                .Scale(1, 0.55f, 1)
                .At(0.08f, 0.64f, 0.06f)
        );

    public static Piece Toadstools(Color cap) =>
        new(random =>
        {
            var clump = new MeshBuilder();
            // Grouping stem, cap and spots lets one scale and one move act on the whole toadstool,
            // and scaling about the origin keeps its foot on the ground. The spots tilt by 17
            // degrees because the cap's crown falls 0.09 over 0.3. At a radius of 0.19 the crown
            // is about 0.803 high, so spots at 0.815 lie just clear of it.
            foreach (
                var (x, z, size) in ((float, float, float)[])
                    [(-0.08f, 0.1f, 1), (0.26f, -0.2f, 0.6f), (-0.24f, -0.3f, 0.45f)]
            )
                clump
                    .Group(one =>
                        one.Lathe(Palette.Bone, 5, (0.16f, 0), (0.1f, 0.6f))
                            .Grounded()
                            .Lathe(cap.Varied(random, 0.15f), 8, (0.42f, 0.55f), (0.3f, 0.77f), (0, 0.86f))
                            .Grounded(0.3f)
                            .Disc(0.055f, Palette.Bone, 5)
                            .Glow(0.5f)
                            .Turn(17, 0, 0)
                            .At(0, 0.815f, 0.19f)
                            .Around(3)
                    )
                    .Scale(size)
                    .At(x, 0, z);
            return clump;
        });

    /// <summary>Two cells by two: a dome of leaves whose fronds hang nearly to the ground.</summary>
    public static Piece Willow(Color leaf) =>
        new(random =>
        {
            // The crown is roughened after it is flattened, so the bumps keep their full height.
            var tree = new MeshBuilder()
                .Lathe(Palette.WoodDark.Darker(0.2f), 5, (0.4f, -0.1f), (0.18f, 0.4f), (0.15f, 1.6f))
                .Dome(0.78f, leaf, 7)
                .Scale(1, 0.7f, 1)
                .Rough(0.07f, random.Range(0, 99))
                .Gradient(leaf.Lighter(0.16f))
                .At(0, 1.65f, 0);
            // Nine fronds, 40 degrees apart, close the circle. They hang from 1.65 at distances on
            // either side of the dome's radius of 0.78, which breaks up its rim. Their lower ends
            // reach 0.8 to 1.3 below that, so they stop between 0.35 and 0.85 above the ground.
            for (var i = 0; i < 9; i++)
                tree.Lathe(leaf.Darker(0.4f), 4, (0, random.Range(-1.3f, -0.8f)), (0.27f, -0.1f), (0, 0.2f))
                    .Gradient(leaf.Varied(random, 0.15f).Lighter(0.1f))
                    .At(Vector3.FromYaw(40 * i) * random.Range(0.68f, 0.88f) + Vector3.Up * 1.65f);
            return tree;
        });

    /// <summary>A drowned tree, bare and crooked.</summary>
    public static Piece Snag(Color bark) =>
        new(random =>
            new MeshBuilder()
                .Group(tree =>
                    tree.Tube(0.2f, 0.03f, bark, (0, -0.1f, 0), (0.1f, 0.7f, 0), (-0.1f, 1.3f, 0.1f), (0.15f, 2, 0))
                        .Tube(0.09f, 0.02f, bark, (0.08f, 0.7f, 0), (0.55f, 1.05f, 0.1f), (0.65f, 1.55f, -0.1f))
                        .Tube(0.07f, 0.02f, bark, (-0.05f, 1.1f, 0.05f), (-0.5f, 1.35f, -0.2f), (-0.75f, 1.3f, -0.3f))
                )
                .Grounded()
                .Scale(random.Range(0.8f, 1.1f))
        );

    /// <summary>
    /// Makes four thin spikes that lean outwards from a common foot. The tilt and the small offset
    /// must precede Around, so that each copy leans its own way. The tilt costs a little height: a
    /// spike of length 1 rises to about 0.96 and ends about 0.33 from the centre.
    /// </summary>
    private static MeshBuilder Tuft(float height, Color stem, Color tip) =>
        new MeshBuilder()
            .Lathe(stem.Darker(0.25f), 3, (0.065f, 0), (0, height))
            .Gradient(tip)
            .Turn(17, 0, 0)
            .At(0, 0, 0.04f)
            .Around(4);

    /// <summary>A flat, uneven patch with a radius of about 1.</summary>
    private static MeshBuilder Blot(Color color, RandomStream random) =>
        new MeshBuilder()
            .Polygon(
                color,
                [
                    .. Enumerable
                        .Range(0, 7)
                        .Select(i => Vector3.FromYaw(i * 360f / 7) * random.Range(0.7f, 1))
                        .Select(point => (point.Z, point.X)),
                ]
            )
            .Turn(90, 0, 0);
}

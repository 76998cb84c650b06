/*
 * Builds a market's goods and furniture as pieces. Each method that returns a Piece hands it a
 * function that takes a random stream and chains shapes onto a MeshBuilder, where calls such as
 * On, Turn or Repeat act on what was added before them, so the order of a chain matters. Stall
 * raises an Awning over its counter, and Awning hangs a Scallop from each stripe. Stall,
 * ProduceCrate and Handcart all heap their goods with Fruit. Handcart builds its sides along z,
 * mirrors them and only then turns them to lie along x, as its bed does.
 */
namespace Duskmere.Content;

internal static partial class MarketPieces
{
    /// <summary>
    /// The undyed cloth: every second stripe of an awning, and every second gore of the Pavilion,
    /// so a change here shows in both.
    /// </summary>
    private static readonly Color Canvas = Color.Hex(0xD9CBB2);
    /// <summary>
    /// Stall and ProduceCrate pick one of these per piece, so a counter or a crate holds a single
    /// crop.
    /// </summary>
    private static readonly Color[] Produce =
    [
        Palette.Blood,
        Palette.Grass,
        Palette.Mustard,
        Palette.Plum.Lighter(0.15f),
    ];

    /// <summary>A counter under a striped awning, as wide as it is told and a cell deep.</summary>
    public static Piece Stall(int cells, Color dye) =>
        new(
            random =>
            {
                // The count of stripes is odd for any number of cells, so both outer stripes take
                // the dye: two cells give a width of 1.94 and 7 stripes.
                var (width, stripes) = (cells - 0.06f, 2 * cells + 3);
                // Fruit is added once and then repeated, so the row shares one colour. The 4 *
                // cells - 1 copies, 0.23 apart, grow with the counter: for two cells, 7 fruits run
                // from x -0.71 to 0.67. They start at y 0.44, just under the counter's top at
                // 0.45, so that no gap shows.
                var stall = new MeshBuilder()
                    .Slab(width - 0.08f, 0.45f, 0.86f, Palette.Wood.Varied(random), 0)
                    .Grounded(0.6f)
                    .On(0, 0, 0)
                    .Slab(0.06f, 0.62f, 0.06f, Palette.WoodDark, 0)
                    .On(width / 2 - 0.08f, 0.45f, -0.26f)
                    .Repeat(2, 0, 0, 0.62f)
                    .Mirror()
                    .Add(Fruit(0.11f, random.Pick(Produce)))
                    .At(0.26f - width / 2, 0.44f, -0.32f)
                    .Repeat(4 * cells - 1, 0.23f, 0, 0);
                // The posts stand on the counter and end at 0.45 + 0.62 = 1.07, so eaves at 1.05
                // hide their tops inside the cloth.
                return stall.Add(Awning(width, 0.8f, stripes, dye)).At(0, 1.05f, 0.08f);
            },
            variants: 8
        );

    /// <summary>A ridged canopy with its eaves at y 0 and a scalloped edge towards -z.</summary>
    public static MeshBuilder Awning(float width, float depth, int stripes, Color dye)
    {
        var (awning, stripe) = (new MeshBuilder(), width / stripes);
        for (var i = 0; i < stripes; i++)
        {
            // The half step puts x at the middle of the stripe, and taking off width / 2 centres
            // the row on 0. With a width of 1.94 and 7 stripes, each is 0.277 wide and the middles
            // run from -0.831 to 0.831.
            var (cloth, x) = (i % 2 == 0 ? dye : Canvas, stripe * (i + 0.5f) - width / 2);
            // The wedge is made with its depth along x, so it has to be turned to z before it is
            // placed at its stripe's x.
            awning
                .Wedge(depth, depth * 0.3f, stripe, cloth, 0)
                .Turn(0, 90, 0)
                .On(x, 0, 0)
                .Add(Scallop(stripe, cloth))
                .At(x, 0, -depth / 2);
        }
        return awning;
    }

    /// <summary>An open crate, heaped with one crop.</summary>
    public static Piece ProduceCrate(Color wood) =>
        new(
            random =>
            {
                // Picked once, outside the loop, so that the fruits differ only in shade.
                var crop = random.Pick(Produce);
                var crate = new MeshBuilder()
                    .Slab(0.8f, 0.56f, 0.8f, wood.Darker(0.55f), 0)
                    .On(0, 0, 0)
                    .Slab(0.9f, 0.25f, 0.08f, wood.Varied(random), 0)
                    .Grounded(0.3f)
                    .On(0, 0.05f, 0.41f)
                    .Repeat(2, 0, 0.32f, 0)
                    .Around(4);
                // i % 3 and i / 3 give column and row, from -1 to 1 once 1 is taken off. Number 4
                // is the middle one and sits at 0.64 to make the heap; the others start between
                // 0.55 and 0.59, about the top of the bed at 0.56 and below the upper slats' edge
                // at 0.62.
                for (var i = 0; i < 9; i++)
                    crate
                        .Add(Fruit(0.14f, crop.Varied(random, 0.2f)))
                        .At((i % 3 - 1) * 0.24f, i == 4 ? 0.64f : 0.55f + random.Value * 0.04f, (i / 3 - 1) * 0.24f);
                return crate;
            },
            variants: 8
        );

    /// <summary>Two bales side by side, and one across them.</summary>
    public static Piece HayBales(Color hay) =>
        new(random =>
        {
            var stack = new MeshBuilder();
            // The third bale's y of 0.36 is the height of a bale, so it rests on the other two.
            // Those are 0.44 wide at x -0.23 and 0.23, which leaves a gap of 0.02. The straps are
            // 0.01 larger than the bale both ways, or they would be lost in its faces.
            foreach (var (x, y, yaw) in ((float, float, float)[])[(-0.23f, 0, 0), (0.23f, 0, 0), (0, 0.36f, 80)])
                stack
                    .Group(bale =>
                        bale.Slab(0.44f, 0.36f, 0.88f, hay.Varied(random, 0.14f), 0.06f)
                            .Grounded()
                            .Slab(0.45f, 0.37f, 0.04f, Palette.Leather, 0.01f)
                            .At(0, 0, -0.2f)
                            .Repeat(2, 0, 0, 0.4f)
                    )
                    .Turn(0, yaw + random.Range(-4f, 4f), 0)
                    .On(x, y, 0);
            return stack;
        });

    /// <summary>A potter's stock: one great jar and two lesser ones.</summary>
    public static Piece Jars(params Color[] glazes) =>
        new(random =>
        {
            var jars = new MeshBuilder();
            // Each jar is scaled before it is placed, so x and z are plain distances in the cell,
            // and the size alters only the jar: at 0.55 it stands 0.47 high. The dark disc lies
            // 0.01 under the lip and is wider than the mouth, so its edge is hidden.
            foreach (
                var (x, z, size) in ((float, float, float)[])
                    [(-0.1f, 0.14f, 1), (0.27f, -0.16f, 0.68f), (-0.2f, -0.3f, 0.55f)]
            )
                jars.Group(jar =>
                        jar.Lathe(
                                random.Pick(glazes),
                                7,
                                (0.2f, 0),
                                (0.37f, 0.45f),
                                (0.17f, 0.74f),
                                (0.23f, 0.85f),
                                (0.15f, 0.85f)
                            )
                            .Grounded()
                            .Disc(0.16f, Palette.Night, 7)
                            .At(0, 0.84f, 0)
                    )
                    .Scale(size)
                    .At(x, 0, z);
            return jars;
        });

    /// <summary>Two cells by one, lying along x, and loaded with pumpkins.</summary>
    public static Piece Handcart(Color wood) =>
        new(random =>
            new MeshBuilder()
                .Slab(1.2f, 0.2f, 0.7f, wood.Darker(0.4f), 0)
                .On(-0.25f, 0.3f, 0)
                .Group(side =>
                    side.Slab(0.07f, 0.3f, 1.25f, wood.Varied(random), 0)
                        .On(0.37f, 0.34f, -0.25f)
                        .Slab(0.06f, 0.06f, 0.7f, wood, 0)
                        .On(0.37f, 0.38f, 0.65f)
                        .Cylinder(0.34f, 0.07f, Palette.WoodDark, 8)
                        .Turn(0, 0, 90)
                        .On(0.47f, 0, -0.3f)
                )
                .Mirror()
                .Turn(0, 90, 0)
                .Add(Fruit(0.23f, Palette.Orange.Darker(0.15f)))
                .At(-0.64f, 0.52f, -0.07f)
                .Repeat(3, 0.39f, 0, 0.07f)
        );

    /// <summary>
    /// A half dome as high as its radius, with its origin at the foot and nothing modelled below.
    /// Callers therefore give the height of the surface that it rests on, not of its middle.
    /// </summary>
    private static MeshBuilder Fruit(float radius, Color color) =>
        new MeshBuilder()
            .Lathe(color.Darker(0.2f), 5, (radius, 0), (radius * 0.75f, radius * 0.75f), (0, radius))
            .Gradient(color.Lighter(0.1f));

    /// <summary>
    /// Drawn one unit wide and hanging from y 0, then scaled to its stripe. The drop follows the
    /// width only up to 0.3, so a broad gore of 0.73 hangs 0.85 * 0.3 = 0.255 and not 0.62.
    /// </summary>
    private static MeshBuilder Scallop(float width, Color cloth) =>
        new MeshBuilder()
            .Polygon(cloth.Darker(0.08f), (-0.5f, 0), (-0.5f, -0.5f), (0, -0.85f), (0.5f, -0.5f), (0.5f, 0))
            .Scale(width, MathF.Min(width, 0.3f), 1);
}

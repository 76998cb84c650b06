/*
 * Models the abbey's furniture, plants and buildings from simple shapes, as Piece properties that
 * wrap a builder function and as meshes returned directly. In each chain a shape is followed by
 * the calls that finish and place it, so a moved line can end up changing a different shape.
 * Builders that ignore the random stream ask for a single variant; the others draw colours, sizes
 * or parts from it. Larger models reuse smaller ones: GlassScreen and Chapel take Lancet, Islet
 * takes Cypress and RoseBush, and Belfry takes Column.
 */
namespace Duskmere.Content;

/// <summary>The marble, gilding and stained glass of the abbey.</summary>
internal static class AbbeyPieces
{
    public static readonly Color Marble = Color.Hex(0xDCD0C8);
    public static readonly Color Veined = Color.Hex(0x9C8C98);
    public static readonly Color Gilt = Color.Hex(0xD8A840);
    public static readonly Color Verdigris = Color.Hex(0x4C8884);
    /// <summary>
    /// Lancet draws from this list separately for the point of the window and for each of the six
    /// panes below it. Changing its length or order recolours the windows that a given random
    /// stream yields.
    /// </summary>
    public static readonly Color[] Panes = [Palette.Crimson, Palette.Azure, Palette.Gold, Palette.Violet, Palette.Teal];

    /// <summary>
    /// The base is sunk 0.04 into the ground, so its top lies at 0.62 - 0.04 = 0.58, where the
    /// coping starts. The coping ends at 0.74 and the gilt ring lies 0.005 above it, since faces at
    /// the same height would flicker.
    /// </summary>
    public static Piece Parapet { get; } =
        new(random =>
            new MeshBuilder()
                .Slab(1, 0.62f, 0.94f, Veined.Varied(random), 0)
                .Grounded(0.5f)
                .On(0, -0.04f, 0)
                .Slab(1, 0.16f, 1, Marble.Varied(random), 0.05f)
                .Grounded(0.3f)
                .On(0, 0.58f, 0)
                .Ring(0.13f, 0.22f, Gilt, 4)
                .At(0, 0.745f, 0)
        );

    /// <summary>
    /// The cushion rests on the seat's top at 0.36. The back stands on the floor behind it, from z
    /// -0.4 to -0.24, so the pew faces +z.
    /// </summary>
    public static Piece Pew { get; } =
        new(random =>
            new MeshBuilder()
                .Slab(0.98f, 0.36f, 0.74f, Palette.WoodDark.Varied(random), 0)
                .Grounded()
                .On(0, 0, 0)
                .Slab(0.9f, 0.09f, 0.52f, Palette.Wine.Lighter(0.1f), 0.05f)
                .On(0, 0.36f, 0.08f)
                .Slab(1, 0.8f, 0.16f, Palette.Leather.Varied(random), 0.04f)
                .Gradient(Palette.Wood)
                .On(0, 0, -0.32f)
        );

    /// <summary>
    /// The last profile point has radius 0 and closes the bowl at 0.7. The gilt and water discs
    /// follow at 0.705 and 0.71, just far enough apart not to share a plane, and the smaller water
    /// disc leaves a gilt rim 0.07 wide.
    /// </summary>
    public static Piece Font { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Lathe(Marble, 8, (0.38f, 0), (0.18f, 0.25f), (0.46f, 0.58f), (0.46f, 0.7f), (0, 0.7f))
                    .Faceted()
                    .Grounded()
                    .Disc(0.39f, Gilt, 8)
                    .At(0, 0.705f, 0)
                    .Disc(0.32f, Palette.WaterLight, 8)
                    .At(0, 0.71f, 0),
            variants: 1
        );

    public static Piece RoseBush { get; } =
        new(random =>
        {
            // The dome of 0.52 is stretched by 1.45 to a height of about 0.75. The blooms below
            // are placed to suit that shape, so change the two together.
            var bush = new MeshBuilder()
                .Dome(0.52f, Palette.Leaf.Varied(random), 7)
                .Scale(1, 1.45f, 1)
                .Rough(0.05f, random.Range(0, 99))
                .Faceted()
                .Grounded();
            // Blooms wind down the bush in a spiral. A step of 137 degrees, close to the golden
            // angle, keeps them from lining up. From the first to the sixth, the distance from the
            // middle grows from 0.1 to 0.425 while the height falls from 0.73 to 0.73 - 25 * 0.014
            // = 0.38. Rose fills two of the three places in the pick, which favours it over linen.
            for (var i = 0; i < 6; i++)
                bush.Dome(0.09f, random.Pick([Palette.Rose, Palette.Linen, Palette.Rose]), 4)
                    .At(Vector3.FromYaw(i * 137) * (0.1f + i * 0.065f) + Vector3.Up * (0.73f - i * i * 0.014f));
            return bush;
        });

    /// <summary>1.5 tall.</summary>
    public static Piece Column { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Slab(0.86f, 0.2f, 0.86f, Veined, 0.06f)
                    .Grounded()
                    .On(0, 0, 0)
                    .Cone(0.31f, 1.1f, Marble, 10, top: 0.26f)
                    .Faceted()
                    .Grounded(0.3f)
                    .On(0, 0.2f, 0)
                    .Cone(0.27f, 0.14f, Gilt, 8, top: 0.37f)
                    .On(0, 1.28f, 0)
                    .Slab(0.66f, 0.08f, 0.66f, Marble, 0.04f)
                    .On(0, 1.42f, 0),
            variants: 1
        );

    /// <summary>It leans back a little, so that the glass shows from above.</summary>
    public static Piece GlassScreen { get; } =
        new(random =>
            new MeshBuilder()
                .Slab(0.96f, 0.24f, 0.8f, Veined, 0.06f)
                .Grounded()
                .On(0, 0, 0)
                .Add(Lancet(random))
                .Scale(1, 0.75f, 1.6f)
                .Turn(16, 0, 0)
                .At(0, 0.2f, -0.14f)
        );

    /// <summary>
    /// The basin's profile climbs outside to 0.45, crosses the rim and drops inside to 0.3. The
    /// water lies at 0.34, between that floor and the rim, and its radius of 0.86 exceeds the inner
    /// wall's 0.84, so its edge is buried in the marble and no gap shows. The second profile starts
    /// at 0.3, below the water, so the stem rises out of it.
    /// </summary>
    public static Piece Fountain { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Lathe(Marble, 8, (1.02f, 0), (1.02f, 0.45f), (0.84f, 0.45f), (0.84f, 0.3f))
                    .Faceted()
                    .Grounded()
                    .Disc(0.86f, Palette.WaterLight.Darker(0.15f), 8)
                    .At(0, 0.34f, 0)
                    .Lathe(Marble, 8, (0.24f, 0.3f), (0.14f, 0.7f), (0.48f, 0.92f), (0, 0.92f))
                    .Grounded(0.3f)
                    .Blade(0.14f, Gilt, Outline.Star(8, 0.42f, 0.24f))
                    .Glow(0.35f)
                    .Turn(20, 0, 0)
                    .At(0, 1.32f, 0),
            variants: 1
        );

    /// <summary>Its flames are at a height of 1.1.</summary>
    public static Piece Candelabrum { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Lathe(Gilt, 6, (0.34f, 0), (0.07f, 0.2f), (0.05f, 0.68f), (0.3f, 0.78f), (0, 0.78f))
                    .Grounded()
                    .Group(candle =>
                        candle
                            .Cylinder(0.055f, 0.22f, Palette.Bone, 5)
                            .Glow(0.4f)
                            .On(0, 0.78f, 0.18f)
                            .Lathe(Palette.Flame, 4, (0, 0), (0.06f, 0.06f), (0, 0.2f))
                            .Glow()
                            .At(0, 1, 0.18f)
                    )
                    .Around(3),
            variants: 1
        );

    /// <summary>Three cells by three.</summary>
    public static Piece Chapel { get; } =
        new(random =>
            new MeshBuilder()
                .Slab(2.5f, 1.7f, 2.5f, Marble.Varied(random), 0)
                .Grounded()
                .On(0, 0, 0)
                .Slab(2.7f, 0.14f, 2.7f, Marble, 0.06f)
                .On(0, 1.7f, 0)
                .Add(Lancet(random))
                .At(-0.55f, 0.15f, -1.25f)
                .Mirror()
                .Around(4)
                .Lathe(Verdigris.Varied(random), 8, (1.15f, 1.84f), (1.05f, 2.3f), (0.6f, 2.75f), (0, 2.9f))
                .Faceted()
                .Grounded(0.3f)
                .Cone(0.16f, 0.6f, Gilt, 5)
                .On(0, 2.82f, 0)
        );

    /// <summary>
    /// Only the tip varies, between 2 and 2.5 high; the lower points are fixed, so the foot keeps
    /// its radius of 0.2 in each variant. Islet scales the tree by 0.8 and stands it at 0.4, which
    /// puts the tip between 2 and 2.4.
    /// </summary>
    public static Piece Cypress { get; } =
        new(random =>
            new MeshBuilder()
                .Lathe(
                    Palette.Leaf.Darker(0.3f),
                    6,
                    (0.2f, 0),
                    (0.42f, 0.5f),
                    (0.3f, 1.3f),
                    (0, random.Range(2f, 2.5f))
                )
                .Gradient(Palette.Moss)
                .Faceted()
        );

    /// <summary>Two cells by two: a marble planter that stands in a pool, with a cypress among roses.</summary>
    public static Piece Islet { get; } =
        new(random =>
            new MeshBuilder()
                .Lathe(Marble.Darker(0.12f), 8, (0.8f, 0), (0.92f, 0.45f), (0.76f, 0.45f), (0.76f, 0.35f))
                .Faceted()
                .Grounded()
                .Disc(0.78f, Palette.Moss, 8)
                .At(0, 0.4f, 0)
                .Add(Cypress.Pick(random))
                .Scale(0.8f)
                .At(-0.2f, 0.4f, 0.15f)
                .Add(RoseBush.Pick(random))
                .Scale(0.7f)
                .At(0.3f, 0.4f, -0.2f)
        );

    /// <summary>A candle set adrift in a paper flower.</summary>
    public static Piece Votive { get; } =
        new(random =>
            new MeshBuilder()
                .Disc(0.34f, Verdigris, 7)
                .At(0, 0.02f, 0)
                .Cone(0.1f, 0.16f, Palette.Rose.Varied(random, 0.2f), 6, top: 0.24f)
                .Glow(0.6f)
                .On(0, 0.02f, 0)
                .Lathe(Palette.Flame, 4, (0, 0), (0.09f, 0.08f), (0, 0.28f))
                .Glow()
                .At(0, 0.16f, 0)
        );

    /// <summary>A pointed window, 0.9 by 1.5, with its sill on the origin and glass on both faces.</summary>
    public static Mesh Lancet(RandomStream random)
    {
        // The outline stands upright in x and y and is given a depth of 0.12, half of it on either
        // side of z 0. The panes are kept apart in a second builder because they have to be placed
        // as one on the frame's face.
        var window = new MeshBuilder()
            .Extrude(0.12f, Marble, (-0.45f, 0), (0.45f, 0), (0.45f, 1.05f), (0, 1.5f), (-0.45f, 1.05f))
            .Gradient(Gilt);
        // Fills the pointed head from 1.04 to 1.37, within the frame's tip at 1.5. The upper row
        // of panes ends at 0.995, which leaves a strip of marble between.
        var glass = new MeshBuilder()
            .Polygon(random.Pick(Panes), (-0.33f, 1.04f), (0.33f, 1.04f), (0, 1.37f))
            .Glow(0.85f);
        // Two columns and three rows: the remainder picks the column and the whole-number division
        // picks the row. Pane 5 gets x 1 * 0.36 - 0.18 = 0.18 and y 0.24 + 2 * 0.31 = 0.86. Panes
        // of 0.32 by 0.27 on steps of 0.36 and 0.31 leave bars 0.04 wide both ways.
        for (var pane = 0; pane < 6; pane++)
            glass
                .Quad(0.32f, 0.27f, random.Pick(Panes))
                .Glow(0.85f)
                .At(pane % 2 * 0.36f - 0.18f, 0.24f + pane / 2 * 0.31f, 0);
        // The frame's face is at 0.06, so glass at 0.07 stands 0.01 in front of it instead of
        // being hidden inside. Around(2) repeats the glass, half a turn on, for the other face.
        return window.Add(glass).At(0, 0, -0.07f).Around(2);
    }

    /// <summary>The dusk bell, 1.2 tall, hanging from the origin.</summary>
    public static Mesh Bell() =>
        new MeshBuilder()
            .Lathe(
                Palette.Brass,
                16,
                (0, -0.9f),
                (0.56f, -1.15f),
                (0.66f, -1.15f),
                (0.62f, -1.03f),
                (0.46f, -0.82f),
                (0.38f, -0.42f),
                (0.28f, -0.24f),
                (0, -0.18f)
            )
            .Gradient(Palette.Gold)
            .Glow(0.3f)
            .Torus(0.49f, 0.03f, Palette.Flame, 16)
            .At(0, -0.86f, 0)
            .Torus(0.38f, 0.025f, Palette.Flame, 16)
            .At(0, -0.44f, 0)
            .Sphere(0.12f, Palette.Iron, 8)
            .At(0, -1.17f, 0)
            .Box(0.24f, 0.2f, 0.16f, Palette.Iron)
            .At(0, -0.12f, 0);

    /// <summary>The arch that the bell hangs in, from a beam at <see cref="BellHook"/>.</summary>
    public static Mesh Belfry() =>
        new MeshBuilder()
            .Add(Column.Pick(new(0)))
            .Scale(0.7f, 1.5f, 0.7f)
            .At(1.25f, 0, 0)
            .Mirror()
            .Box(2.4f, 0.16f, 0.16f, Palette.WoodDark)
            .At(BellHook)
            .Extrude(0.6f, Marble, (-1.65f, 2.25f), (1.65f, 2.25f), (1.65f, 2.42f), (0, 3.2f), (-1.65f, 2.42f))
            .Grounded(0.2f)
            .Blade(0.08f, Gilt, Outline.Star(8, 0.28f, 0.16f))
            .Glow(0.4f)
            .At(0, 2.66f, -0.32f);

    /// <summary>
    /// Belfry centres its beam here, and Bell is modelled hanging from its own origin, so a bell
    /// placed at this point has its lip at 2 - 1.15 = 0.85 above the ground. The rest of the arch
    /// does not follow this value: the columns, 1.5 tall and scaled by 1.5, end at 2.25, where the
    /// gable begins. Raising the hook means raising those as well.
    /// </summary>
    public static Vector3 BellHook => new(0, 2, 0);
}

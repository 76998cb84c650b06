/*
 * Builds the walls, weapons and buildings of a garrison, and defines the stone, wood and livery
 * colours that they share. Each Piece wraps a builder that stacks shapes upwards, often sinking
 * one slightly into the next to hide the seam. Pennon and Shield return bare meshes to be added
 * and placed, with Pennon used for every banner here. Some builders reuse whole pieces by picking
 * a variant with their own stream: Tower takes a Brazier, and ArrowBarrel a barrel. The front of a
 * piece faces negative Z.
 */
namespace Duskmere.Content;

/// <summary>The stonework and gear of a garrison.</summary>
internal static class KeepPieces
{
    public static readonly Color Granite = Color.Hex(0x6A707C);
    public static readonly Color Coping = Color.Hex(0xAEB4BC);
    /// <summary>
    /// Banners, shield, arrow fletching, target rings, tent and spire all derive from this colour,
    /// so changing it recolours the whole garrison.
    /// </summary>
    public static readonly Color Livery = Color.Hex(0xA82434);
    public static readonly Color Oak = Color.Hex(0x7A5A44);

    /// <summary>A merlon on each corner makes an unbroken row of teeth along a wall. Some cells wear the livery.</summary>
    public static Piece Battlement { get; } =
        new(
            random =>
            {
                // A merlon is 0.28 wide and centred at 0.36, so it spans 0.22 to 0.5 and ends
                // exactly at the cell's edge. There it meets its neighbour's to form a tooth 0.56
                // wide, with gaps of 0.44 between teeth. Moving or resizing it would break the
                // row.
                var wall = new MeshBuilder()
                    .Slab(1, 0.34f, 1, Granite.Varied(random), 0.03f)
                    .Grounded(0.55f)
                    .On(0, -0.04f, 0)
                    .Slab(0.99f, 0.32f, 0.96f, Granite.Lighter(0.16f).Varied(random), 0.03f)
                    .Grounded(0.35f)
                    .On(0, 0.3f, 0)
                    .Slab(0.28f, 0.24f, 0.28f, Coping.Varied(random), 0)
                    .Grounded(0.4f)
                    .On(0.36f, 0.6f, 0.36f)
                    .Around(4);
                // A quarter of the cells carry a cloth over the top, which lies at 0.62. Its width
                // of 0.42 fits the gap of 0.44 between merlons. It is 1.02 long and so ends at Z
                // -0.51 and 0.51, where the two pennons take over and hang down the faces.
                if (random.Value < 0.25f)
                    wall.Plane(0.42f, 1.02f, Livery)
                        .At(0, 0.63f, 0)
                        .Add(Pennon(0.42f, 0.55f))
                        .At(0, 0.63f, -0.51f)
                        .Around(2);
                return wall;
            },
            variants: 16
        );

    /// <summary>
    /// The straps are a little larger than the chest, 0.68 high against 0.66 and 0.83 deep against
    /// 0.8, so that they stand out from it. A tilt of 80 degrees lays the shield almost flat on the
    /// lid with its boss upwards.
    /// </summary>
    public static Piece ArmsChest { get; } =
        new(random =>
            new MeshBuilder()
                .Slab(0.88f, 0.46f, 0.76f, Oak.Varied(random), 0)
                .Grounded()
                .On(0, 0, 0)
                .Slab(0.92f, 0.2f, 0.8f, Oak.Lighter(0.15f), 0.08f)
                .On(0, 0.46f, 0)
                .Slab(0.1f, 0.68f, 0.83f, Palette.Iron, 0.03f)
                .On(0.3f, 0, 0)
                .Mirror()
                .Add(Shield())
                .Turn(80, random.Range(-30f, 30), 0)
                .At(0, 0.74f, 0)
        );

    /// <summary>
    /// The barrel is lowered to 0.8 of its height before the arrows are added, so they are not
    /// squashed. Each arrow is a thin cone that widens upwards, tilted and moved off centre before
    /// Around, so that the five lean outwards in different directions.
    /// </summary>
    public static Piece ArrowBarrel { get; } =
        new(random =>
            new MeshBuilder()
                .Add(Pieces.Barrel(Oak, Palette.Charcoal).Pick(random))
                .Scale(1, 0.8f, 1)
                .Cone(0.02f, 0.4f, Palette.Linen, 3, top: 0.07f)
                .Gradient(Livery.Lighter(0.2f))
                .Turn(14, 0, 0)
                .On(0, 0.55f, 0.17f)
                .Around(5)
        );

    /// <summary>
    /// The balls have a radius of 0.22 but lie 0.42 apart, so neighbours overlap slightly and no
    /// gap shows between their flat facets. The top ball's centre is sqrt(0.21² + 0.21² + 0.3²),
    /// about 0.42, from each lower one, which seats it in the hollow in the same way.
    /// </summary>
    public static Piece ShotPile { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Slab(0.92f, 0.14f, 0.92f, Oak, 0.03f)
                    .On(0, 0, 0)
                    .Sphere(0.22f, Palette.Charcoal, 7)
                    .Gradient(Palette.Iron.Lighter(0.15f))
                    .At(0.21f, 0.32f, 0.21f)
                    .Around(4)
                    .Sphere(0.22f, Palette.Charcoal, 7)
                    .Gradient(Palette.Iron.Lighter(0.35f))
                    .At(0, 0.62f, 0),
            variants: 1
        );

    /// <summary>A pier that flies a banner.</summary>
    public static Piece Standard { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Slab(0.86f, 0.5f, 0.86f, Granite, 0)
                    .Grounded()
                    .On(0, 0, 0)
                    .Slab(0.92f, 0.14f, 0.92f, Coping, 0.06f)
                    .On(0, 0.5f, 0)
                    .Cone(0.05f, 1.2f, Palette.WoodDark, 5, top: 0.03f)
                    .On(0, 0.6f, 0.15f)
                    .Box(0.76f, 0.06f, 0.06f, Palette.Brass)
                    .At(0, 1.62f, 0.1f)
                    .Add(Pennon(0.64f, 0.95f))
                    .Turn(18, 0, 0)
                    .At(0, 1.6f, 0.07f),
            variants: 1
        );

    /// <summary>
    /// The target is built lying flat and then tilted by 48 degrees as a group, so its layers can
    /// be stacked by height: straw to 0.08, linen at 0.085, red at 0.09. The ring and the bull
    /// share a height because they do not overlap. The arrow strays up to 0.2 on each axis, at most
    /// 0.28 from the centre, and so hits the linen, whose radius is 0.34.
    /// </summary>
    public static Piece ArcheryButt { get; } =
        new(random =>
            new MeshBuilder()
                .Slab(0.86f, 0.36f, 0.8f, Palette.Thatch.Darker(0.2f), 0.07f)
                .Grounded()
                .On(0, 0, 0)
                .Group(face =>
                    face.Cylinder(0.42f, 0.16f, Palette.Thatch, 10)
                        .Disc(0.34f, Palette.Linen, 10)
                        .At(0, 0.085f, 0)
                        .Ring(0.17f, 0.26f, Livery, 10)
                        .At(0, 0.09f, 0)
                        .Disc(0.08f, Livery, 6)
                        .At(0, 0.09f, 0)
                        .Cone(0.012f, 0.36f, Palette.WoodDark, 3, top: 0.04f)
                        .On(random.Range(-0.2f, 0.2f), 0.08f, random.Range(-0.2f, 0.2f))
                )
                .Turn(-48, 0, 0)
                .At(0, 0.58f, 0)
        );

    /// <summary>Two cells by two.</summary>
    public static Piece Gallows { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Slab(1.84f, 0.48f, 1.84f, Granite, 0)
                    .Grounded()
                    .On(0, 0, 0)
                    .Slab(1.94f, 0.08f, 0.38f, Oak.Lighter(0.1f), 0.03f)
                    .Grounded()
                    .On(0, 0.48f, -0.78f)
                    .Repeat(5, 0, 0, 0.39f)
                    .Plane(0.6f, 0.6f, Palette.Night)
                    .At(0.3f, 0.565f, -0.1f)
                    .Slab(0.18f, 1.5f, 0.18f, Palette.WoodDark, 0)
                    .On(-0.65f, 0.5f, 0)
                    .Box(1.4f, 0.16f, 0.2f, Oak.Lighter(0.2f))
                    .At(-0.12f, 1.95f, 0)
                    .Box(0.66f, 0.1f, 0.1f, Oak)
                    .Turn(0, 0, 45)
                    .At(-0.4f, 1.66f, 0)
                    .Cylinder(0.025f, 0.45f, Palette.Rope, 4)
                    .At(0.35f, 1.68f, 0)
                    .Torus(0.13f, 0.03f, Palette.Rope, 8)
                    .Turn(90, 0, 0)
                    .At(0.35f, 1.33f, 0)
                    .Add(Pennon(0.6f, 0.45f))
                    .At(0, 0.5f, -0.98f),
            variants: 1
        );

    /// <summary>Its fire is at a height of 0.8.</summary>
    public static Piece Brazier { get; } =
        new(random =>
            new MeshBuilder()
                .Lathe(Palette.Charcoal, 7, (0.32f, 0), (0.1f, 0.18f), (0.1f, 0.36f), (0.38f, 0.62f), (0.3f, 0.62f))
                .Gradient(Palette.Iron)
                .Disc(0.31f, Palette.Ember.Darker(0.25f), 7)
                .Glow()
                .At(0, 0.61f, 0)
                .Cone(0.11f, 0.28f, Palette.Ember, 4)
                .Gradient(Palette.Flame)
                .Glow()
                .On(0, 0.6f, 0.14f)
                .Around(3)
                .Cone(0.13f, random.Range(0.42f, 0.52f), Palette.Lantern, 5)
                .Gradient(Palette.Flame.Lighter(0.5f))
                .Glow()
                .On(0, 0.6f, 0)
        );

    /// <summary>Three cells by three, under a spire or open to the sky.</summary>
    public static Piece Tower { get; } =
        new(
            random =>
            {
                // Drawn once, as the walls, floor, merlons, banners and roof are all placed from
                // it. At the lowest value, 1.5, the banners hang from 1.4 down to 0.3 and stay off
                // the ground.
                var top = random.Range(1.5f, 2.1f);
                // Ten merlons match the ten sides. They are 0.26 deep around a radius of 1.17, so
                // they stand between 1.04 and 1.3, inside the floor's edge at 1.35.
                var tower = new MeshBuilder()
                    .Lathe(Granite.Darker(0.3f), 10, (1.35f, 0), (1.1f, 0.6f), (1.1f, top - 0.25f), (1.35f, top))
                    .Gradient(Granite.Lighter(0.15f))
                    .Faceted()
                    .Disc(1.35f, Granite.Darker(0.15f), 10)
                    .At(0, top, 0)
                    .Slab(0.48f, 0.32f, 0.26f, Coping, 0)
                    .Grounded()
                    .On(0, top, 1.17f)
                    .Around(10)
                    .Add(Pennon(0.55f, 1.1f))
                    .At(0, top - 0.1f, -1.33f)
                    .Around(4);
                // Six towers in ten get a spire, whose radius of 1 just fits inside the merlons.
                // The others get a brazier enlarged by 1.3, which puts its fire at 0.8 * 1.3 =
                // 1.04 above the floor.
                return random.Value < 0.6f
                    ? tower.Cone(1, 1.4f, Livery.Darker(0.35f), 10).Gradient(Livery).Faceted().On(0, top, 0)
                    : tower.Add(Brazier.Pick(random)).Scale(1.3f).At(0, top, 0);
            },
            variants: 6
        );

    /// <summary>Two cells by two.</summary>
    public static Piece Tent { get; } =
        new(random =>
            new MeshBuilder()
                .Group(gores =>
                {
                    // Each pass makes one gore 36 degrees wide and copies it five times, 72
                    // degrees apart; the second pass fills the gaps in the other colour. Deform
                    // lifts the flat ring into a cone, from 1.25 at the centre to 1.25 - 0.75 *
                    // 0.92 = 0.56 at the rim. At the wall's top radius of 0.8 the roof is at 0.65,
                    // just over the wall's 0.62, and the rest overhangs as eaves.
                    for (var i = 0; i < 2; i++)
                        gores
                            .Ring(0, 0.92f, i == 0 ? Livery.Darker(0.15f) : Palette.Dust, 1, 36)
                            .Deform(point => point with { Y = 1.25f - 0.75f * point.Length() })
                            .Faceted()
                            .Turn(0, 36 * i, 0)
                            .Around(5);
                })
                .Lathe(Palette.Dust.Varied(random), 10, (0.9f, 0), (0.8f, 0.62f))
                .Grounded()
                .Cone(0.06f, 0.3f, Palette.Brass, 4)
                .On(0, 1.2f, 0)
        );

    /// <summary>
    /// The height varies from 0.55 * 0.8 = 0.44 to 0.99. Roughening follows the scaling, so tall
    /// crags do not get stretched bumps.
    /// </summary>
    public static Piece Crag { get; } =
        new(random =>
            new MeshBuilder()
                .Dome(0.55f, Granite.Darker(0.45f), 6)
                .Scale(1, random.Range(0.8f, 1.8f), 0.8f)
                .Rough(0.08f, random.Range(0, 99))
                .Gradient(Granite)
        );

    /// <summary>A swallow-tailed banner that hangs from the origin, to be seen from both sides.</summary>
    public static Mesh Pennon(float width, float drop)
    {
        // Both sizes scale with the width: at 0.55 the banner reaches 0.275 to either side and the
        // badge is 0.165 square, about 0.23 across once it is turned on its corner.
        var (edge, badge) = (width / 2, width * 0.2f);
        // The top edge is at Y 0 and the cloth hangs to -drop, with the notch of the tail at 0.78
        // of the way down. The badge sits 0.008 before the cloth. Around adds a second face turned
        // by half a circle, so that the back shows cloth and badge too.
        return new MeshBuilder()
            .Group(face =>
                face.Polygon(
                        Livery.Darker(0.2f),
                        (-edge, 0),
                        (edge, 0),
                        (edge, -drop),
                        (0, -drop * 0.78f),
                        (-edge, -drop)
                    )
                    .Gradient(Livery.Lighter(0.08f))
                    .Glow(0.3f)
                    .Quad(badge * 1.5f, badge * 1.5f, Palette.Brass)
                    .Turn(0, 0, 45)
                    .At(0, -drop * 0.38f, -0.008f)
            )
            .Around(2);
    }

    /// <summary>
    /// The boss is on the negative Z side, which ArmsChest's tilt brings to the top.
    /// </summary>
    private static Mesh Shield() =>
        new MeshBuilder()
            .Blade(0.14f, Livery, (-0.22f, 0.26f), (0.22f, 0.26f), (0.21f, -0.06f), (0, -0.32f), (-0.21f, -0.06f))
            .Sphere(0.085f, Palette.Brass, 5)
            .At(0, 0, -0.04f);
}

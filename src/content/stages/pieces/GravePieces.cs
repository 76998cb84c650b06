/*
 * Builds the stones, trees and lights of a graveyard, and defines the colours that tie them
 * together. Each property holds a Piece whose builder assembles a mesh from the bottom up, with
 * heights written out so that each shape meets the one below. Builders that draw from the random
 * stream vary in colour, angle or size, while those that ignore it ask for one variant. Grave
 * passes its own stream on to Headstone, so the stone's draws come between its mound and its tilt.
 */
namespace Duskmere.Content;

/// <summary>The stones, trees and lights of a graveyard.</summary>
internal static class GravePieces
{
    public static readonly Color Turf = Color.Hex(0x4C4562);
    public static readonly Color Tombstone = Color.Hex(0xAAA4C0);
    public static readonly Color Weathered = Color.Hex(0x6C6880);
    public static readonly Color Evergreen = Color.Hex(0x2C5C52);
    public static readonly Color CorpseLight = Color.Hex(0xB9A8FF);
    /// <summary>
    /// Must not be empty, since every fallen leaf picks one of these.
    /// </summary>
    public static readonly Color[] Autumn = [Color.Hex(0xB8622E), Color.Hex(0x96404A), Color.Hex(0xB88A3C)];

    /// <summary>
    /// Only Crypt uses this. Its slates are tilted by 29.5 degrees to follow the roof, a wedge that
    /// rises 0.5 over half its width of 1.76: the slope is atan(0.5 / 0.88), about 29.6 degrees.
    /// </summary>
    private static readonly Color Slates = Color.Hex(0x4A3C6C);

    public static Piece FallenLeaves { get; } =
        new(
            random =>
            {
                var leaves = new MeshBuilder();
                // Each leaf lies 0.001 higher than the last, from 0.006 to 0.011, so that
                // overlapping leaves do not flicker. It is stretched before it is turned, which
                // makes the turn set the direction in which it points.
                for (var i = 0; i < 6; i++)
                    leaves
                        .Disc(0.06f, random.Pick(Autumn), 4)
                        .Scale(1, 1, 1.7f)
                        .Turn(0, random.Value * 360, 0)
                        .At(random.Range(-0.4f, 0.4f), 0.006f + 0.001f * i, random.Range(-0.4f, 0.4f));
                return leaves;
            },
            variants: 8
        );

    /// <summary>
    /// The lid and the cross on it are grouped, so that they are knocked askew together, by up to 9
    /// degrees either way. Inside the group the slab is centred on 0, which puts its top at 0.08,
    /// where the bars of the cross begin. The group is then set at 0.5, the height of the chest.
    /// </summary>
    public static Piece ChestTomb { get; } =
        new(random =>
            new MeshBuilder()
                .Slab(0.76f, 0.5f, 0.86f, Weathered.Varied(random), 0)
                .Grounded()
                .On(0, 0, 0)
                .Group(lid =>
                    lid.Slab(0.86f, 0.16f, 0.96f, Tombstone.Varied(random), 0.07f)
                        .Grounded(0.3f)
                        .Slab(0.11f, 0.04f, 0.62f, Weathered, 0.04f)
                        .At(0, 0.1f, 0)
                        .Slab(0.42f, 0.04f, 0.11f, Weathered, 0.04f)
                        .At(0, 0.1f, 0.11f)
                )
                .Turn(0, random.Range(-9f, 9), 0)
                .On(0, 0.5f, 0)
        );

    /// <summary>
    /// The urn's profile starts at 0.3, the height of the plinth, and so needs no move of its own.
    /// It closes at 0.76, where four blooms sit 0.13 from the centre.
    /// </summary>
    public static Piece Urn { get; } =
        new(random =>
            new MeshBuilder()
                .Slab(0.8f, 0.3f, 0.8f, Weathered, 0.06f)
                .Grounded()
                .On(0, 0, 0)
                .Lathe(
                    Tombstone.Varied(random),
                    8,
                    (0.2f, 0.3f),
                    (0.12f, 0.38f),
                    (0.35f, 0.6f),
                    (0.27f, 0.76f),
                    (0, 0.76f)
                )
                .Grounded()
                .Dome(0.11f, Palette.Rose.Darker(0.25f), 5)
                .At(0, 0.76f, 0.13f)
                .Around(4)
        );

    /// <summary>A headstone and its mound.</summary>
    public static Piece Grave { get; } =
        new(
            random =>
                new MeshBuilder()
                    .Slab(0.7f, 0.16f, 0.72f, Palette.Mud.Darker(0.15f), 0.12f)
                    .On(0, 0, -0.12f)
                    .Add(Headstone(random))
                    .Turn(random.Range(4f, 14), 0, random.Range(-7f, 7))
                    .At(0, 0, 0.16f),
            variants: 8
        );

    public static Piece Yew { get; } =
        new(random =>
        {
            var yew = new MeshBuilder();
            // The tiers shrink from a radius of 0.54 to 0.42 and 0.3. Each is 0.75 high but starts
            // only 0.4 above the last, so they overlap by 0.35 and no trunk shows between them.
            // The tree ends at 0.88 + 0.75 = 1.63.
            for (var tier = 0; tier < 3; tier++)
                yew.Cone(0.54f - 0.12f * tier, 0.75f, Evergreen.Darker(0.35f), 7)
                    .Gradient(Evergreen.Lighter(0.2f).Varied(random))
                    .Faceted()
                    .Turn(0, random.Value * 90, 0)
                    .On(0, 0.08f + 0.4f * tier, 0);
            return yew;
        });

    /// <summary>A winged statue that hides its face.</summary>
    public static Piece Mourner { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Slab(0.84f, 0.3f, 0.84f, Weathered, 0.06f)
                    .Grounded()
                    .On(0, 0, 0)
                    .Lathe(Tombstone, 7, (0.3f, 0.3f), (0.18f, 0.68f), (0.21f, 0.84f), (0, 0.95f))
                    .Grounded()
                    .Faceted()
                    .Sphere(0.15f, Tombstone.Lighter(0.2f), 7)
                    .At(0, 0.98f, -0.09f)
                    .Tube(0.06f, 0.04f, Tombstone, (0.2f, 0.82f, 0), (0.17f, 0.7f, -0.2f), (0.04f, 0.93f, -0.24f))
                    .Mirror()
                    .Blade(0.1f, Tombstone.Lighter(0.2f), (0.05f, 0.8f), (0.3f, 1.2f), (0.47f, 1.02f), (0.38f, 0.42f))
                    .At(0, 0, 0.17f)
                    .Mirror(),
            variants: 1
        );

    /// <summary>Two cells by two, with a light behind its bars.</summary>
    public static Piece Crypt { get; } =
        new(random =>
            new MeshBuilder()
                .Slab(1.94f, 0.14f, 1.94f, Weathered, 0.05f)
                .On(0, 0, 0)
                .Slab(1.55f, 0.95f, 1.45f, Tombstone.Darker(0.15f).Varied(random), 0)
                .Grounded()
                .On(0, 0.1f, 0.14f)
                .Cylinder(0.1f, 0.92f, Tombstone, 6)
                .On(0.64f, 0.12f, -0.74f)
                .Mirror()
                .Wedge(1.76f, 0.5f, 1.74f, Tombstone)
                .On(0, 1.02f, 0)
                .Slab(1.08f, 0.07f, 0.42f, Slates.Varied(random), 0.04f)
                .Grounded()
                .Turn(0, 0, -29.5f)
                .At(0.46f, 1.3f, -0.58f)
                .Repeat(4, 0, 0, 0.43f)
                .Mirror()
                .Slab(0.14f, 0.12f, 1.8f, Tombstone)
                .At(0, 1.56f, 0.04f)
                .Quad(0.12f, 0.7f, CorpseLight)
                .Gradient(Palette.Plum)
                .Glow()
                .On(-0.24f, 0.15f, -0.6f)
                .Repeat(4, 0.16f, 0, 0)
        );

    /// <summary>Its flames are at a height of about 0.7.</summary>
    public static Piece Candles { get; } =
        new(
            _ =>
            {
                // The stand is 0.3 high; the candles and flames below add their heights to that
                // figure.
                var stand = new MeshBuilder()
                    .Cone(0.4f, 0.3f, Weathered, 7, top: 0.33f)
                    .Faceted()
                    .Grounded()
                    .On(0, 0, 0);
                for (var i = 0; i < 3; i++)
                {
                    // The candles stand 120 degrees apart and are 0.42, 0.3 and 0.18 high. The
                    // extra 10 degrees turn the set slightly off the axes.
                    var (at, height) = (Vector3.FromYaw(120 * i + 10) * 0.17f, 0.42f - 0.12f * i);
                    // A flame starts where its candle ends, at 0.72, 0.6 and 0.48. The tallest
                    // gives the height stated for the piece, so a light placed by that figure
                    // depends on these numbers.
                    stand
                        .Cylinder(0.08f, height, Palette.Bone, 5)
                        .Glow(0.4f)
                        .On(at.X, 0.3f, at.Z)
                        .Lathe(CorpseLight, 4, (0, 0), (0.07f, 0.07f), (0, 0.24f))
                        .Gradient(Color.White)
                        .Glow()
                        .On(at.X, 0.3f + height, at.Z);
                }
                return stand;
            },
            variants: 1
        );

    /// <summary>Two cells by two.</summary>
    public static Piece DeadTree { get; } =
        new(random =>
        {
            var bark = Color.Hex(0x3A2E44);
            var tree = new MeshBuilder().Tube(
                0.24f,
                0.04f,
                bark,
                (0, 0, 0),
                (0.1f, 0.8f, 0),
                (-0.1f, 1.5f, 0),
                (0.1f, 2.3f, 0)
            );
            // Branches start at the origin, so that scaling and turning pivot on the joint, and
            // are lifted to the trunk last. They shrink from 1 to 0.61 and leave the trunk between
            // 0.8 and 1.61, below its tip at 2.3. Steps of 140 degrees with up to 40 at random
            // give ranges of 0 to 40, 140 to 180, 280 to 320 and 60 to 100, which do not overlap.
            for (var i = 0; i < 4; i++)
                tree.Tube(0.09f, 0.015f, bark, (0, 0, 0), (0.45f, 0.15f, 0), (0.65f, 0.5f, 0.1f), (1, 0.62f, 0))
                    .Scale(1 - 0.13f * i)
                    .Turn(0, 140 * i + random.Value * 40, 0)
                    .At(0, 0.8f + 0.27f * i, 0);
            return tree;
        });

    /// <summary>
    /// Returns a stone whose foot is at the origin. Grave relies on this: it tilts the stone first
    /// and moves it afterwards, so the stone leans from its foot.
    /// </summary>
    private static Mesh Headstone(RandomStream random)
    {
        // Drawn before the shape is chosen, so both kinds of stone take their colour from the same
        // draws.
        var stone = Tombstone.Varied(random, 0.15f);
        // About three in ten are crosses on a low base; the others are slabs with clipped corners.
        // A slab is 0.22 thick, which puts its face at Z -0.11, and its three lines of lettering
        // lie just before that at -0.115, at heights of 0.36, 0.48 and 0.6.
        return random.Value < 0.3f
            ? new MeshBuilder()
                .Slab(0.22f, 0.98f, 0.2f, stone)
                .Grounded()
                .On(0, 0, 0)
                .Box(0.72f, 0.2f, 0.19f, stone)
                .At(0, 0.66f, 0)
                .Slab(0.7f, 0.26f, 0.36f, Weathered)
                .On(0, 0, 0)
            : new MeshBuilder()
                .Extrude(
                    0.22f,
                    stone,
                    (-0.38f, 0),
                    (0.38f, 0),
                    (0.38f, 0.6f),
                    (0.18f, 0.85f),
                    (-0.18f, 0.85f),
                    (-0.38f, 0.6f)
                )
                .Grounded()
                .Quad(0.4f, 0.05f, Weathered.Darker(0.3f))
                .At(0, 0.36f, -0.115f)
                .Repeat(3, 0, 0.12f, 0);
    }
}

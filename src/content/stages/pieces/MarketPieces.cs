/*
 * Builds paving, litter, walls, pens, a fountain and a tent, each as a Piece made from a function
 * of a random stream. The loops draw a new colour for each stone, stalk or tile, while a shape
 * that is copied within a chain keeps the one colour it was given. Fountain ignores the random
 * stream and so asks for a single variant. Its basin is turned by 22.5 degrees, half of one of its
 * eight sides, which sets flats towards the axes at 1.06 * cos 22.5 = 0.98 and keeps it within two
 * cells. Pavilion borrows Canvas and Scallop from the market's wares.
 */
namespace Duskmere.Content;

/// <summary>The paving and the buildings of Hollow Market.</summary>
internal static partial class MarketPieces
{
    /// <summary>Nine flat stones on a bed of dirt.</summary>
    public static Piece Cobbles(Color stone, params Color[] tints) =>
        new(
            random =>
            {
                // The bed lies 0.008 below the stones, which are at y 0, so that the two surfaces
                // don't flicker through each other.
                var paving = new MeshBuilder().Plane(1, 1, stone.Darker(0.24f)).At(0, -0.008f, 0);
                for (var i = 0; i < 9; i++)
                {
                    // At most 30% of the way to a tint, so the stone's own colour stays the ruling
                    // one.
                    var color = Color.Lerp(stone, random.Pick(tints), random.Value * 0.3f).Varied(random, 0.06f);
                    // The outline is 32 units across, and a scale near 0.01 makes that 0.32, just
                    // short of the third of a cell that each stone has. It is first laid flat; a
                    // quarter turn and up to 9 degrees either way then keep the single outline
                    // from being recognised.
                    paving
                        .Polygon(color, (-9, -16), (12, -15), (16, 2), (10, 16), (-12, 15), (-16, -2))
                        .Scale(random.Range(0.0092f, 0.0108f))
                        .Turn(90, 0, 0)
                        .Turn(0, 90 * random.Range(0, 4) + random.Range(-9f, 9f), 0)
                        .At((i % 3 - 1) / 3f, 0, (i / 3 - 1) / 3f);
                }
                return paving;
            },
            variants: 16
        );

    public static Piece Straw(Color straw) =>
        new(random =>
        {
            var stalks = new MeshBuilder();
            // Each stalk lies 0.001 above the last, from 0.006 to 0.012, so stalks that cross are
            // never in the same plane.
            for (var i = 0; i < 7; i++)
                stalks
                    .Plane(0.03f, random.Range(0.2f, 0.36f), straw.Varied(random, 0.2f))
                    .Turn(0, random.Value * 110, 0)
                    .At(random.Range(-0.25f, 0.25f), 0.006f + 0.001f * i, random.Range(-0.2f, 0.2f));
            return stalks;
        });

    /// <summary>Plaster between timbers, under a coping of clay tiles.</summary>
    public static Piece TimberWall(Color plaster, Color timber, Color tile) =>
        new(
            random =>
            {
                // The plaster tops out at 0.6, inside the beam, which spans 0.53 to 0.62. The
                // timbers are flat quads at 0.485, in front of the plaster at 0.45 and just behind
                // the beam's face at 0.49. Mirror comes before the brace, so there are two posts
                // but one brace; 0.86 long at 34 degrees, it spans 0.71, the clear width between
                // the posts.
                var wall = new MeshBuilder()
                    .Slab(0.96f, 0.64f, 0.9f, plaster.Varied(random), 0)
                    .Grounded(0.5f)
                    .On(0, -0.04f, 0)
                    .Slab(1, 0.09f, 0.98f, timber, 0)
                    .On(0, 0.53f, 0)
                    .Group(side =>
                        side.Quad(0.11f, 0.56f, timber)
                            .At(0.41f, 0.27f, 0)
                            .Mirror()
                            .Quad(0.86f, 0.08f, timber)
                            .Turn(0, 0, 34)
                            .At(0, 0.27f, 0)
                    )
                    .At(0, 0, -0.485f)
                    .Around(4);
                // Three tiles, a third of a cell apart, slope down one side, and Around(2) gives
                // the other side its copies. A tile and its copy share a shade, since the colour
                // is drawn once per pass.
                for (var i = 0; i < 3; i++)
                    wall.Slab(0.305f, 0.08f, 0.52f, tile.Varied(random, 0.13f), 0)
                        .Grounded(0.3f)
                        .Turn(16, 0, 0)
                        .On((i - 1) / 3f, 0.6f, 0.24f)
                        .Around(2);
                // The ridge covers the line where the two slopes of tiles meet.
                return wall.Slab(1, 0.1f, 0.16f, tile.Darker(0.22f), 0.04f).On(0, 0.76f, 0);
            },
            variants: 10
        );

    public static Piece PenPost(Color wood) =>
        new(random => new MeshBuilder().Slab(0.18f, 0.58f, 0.18f, wood.Varied(random), 0.05f).Grounded().On(0, 0, 0));

    /// <summary>
    /// A pair of rails towards +z only, from z 0.02, inside a post at the middle of the cell, to
    /// 0.52, just past the cell's edge. They lie at heights 0.2 and 0.43, below the post's top at
    /// 0.58.
    /// </summary>
    public static Piece PenRail(Color wood) =>
        new(random =>
            new MeshBuilder().Slab(0.08f, 0.09f, 0.5f, wood.Varied(random), 0).At(0, 0.2f, 0.27f).Repeat(2, 0, 0.23f, 0)
        );

    /// <summary>Two cells by two: an eight-sided basin round a column with a bowl.</summary>
    public static Piece Fountain(Color stone, Color water) =>
        new(
            _ =>
                new MeshBuilder()
                    .Lathe(
                        stone,
                        8,
                        (1.06f, 0),
                        (1, 0.42f),
                        (1.05f, 0.46f),
                        (1.02f, 0.56f),
                        (0.82f, 0.56f),
                        (0.82f, 0.4f)
                    )
                    .Turn(0, 22.5f, 0)
                    .Faceted()
                    .Grounded()
                    .Disc(0.9f, water, 8)
                    .Turn(0, 22.5f, 0)
                    .At(0, 0.44f, 0)
                    .Ring(0.56f, 0.61f, water.Lighter(0.35f), 12)
                    .At(0, 0.45f, 0)
                    .Lathe(stone, 8, (0.24f, 0.4f), (0.12f, 0.8f), (0.44f, 1.02f), (0.36f, 1.02f), (0.34f, 0.97f))
                    .Faceted()
                    .Disc(0.37f, water.Lighter(0.15f), 8)
                    .At(0, 0.99f, 0)
                    .Lathe(Palette.Brass, 6, (0.1f, 0.98f), (0.05f, 1.2f), (0.14f, 1.32f), (0, 1.52f))
                    .Tube(0.025f, 0.04f, water.Lighter(0.5f), (0, 1, 0.4f), (0, 0.86f, 0.53f), (0, 0.44f, 0.6f))
                    .Glow(0.4f)
                    .Turn(0, 45, 0)
                    .Around(4),
            variants: 1
        );

    /// <summary>Three cells by three: a round tent in gores of a dye and of linen.</summary>
    public static Piece Pavilion(params Color[] dyes) =>
        new(
            random =>
            {
                var dye = random.Pick(dyes);
                var tent = new MeshBuilder().Cylinder(1.2f, 0.9f, dye.Darker(0.25f), 12).Grounded().On(0, 0, 0);
                // Each pass makes six gores of 30 degrees, 60 apart, and the yaw of 30 sets the
                // linen ones between the dyed ones. Deform must come while the ring is still flat,
                // as it reads a point's length as its distance from the pole: the rim at 1.42
                // drops to 1.85 - 0.68 * 1.42 = 0.884. The scallop's place follows from that rim:
                // height 0.885, distance 1.42 * cos 15 = 1.37, and width 2 * 1.42 * sin 15 = 0.73.
                // Change one and the others must follow.
                foreach (var (cloth, yaw) in ((Color, float)[])[(dye, 0), (Canvas, 30)])
                    tent.Ring(0, 1.42f, cloth, 1, 30)
                        .Deform(point => point with { Y = 1.85f - 0.68f * point.Length() })
                        .Faceted()
                        .Turn(0, yaw, 0)
                        .Around(6)
                        .Add(Scallop(0.73f, cloth))
                        .At(0, 0.885f, -1.37f)
                        .Turn(0, yaw, 0)
                        .Around(6);
                // The pole starts at 1.8, under the peak at 1.85, so it seems to come through the
                // cloth.
                return tent.Cylinder(0.03f, 0.6f, Palette.WoodDark, 4)
                    .On(0, 1.8f, 0)
                    .Extrude(0.03f, Palette.Mustard, (0, 0), (0.55f, 0.1f), (0, 0.26f))
                    .At(0, 2.12f, 0);
            },
            variants: 6
        );
}

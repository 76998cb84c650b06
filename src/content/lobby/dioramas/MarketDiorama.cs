/*
 * Builds a market street between stalls and houses, closed off by a guildhall with a clock.
 * Street, Stalls and Town each seed a stream of their own, so a change to the draws in one leaves
 * the others as they were. Scenery joins their meshes with the entities that glow or move: lamps
 * beside the first stalls, and three lines of bunting that grow wider and higher with depth.
 */
using static Duskmere.Content.DioramaKit;
using static Duskmere.Content.HollowMarket;

namespace Duskmere.Content;

/// <summary>Hollow Market: a street of stalls under bunting, which leads past the fountain to the guildhall's clock.</summary>
internal static class MarketDiorama
{
    private static readonly Color Zenith = Color.Hex(0x4A2250);
    private static readonly Color Amber = Color.Hex(0xFFB450);
    private static readonly Color Dust = Color.Hex(0xC87850);
    /// <summary>
    /// Stalls mirrors and steps this point to place every stall, and Lamp takes its depth from it,
    /// so the lamps follow when it moves.
    /// </summary>
    private static readonly Vector3 LeftStall = new(-2.35f, 0, 3.1f);

    public static LobbyDiorama Create() =>
        new(
            new(Zenith, Amber, Dust, 6, 9),
            Lighting.Dusk with
            {
                Key = new(0.74f, 0.5f, 0.22f),
                KeyDirection = new(0.6f, -0.8f, 0.6f),
                AmbientAbove = new(0.5f, 0.43f, 0.55f),
                AmbientBelow = new(0.46f, 0.32f, 0.34f),
                ShadowDistance = 16,
            },
            new()
            {
                DistanceColor = Dust.WithAlpha(0.75f),
                Start = 12,
                End = 60,
            },
            Scenery
        );

    private static IEnumerable<Entity> Scenery() =>
        [
            Orb(-6.5f, 12, 2.4f, Color.Hex(0xFFF0B8), Amber),
            Heavens(Palette.Wine, Amber, seed: 8),
            new("Street", new MeshRenderer(Street(), Materials.Solid) { Shadows = ShadowMode.Off }),
            new("Town", new MeshRenderer(Town(), Materials.Solid) { Shadows = ShadowMode.Off }),
            Stalls().ToEntity("Stalls"),
            Bunting(2.3f, 2.75f, 2.6f),
            Bunting(3.4f, 3.5f, 9),
            Bunting(3.6f, 3.9f, 16),
            Lamp(-1.45f),
            Lamp(1.45f),
            new Entity("Footlight", Lighting.Lamp(Palette.Lantern.Lighter(0.4f), 3.4f, 0.8f)).Placed(0, 1.5f, -1.2f),
            Particles
                .Effect("Chaff", Particles.Motes(Palette.Flame, new(5, 2, 6), 4) with { Size = (0.04f, 0.09f) })
                .Placed(0, 1.3f, 3),
        ];

    private static Mesh Street()
    {
        const float Patch = 0.8f;
        var cobbles = MarketPieces.Cobbles(Cobble.Lighter(0.06f), Palette.Brick, Palette.StoneDark, Palette.Sand);
        var (street, random) = (new MeshBuilder(), new RandomStream(5));
        // Odd rows shift by half a patch to break up the seams. The remainder keeps the row's
        // sign, so row 3 moves 0.4 to the right and row -3 moves 0.4 to the left, which staggers
        // them equally well.
        for (var row = -5; row < 14; row++)
        for (var column = -5; column <= 5; column++)
            street.Add(cobbles.Pick(random)).Scale(Patch).At((column + row % 2 / 2f) * Patch, 0, row * Patch);
        // The plain ground lies 0.03 below the cobbles so that the two don't flicker, and carries
        // on past their last row, to z = 103.
        return street.Plane(140, 110, Cobble.Darker(0.05f), 2, 12).At(0, -0.03f, 48);
    }

    private static MeshBuilder Stalls()
    {
        var (stalls, random) = (new MeshBuilder(), new RandomStream(3));
        foreach (var (i, dye) in Dyes.Index())
        {
            // A side of 1 means the left, because LeftStall.X is negative. Integer division puts
            // the stalls in pairs: dyes 0 and 1 stand at x = -2.35 and 2.35, z = 3.1, and dyes 2
            // and 3 at -2.85 and 2.85, z = 7.6.
            var side = i % 2 == 0 ? 1 : -1;
            stalls
                .Add(Stall(dye, random))
                .Turn(0, -32 * side, 0)
                .At((LeftStall.X - i / 2 * 0.5f) * side, 0, LeftStall.Z + i / 2 * 4.5f);
        }
        return stalls
            .Add(MarketPieces.Fountain(Sandstone, MillWater.Lighter(0.2f)).Pick(random))
            .Scale(1.3f, 1.5f, 1.3f)
            .At(0.9f, 0, 14)
            .Add(MarketPieces.HayBales(Palette.Thatch).Pick(random))
            .Scale(0.8f)
            .Turn(0, 25, 0)
            .At(-2.05f, 0, 1.1f)
            .Add(MarketPieces.Jars(Clay.Lighter(0.15f), Dyes[1]).Pick(random))
            .Scale(0.85f)
            .At(2, 0, 1.3f);
    }

    /// <summary>As tall as the hero needs it, where those of the stages are squat so as to hide nothing.</summary>
    private static MeshBuilder Stall(Color dye, RandomStream random) =>
        new MeshBuilder()
            .Box(0.36f, 0.55f, 0.8f, Palette.WoodDark, 0.02f)
            .Gradient(Palette.Wood)
            .On(-0.72f, 0, 0)
            .Repeat(5, 0.36f, 0, 0)
            .Box(0.07f, 1.75f, 0.07f, Palette.WoodDark)
            .On(0.9f, 0, -0.42f)
            .Repeat(2, 0, 0, 0.84f)
            .Mirror()
            .Group(wares =>
            {
                // Three crates side by side, just above the counter's top at 0.55. Each draws from
                // the stream shared by all the stalls, so another crate here changes the later
                // ones.
                for (var i = -1; i <= 1; i++)
                    wares
                        .Add(MarketPieces.ProduceCrate(Palette.WoodLight).Pick(random))
                        .Scale(0.58f, 0.42f, 0.62f)
                        .Turn(-24, 0, 0)
                        .At(0.56f * i, 0.58f, 0);
            })
            .Add(MarketPieces.Awning(2.1f, 1.3f, 9, dye))
            .Scale(1, 1.25f, 1)
            .Glow(0.15f)
            .At(0, 1.75f, 0);

    private static Entity Lamp(float x) =>
        new Entity(
            "Lamp",
            Pieces.Lantern(Palette.Lantern).Scale(0.75f).ToEntity("Lantern"),
            new MeshBuilder().Halo(0.5f, Palette.Lantern.WithAlpha(0.45f)).ToEntity("Halo", Materials.FadingGlow),
            Lighting.Lamp(Palette.Lantern, 3.8f, 1.2f)
        ).Placed(x, 1.42f, LeftStall.Z - 0.05f);

    /// <summary>A line of pennants that sags across the street and stirs in the wind.</summary>
    private static Entity Bunting(float reach, float height, float z)
    {
        const int Flags = 8;
        Color[] cloths = [Palette.Crimson, Palette.Linen, Palette.Teal, Palette.Mustard];
        // Makes 17 knots on a parabola that is 0 at both ends and -0.45 in the middle; halfway
        // out, at i = 4, it is about -0.34. Without the cast to float the division would give 0
        // for all but the end knots, and the line would run flat.
        var knots = Enumerable
            .Range(-Flags, 2 * Flags + 1)
            .Select(i => (X: reach * i / Flags, Y: 0.45f * (i * i / (float)(Flags * Flags) - 1), Z: 0f))
            .ToArray();
        var line = new MeshBuilder().Tube(0.01f, 0.01f, Palette.Charcoal, knots);
        // Here i counts from 0 to 16, so Flags is taken off to centre it again. Pennants then lean
        // up to 19.2 degrees at the ends, roughly along the line. Each is 0.8 of the space between
        // knots wide, whatever the reach.
        foreach (var (i, knot) in knots.Index())
            line.Polygon(cloths[i % cloths.Length], (-1, 0), (0, -2.3f), (1, 0))
                .Scale(0.4f * reach / Flags)
                .Glow(0.35f)
                .Turn(0, 0, 2.4f * (i - Flags))
                .At(knot.X, knot.Y, 0);
        // The turn is about the entity's origin, level with the end knots, so the line swings as
        // if tied there. The first and last keys match, which hides the loop.
        var stir = new Clip("Stir")
            .Turn("", (0, Vector3.Right * -7), (1.9f, Vector3.Right * 7), (3.8f, Vector3.Right * -7))
            .Looping();
        // The ends hang 0.3 above height and the middle 0.15 below it: 3.05 and 2.6 for the
        // nearest line.
        return new Entity(
            "Bunting",
            new MeshRenderer(line, Materials.Solid) { Shadows = ShadowMode.Off },
            stir.Autoplay()
        ).Placed(0, height + 0.3f, z);
    }

    private static Mesh Town()
    {
        var (town, random) = (new MeshBuilder(), new RandomStream(9));
        Color[] walls = [Palette.Linen, Palette.Sand, Palette.Plaster];
        // Three walls against four roofs repeat a pairing only after twelve houses, so the ten
        // plots all differ.
        Color[] roofs = [Clay, Palette.RoofTile, Palette.Slate, Palette.Rust];
        (float X, float Z)[] plots =
        [
            (-4.7f, 11),
            (4.9f, 11.5f),
            (-4.6f, 16),
            (5, 17),
            (-4.8f, 23),
            (5.4f, 24),
            (-8, 14),
            (8.2f, 15),
            (-4, 35),
            (6, 35),
        ];
        // Plots are fixed; chance only varies a house's height, its turn and a lean of up to 2
        // degrees.
        foreach (var (i, plot) in plots.Index())
            town.Townhouse(2.3f, random.Range(2.9f, 3.7f), walls[i % walls.Length], roofs[i % roofs.Length])
                .Turn(0, random.Range(-10f, 10), random.Range(-2f, 2))
                .At(plot.X, 0, plot.Z);
        // The hall fills the gap between the two houses at z = 35. On its clock the second hand is
        // raised by 0.2 and turned before it is moved to the dial; turned afterwards, it would not
        // pivot about the dial's centre.
        return town.Add(Guildhall()).At(1, 0, 38);
    }

    /// <summary>Its clock stopped when the bell cracked.</summary>
    private static Mesh Guildhall() =>
        new MeshBuilder()
            .Box(8, 3, 3, Sandstone.Darker(0.2f))
            .On(0, 0, 0.6f)
            .Wedge(3.4f, 1.4f, 8.4f, Clay)
            .Turn(0, 90, 0)
            .On(0, 3, 0.6f)
            .Quad(0.5f, 1.3f, Palette.Lantern)
            .Glow()
            .At(1.8f, 1.5f, -0.95f)
            .Repeat(2, 1.1f, 0, 0)
            .Mirror()
            .Box(2.2f, 6.2f, 2.2f, Sandstone)
            .Grounded()
            .On(0, 0, -0.6f)
            .Cone(1.95f, 2.2f, Clay, 4)
            .Faceted()
            .Turn(0, 45, 0)
            .On(0, 6.2f, -0.6f)
            .Disc(0.78f, Palette.Flame.Lighter(0.4f))
            .Glow()
            .Turn(-90, 0, 0)
            .At(0, 5.1f, -1.75f)
            .Quad(0.11f, 0.62f, Palette.Night)
            .At(0, 5.38f, -1.8f)
            .Quad(0.13f, 0.48f, Palette.Night)
            .At(0, 0.2f, 0)
            .Turn(0, 0, 145)
            .At(0, 5.1f, -1.8f);
}

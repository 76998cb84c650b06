/*
 * Builds the evening canal scene behind the lobby: sky, light, fog and a set of entities. Create
 * hands over Scenery as a method, so the meshes are built when the diorama calls it, not when it
 * is made. Scenery gathers the parts from Town, Paving, Cargo, Lamps and Garland and sets them in
 * one space: paving near y 0, water below it, the canal running off along +z. Paving and Town each
 * draw from a random stream of their own, so a change to one leaves the other's layout alone.
 */
using static Duskmere.Content.DioramaKit;

namespace Duskmere.Content;

/// <summary>Lantern Quay: the landing stage, and the canal that leads between the houses towards the abbey.</summary>
internal static class QuayDiorama
{
    /// <summary>
    /// Lies below the paving's y of 0. The skiff, the house footings, the bridge and the abbey are
    /// placed from it and follow when it changes; the bollards and the edge blocks have depths of
    /// their own and do not.
    /// </summary>
    private const float WaterLevel = -0.45f;

    /// <summary>Where the paving ends and the water begins.</summary>
    private const float Edge = 2.4f;

    private static readonly Color Zenith = Color.Hex(0x1D1A52);
    private static readonly Color Sunset = Color.Hex(0xFF9A66);
    private static readonly Color Mist = Color.Hex(0x8A5484);
    /// <summary>
    /// Foot of the left post. Cargo mirrors the post, Lamps multiplies x by a side and Garland runs
    /// from -X to X, so x must stay the distance of both posts from the middle.
    /// </summary>
    private static readonly Vector3 LeftPost = new(-1.72f, 0, 1.9f);

    public static LobbyDiorama Create() =>
        new(
            new(Zenith, Sunset, Zenith, 9, 9),
            Lighting.Dusk with
            {
                Key = new(0.62f, 0.44f, 0.26f),
                KeyDirection = new(-0.75f, -0.8f, 0.5f),
                AmbientAbove = new(0.42f, 0.42f, 0.64f),
                AmbientBelow = new(0.36f, 0.28f, 0.42f),
                ShadowDistance = 14,
            },
            new()
            {
                DistanceColor = Mist.WithAlpha(0.7f),
                Start = 11,
                End = 55,
            },
            Scenery
        );

    private static IEnumerable<Entity> Scenery()
    {
        // Built once and used twice: the water gets the same mesh that the Town entity renders, so
        // the two cannot disagree.
        var town = Town();
        var skiff = new MeshBuilder().Add(QuayProps.Skiff()).Scale(0.8f).Turn(0, -62, 0).ToEntity("Skiff");
        // First and last keys hold the same pose, so the 4.4 second loop closes without a jump.
        // The empty path stands for the skiff itself. Its heading of -62 degrees is already baked
        // into the mesh, so these small angles do not replace it.
        var rocking = new Clip("Rock")
            .Turn("", (0, new Vector3(1.5f, 0, -2)), (2.2f, new Vector3(-1.5f, 0, 2)), (4.4f, new Vector3(1.5f, 0, -2)))
            .Looping();
        return
        [
            Orb(4.8f, 8.6f, 2.6f, Color.Hex(0xFFF0B8), Sunset),
            Heavens(Mist, Sunset, seed: 4),
            Water(WaterLevel, Color.Hex(0x14566E), Palette.Flame, town),
            new("Town", new MeshRenderer(town, Materials.Solid) { Shadows = ShadowMode.Off }),
            new("Paving", new MeshRenderer(Paving(), Materials.Solid) { Shadows = ShadowMode.Off }),
            Cargo().ToEntity("Cargo"),
            skiff.With(rocking.Autoplay()).Placed(1.85f, WaterLevel, 10),
            .. Lamps(),
            .. Garland(),
            Particles
                .Effect("Fireflies", Particles.Motes(Palette.Flame, new(5, 2, 5), 4) with { Size = (0.05f, 0.12f) })
                .Placed(0, 1.2f, 2.5f),
        ];
    }

    private static Mesh Paving()
    {
        const float Course = 0.42f;
        var (paving, random) = (new MeshBuilder(), new RandomStream(11));
        // Rows run from the water back. The first is centred at 2.4 - 0.3 - 0.21 = 1.89 and the
        // fifteenth at -3.99; its front edge at 2.1 leaves the last 0.3 before Edge to the larger
        // blocks added below.
        for (var z = Edge - 0.3f - Course / 2; z > -4.4f; z -= Course)
        {
            // The step uses the length drawn in the body, so each stone starts where the one
            // before it ended. The last begins before x 4 and may overhang it by up to 0.8, which
            // leaves the row ends ragged.
            for (float x = -4, length; x < 4; x += length)
            {
                length = random.Range(0.45f, 0.8f);
                // At most 55% of the second colour is mixed in, so flagstone stays recognisable.
                // Each stone draws length, colour, mix and height in that order; another draw in
                // between would change the stones after it.
                var stone = Color.Lerp(
                    Palette.Flagstone,
                    random.Pick([Palette.Stone, Palette.Slate, Palette.Cobble, Palette.Moss]),
                    random.Value * 0.55f
                );
                paving
                    .Slab(length - 0.015f, 0.05f, Course - 0.015f, stone, 0.03f)
                    .Grounded(0.4f)
                    .At(x + length / 2, random.Range(-0.035f, -0.02f), z);
            }
        }
        // Eleven blocks 0.78 wide at a pitch of 0.8 run from x -4 to 4 along the edge. The dark
        // plane lies just under the stones, so their 0.015 joints show it instead of a hole.
        return paving
            .Slab(0.78f, 0.7f, 0.34f, Palette.StoneDark)
            .Gradient(Palette.Stone)
            .At(-4, -0.28f, Edge - 0.15f)
            .Repeat(11, 0.8f, 0, 0)
            .Plane(9, 7, Palette.Night)
            .At(0, -0.06f, Edge - 3.6f);
    }

    /// <summary>
    /// Scale, Turn and At act on the piece just added, in the order written, so an offset is not
    /// scaled by a Scale before it. The upper crate stands at 0.74, the height of the lower one's
    /// corner posts. Mirror gives the right-hand post an arm that also points inwards, and gives
    /// the rope and bollard their twins.
    /// </summary>
    private static MeshBuilder Cargo() =>
        new MeshBuilder()
            .Add(QuayProps.LampPost())
            .At(LeftPost)
            .Mirror()
            .Add(QuayProps.Bollard())
            .At(0.85f, 0, Edge)
            .Mirror()
            .Tube(
                0.018f,
                0.018f,
                Palette.Rope,
                (0.85f, 0.36f, Edge),
                (1.2f, 0.22f, Edge),
                (1.7f, 0.18f, Edge),
                (2.2f, 0.26f, Edge),
                (2.6f, 0.4f, Edge)
            )
            .Mirror()
            .Add(QuayProps.Crate())
            .Turn(0, 18, 0)
            .At(-2.05f, 0, 1.25f)
            .Add(QuayProps.Crate())
            .Scale(0.66f)
            .Turn(0, -14, 0)
            .At(-2.02f, 0.74f, 1.25f)
            .Add(QuayProps.Barrel())
            .Scale(0.9f)
            .At(2.05f, 0, 1.4f)
            .Torus(0.2f, 0.035f, Palette.Rope)
            .At(1.2f, 0.03f, 1.65f)
            .Repeat(3, 0.01f, 0.055f, 0)
            .Ellipsoid(0.24f, 0.17f, 0.2f, Palette.Sand)
            .Grounded()
            .On(-1.25f, -0.03f, 1.7f);

    private static IEnumerable<Entity> Lamps()
    {
        // LeftPost plus the lamp's offset gives (-1.28, 1.74, 1.9) for the left flame. Multiplying
        // x by a side of 1 keeps it on the left, and -1 moves it to the right.
        var flame = LeftPost + QuayProps.LampFlame;
        foreach (var side in (int[])[-1, 1])
        {
            // Periods come out as 1.4 and 2 seconds, so the two lamps do not pulse in step. The
            // glow sits 0.25 in front of the flame, on the landing's side.
            yield return new MeshBuilder()
                .Halo(0.62f, Palette.Lantern.WithAlpha(0.4f))
                .ToEntity("Lamp", Materials.FadingGlow)
                .With(
                    Lighting.Lamp(Palette.Lantern, 4.2f, 1.5f),
                    Clips.Pulse(scale: 1.1f, period: 1.7f + side * 0.3f).Autoplay()
                )
                .Placed(flame.X * side, flame.Y, flame.Z - 0.25f);
        }
        yield return new Entity("Footlight", Lighting.Lamp(Palette.Lantern.Lighter(0.4f), 3.4f, 0.9f)).Placed(
            0,
            1.5f,
            -1.2f
        );
    }

    /// <summary>Paper lanterns on a line between the two lamp posts.</summary>
    private static IEnumerable<Entity> Garland()
    {
        Color[] papers = [Palette.Crimson, Palette.Orange, Palette.Gold, Palette.Rose];
        // Nine points from post to post, starting at the right one because i begins at -4. The
        // square makes the line sag: y is 2.42 in the middle and 2.42 + 16 * 0.027 = 2.852 at the
        // ends, just under the 2.9 tops of the posts.
        var line = Enumerable
            .Range(-4, 9)
            .Select(i => (X: LeftPost.X * i / 4, Y: 2.42f + i * i * 0.027f, LeftPost.Z))
            .ToArray();
        yield return new MeshBuilder().Tube(0.009f, 0.009f, Palette.Charcoal, line).ToEntity("Line");
        // Leaves out both end points, which touch the posts, so seven lanterns hang. Papers repeat
        // after four, and the periods grow from 2.6 to 3.62 seconds so that the lanterns drift
        // apart.
        foreach (var (i, knot) in line[1..^1].Index())
        {
            var (paper, period) = (papers[i % papers.Length], 2.6f + i * 0.17f);
            var sway = new Clip("Sway").Roll("", (0, -5), (period / 2, 5), (period, -5)).Looping();
            yield return new Entity(
                "Lantern",
                new MeshRenderer(QuayProps.PaperLantern(paper), Materials.Solid) { Shadows = ShadowMode.Off },
                new MeshBuilder()
                    .Halo(0.32f, paper.WithAlpha(0.5f))
                    .At(0, -0.17f, 0.12f)
                    .ToEntity("Halo", Materials.FadingGlow),
                sway.Autoplay()
            ).Placed(knot.X, knot.Y, knot.Z);
        }
    }

    private static Mesh Town()
    {
        var (town, random) = (new MeshBuilder(), new RandomStream(21));
        Color[] walls = [Palette.Plaster, Palette.Linen, Palette.Sand, Palette.Rose.Darker(0.15f)];
        Color[] roofs = [Palette.RoofTile, Palette.Slate, Palette.Rust, Palette.Teal.Darker(0.45f)];
        (float X, float Z)[] plots =
        [
            (-3.7f, 8),
            (-3.7f, 12.5f),
            (-3.4f, 18),
            (-2.9f, 25),
            (-6.6f, 15),
            (4.7f, 12),
            (4.9f, 17.5f),
            (5.1f, 25),
            (7.9f, 15),
        ];
        // Walls and roofs are picked by the same index from lists of equal length, so a wall
        // colour keeps its roof colour. The plots leave the middle free for the canal.
        foreach (var (i, plot) in plots.Index())
        {
            // Grouping lets Turn and At move the house and its footing as one. The footing is as
            // tall as the water is deep below 0, so its top meets the house at y 0.
            town.Group(lot =>
                    lot.Townhouse(1.9f, random.Range(2.2f, 2.9f), walls[i % walls.Length], roofs[i % roofs.Length])
                        .Slab(2.7f, -WaterLevel, 2.9f, Palette.Leaf)
                        .Gradient(Palette.StoneDark)
                        .On(0, WaterLevel, 0)
                )
                .Turn(0, random.Range(-8f, 8), random.Range(-2f, 2))
                .At(plot.X, 0, plot.Z);
        }
        // Each At moves only the piece added just before it. The abbey at z 70 lies beyond the
        // fog's end distance of 55, which is why flat shapes in one shade are enough for it.
        return town.Add(Bridge()).At(1, WaterLevel, 33).Add(Abbey()).At(-3.5f, WaterLevel, 70);
    }

    private static Mesh Bridge()
    {
        // Half an ellipse, 4.2 wide and 1.45 high, from (2.1, 0) over the top to (-2.1, 0). It has
        // to run right to left, because the outline before it ends at the lower right; the other
        // way round the outline would cross itself.
        var arch = Enumerable
            .Range(0, 9)
            .Select(i => (2.1f * MathF.Cos(i * MathF.PI / 8), 1.45f * MathF.Sin(i * MathF.PI / 8)));
        return new MeshBuilder()
            .Extrude(
                1.2f,
                Palette.StoneDark,
                [(-4.5f, 0), (-4.5f, 1.2f), (-1.5f, 2), (1.5f, 2), (4.5f, 1.2f), (4.5f, 0), .. arch]
            )
            .Box(0.06f, 0.6f, 0.06f, Palette.Charcoal)
            .On(1.5f, 2, -0.5f)
            .Mirror()
            .Sphere(0.13f, Palette.Flame, 6)
            .Glow()
            .At(1.5f, 2.7f, -0.5f)
            .Mirror();
    }

    /// <summary>
    /// Parts are stacked by their heights: the hall starts at 2.6 and is 2.6 tall, so its roof sits
    /// at 5.2; the tower reaches 2.4 + 6 = 8.4, where the spire begins. The four-sided spire is
    /// turned by 45 degrees to line up with the square tower. The windows stand 0.05 in front of
    /// the walls, since on the same plane they would flicker.
    /// </summary>
    private static Mesh Abbey()
    {
        var shade = Palette.Plum.Darker(0.3f);
        return new MeshBuilder()
            .Dome(1, shade, 14)
            .Scale(9, 3.6f, 3)
            .At(-3, 0, 0)
            .Dome(1, shade, 14)
            .Scale(12, 3, 3)
            .At(24, 0, 0)
            .Box(5, 2.6f, 2, shade)
            .On(-2.6f, 2.6f, 0)
            .Wedge(2.2f, 1.4f, 5.2f, shade)
            .Turn(0, 90, 0)
            .On(-2.6f, 5.2f, 0)
            .Box(1.7f, 6, 1.7f, shade)
            .On(0.6f, 2.4f, -0.3f)
            .Cone(1.4f, 3, shade, 4)
            .Turn(0, 45, 0)
            .On(0.6f, 8.4f, -0.3f)
            .Quad(0.55f, 1, Palette.Flame)
            .Glow()
            .At(0.6f, 7.3f, -1.2f)
            .Quad(0.3f, 0.8f, Palette.Lantern)
            .Glow()
            .At(-3.8f, 4.2f, -1.05f)
            .Repeat(3, 1.2f, 0, 0);
    }
}

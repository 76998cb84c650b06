/*
 * Describes the abbey scene: Create bundles sky, lighting, fog and the Scenery method into a
 * LobbyDiorama. Scenery makes the entities, and passes one seeded random stream through Terrace,
 * Church and Avenue in that order, so a draw added or removed in one of them changes what the
 * later ones look like. Front and Eaves fix where the church stands, and Hook relies on the same
 * two values to tell others where the bell hangs.
 */
using static Duskmere.Content.AbbeyPieces;
using static Duskmere.Content.DioramaKit;

namespace Duskmere.Content;

/// <summary>Vesper Abbey: an avenue of columns that leads to the west front, whose belfry stands empty.</summary>
internal static class AbbeyDiorama
{
    /// <summary>
    /// The z at which the church's own origin is set. The paving, the carpet and Hook are measured
    /// from it as well, so they follow when it changes.
    /// </summary>
    private const float Front = 32;
    /// <summary>
    /// The height of the nave walls, on which the belfry is set. Hook adds the same height, so the
    /// two stay together.
    /// </summary>
    private const float Eaves = 5.6f;

    private static readonly Color Zenith = Color.Hex(0x46307C);
    private static readonly Color Sunset = Color.Hex(0xFFA888);
    private static readonly Color Mist = Color.Hex(0xD0809C);

    /// <summary>Where the bell belongs.</summary>
    public static Vector3 Hook => new Vector3(0, Eaves, Front) + BellHook;

    /// <summary>
    /// Scenery is handed over as a method and not called here, so Create itself builds no meshes.
    /// </summary>
    public static LobbyDiorama Create() =>
        new(
            new(Zenith, Sunset, Mist, 6, 9),
            Lighting.Dusk with
            {
                Key = new(0.6f, 0.44f, 0.32f),
                KeyDirection = new(-0.8f, -0.7f, 0.45f),
                AmbientAbove = new(0.54f, 0.48f, 0.62f),
                AmbientBelow = new(0.48f, 0.36f, 0.46f),
                ShadowDistance = 14,
            },
            new()
            {
                DistanceColor = Mist.WithAlpha(0.55f),
                Start = 12,
                End = 70,
            },
            Scenery
        );

    private static IEnumerable<Entity> Scenery()
    {
        // The fixed seed gives the same abbey each time. The list below is evaluated from top to
        // bottom, so moving the terrace, church or avenue entries also changes their random picks.
        var random = new RandomStream(8);
        return
        [
            Orb(11, 13, 3.4f, Color.Hex(0xFFF0C8), Sunset),
            Heavens(Mist, Sunset, seed: 8),
            new("Terrace", new MeshRenderer(Terrace(random), Materials.Solid) { Shadows = ShadowMode.Off }),
            new("Church", new MeshRenderer(Church(random), Materials.Solid) { Shadows = ShadowMode.Off }),
            Avenue(random).ToEntity("Avenue"),
            Candlelight(-1.6f, 1.7f),
            Candlelight(1.6f, 2.1f),
            Particles
                .Effect("Petals", Particles.Motes(Palette.Rose, new(6, 3, 7), 5) with { Size = (0.06f, 0.13f) })
                .Placed(0, 1.6f, 3),
        ];
    }

    private static Mesh Terrace(RandomStream random)
    {
        // Rows -8 to 39 pass the loop's test, since row 40 would start at 32, which is Front. With
        // nine columns that makes 432 tiles, and each draws its own shade from the shared stream.
        const float Tile = 0.8f;
        var terrace = new MeshBuilder().Plane(90, 60, Palette.Leaf.Darker(0.1f)).At(0, -0.05f, 18);
        // Rows and columns start below zero, where C# gives -1 as the remainder of an odd sum. The
        // chequer therefore compares with 0, as a test for 1 would miss those tiles.
        for (var row = -8; row * Tile < Front; row++)
        for (var column = -4; column <= 4; column++)
            terrace
                .Plane(
                    Tile,
                    Tile,
                    ((row + column) % 2 == 0 ? Marble.Darker(0.18f) : Veined.Darker(0.12f)).Varied(random)
                )
                .At(column * Tile, -0.01f, row * Tile);
        // The carpet runs from z 2 to the church, and the wine strip is 0.2 smaller both ways,
        // which leaves a gilt border 0.1 wide. The layers sit at -0.05, -0.01, 0 and 0.012,
        // because surfaces at one height would flicker through each other.
        return terrace
            .Plane(1.5f, Front - 2, Gilt)
            .At(0, 0, Front / 2 + 1)
            .Plane(1.3f, Front - 2.2f, Palette.Wine)
            .At(0, 0.012f, Front / 2 + 1);
    }

    /// <summary>
    /// Each kind of piece is picked once and then repeated, so its copies are all alike. The five
    /// columns on a side stand at z 4.5 to 24.5 and step outwards from x 2.7 to 3.3, and Mirror
    /// adds the other side. The candelabra at x 1.6 and z 1.7 must stay in line with the two
    /// Candlelight entities in Scenery.
    /// </summary>
    private static MeshBuilder Avenue(RandomStream random) =>
        new MeshBuilder()
            .Add(Column.Pick(random))
            .Scale(0.75f, 1.7f, 0.75f)
            .At(2.7f, 0, 4.5f)
            .Repeat(5, 0.15f, 0, 5)
            .Mirror()
            .Add(RoseBush.Pick(random))
            .At(2.1f, 0, 2.9f)
            .Repeat(5, 0.15f, 0, 5)
            .Mirror()
            .Add(Cypress.Pick(random))
            .Scale(1.6f)
            .At(4.8f, 0, 9)
            .Repeat(5, 0.6f, 0, 4.5f)
            .Mirror()
            .Add(Candelabrum.Pick(random))
            .Scale(0.8f, 1.1f, 0.8f)
            .At(1.6f, 0, 1.7f)
            .Mirror();

    /// <summary>
    /// Modelled around its own origin and moved to Front as one group. The belfry goes in at Eaves
    /// without scale or turn, which is what Hook assumes, so move or scale it only together with
    /// Hook. The door is one leaf from x 0.02 to 0.8, and its mirror image leaves a dark slit of
    /// 0.04 between the two.
    /// </summary>
    private static Mesh Church(RandomStream random) =>
        new MeshBuilder()
            .Group(church =>
                church
                    .Box(4.4f, Eaves, 3, Marble)
                    .Grounded(0.25f)
                    .On(0, 0, 1)
                    .Box(4.8f, 0.2f, 3.4f, Gilt)
                    .At(0, Eaves - 0.09f, 1)
                    .Add(Belfry())
                    .At(0, Eaves, 0)
                    .Add(Chapel.Pick(random))
                    .Scale(1.2f, 1.9f, 1.2f)
                    .At(3.8f, 0, 1.4f)
                    .Mirror()
                    .Add(Column.Pick(random))
                    .Scale(0.7f, 3.6f, 0.7f)
                    .At(2, 0, -0.6f)
                    .Mirror()
                    .Extrude(0.2f, Gilt, (-1, 0), (1, 0), (1, 1.7f), (0, 2.5f), (-1, 1.7f))
                    .At(0, 0, -0.5f)
                    .Extrude(0.3f, Palette.WoodDark, (0.02f, 0), (0.8f, 0), (0.8f, 1.6f), (0.02f, 2.22f))
                    .At(0, 0, -0.5f)
                    .Mirror()
                    .Add(RoseWindow())
                    .Turn(-90, 0, 0)
                    .At(0, 4, -0.56f)
            )
            .At(0, 0, Front);

    /// <summary>
    /// Laid out flat, facing up, so that petals can be turned about y. Church then tips the whole
    /// window by -90 degrees to face the avenue.
    /// </summary>
    private static Mesh RoseWindow()
    {
        // Keep this a multiple of 6: the outer panes cycle through two colours and the inner
        // through three, and both cycles must close where the circle does. Twelve petals are 30
        // degrees apart, so panes of 25 and 24 degrees leave dark bars between them, and the inner
        // circle is offset by half a step, 15 degrees.
        const int Petals = 12;
        var window = new MeshBuilder().Disc(1.2f, Palette.Charcoal, 24).Torus(1.22f, 0.09f, Gilt, 24);
        for (var i = 0; i < Petals; i++)
            window
                .Ring(0.74f, 1.1f, Panes[i % 2], 3, 25)
                .Glow()
                .Turn(0, i * 360f / Petals, 0)
                .At(0, 0.03f, 0)
                .Ring(0.3f, 0.68f, Panes[2 + i % 3], 3, 24)
                .Glow()
                .Turn(0, (i + 0.5f) * 360 / Petals, 0)
                .At(0, 0.03f, 0);
        return window.Disc(0.24f, Palette.Flame, 12).Glow().At(0, 0.03f, 0);
    }

    /// <summary>
    /// Each candle has its own period so that the two don't throb together: at 1.7 and 2.1 seconds
    /// they fall back in step only after 35.7. The glow hangs at z 1.45, a little nearer the viewer
    /// than its candelabrum at 1.7.
    /// </summary>
    private static Entity Candlelight(float x, float period) =>
        new MeshBuilder()
            .Halo(0.5f, Palette.Flame.WithAlpha(0.35f))
            .ToEntity(nameof(Candlelight), Materials.FadingGlow)
            .With(Lighting.Lamp(Palette.Lantern, 3.2f, 0.7f), Clips.Pulse(scale: 1.1f, period: period).Autoplay())
            .Placed(x, 1.2f, 1.45f);
}

/*
 * Builds the foundry scene: a floor at y = 0, the melt below it, and furnaces, flues and a bell
 * being cast beyond. Create passes Scenery on uncalled, so entities are made only when the
 * diorama's scenery is asked for. Scenery then threads one seeded stream through Works, Gantry and
 * Tools, while Wheel and Heat add turning and glowing parts at coordinates that must agree with
 * those meshes.
 */
using static Duskmere.Content.DioramaKit;
using static Duskmere.Content.FoundryPieces;

namespace Duskmere.Content;

/// <summary>Ember Foundry: a gantry over the melt, a ladle pouring the bell, and furnaces against a smoky sky.</summary>
internal static class FoundryDiorama
{
    private const float MeltLevel = -0.6f;
    private const float Edge = 2.7f;

    private static readonly Color Smog = Color.Hex(0x20141A);
    private static readonly Color Glare = Color.Hex(0xD8582A);
    /// <summary>
    /// Works stands the casting here and Scenery derives its heat from the same point, so the two
    /// move together.
    /// </summary>
    private static readonly Vector3 Mould = new(2.3f, MeltLevel, 15);

    public static LobbyDiorama Create() =>
        new(
            new(Smog, Glare, Smog, 9, 9),
            Lighting.Dusk with
            {
                Key = new(0.56f, 0.44f, 0.36f),
                KeyDirection = new(0.6f, -0.8f, 0.6f),
                AmbientAbove = new(0.42f, 0.4f, 0.48f),
                AmbientBelow = new(0.7f, 0.38f, 0.22f),
                ShadowDistance = 14,
            },
            new()
            {
                DistanceColor = Cinder.WithAlpha(0.45f),
                Start = 14,
                End = 70,
            },
            Scenery
        );

    private static IEnumerable<Entity> Scenery()
    {
        // The fixed seed gives the same layout on each call. List items are evaluated in order, so
        // one more draw inside Works changes what Gantry and Tools pick.
        var random = new RandomStream(7);
        return
        [
            Heavens(Smog, Glare, seed: 3),
            new("Works", new MeshRenderer(Works(random), Materials.Solid) { Shadows = ShadowMode.Off }),
            new("Gantry", new MeshRenderer(Gantry(random), Materials.Solid) { Shadows = ShadowMode.Off }),
            Tools(random).ToEntity("Tools"),
            Wheel(-3.3f, 1, 12, 1.5f, 360),
            Wheel(-2.4f, 2.95f, 12.2f, 0.85f, -720),
            Heat(-1.75f, 0.85f, 1.9f, 0.8f),
            Heat(Mould.X, 2.2f, Mould.Z - 1.2f, 2.4f),
            Particles.Effect("Embers", EmberFoundry.Embers(new(7, 2, 10), 9)).Placed(0, 0.8f, 7),
            new Entity("Footlight", Lighting.Lamp(Palette.Lantern.Lighter(0.5f), 3.4f, 1)).Placed(0, 1.5f, -1.2f),
        ];
    }

    private static Mesh Gantry(RandomStream random)
    {
        var gantry = new MeshBuilder();
        // Scale and step are both 0.8; changing only one would part the plates or make them
        // overlap.
        foreach (var cell in new Patch(new(-5, -6), 11, 10).Cells)
            gantry.Add(FloorPlates.Pick(random)).Scale(0.8f).At(cell.X * 0.8f, 0, cell.Z * 0.8f);
        return gantry
            .Add(Pieces.PipePost(CastIron, Palette.Brass).Pick(random))
            .At(-4.5f, 0, Edge)
            .Repeat(10, 1, 0, 0)
            .Add(Pieces.PipeRail(Plate).Pick(random))
            .Scale(0.6f, 0.9f, 18)
            .Turn(0, 90, 0)
            .At(-4.5f, 0, Edge);
    }

    /// <summary>
    /// Props stay outside the 1.7 units kept clear round the hero: the nearest, the ingots at
    /// (2.05, 0.9), are about 2.2 away.
    /// </summary>
    private static MeshBuilder Tools(RandomStream random) =>
        new MeshBuilder()
            .Add(Crucible.Pick(random))
            .At(-1.75f, 0, 1.9f)
            .Add(Anvil.Pick(random))
            .Turn(0, 20, 0)
            .At(1.8f, 0, 1.9f)
            .Add(Ingots.Pick(random))
            .Scale(0.55f)
            .Turn(0, 30, 0)
            .At(2.05f, 0, 0.9f);

    private static Mesh Works(RandomStream random)
    {
        // The melt is 44 deep and centred at 22 + Edge, so it starts at z = 2.7, right at the
        // gantry's rail. Its paint weight swings between 0 and 0.9, so it never turns wholly to
        // Cinder. The soot slab behind runs from z = 32 and rises 1.2 from the melt, to y = 0.6.
        var works = new MeshBuilder()
            .Plane(70, 44, Melt, 36, 22)
            .Glow()
            .At(0, MeltLevel, 22 + Edge)
            .Paint((at, melt) => Color.Lerp(melt, Cinder, 0.45f + 0.45f * MathF.Sin(at.X + 2 * MathF.Sin(at.Z * 0.7f))))
            .Slab(120, 1.2f, 60, Soot, 0)
            .On(0, MeltLevel, 62);
        for (var i = 0; i < 22; i++)
            works.Add(Crust.Pick(random)).Scale(1.6f).At(random.Range(-8f, 8), MeltLevel, random.Range(5f, 26));
        foreach (
            var (x, z, size) in ((float, float, float)[])
                [(-1.5f, 33, 2.3f), (-8.5f, 29, 1.9f), (8.5f, 31, 2), (-16, 31, 2.2f), (16, 30, 1.8f)]
        )
            works.Add(Furnace.Pick(random)).Scale(size, size * 1.15f, size).At(x, MeltLevel, z);
        // Eleven flues, from x = -24 to 23. They start at y = 0, inside the soot slab whose top is
        // at 0.6, so their feet are hidden.
        for (var x = -24f; x < 25; x += 4.7f)
            works.Add(Flue.Pick(random)).Scale(2.2f, random.Range(4.5f, 7.5f), 2.2f).At(x, 0, random.Range(40f, 48));
        // The two slabs are the mounts behind the wheels and repeat their x of -3.3 and -2.4 from
        // Scenery; move a wheel and its mount together.
        return works
            .Add(Casting(random))
            .At(Mould)
            .Slab(1.6f, 1.8f, 0.6f, Firebrick)
            .Grounded()
            .On(-3.3f, MeltLevel, 12.6f)
            .Slab(0.3f, 3.7f, 0.3f, Plate)
            .On(-2.4f, MeltLevel, 12.6f);
    }

    /// <summary>The bell under a crane, whose ladle pours into its crown.</summary>
    private static Mesh Casting(RandomStream random) =>
        new MeshBuilder()
            .Add(CastBell.Pick(random))
            .Scale(1.5f)
            .Slab(0.3f, 5.4f, 0.3f, Plate)
            .On(1.7f, 0, 0)
            .Mirror()
            .Box(4, 0.35f, 0.4f, Plate)
            .At(0, 5.3f, 0)
            .Cylinder(0.04f, 1, Soot, 4)
            .At(0.7f, 4.7f, 0)
            .Add(Crucible.Pick(random))
            .Scale(1.4f)
            .Turn(-15, 0, 50)
            .At(1.15f, 3.5f, 0)
            .Cone(0.06f, 1.4f, Melt, 6, top: 0.11f)
            .Gradient(Palette.Flame)
            .Glow()
            .On(0.03f, 2.35f, -0.1f);

    /// <summary>
    /// The mesh is stood up first, so that the clip can roll it about z, the camera's axis. The
    /// angle reached at 30 seconds must be a multiple of 360, or the wheel would jump at each loop.
    /// </summary>
    private static Entity Wheel(float x, float y, float z, float radius, float degrees) =>
        new MeshBuilder()
            .Add(Cog(Palette.Rust.Darker(0.25f)))
            .Scale(radius)
            .Turn(-90, 0, 0)
            .ToEntity(nameof(Wheel))
            .With(new Clip("Turn").Roll("", (0, 0), (30, degrees)).Looping().Autoplay())
            .Placed(x, y, z);

    private static Entity Heat(float x, float y, float z, float radius) =>
        new Entity(
            nameof(Heat),
            Lighting.Lamp(Palette.Lantern, 4, 1.4f),
            new MeshBuilder().Halo(radius, Palette.Ember.WithAlpha(0.4f)).ToEntity("Halo", Materials.FadingGlow)
        ).Placed(x, y, z);
}

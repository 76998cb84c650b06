/*
 * Builds a moat crossed by a plank causeway, which runs from a paved terrace to a walled fortress.
 * MoatLevel, Edge and GateDistance tie the parts together: Causeway spans from Edge to
 * GateDistance, and Fortress is set at GateDistance with its feet at MoatLevel. Scenery makes the
 * fortress first, since the water needs its mesh too, then draws Causeway and Gear from one
 * stream. Fire and Banner are placed to match the braziers and poles in Gear.
 */
using static Duskmere.Content.DioramaKit;
using static Duskmere.Content.KeepPieces;

namespace Duskmere.Content;

/// <summary>Gallows Keep: the causeway between its braziers, and the gatehouse against a red streak of sky.</summary>
internal static class KeepDiorama
{
    private const float MoatLevel = -0.7f;
    /// <summary>
    /// Where paving gives way to planks. The battlements, poles and banners stand on this line too.
    /// </summary>
    private const float Edge = 2.6f;
    /// <summary>
    /// Moves the whole fortress and sets the causeway's length with it, but the crag and gallows at
    /// z = 14 stay where they are.
    /// </summary>
    private const float GateDistance = 30;

    private static readonly Color Zenith = Color.Hex(0x1A2230);
    private static readonly Color Streak = Color.Hex(0xD8645A);
    private static readonly Color Mist = Color.Hex(0x565C70);

    public static LobbyDiorama Create() =>
        new(
            new(Zenith, Streak, Zenith, 9, 9),
            Lighting.Dusk with
            {
                Key = new(0.5f, 0.48f, 0.46f),
                KeyDirection = new(0.7f, -0.8f, 0.55f),
                AmbientAbove = new(0.44f, 0.48f, 0.58f),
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
        // One fortress mesh serves both the renderer and the water. It has a stream of its own, so
        // edits to it leave the causeway and gear unchanged.
        var (random, fortress) = (new RandomStream(4), Fortress());
        return
        [
            Orb(-15, 9, 2.2f, Color.Hex(0xFFD0B0), Streak),
            Heavens(Mist, Streak, seed: 9),
            Water(MoatLevel, Color.Hex(0x16222E), Streak, fortress),
            new("Fortress", new MeshRenderer(fortress, Materials.Solid) { Shadows = ShadowMode.Off }),
            new("Causeway", new MeshRenderer(Causeway(random), Materials.Solid) { Shadows = ShadowMode.Off }),
            Gear(random).ToEntity("Gear"),
            Fire(-1.6f, 0.85f, 1.9f),
            Fire(1.6f, 0.85f, 1.9f),
            Banner(-2.05f, 2.9f),
            Banner(2.05f, 3.4f),
            new Entity("Footlight", Lighting.Lamp(Palette.Lantern.Lighter(0.5f), 3.4f, 0.9f)).Placed(0, 1.5f, -1.2f),
        ];
    }

    private static Mesh Causeway(RandomStream random)
    {
        var (ground, paving) = (new MeshBuilder(), Pieces.Flagstones(Granite.Darker(0.12f), Coping, Palette.Charcoal));
        foreach (var cell in new Patch(new(-5, -6), 11, 10).Cells)
            ground.Add(paving.Pick(random)).Scale(0.75f).At(cell.X * 0.75f, 0, cell.Z * 0.75f);
        // The plank count is cut to a whole number: 27.4 * 2 = 54.8 gives 54. The last plank ends
        // at z = 29.6, just behind the wall's front face at 29.5, so no gap shows at the gate.
        // Plank centres lie half their thickness down, which puts the tops level with the terrace
        // at y = 0. Each post reaches from the moat to y = 0.5, and so carries the rail at 0.36.
        return ground
            .Slab(2, 0.12f, 0.5f, Oak, 0.03f)
            .Grounded()
            .At(0, -0.06f, Edge + 0.25f)
            .Repeat((int)((GateDistance - Edge) * 2), 0, 0, 0.5f)
            .Slab(0.14f, 1.2f, 0.14f, Palette.WoodDark)
            .On(1, MoatLevel, Edge + 1.5f)
            .Repeat(9, 0, 0, 3)
            .Mirror()
            .Box(0.06f, 0.06f, GateDistance - Edge, Oak)
            .At(1, 0.36f, (GateDistance + Edge) / 2)
            .Mirror();
    }

    /// <summary>
    /// The braziers at (1.6, 1.9) sit under the Fire calls in Scenery and the poles at x = 2.05
    /// behind the banners, so change each pair together. The battlements run outwards from x = 1.5
    /// on both sides, which leaves the way to the causeway open.
    /// </summary>
    private static MeshBuilder Gear(RandomStream random) =>
        new MeshBuilder()
            .Add(Brazier.Pick(random))
            .Scale(0.85f, 1.2f, 0.85f)
            .At(1.6f, 0, 1.9f)
            .Mirror()
            .Add(Battlement.Pick(random))
            .Scale(0.75f)
            .At(1.5f, 0, Edge)
            .Repeat(4, 0.75f, 0, 0)
            .Mirror()
            .Cylinder(0.04f, 3.2f, Palette.WoodDark, 6)
            .On(2.05f, 0.4f, Edge + 0.08f)
            .Mirror()
            .Add(ShotPile.Pick(random))
            .Scale(0.6f)
            .Turn(0, 25, 0)
            .At(-2.05f, 0, 1.1f)
            .Add(ArrowBarrel.Pick(random))
            .Scale(0.8f)
            .At(2.1f, 0, 1.2f);

    private static Mesh Fortress()
    {
        // Tower Z is measured from GateDistance, and Height is half of what gets built.
        var (fortress, random) = (new MeshBuilder(), new RandomStream(2));
        (float X, float Z, float Girth, float Height)[] towers =
        [
            (-2.7f, 0, 1.1f, 2.4f),
            (2.7f, 0, 1.1f, 2.4f),
            (-8.2f, -1, 1.2f, 2),
            (8.2f, -1, 1.2f, 2),
            (0, 9, 2, 3.2f),
            (-5.2f, 8, 1, 3),
            (5.8f, 10, 1, 3.3f),
        ];
        // The middle tower's 3.2 becomes 6.4, which from the moat puts its top at y = 5.7, well
        // above the wall's 3.3. Keep hangs its lower loophole 2.7 below the top, so a tower needs
        // more height than that; the shortest, 4 high, has it at 1.3.
        foreach (var (x, z, girth, height) in towers)
            fortress.Add(Keep(girth, height * 2)).At(x, MoatLevel, GateDistance + z);
        // Inside the group z = 0 is the middle of the wall, and the whole group is then moved to
        // GateDistance. The gate at -0.52 and its bars at -0.55 stand just in front of the wall's
        // face at -0.5, since surfaces in one plane would flicker. The crag and gallows come after
        // that move and use scene coordinates. The negative x scale turns the gallows to face the
        // other way.
        return fortress
            .Group(wall =>
                wall.Box(40, 4, 1, Granite.Darker(0.4f))
                    .Gradient(Granite)
                    .On(0, MoatLevel, 0)
                    .Slab(0.55f, 0.45f, 0.5f, Coping.Darker(0.2f), 0)
                    .On(-19, 4 + MoatLevel, -0.3f)
                    .Repeat(39, 1, 0, 0)
                    .Polygon(Palette.Flame, (-1, 0), (1, 0), (1, 1.7f), (0.5f, 2.4f), (-0.5f, 2.4f), (-1, 1.7f))
                    .Gradient(Palette.Ember)
                    .Glow()
                    .At(0, 0, -0.52f)
                    .Quad(0.09f, 2.4f, Palette.Night)
                    .On(-0.8f, 0.1f, -0.55f)
                    .Repeat(5, 0.4f, 0, 0)
                    .Quad(2, 0.09f, Palette.Night)
                    .At(0, 0.6f, -0.55f)
                    .Repeat(3, 0, 0.6f, 0)
                    .Add(Pennon(1.1f, 2.4f))
                    .At(5.4f, 3, -0.55f)
                    .Mirror()
            )
            .At(0, 0, GateDistance)
            .Add(Crag.Pick(random))
            .Scale(3.4f, 0.9f, 3.4f)
            .At(3.3f, MoatLevel, 14)
            .Add(Gallows.Pick(random))
            .Scale(-1.1f, 1.2f, 1.1f)
            .At(3.3f, -0.4f, 14);
    }

    /// <summary>A tall tower with a spire and lit loopholes.</summary>
    private static Mesh Keep(float radius, float height) =>
        new MeshBuilder()
            .Lathe(
                Granite.Darker(0.4f),
                10,
                (radius * 1.15f, 0),
                (radius, 1),
                (radius, height - 0.4f),
                (radius * 1.2f, height)
            )
            .Gradient(Granite.Lighter(0.2f))
            .Faceted()
            .Slab(radius * 0.42f, 0.4f, 0.25f, Coping, 0)
            .On(0, height, radius * 1.08f)
            .Around(10)
            .Cone(radius, radius * 1.7f, Livery.Darker(0.3f), 10)
            .Gradient(Livery)
            .Faceted()
            .On(0, height, 0)
            .Quad(0.2f, 0.6f, Palette.Flame)
            .Glow()
            .At(0, height - 1.2f, -radius - 0.02f)
            .Repeat(2, 0, -1.5f, 0);

    /// <summary>
    /// Light, halo and flames are children of one entity, so a single placing keeps them together
    /// over the brazier.
    /// </summary>
    private static Entity Fire(float x, float y, float z) =>
        new Entity(
            nameof(Fire),
            Lighting.Lamp(Palette.Ember.Lighter(0.2f), 4, 1.6f),
            new MeshBuilder().Halo(0.8f, Palette.Ember.WithAlpha(0.4f)).ToEntity("Halo", Materials.FadingGlow),
            Particles.Effect("Flames", Particles.Flame(Palette.Flame, Palette.Ember))
        ).Placed(x, y, z);

    /// <summary>
    /// The bar lies at the entity's origin, so the roll swings the cloth from it. The clip ends at
    /// the -2 degrees it began with, which hides the loop, and the callers' periods of 2.9 and 3.4
    /// keep the two banners out of step.
    /// </summary>
    private static Entity Banner(float x, float period) =>
        new MeshBuilder()
            .Add(Pennon(0.62f, 1.5f))
            .Box(0.78f, 0.05f, 0.05f, Palette.Brass)
            .ToEntity(nameof(Banner))
            .With(new Clip("Sway").Roll("", (0, -2), (period / 2, 2), (period, -2)).Looping().Autoplay())
            .Placed(x, 3.4f, Edge);
}

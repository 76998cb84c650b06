/*
 * Builds the props that the cutscenes handle, with a new entity from each call. A mesh is a chain
 * in which modifiers such as At, Turn, Scale and Glow act on the part started before them, so the
 * order of the calls matters. Shard and Bell run their looping clips on an inner "Bronze" entity,
 * which leaves the root free for a film to place and toss. Glows come from the private Halo
 * method, as entities of their own because they need a different material.
 */
namespace Duskmere.Content;

/// <summary>The things that the story hands round.</summary>
internal static class StoryProps
{
    /// <summary>
    /// The tilt is baked into the mesh, apart from the turning clip, so several shards can rock
    /// alike and still look different. LayOut passes i * 130, which gives six shards the angles 0,
    /// 130, 260, 30, 160 and 290.
    /// </summary>
    public static Entity Shard(float tilt = -50)
    {
        var bronze = new MeshBuilder()
            .Extrude(
                0.07f,
                Palette.Gold.Darker(0.1f),
                (-0.2f, -0.17f),
                (0, -0.21f),
                (0.2f, -0.17f),
                (0.11f, -0.03f),
                (0.15f, 0.03f),
                (0.02f, 0.14f),
                (0.03f, 0.19f),
                (-0.13f, 0.27f),
                (-0.1f, 0.06f)
            )
            .Gradient(Palette.Flame)
            .Glow(0.85f)
            .Turn(0, 0, tilt);
        // The last key repeats the first, so the loop closes without a jump after 2.2 seconds.
        var turning = new Clip("Turn")
            .Turn("", (0, new Vector3(0, -35, 10)), (1.1f, new Vector3(0, 35, -10)), (2.2f, new Vector3(0, -35, 10)))
            .Looping();
        // The halo is a sibling of the bronze, so it stays still while the shard rocks.
        return new(nameof(Shard), bronze.ToEntity("Bronze").With(turning.Autoplay()), Halo(0.55f));
    }

    /// <param name="swing">Degrees to either side.</param>
    public static Entity Bell(float swing, float stroke = 1.2f)
    {
        // One loop is a stroke over and a stroke back, 2.4 seconds by default, and it ends at the
        // angle where it began.
        var peal = new Clip("Peal").Roll("", (0, -swing), (stroke, swing), (2 * stroke, -swing)).Looping();
        var bronze = new MeshBuilder().Add(AbbeyPieces.Bell()).ToEntity("Bronze").With(peal.Autoplay());
        return new(nameof(Bell), bronze, Halo(1.4f).Placed(0, -0.7f, 0.7f));
    }

    /// <summary>The bell on a hand cart that leads along z.</summary>
    public static Entity BellCart() =>
        new MeshBuilder()
            .Add(AbbeyPieces.Bell())
            .Scale(0.8f)
            .At(0, 1.33f, 0)
            .Box(1.1f, 0.1f, 1.3f, Palette.Wood)
            .At(0, 0.38f, 0)
            .Cylinder(0.3f, 0.1f, Palette.WoodDark, 12)
            .Turn(0, 0, 90)
            .At(0.6f, 0.3f, 0)
            .Mirror()
            .Box(0.06f, 0.06f, 0.7f, Palette.WoodLight)
            .At(0.35f, 0.42f, -0.9f)
            .Mirror()
            .ToEntity(nameof(BellCart));

    /// <summary>
    /// Repeat counts the first copy too, so the three pale strips lie at x -0.09, 0 and 0.09.
    /// </summary>
    public static Entity Bun() =>
        new MeshBuilder()
            .Ellipsoid(0.24f, 0.13f, 0.17f, Palette.WoodLight)
            .Gradient(Palette.Wood)
            .Ellipsoid(0.02f, 0.085f, 0.13f, Palette.Linen, 6)
            .At(-0.09f, 0.055f, -0.03f)
            .Repeat(3, 0.09f, 0, 0)
            .ToEntity(nameof(Bun));

    /// <summary>Its point is on the origin, and it flies along +z.</summary>
    public static Entity Arrow() =>
        new MeshBuilder()
            .Box(0.045f, 0.045f, 0.8f, Palette.Linen)
            .At(0, 0, -0.4f)
            .Box(0.015f, 0.15f, 0.2f, Palette.Crimson)
            .At(0, 0, -0.72f)
            .Box(0.15f, 0.015f, 0.2f, Palette.Crimson)
            .At(0, 0, -0.72f)
            .ToEntity(nameof(Arrow));

    /// <summary>
    /// The roll is linear and ends on a full 360 degrees, so the spoon spins at an even speed with
    /// no hitch where the loop restarts.
    /// </summary>
    public static Entity Spoon() =>
        new MeshBuilder()
            .Ellipsoid(0.07f, 0.1f, 0.02f, Palette.Steel)
            .Glow(0.5f)
            .At(0, 0.15f, 0)
            .Box(0.035f, 0.3f, 0.02f, Palette.Steel)
            .Glow(0.5f)
            .At(0, -0.05f, 0)
            .ToEntity(nameof(Spoon))
            .With(new Clip("Tumble").Roll("", (0, 0), (0.6f, 360, Curve.Linear)).Looping().Autoplay());

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 0.7 and dips back inside to 0.6. The pot
    /// needs no inner floor, because the flattened dome of melt, as wide as the mouth, closes it at
    /// 0.64.
    /// </summary>
    public static Entity Crucible() =>
        new MeshBuilder()
            .Lathe(Palette.Charcoal, 12, (0.35f, 0), (0.6f, 0.3f), (0.62f, 0.7f), (0.52f, 0.7f), (0.5f, 0.6f))
            .Gradient(Palette.Iron)
            .Dome(0.52f, Palette.Ember, 12)
            .Scale(1, 0.25f, 1)
            .Gradient(Palette.Flame)
            .Glow()
            .At(0, 0.64f, 0)
            .ToEntity(nameof(Crucible))
            .With(Halo(0.9f).Placed(0, 0.8f, 0));

    public static Entity Candle() =>
        new MeshBuilder()
            .Cylinder(0.05f, 0.2f, Palette.Bone)
            .Glow(0.5f)
            .On(0, 0, 0)
            .Lathe(Palette.Flame, 5, (0, 0.2f), (0.04f, 0.25f), (0, 0.36f))
            .Glow()
            .ToEntity(nameof(Candle))
            .With(Halo(0.28f).Placed(0, 0.27f, 0));

    public static Entity Of(Mesh mesh, float size = 1) => new MeshBuilder().Add(mesh).Scale(size).ToEntity("Thing");

    /// <summary>
    /// Pushed 0.12 along +z, which is away from a camera that looks along +z, so the glow shows
    /// round the thing and not over it.
    /// </summary>
    private static Entity Halo(float radius) =>
        new MeshBuilder()
            .Halo(radius, Palette.Gold.WithAlpha(0.45f))
            .At(0, 0, 0.12f)
            .ToEntity(nameof(Halo), Materials.FadingGlow);
}

/*
 * Holds the building blocks that the dioramas share. Some methods extend a MeshBuilder and add a
 * part to the caller's mesh, such as Halo and Townhouse, while Orb, Heavens and Water return
 * finished entities to list in a scene. Things are laid out for a viewer near the origin looking
 * along +z: sky entities go to SkyDistance, and a smaller z is nearer. Scattered things come from
 * a seeded random stream, so a given seed repeats its pattern, and looping clips give the motion.
 */
namespace Duskmere.Content;

/// <summary>Sky, water, light and buildings for scenes that are seen from eye level, looking along +z.</summary>
internal static class DioramaKit
{
    /// <summary>Far enough to lie behind any scenery.</summary>
    private const float SkyDistance = 110;

    /// <summary>
    /// Sets the position outright, so a second call replaces the first. An offset baked into the
    /// mesh with At still counts on top of it. It returns the same entity, so that it can end a
    /// chain.
    /// </summary>
    public static Entity Placed(this Entity entity, float x, float y, float z)
    {
        entity.LocalPosition = new(x, y, z);
        return entity;
    }

    /// <summary>Starts a part that is a soft upright disc, for a mesh drawn with <see cref="Materials.FadingGlow"/>.</summary>
    public static MeshBuilder Halo(this MeshBuilder mesh, float radius, Color color) =>
        mesh.Disc(radius, color, 20).Turn(-90, 0, 0);

    /// <summary>A sun or a moon in its haze; a unit is about 13 on the screen.</summary>
    public static Entity Orb(float x, float y, float radius, Color color, Color haze) =>
        new Entity(
            nameof(Orb),
            new MeshBuilder()
                .Halo(radius * 6, haze.WithAlpha(0.5f))
                .Scale(1.4f, 0.8f, 1)
                .Halo(radius * 2.2f, haze.WithAlpha(0.8f))
                .ToEntity("Haze", Materials.FadingGlow),
            new MeshBuilder().Disc(radius, color, 32).Turn(-90, 0, 0).At(0, 0, -0.5f).ToEntity("Disc", Materials.Glow)
        ).Placed(x, y, SkyDistance);

    /// <summary>Stars, and long clouds lit from below that drift to and fro.</summary>
    public static Entity Heavens(Color cloud, Color lining, int seed)
    {
        // Stars and clouds are separate meshes because they need different materials, and because
        // only the clouds drift. They share one stream, so another number of stars would also
        // rearrange the clouds.
        var (stars, clouds, random) = (new MeshBuilder(), new MeshBuilder(), new RandomStream(seed));
        for (var i = 0; i < 60; i++)
        {
            // The height also sets the opacity, so stars fade towards the horizon: about 0.44 at
            // height 15 and 1 at 34.
            var height = random.Range(15f, 34);
            stars
                .Halo(random.Range(0.14f, 0.34f), Color.White.WithAlpha(height / 34))
                .At(random.Range(-30f, 30), height, 0);
        }
        for (var i = 0; i < 12; i++)
        {
            // Each disc is stood upright before it is scaled, so the y factor sets its height: a
            // length factor of 9 gives a height factor of 0.63. Each cloud is 1.1 higher and 0.1
            // nearer than the last, which keeps them out of one another's plane, and all lie in
            // front of the stars.
            var length = random.Range(4f, 9);
            clouds
                .Disc(1, lining.WithAlpha(0.5f), 16)
                .Turn(-90, 0, 0)
                .Scale(length, length * 0.07f, 1)
                .Gradient(cloud.WithAlpha(0.5f))
                .At(random.Range(-36f, 36), 7 + i * 1.1f, -2 - i * 0.1f);
        }
        // Out in 40 seconds and back in 40, so the loop restarts where it ended.
        var drift = new Clip("Drift")
            .Move("", (0, Vector3.Zero), (40, Vector3.Right * 8), (80, Vector3.Zero))
            .Looping();
        return new Entity(
            nameof(Heavens),
            stars.ToEntity("Stars", Materials.FadingGlow),
            clouds.ToEntity("Clouds", Materials.Decal).With(drift.Autoplay())
        ).Placed(0, 0, SkyDistance);
    }

    /// <summary>
    /// Still water at a height, in which a mesh is mirrored: that mesh upside down, under a tinted sheet. Give the sky
    /// the same colour below the horizon as above, and it is mirrored too.
    /// </summary>
    public static Entity Water(float level, Color deep, Color glint, Mesh mirrored)
    {
        // The mesh must be in scene coordinates, not relative to the water.
        var reflection = new Entity(
            "Reflection",
            new MeshRenderer(mirrored, Materials.Solid) { Shadows = ShadowMode.Off, ReceivesShadows = false }
        )
        {
            // The flip sends height h to -h, and the level is then added twice, here and by Placed
            // on the parent, which gives 2 * level - h. With the level at -0.35, a point at 1 is
            // mirrored at -1.7, and one on the surface stays put.
            LocalPosition = Vector3.Up * level,
            LocalScale = new(1, -1, 1),
        };
        // Opacity falls from 0.62 at z 0 to 0.12 at z 50, so the near water looks deep and tinted
        // while the far water shows its reflection.
        var sheet = new MeshBuilder()
            .Plane(120, 100, deep, 1, 10)
            .At(0, 0, 48)
            .Paint((point, color) => color.WithAlpha(Maths.Lerp(0.62f, 0.12f, point.Z / 50)))
            .ToEntity("Sheet", Materials.Decal);
        // Sorts the sheet ahead of other see-through things, so that the ripples, just 0.01 above
        // it, are drawn over it.
        sheet.Require<Renderer>().SortingOrder = -1;
        // Two layers with different seeds and periods, so that they don't fade out together each
        // time.
        return new Entity(nameof(Water), reflection, sheet, Ripples(glint, 1, 3.1f), Ripples(glint, 2, 4.3f)).Placed(
            0,
            level,
            0
        );
    }

    /// <summary>Starts a part that is a half-timbered house with its gable to -z. Its windows are lit.</summary>
    public static MeshBuilder Townhouse(this MeshBuilder mesh, float width, float height, Color wall, Color roof) =>
        mesh.Group(house =>
        {
            // The upper storey is 12% wider than the ground floor, so it juts out by 6% of the
            // width on each side. For a width of 2 and a height of 3, the ground floor is 1.44
            // high, the upper storey 2.24 wide and the gable 1.24 high.
            var (floor, upper, gable) = (height * 0.48f, width * 1.12f, width * 0.62f);
            house
                .Box(width, floor, width, Palette.StoneDark)
                .Gradient(Palette.Stone)
                .On(0, 0, 0)
                .Box(upper, height - floor, upper, wall)
                .Grounded(0.2f)
                .On(0, floor, 0)
                .Wedge(upper, gable, upper, wall)
                .On(0, height, 0)
                .Group(side =>
                    side.Timbers(upper, floor, height).Window(width * 0.25f, (floor + height) / 2, upper).Mirror()
                )
                .Around(4)
                .Group(side =>
                    side.Window(width * 0.24f, floor * 0.58f, width)
                        .Box(0.42f, floor * 0.72f, 0.06f, Palette.WoodDark)
                        .On(-width * 0.2f, 0, -width / 2)
                )
                .Around(4)
                .Window(0, height + gable * 0.3f, upper)
                .Shingles(upper, gable, roof)
                .At(0, height, 0)
                .Mirror()
                .Box(0.3f, gable, 0.3f, Palette.Brick)
                .Grounded()
                .On(width * 0.28f, height + gable * 0.3f, width * 0.1f);
        });

    /// <summary>
    /// Frames one wall, at -z, with beams at bottom and top and posts at the left corner and the
    /// middle. The right corner has no post here, because Around(4) in Townhouse brings one from
    /// the next wall.
    /// </summary>
    private static MeshBuilder Timbers(this MeshBuilder side, float width, float bottom, float top) =>
        side.Box(width + 0.1f, 0.1f, 0.1f, Palette.WoodDark)
            .At(0, bottom, -width / 2)
            .Repeat(2, 0, top - bottom, 0)
            .Box(0.09f, top - bottom, 0.09f, Palette.WoodDark)
            .On(-width / 2, bottom, -width / 2)
            .Repeat(2, width / 2, 0, 0);

    /// <summary>
    /// Takes the full depth of the storey and sits on its front face, at half of that. The inner
    /// Mirror turns one column of two panes into four, and runs before At, so it reflects about the
    /// window's own middle.
    /// </summary>
    private static MeshBuilder Window(this MeshBuilder side, float x, float y, float depth) =>
        side.Group(window =>
                window
                    .Box(0.38f, 0.5f, 0.05f, Palette.WoodDark)
                    .Quad(0.125f, 0.18f, Palette.Lantern)
                    .At(-0.077f, -0.105f, -0.03f)
                    .Repeat(2, 0, 0.21f, 0)
                    .Gradient(Palette.Flame)
                    .Glow()
                    .Mirror()
            )
            .At(x, y, -depth / 2);

    /// <summary>One slope of a roof, in overlapping courses.</summary>
    private static MeshBuilder Shingles(this MeshBuilder house, float width, float rise, Color color) =>
        house.Group(slope =>
        {
            // The courses are centred at about 0.16, 0.45, 0.74 and 1.03 of the way down, so the
            // last hangs past the eaves. Each is 0.35 of the slope long but only 0.29 from the
            // next, which makes the overlap.
            const int Courses = 4;
            // The slope falls towards +x, and the caller mirrors it for the other side. Each
            // course is laid 7 degrees flatter than this angle, so its lower edge rides over the
            // course below.
            var (run, angle) = (width / 2, MathF.Atan2(rise, width / 2) * Maths.RadToDeg);
            for (var i = 0; i < Courses; i++)
            {
                var down = (i + 0.55f) * 1.16f / Courses;
                slope
                    .Box(float.Hypot(run, rise) * 1.4f / Courses, 0.1f, width + 0.3f, color.Darker(i % 2 * 0.12f))
                    .Turn(0, 0, 7 - angle)
                    .At(run * down, rise * (1 - down) + 0.07f, 0);
            }
        });

    private static Entity Ripples(Color glint, int seed, float period)
    {
        var (ripples, random) = (new MeshBuilder(), new RandomStream(seed));
        for (var i = 0; i < 70; i++)
        {
            // Two separate draws are multiplied, which crowds the ripples towards the viewer: 0.5
            // and 0.5 give 14.25, though the range is 3 to 48. Size and sideways spread grow with
            // distance, so that the far water is covered too.
            var distance = 3 + 45 * random.Value * random.Value;
            var size = 0.2f + distance * 0.03f;
            ripples
                .Disc(size, glint.WithAlpha(random.Range(0.15f, 0.55f)), 8)
                .Scale(random.Range(1f, 2), 1, 0.3f + distance * 0.012f)
                .At(random.Range(-1f, 1) * (2 + distance * 0.25f), 0.01f, distance);
        }
        // The move snaps back by 0.25 when the loop restarts. The fade is 0 at both ends, which
        // hides the jump, so the two must keep the same period.
        var shimmer = new Clip("Shimmer")
            .Move("", (0, Vector3.Zero), (period, Vector3.Right * 0.25f))
            .Fade("", (0, 0), (period / 2, 1), (period, 0))
            .Looping();
        return ripples.ToEntity(nameof(Ripples), Materials.FadingGlow).With(shimmer.Autoplay());
    }
}

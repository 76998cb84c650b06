/*
 * Models the quay's props from simple solids, each around an origin that suits its placing: the
 * foot for what stands, the knot for what hangs, the waterline for the boat. QuayDiorama adds
 * these meshes to its own and moves them into place. Each call builds a new mesh and nothing is
 * kept between calls. The skiff's hull and its rim both go through Sheer, which lengthens z by 2.5
 * and narrows and lifts the ends, so the rim keeps to the hull's edge.
 */
namespace Duskmere.Content;

/// <summary>The harbour's furniture, detailed enough to stand beside the hero.</summary>
internal static class QuayProps
{
    /// <summary>
    /// The profile is given as radius and height, from the axis out, up the bulging side and back
    /// in. Its last points drop from 0.84 to 0.8, which sinks the lid below the rim. The hoops are
    /// a few thousandths wider than the staves at their height, so they show.
    /// </summary>
    public static Mesh Barrel() =>
        new MeshBuilder()
            .Lathe(
                Palette.Wood,
                12,
                (0, 0),
                (0.3f, 0),
                (0.37f, 0.28f),
                (0.37f, 0.56f),
                (0.3f, 0.84f),
                (0.26f, 0.84f),
                (0.26f, 0.8f),
                (0, 0.8f)
            )
            .Faceted()
            .Lathe(Palette.Iron, 12, (0.34f, 0.14f), (0.375f, 0.23f), (0.34f, 0.23f))
            .Lathe(Palette.Iron, 12, (0.375f, 0.61f), (0.345f, 0.7f), (0.3f, 0.7f))
            .Box(0.5f, 0.02f, 0.1f, Palette.WoodDark)
            .Repeat(2, 0, 0.82f, 0);

    /// <summary>
    /// Planks of 0.21 at a pitch of 0.22 leave thin gaps. The group models one side with a single
    /// corner post, and Around turns it into four sides, so each corner gets one post. The posts'
    /// height of 0.74 is also what the diorama stacks the second crate on.
    /// </summary>
    public static Mesh Crate() =>
        new MeshBuilder()
            .Box(0.7f, 0.21f, 0.7f, Palette.WoodDark, 0.015f)
            .Gradient(Palette.Wood)
            .On(0, 0.04f, 0)
            .Repeat(3, 0, 0.22f, 0)
            .Group(side =>
                side.Box(0.1f, 0.74f, 0.1f, Palette.WoodLight)
                    .Grounded(0.3f)
                    .On(0.33f, 0, 0.33f)
                    .Box(0.66f, 0.09f, 0.06f, Palette.WoodLight)
                    .At(0, 0.05f, 0.345f)
                    .Repeat(2, 0, 0.64f, 0)
                    .Box(0.82f, 0.08f, 0.03f, Palette.WoodLight.Darker(0.1f))
                    .Turn(0, 0, 45)
                    .At(0, 0.37f, 0.355f)
            )
            .Around(4);

    /// <summary>
    /// Starts at -0.8, well under the quay's water level of -0.45, so that on the edge of the quay
    /// it is seen to run down into the water. The rope is three rings, from 0.28 to 0.37.
    /// </summary>
    public static Mesh Bollard() =>
        new MeshBuilder()
            .Lathe(Palette.WoodDark, 9, (0.11f, -0.8f), (0.11f, 0.46f), (0.08f, 0.5f), (0, 0.5f))
            .Gradient(Palette.Wood)
            .Torus(0.115f, 0.024f, Palette.Rope, 9)
            .At(0, 0.28f, 0)
            .Repeat(3, 0, 0.045f, 0);

    /// <summary>Its arm reaches along +x, and the lamp's flame is at <see cref="LampFlame"/>.</summary>
    public static Mesh LampPost() =>
        new MeshBuilder()
            .Slab(0.3f, 0.22f, 0.3f, Palette.StoneDark)
            .On(0, 0, 0)
            .Box(0.12f, 2.9f, 0.12f, Palette.WoodDark, 0.015f)
            .On(0, 0, 0)
            .Tube(0.025f, 0.018f, Palette.Charcoal, (0, 1.7f, 0), (0.14f, 2.02f, 0), (0.34f, 2.1f, 0), (0.44f, 2, 0))
            .Group(lamp =>
                lamp.Cone(0.1f, 0.26f, Palette.Lantern, 6, 0.135f)
                    .Gradient(Palette.Flame.Lighter(0.5f))
                    .Glow()
                    .Cone(0.19f, 0.14f, Palette.Charcoal, 6)
                    .Faceted()
                    .At(0, 0.2f, 0)
                    .Cylinder(0.115f, 0.04f, Palette.Charcoal, 6)
                    .At(0, -0.14f, 0)
                    .Box(0.018f, 0.28f, 0.018f, Palette.Charcoal)
                    .Turn(7, 0, 0)
                    .At(0, 0, 0.12f)
                    .Around(6)
            )
            .At(LampFlame);

    /// <summary>
    /// LampPost hangs its lantern here, and the diorama puts the light here too, so both move
    /// together. The arm does not: its tube ends at (0.44, 2, 0) by its own numbers and needs the
    /// same change.
    /// </summary>
    public static Vector3 LampFlame => new(0.44f, 1.74f, 0);

    /// <summary>
    /// The origin is the point it hangs from, so turning the entity swings it. The body is centred
    /// at -0.17 and reaches 0.115 up and down, which puts the caps at -0.285 and -0.055. The
    /// diorama's halo uses the same -0.17.
    /// </summary>
    public static Mesh PaperLantern(Color color) =>
        new MeshBuilder()
            .Ellipsoid(0.1f, 0.115f, 0.1f, color.Lighter(0.4f))
            .Gradient(color)
            .Glow()
            .At(0, -0.17f, 0)
            .Cylinder(0.045f, 0.03f, Palette.Charcoal)
            .At(0, -0.285f, 0)
            .Repeat(2, 0, 0.23f, 0)
            .Cylinder(0.006f, 0.06f, Palette.Charcoal, 4)
            .At(0, -0.02f, 0);

    /// <summary>Its bow points along +z and its waterline is at 0.</summary>
    public static Mesh Skiff() =>
        new MeshBuilder()
            .Lathe(
                Palette.WoodDark,
                14,
                (0, -0.05f),
                (0.42f, -0.05f),
                (0.6f, 0.36f),
                (0.52f, 0.36f),
                (0.42f, 0.1f),
                (0, 0.1f)
            )
            .Gradient(Palette.Wood)
            .Deform(Sheer)
            .Torus(0.57f, 0.04f, Palette.Teal.Darker(0.25f), 14)
            .At(0, 0.37f, 0)
            .Deform(Sheer)
            .Box(0.95f, 0.04f, 0.2f, Palette.WoodLight)
            .At(0, 0.3f, -0.5f)
            .Repeat(2, 0, 0, 0.9f)
            .Cone(0.045f, 2.5f, Palette.WoodDark, 6, 0.025f)
            .On(0, 0.1f, 0.4f)
            .Extrude(0.02f, Palette.Rust, (0, 0), (1.4f, 0.06f), (0.8f, 1), (0, 1.75f))
            .Gradient(Palette.Linen)
            .Glow(0.4f)
            .Turn(0, 90, 0)
            .At(0, 0.72f, 0.35f)
            .Tube(0.025f, 0.02f, Palette.WoodDark, (0, 0.68f, 0.4f), (0, 0.74f, -1.15f))
            .Sphere(0.07f, Palette.Flame, 6)
            .Glow()
            .At(0, 0.8f, 1.4f);

    /// <summary>Draws a round tub out into a hull that rises at both ends.</summary>
    private static Vector3 Sheer(Vector3 point) =>
        new(point.X * (1 - point.Z * point.Z), point.Y * (1 + 2.2f * point.Z * point.Z), point.Z * 2.5f);
}

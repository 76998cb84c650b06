/*
 * Builds headgear, horns, ears and a halo as FigurePart delegates that add shapes to a figure's
 * Head. Fitted pieces such as Hood, Bandana and Helmet are placed straight on the skull, with
 * shell radii from 0.338 to 0.355 that leave room for the 0.318 of cropped hair. Hats with a brim
 * go through Perched: they are modelled upright with the brim near height 0, then raised by 0.17
 * and tipped back by 14 degrees as a group. Headband and Bandana finish in Knotted, which adds the
 * knot and tails.
 */
namespace Duskmere.Content;

/// <summary>Headwear. The camera sees little else, so this is where a figure's colour and silhouette belong.</summary>
internal static class Hats
{
    /// <summary>
    /// The trim has to follow the shell's rim. A radius of 0.355 and a reach of 124 degrees put the
    /// rim at radius 0.294 and height -0.199, hence the ring's 0.285 and -0.195, and both are
    /// tipped by 82 degrees. Change these numbers together.
    /// </summary>
    public static FigurePart Hood(Color color, Color? trim = null) =>
        figure =>
            figure
                .Head.Shell(0.355f, 124, 82, color)
                .Torus(0.285f, 0.04f, trim ?? color.Darker(0.2f))
                .At(0, -0.195f, 0)
                .Turn(-82, 0, 0)
                .Cone(0.2f, 0.28f, color, 7)
                .Sprouting(180, 25, 0.12f);

    public static FigurePart Headband(Color color) =>
        figure => Knotted(figure.Head.Band(0.335f, 0.1f, 0.07f, color, 14).Turn(-12, 0, 0), color);

    /// <summary>
    /// Shell and band share the tilt of 16 degrees, so the hem keeps covering the shell's edge, at
    /// height 0.085 within the band's 0.065 to 0.125. Without a hem colour the band is a darker
    /// shade but the knot keeps the plain one.
    /// </summary>
    public static FigurePart Bandana(Color color, Color? hem = null) =>
        figure =>
            Knotted(
                figure
                    .Head.Shell(0.352f, 76, 16, color)
                    .Band(0.354f, 0.095f, 0.06f, hem ?? color.Darker(0.2f), 14)
                    .Turn(-16, 0, 0),
                hem ?? color
            );

    public static FigurePart Cap(Color color, Color peak) =>
        figure =>
            figure.Head.Shell(0.338f, 72, 8, color).Cylinder(0.2f, 0.03f, peak, 10).Turn(6, 0, 0).At(0, 0.15f, 0.29f);

    /// <summary>A brim and a crown: low for a farmer, tall for a gentleman.</summary>
    public static FigurePart Brimmed(Color color, Color band, float brim = 0.46f, float height = 0.22f) =>
        Perched(hat =>
            hat.Lathe(
                    color,
                    12,
                    (0, 0),
                    (brim, -0.01f),
                    (brim, 0.02f),
                    (0.26f, 0.04f),
                    (0.23f, height),
                    (0, height + 0.02f)
                )
                .Band(0.268f, 0.07f, 0.06f, band, 12)
        );

    public static FigurePart Straw(Color color) =>
        Perched(hat =>
            hat.Lathe(color.Darker(0.15f), 12, (0, 0.02f), (0.52f, -0.04f), (0.26f, 0.14f), (0, 0.3f))
                .Gradient(color.Lighter(0.15f))
                .Faceted()
        );

    /// <summary>
    /// Deform bends the point backwards by the cube of the height: 0.02 at 0.28 but 0.24 at the tip
    /// of 0.62. Max leaves what is below height 0 unmoved.
    /// </summary>
    public static FigurePart Pointed(Color color, Color band) =>
        Perched(hat =>
            hat.Lathe(color, 10, (0, 0), (0.48f, -0.02f), (0.27f, 0.05f), (0.17f, 0.28f), (0.08f, 0.48f), (0, 0.62f))
                .Deform(point => point with { Z = point.Z - MathF.Pow(MathF.Max(point.Y, 0), 3) })
                .Band(0.272f, 0.08f, 0.07f, band)
        );

    /// <summary>
    /// The brim is a three-sided cylinder of radius 0.49, so its sides are 0.85 long and 0.245 from
    /// the middle. The flap's base of 0.84 at a distance of 0.25 fits one side, and Around(3)
    /// repeats it for the others.
    /// </summary>
    public static FigurePart Tricorn(Color color, Color trim) =>
        Perched(hat =>
            hat.Dome(0.28f, color)
                .Cylinder(0.49f, 0.03f, color, 3)
                .Turn(0, 60, 0)
                .Group(flap =>
                    flap.Extrude(0.04f, color, (-0.42f, 0), (0.42f, 0), (0.2f, 0.17f), (-0.2f, 0.17f))
                        .Box(0.42f, 0.03f, 0.055f, trim)
                        .At(0, 0.17f, 0)
                )
                .Turn(8, 0, 0)
                .At(0, -0.01f, -0.25f)
                .Around(3)
        );

    /// <summary>
    /// Around comes before the jewel, so there are five points but one jewel, at the front. A
    /// smaller crown sits higher, where the head is narrower: size 1 goes to 0.23 and size 0.5 to
    /// 0.27.
    /// </summary>
    public static FigurePart Crown(Color metal, Color jewel, float size = 1) =>
        figure =>
            figure
                .Head.Group(crown =>
                    crown
                        .Lathe(metal, 10, (0.2f, 0), (0.23f, 0.1f), (0.19f, 0.1f), (0.18f, 0))
                        .Cone(0.065f, 0.14f, metal, 4)
                        .At(0, 0.16f, 0.205f)
                        .Around(5)
                        .Spot(0.07f, 0.07f, jewel, 0.035f)
                        .Glow(0.4f)
                        .At(0, 0.06f, 0.21f)
                )
                .Scale(size)
                .At(0, 0.31f - 0.08f * size, 0)
                .Turn(-8, 0, 0);

    /// <summary>The watch's iron hat.</summary>
    public static FigurePart Kettle(Color metal, Color band) =>
        Perched(hat =>
            hat.Lathe(metal, 12, (0, 0), (0.43f, -0.05f), (0.3f, 0.04f))
                .Dome(0.3f, metal, 12)
                .Scale(1, 0.85f, 1)
                .At(0, 0.02f, 0)
                .Band(0.31f, 0.07f, 0.09f, band, 12)
                .Cone(0.05f, 0.12f, band, 5)
                .At(0, 0.31f, 0)
        );

    /// <summary>Open-faced, with a nose guard.</summary>
    public static FigurePart Helmet(Color metal, Color trim) =>
        figure =>
            figure
                .Head.Shell(0.345f, 100, 34, metal)
                .Band(0.348f, -0.04f, 0.055f, trim, 14)
                .Turn(-34, 0, 0)
                .Box(0.05f, 0.19f, 0.03f, trim)
                .OnSkull(0, 10, 0.035f);

    /// <summary>Closed: wear it with no face.</summary>
    public static FigurePart GreatHelm(Color metal, Color trim) =>
        figure =>
            figure
                .Head.Lathe(metal, 12, (0, -0.28f), (0.32f, -0.26f), (0.345f, 0.1f), (0.27f, 0.27f), (0, 0.35f))
                .Torus(0.325f, 0.035f, Palette.Night, 6, arc: 100)
                .Box(0.055f, 0.42f, 0.05f, trim)
                .At(0, -0.04f, 0.34f)
                .Band(0.352f, 0.09f, 0.05f, trim, 12);

    public static FigurePart Plume(Color color) =>
        figure => figure.Head.Ellipsoid(0.06f, 0.13f, 0.26f, color, 8).Turn(-22, 0, 0).At(0, 0.39f, -0.1f);

    public static FigurePart Feather(Color color) =>
        figure =>
            figure
                .Head.Blade(0.04f, color, (0, 0), (0.07f, 0.22f), (0, 0.44f), (-0.07f, 0.22f))
                .Turn(-35, -20, -15)
                .At(0.24f, 0.2f, 0);

    /// <summary>
    /// The root is at the origin, so Scale grows the horn without shifting the root from its place
    /// on the head.
    /// </summary>
    public static FigurePart Horns(Color color, float size = 1) =>
        figure =>
            figure
                .Head.Tube(
                    0.08f,
                    0.008f,
                    color,
                    (0, 0, 0),
                    (0.14f, 0.04f, 0),
                    (0.22f, 0.15f, 0.02f),
                    (0.2f, 0.3f, 0.05f)
                )
                .Scale(size)
                .At(0.23f, 0.15f, 0.02f)
                .Mirror();

    /// <summary>
    /// Half the length as lift keeps the base at the skull's surface whatever the length.
    /// </summary>
    public static FigurePart PointedEars(Color color, float length = 0.2f) =>
        figure => figure.Head.Cone(0.11f, length, color, 5).Scale(0.5f, 1, 1).Sprouting(90, 55, length / 2).Mirror();

    public static FigurePart Halo(Color color) =>
        figure => figure.Head.Torus(0.2f, 0.025f, color).Glow().At(0, 0.46f, 0).Turn(-12, 0, 0);

    /// <summary>A hat modelled upright from its brim, set a little back so that the face shows from above.</summary>
    public static FigurePart Perched(Action<MeshBuilder> hat) =>
        figure => figure.Head.Group(hat).At(0, 0.17f, 0).Turn(-14, 0, 0);

    /// <summary>
    /// Expects a band already tilted up at the front. At the back such a band comes down, to a
    /// height of about 0.03 for Headband, which is close to where latitude 3 puts the knot. Returns
    /// nothing, so it has to end a chain.
    /// </summary>
    private static void Knotted(MeshBuilder head, Color color) =>
        head.Sphere(0.055f, color, 6)
            .OnSkull(180, 3, 0.05f)
            .Blade(0.04f, color, (0, 0), (0.06f, -0.16f), (0, -0.28f), (-0.06f, -0.16f))
            .Turn(50, 0, 26)
            .At(0, 0.02f, -0.35f)
            .Mirror();
}

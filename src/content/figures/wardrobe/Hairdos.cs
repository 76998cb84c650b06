/*
 * Builds hairstyles as FigurePart delegates that add shapes to a figure's Head when called. Short
 * is Cropped plus Fringe, and several fuller styles add their own shapes to it with +, while Bob
 * has a larger shell in place of the cropped one and Long builds on Bob. Places on the skull are
 * given as longitude and latitude, where longitude 0 is the front, 90 the figure's right and 180
 * the back.
 */
namespace Duskmere.Content;

internal static class Hairdos
{
    /// <summary>Close to the skull: the one to wear under a hat.</summary>
    public static FigurePart Cropped(Color color) => figure => figure.Head.Shell(0.318f, 92, 40, color);

    /// <summary>
    /// Cropped's front edge lies 92 - 40 = 52 degrees from the top, or latitude 38, and the fringe
    /// centred on 35 covers it.
    /// </summary>
    public static FigurePart Short(Color color) => Cropped(color) + Fringe(color);

    public static FigurePart Fringe(Color color) =>
        figure =>
        {
            foreach (var (longitude, length) in new[] { (-42f, 0.2f), (-10f, 0.17f), (22f, 0.14f), (50f, 0.18f) })
                figure.Head.Spot(0.17f, length, color, 0.036f).Turn(0, 0, -20).OnSkull(longitude, 35, -0.005f);
        };

    /// <summary>
    /// The tilt is applied to the whole group at the end, because Around has to repeat the spikes
    /// while the ring is still upright.
    /// </summary>
    public static FigurePart Spiky(Color color) =>
        Short(color)
        + (
            figure =>
                figure
                    .Head.Group(spikes =>
                        spikes
                            .Cone(0.11f, 0.22f, color, 5)
                            .Sprouting(0, 52, 0.07f)
                            .Around(6)
                            .Cone(0.12f, 0.24f, color, 5)
                            .Sprouting(0, 90, 0.08f)
                    )
                    .Turn(-22, 0, 0)
        );

    public static FigurePart Bob(Color color) => Fringe(color) + (figure => figure.Head.Shell(0.335f, 118, 62, color));

    public static FigurePart Long(Color color) =>
        Bob(color) + (figure => figure.Head.Ellipsoid(0.27f, 0.3f, 0.14f, color, 8).At(0, -0.2f, -0.2f));

    /// <summary>
    /// Only the ball is raised inside the group; Sprouting then places ball and tie as one.
    /// </summary>
    public static FigurePart Topknot(Color color, Color tie) =>
        Short(color)
        + (
            figure =>
                figure
                    .Head.Group(knot => knot.Cylinder(0.065f, 0.08f, tie, 6).Sphere(0.095f, color, 8).At(0, 0.1f, 0))
                    .Sprouting(180, 72, 0.04f)
        );

    public static FigurePart Buns(Color color) =>
        Short(color) + (figure => figure.Head.Sphere(0.12f, color, 8).OnSkull(100, 45, 0.07f).Mirror());

    /// <summary>
    /// The tail has a position of its own, so moving the tie does not bring it along.
    /// </summary>
    public static FigurePart Ponytail(Color color, Color tie) =>
        Short(color)
        + (
            figure =>
                figure
                    .Head.Cylinder(0.06f, 0.07f, tie, 6)
                    .Sprouting(180, 38, 0.04f)
                    .Lathe(color, 7, (0, -0.38f), (0.09f, -0.2f), (0.115f, -0.06f), (0.07f, 0.04f), (0, 0.06f))
                    .Turn(14, 0, 0)
                    .At(0, 0.24f, -0.37f)
        );

    public static FigurePart Mohawk(Color color) =>
        figure =>
        {
            // Latitudes above 90 go over the crown and down the back: 45, 75, 105, 135 and 165
            // give five spikes in one line.
            for (var latitude = 45; latitude <= 165; latitude += 30)
                figure.Head.Cone(0.1f, 0.22f, color, 4).Scale(0.55f, 1, 1.2f).Sprouting(0, latitude, 0.08f);
        };

    /// <summary>A ring of hair about a bald pate.</summary>
    public static FigurePart Tonsure(Color color) =>
        figure => figure.Head.Torus(0.28f, 0.065f, color, 8, arc: 220).Turn(8, 180, 0).At(0, 0.06f, 0);

    /// <summary>What the plague has left: a patch and a few strands.</summary>
    public static FigurePart Straggly(Color color) =>
        figure =>
            figure
                .Head.Shell(0.314f, 26, 30, color)
                .Turn(0, 25, 0)
                .Cone(0.04f, 0.18f, color, 4)
                .Sprouting(0, 70, 0.06f)
                .Around(3)
                .Turn(-28, 25, 0);
}

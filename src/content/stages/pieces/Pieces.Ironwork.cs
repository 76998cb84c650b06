/*
 * Builds a grating, a railing and a large pipe from simple metal shapes. Grating sets four bars of
 * 0.2 at steps of 0.25, which leaves half a gap at each edge, so the spacing runs on evenly into
 * the next cell. PipeRail starts at the axis of a PipePost and covers only the half cell towards
 * +z. Conduit bends both ends down to y -0.1 to bury them, and its flanges at x 0.5 and -0.5 sit
 * on the level stretch, whose height of 0.65 they must share.
 */
namespace Duskmere.Content;

internal static partial class Pieces
{
    /// <summary>A bridge of bars, between which the pit shows.</summary>
    public static Piece Grating(Color iron) =>
        new(random =>
            new MeshBuilder()
                .Slab(1, 0.05f, 0.2f, iron.Varied(random), 0)
                .At(0, -0.025f, -0.375f)
                .Repeat(4, 0, 0, 0.25f)
                .Slab(0.1f, 0.14f, 1, iron.Darker(0.3f), 0)
                .At(0.45f, -0.05f, 0)
                .Mirror()
        );

    /// <summary>
    /// The knob is centred at 0.54 and reaches down to 0.4, so it covers the open end of the pipe
    /// at 0.5. The upper rail of a PipeRail, at 0.48, runs into it.
    /// </summary>
    public static Piece PipePost(Color pipe, Color knob) =>
        new(
            _ =>
                new MeshBuilder()
                    .Lathe(pipe, 6, (0.2f, 0), (0.09f, 0.1f), (0.09f, 0.5f))
                    .Grounded()
                    .Sphere(0.14f, knob, 6)
                    .At(0, 0.54f, 0),
            variants: 1
        );

    /// <summary>From a post to the edge of its cell.</summary>
    public static Piece PipeRail(Color pipe) =>
        new(
            _ => new MeshBuilder().Tube(0.05f, 0.05f, pipe, (0, 0.24f, 0), (0, 0.24f, 0.5f)).Repeat(2, 0, 0.24f, 0),
            variants: 1
        );

    /// <summary>Three cells by one: a flanged main that comes out of the ground and goes back into it.</summary>
    public static Piece Conduit(Color pipe) =>
        new(
            _ =>
                new MeshBuilder()
                    .Tube(
                        0.27f,
                        0.27f,
                        pipe,
                        (-1.2f, -0.1f, 0),
                        (-1.15f, 0.4f, 0),
                        (-0.8f, 0.65f, 0),
                        (0.8f, 0.65f, 0),
                        (1.15f, 0.4f, 0),
                        (1.2f, -0.1f, 0)
                    )
                    .Grounded()
                    .Cylinder(0.36f, 0.12f, pipe.Darker(0.3f), 8)
                    .Turn(0, 0, 90)
                    .At(0.5f, 0.65f, 0)
                    .Mirror(),
            variants: 1
        );
}

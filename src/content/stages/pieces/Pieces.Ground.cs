/*
 * Makes ground, waterside and small litter for any theme, with colours passed in by the caller.
 * Walking surfaces have their top at y 0, so their slabs are placed half a thickness below it,
 * while flat things such as puddles and pads float slightly above. Planks and Boardwalk share
 * Boards. Flagstones takes a layout from Pavings and puts nothing underneath, so the stones of a
 * layout have to fill the cell from -0.5 to 0.5. Varied shades most of these pieces from a single
 * draw, going only half as far towards light as towards dark: 0.07 gives at most Darker(0.07) or
 * Lighter(0.035).
 */
namespace Duskmere.Content;

/// <summary>Scenery that themes share, each in the colours that it is given.</summary>
internal static partial class Pieces
{
    /// <summary>Ways to cut a cell into stones: the middle and the size of each.</summary>
    private static readonly (float X, float Z, float Width, float Depth)[][] Pavings =
    [
        [(0, 0, 1, 1)],
        [(0, -0.2f, 1, 0.6f), (0, 0.3f, 1, 0.4f)],
        [(0, -0.25f, 1, 0.5f), (-0.2f, 0.25f, 0.6f, 0.5f), (0.3f, 0.25f, 0.4f, 0.5f)],
        [(-0.25f, 0, 0.5f, 1), (0.25f, 0, 0.5f, 1)],
        [
            (-0.2f, -0.25f, 0.6f, 0.5f),
            (0.3f, -0.25f, 0.4f, 0.5f),
            (-0.3f, 0.25f, 0.4f, 0.5f),
            (0.2f, 0.25f, 0.6f, 0.5f),
        ],
    ];

    /// <summary>Lighter or darker by up to the amount.</summary>
    public static Color Varied(this Color color, RandomStream random, float amount = 0.07f) =>
        random.Range(-amount, amount) is var change && change < 0 ? color.Darker(-change) : color.Lighter(change / 2);

    /// <summary>Each stone is the first colour with a touch of one of the others.</summary>
    public static Piece Flagstones(Color stone, params Color[] tints) =>
        new(
            random =>
            {
                var paving = new MeshBuilder();
                foreach (var (x, z, width, depth) in random.Pick(Pavings))
                {
                    // The plain stone is among the choices, so some stones stay untinted, and
                    // there is something to pick even when no tints are given.
                    var color = Color
                        .Lerp(stone, random.Pick([stone, .. tints]), random.Value * 0.3f)
                        .Varied(random, 0.05f);
                    // At -0.015, half the thickness, the top of the stone comes level with y 0.
                    paving.Slab(width, 0.03f, depth, color, 0.03f).Grounded(0.4f).At(x, -0.015f, z);
                }
                return paving;
            },
            variants: 24
        );

    /// <summary>Boards that lie along x.</summary>
    public static Piece Planks(Color wood) => new(random => new MeshBuilder().Boards(wood, random), variants: 10);

    /// <summary>Plain ground, of two triangles.</summary>
    public static Piece Earth(Color color) => new(_ => new MeshBuilder().Plane(1, 1, color), variants: 1);

    /// <summary>
    /// The beams and the piles are each mirrored straight after they are placed, which gives one
    /// under either end of the boards. The piles reach down to y -1.03, so the deck can stand over
    /// water.
    /// </summary>
    public static Piece Boardwalk(Color wood) =>
        new(random =>
            new MeshBuilder()
                .Boards(wood, random)
                .Slab(0.1f, 0.14f, 1, wood.Darker(0.4f), 0)
                .At(0.42f, -0.11f, 0)
                .Mirror()
                .Cylinder(0.07f, 1, wood.Darker(0.3f), 5)
                .At(0.47f, -0.53f, 0)
                .Mirror()
        );

    /// <summary>A kerb of long stones on a wall that goes down into the water.</summary>
    public static Piece Embankment(Color stone, Color slime, float depth = 0.6f) =>
        new(random =>
            new MeshBuilder()
                .Quad(1, depth, slime)
                .Gradient(stone.Darker(0.35f))
                .At(0, -depth / 2, -0.02f)
                .Slab(1, 0.14f, 0.2f, stone.Varied(random), 0.03f)
                .Grounded()
                .At(0, -0.045f, 0.04f)
        );

    /// <summary>
    /// The small disc always runs into the large one, even at its least radius and furthest x, so
    /// the two read as one uneven puddle.
    /// </summary>
    public static Piece Puddle(Color water) =>
        new(random =>
            new MeshBuilder()
                .Disc(0.3f, water, 9)
                .Scale(1.25f, 1, 0.8f)
                .At(0, 0.004f, 0)
                .Disc(random.Range(0.14f, 0.22f), water, 8)
                .At(random.Range(-0.25f, 0.25f), 0.004f, 0.22f)
        );

    /// <summary>
    /// The blades are tilted and set in a ring about their own middle before the move to x 0.42.
    /// Were they moved first, Around would spread them about the middle of the cell.
    /// </summary>
    public static Piece Weeds(Color green) =>
        new(random =>
            new MeshBuilder()
                .Cone(0.045f, random.Range(0.16f, 0.24f), green.Darker(0.3f), 3)
                .Gradient(green)
                .On(0, 0, 0.02f)
                .Turn(38, 0, 0)
                .Around(5)
                .At(0.42f, 0, 0.1f)
                .Disc(0.13f, green.Darker(0.3f), 6)
                .Scale(0.8f, 1, 1.7f)
                .At(0.42f, 0.004f, 0.1f)
        );

    public static Piece Pebbles(Color stone) =>
        new(random =>
        {
            var pebbles = new MeshBuilder();
            // Half a turn is enough to cover every direction, as a slab looks the same after 180
            // degrees.
            for (var i = 0; i < 3; i++)
                pebbles
                    .Slab(random.Range(0.1f, 0.17f), 0.05f, 0.11f, stone.Varied(random), 0.05f)
                    .Turn(0, random.Value * 180, 0)
                    .On(random.Range(-0.3f, 0.3f), 0, random.Range(-0.3f, 0.3f));
            return pebbles;
        });

    /// <summary>
    /// Arcs of 320 and 310 degrees leave the notch in each pad. Both lie at the same height, so
    /// they must not overlap: the first reaches x -0.12 + 0.24 = 0.12 at most, which is where the
    /// second begins.
    /// </summary>
    public static Piece LilyPads(Color green) =>
        new(random =>
            new MeshBuilder()
                .Ring(0, random.Range(0.16f, 0.24f), green.Varied(random), 8, 320)
                .At(-0.12f, 0.02f, 0)
                .Ring(0, 0.12f, green.Lighter(0.1f), 7, 310)
                .Turn(0, 130, 0)
                .At(0.24f, 0.02f, random.Range(-0.2f, 0.2f))
        );

    public static Piece Ripples(Color foam) =>
        new(random =>
            new MeshBuilder()
                .Slash(random.Range(0.3f, 0.45f), 0.05f, foam, 110, 5)
                .At(0, 0.015f, -0.2f)
                .Slash(0.22f, 0.04f, foam, 100, 4)
                .At(0.05f, 0.015f, -0.2f)
        );

    /// <summary>
    /// Adds three boards to the mesh it is given and returns that mesh, so that the caller's chain
    /// can go on. At 1.03 long they pass the cell's edge by 0.015 at both ends, which closes the
    /// seam between neighbouring cells.
    /// </summary>
    private static MeshBuilder Boards(this MeshBuilder mesh, Color wood, RandomStream random)
    {
        // Counting from -1 to 1 centres the boards on z -1/3, 0 and 1/3; dividing by 3f keeps the
        // fraction, which whole numbers would lose.
        for (var board = -1; board <= 1; board++)
            mesh.Slab(1.03f, 0.025f, 1 / 3f, wood.Varied(random, 0.12f), 0.025f)
                .Grounded(0.6f)
                .At(0, -0.0125f, board / 3f);
        return mesh;
    }
}

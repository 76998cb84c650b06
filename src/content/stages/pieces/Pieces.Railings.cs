/*
 * Builds a stone fence post and a spiked iron rail as pieces; GallowsKeep takes them for its
 * fences.
 */
namespace Duskmere.Content;

internal static partial class Pieces
{
    /// <summary>
    /// The shaft is 0.52 high and the cap rests at 0.52, so change both together. The tint varies
    /// through random.
    /// </summary>
    public static Piece StonePost(Color stone) =>
        new(random =>
            new MeshBuilder()
                .Slab(0.24f, 0.52f, 0.24f, stone.Varied(random), 0)
                .Grounded()
                .On(0, 0, 0)
                .Slab(0.32f, 0.13f, 0.32f, stone.Lighter(0.15f), 0.13f)
                .On(0, 0.52f, 0)
        );

    /// <summary>Spiked bars, from a post to the edge of its cell.</summary>
    public static Piece SpikedRail(Color iron) =>
        new(
            _ =>
                new MeshBuilder()
                    .Slab(0.06f, 0.05f, 0.5f, iron, 0)
                    .At(0, 0.36f, 0.25f)
                    .Cone(0.05f, 0.62f, iron, 4)
                    .Gradient(iron.Lighter(0.4f))
                    .On(0, 0, 0.22f)
                    .Repeat(2, 0, 0, 0.19f),
            variants: 1
        );
}

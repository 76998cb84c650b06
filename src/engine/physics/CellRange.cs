/*
 * Maps bounds to grid cells by their x and z alone; numbers may be negative, since BroadPhase
 * wraps them.
 */
namespace Duskmere.Engine;

/// <summary>The broad-phase cells under a bounding box, never more than once round the grid.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public const int GridSide = 64;
    private const float CellSize = 2;

    public int Count => (MaxX - MinX + 1) * (MaxZ - MinZ + 1);

    public static CellRange Of(in Bounds bounds)
    {
        var (x, z) = (Cell(bounds.Min.X), Cell(bounds.Min.Z));
        // Bounds from x -1 to 3 cover cells -1 to 1. The cap stops a wrapped cell being visited
        // twice.
        return new(
            x,
            z,
            Math.Min(Cell(bounds.Max.X), x + GridSide - 1),
            Math.Min(Cell(bounds.Max.Z), z + GridSide - 1)
        );
    }

    private static int Cell(float coordinate) => Math.Clamp(Maths.FloorToInt(coordinate / CellSize), -1 << 24, 1 << 24);
}

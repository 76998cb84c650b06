using System.Runtime.InteropServices;

namespace Duskmere.Engine;

/// <summary>
/// A grid over the ground plane for each layer. The grid wraps around, so it covers any world with a fixed number of
/// cells; colliders that share a cell from afar fail the bounds test. Very large colliders are kept in a list apart.
/// </summary>
internal static class BroadPhase
{
    private const int Side = CellRange.GridSide;
    private const int Oversized = Side * Side;

    private static readonly List<Proxy>?[]?[] Grids = new List<Proxy>?[32][];
    private static int _usedLayers;
    private static int _queryStamp;

    public static void File(Proxy proxy)
    {
        var cells = CellRange.Of(proxy.Shape.Bounds);
        if (proxy.Cells == cells)
            return;
        Remove(proxy);
        proxy.Cells = cells;
        _usedLayers |= 1 << proxy.Layer;
        Edit(proxy, cells, static (list, proxy) => list.Add(proxy));
    }

    public static void Remove(Proxy proxy)
    {
        if (proxy.Cells is { } cells)
            Edit(proxy, cells, static (list, proxy) => list.Remove(proxy));
        proxy.Cells = null;
    }

    /// <summary>Replaces the list's contents with the colliders whose bounds overlap the given ones.</summary>
    public static void Query(in Bounds bounds, LayerMask mask, List<Proxy> found)
    {
        Proxy.RefreshStale();
        found.Clear();
        _queryStamp++;
        var cells = CellRange.Of(bounds);
        for (var layers = mask.Bits & _usedLayers; layers != 0; layers &= layers - 1)
        {
            var grid = Grids[BitOperations.TrailingZeroCount(layers)]!;
            Gather(grid[Oversized], bounds, found);
            for (var z = cells.MinZ; z <= cells.MaxZ; z++)
            for (var x = cells.MinX; x <= cells.MaxX; x++)
                Gather(grid[IndexOf(x, z)], bounds, found);
        }
    }

    private static void Gather(List<Proxy>? cell, in Bounds bounds, List<Proxy> found)
    {
        foreach (var proxy in CollectionsMarshal.AsSpan(cell))
        {
            if (proxy.QueryStamp == _queryStamp)
                continue;
            proxy.QueryStamp = _queryStamp;
            if (proxy.Shape.Bounds.Overlaps(bounds))
                found.Add(proxy);
        }
    }

    private static void Edit(Proxy proxy, CellRange cells, Action<List<Proxy>, Proxy> edit)
    {
        var grid = Grids[proxy.Layer] ??= new List<Proxy>?[Oversized + 1];
        if (cells.Count > 100)
        {
            edit(grid[Oversized] ??= [], proxy);
            return;
        }
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        for (var x = cells.MinX; x <= cells.MaxX; x++)
            edit(grid[IndexOf(x, z)] ??= [], proxy);
    }

    private static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));
}

namespace Duskmere.Common.Astar;

/// <summary>
/// The values of a grid's nodes that the search reads or writes for every neighbour it looks at, each in a flat array
/// at x * size z + z. The nodes keep theirs here: a search on a large grid then reads a neighbour's values one step
/// along an array, where on the node objects each neighbour was a fetch from wherever in memory it lay.
/// </summary>
internal sealed class Astar_NodeTable(int count)
{
    /// <summary>Whether each node is walkable now; the nodes update it as obstacles come and go.</summary>
    public bool[] Walkable { get; } = new bool[count];

    /// <summary>Fixed at the build, so the search need not fetch the node for it.</summary>
    public int[] RegionHate { get; } = new int[count];

    /// <summary>Whether the node has ever held special hate under any key; the search looks up only such nodes.</summary>
    public bool[] HasSpecialHate { get; } = new bool[count];

    public int[] CostG { get; } = new int[count];
    public int[] CostH { get; } = new int[count];
    public int[] HeapIndex { get; } = new int[count];
    public Astar_Node?[] Parent { get; } = new Astar_Node?[count];
}

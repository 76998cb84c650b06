namespace Duskmere.Common.Astar;

/// <summary>A slot of the search's open heap: the item's sort key and its grid cell, read together.</summary>
internal record struct Astar_HeapSlot(long Key, int Cell);

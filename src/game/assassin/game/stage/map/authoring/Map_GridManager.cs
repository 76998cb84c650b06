/*
 * Holds a list of grids and adds no behaviour.
 */
namespace Duskmere.Map;

public sealed class Map_GridManager : Component
{
    public List<Map_Grid> List = [];
}

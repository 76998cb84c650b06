/*
 * Builds the grid's nodes once, by probing the physics scene from above each cell. Init checks the
 * settings, derives the cell counts, collects the walkable layers and then creates the nodes, with
 * triggers if asked. A non-null _grid marks the grid as built, and from then on Init only warns.
 * The internal settings must therefore be in place before Init, or before OnCreate when the grid
 * initializes itself.
 */
namespace Duskmere.Common.Astar;

public sealed partial class Astar_Grid
{
    /// <summary>
    /// The probe covers this distance above and below the grid's height.
    /// </summary>
    private const float ProbeHeight = 50;
    /// <summary>
    /// Thinner than the cell, so that something beside it isn't hit: a node radius of 0.5 probes
    /// with 0.175.
    /// </summary>
    private const float ProbeRadiusFactor = 0.35f;

    // A little larger than the cell, so that something on a border overlaps both cells.
    private const float ColliderSizeFactor = 1.075f;

    internal bool _autoInitailize;
    internal bool _autoInitialize_UseCollider;
    internal bool _useCenterX = true;
    internal bool _useCenterZ = true;
    internal float _gridWorldSizeX;
    internal float _gridWorldSizeZ;
    internal float _nodeRadius;
    /// <summary>
    /// Part of the probe, so that an obstacle stops it before it reaches the floor beneath.
    /// </summary>
    internal LayerMask _unwakableMask;
    internal List<HateByLayer> _walkableList = [];

    /// <summary>
    /// Hate by layer number; a layer found here is also what makes a cell walkable.
    /// </summary>
    private readonly Dictionary<int, int> _hateByRegion = [];
    private LayerMask _walkableMask;

    /// <summary>
    /// Takes the sizes in cells, while the fields hold world units: 10 cells of radius 0.5 make 10
    /// units. The radius is assigned first because GridDiameter is computed from it. On a grid
    /// already built the arguments are ignored.
    /// </summary>
    public void Init(bool useCenterX, bool useCenterZ, int gridSizeX, int gridSizeZ, float nodeRadius, bool useCollider)
    {
        if (_grid is null)
        {
            (_useCenterX, _useCenterZ, _nodeRadius) = (useCenterX, useCenterZ, nodeRadius);
            (_gridWorldSizeX, _gridWorldSizeZ) = (gridSizeX * GridDiameter, gridSizeZ * GridDiameter);
        }
        Init(useCollider);
    }

    /// <param name="useCollider">Gives each walkable node a trigger, by which volumes learn the nodes under them.</param>
    public void Init(bool useCollider)
    {
        if (_grid is not null)
        {
            Log.Warning("[Astar_Grid - SetGridSizeZ] Grid is already Initialized!");
            return;
        }
        // A side longer than the radius is more than half a cell and rounds to at least 1. After a
        // refusal _grid is still null, so Init may be tried again.
        if (_nodeRadius <= 0 || MathF.Min(_gridWorldSizeX, _gridWorldSizeZ) <= _nodeRadius)
        {
            Log.Warning($"[Astar_Grid - Init] {Entity.Name}'s Grid Settings Factor is invalid !");
            return;
        }
        GridSizeX = Maths.RoundToInt(_gridWorldSizeX / GridDiameter);
        GridSizeZ = Maths.RoundToInt(_gridWorldSizeZ / GridDiameter);
        // Has to precede CreateNodes, which probes with the mask and the table filled here.
        CreateHateByRegion();
        _grid = CreateNodes();
        if (useCollider)
            CreateNodeColliders(_grid);
    }

    protected override void OnCreate()
    {
        if (_autoInitailize)
            Init(_autoInitialize_UseCollider);
    }

    private void CreateHateByRegion()
    {
        foreach (var region in _walkableList)
        {
            _walkableMask |= region.LayerValue;
            foreach (var layer in Enumerable.Range(0, 32).Where(region.LayerValue.Contains))
            {
                // The first entry for a layer wins; a later one is only reported.
                if (!_hateByRegion.TryAdd(layer, region.Hate))
                    Log.Warning(
                        $"[Astar_Grid - CreateHateByRegion] Layer({layer} : {Layers.NameOf(layer)}) is already contains !"
                    );
            }
        }
    }

    private Astar_Node[,] CreateNodes()
    {
        // The grid's lowest corner; a centred axis starts half the size back, so 10 units around 0
        // start at -5.
        var zeroPoint =
            Entity.Position
            - new Vector3(_useCenterX ? _gridWorldSizeX / 2 : 0, 0, _useCenterZ ? _gridWorldSizeZ / 2 : 0);
        var nodes = new Astar_Node[GridSizeX, GridSizeZ];
        // Must exist before the loop, which binds each node to its slot.
        Table = new(nodes.Length);
        for (var x = 0; x < GridSizeX; x++)
        for (var z = 0; z < GridSizeZ; z++)
        {
            var center = zeroPoint + new Vector3(x + 0.5f, 0, z + 0.5f) * GridDiameter;
            var fromAbove = new Ray(center + Vector3.Up * ProbeHeight, Vector3.Down);
            // Stays 0 when the probe hits nothing, as the lookup is then skipped.
            var hate = 0;
            // The first thing hit decides: its layer must be in the table, so an obstacle above a
            // floor blocks the cell.
            var isWalkable =
                Physics.SphereCast(
                    fromAbove,
                    _nodeRadius * ProbeRadiusFactor,
                    2 * ProbeHeight,
                    _walkableMask | _unwakableMask,
                    out var hit
                ) && _hateByRegion.TryGetValue(hit.Collider.Entity.Layer, out hate);
            nodes[x, z] = new(x, z, isWalkable, center, hate);
            // The slot has to follow the table's layout: with GridSizeZ 8, the node at x 2 and z 3
            // gets 19.
            nodes[x, z].BindTo(Table, x * GridSizeZ + z);
        }
        return nodes;
    }

    private void CreateNodeColliders(Astar_Node[,] nodes)
    {
        // Tests walkability as it is now; a node that becomes walkable later gets no trigger.
        foreach (var node in nodes.Cast<Astar_Node>().Where(node => node.Wakable))
        {
            var col = new BoxCollider { IsTrigger = true, Size = new(GridDiameter * ColliderSizeFactor) };
            new Entity(node.ToString(), col) { Layer = Entity.Layer, Position = node.WorldPoint }.SetParent(Entity);
            // Lets GetNodeFromCol find the node by its trigger.
            dict_Col[col] = node;
        }
    }

    public readonly record struct HateByLayer(LayerMask LayerValue, int Hate);
}

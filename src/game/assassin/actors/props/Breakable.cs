/*
 * Keeps a prop's footprint on the path grid in step with whether it still stands. A subclass's
 * Init sets _hp and calls BlockNodes, which marks the cells under the prop as obstacles and
 * remembers them in _nodeList. The subclass's TakeDamage lowers _hp and calls ReleaseNodes once
 * IsDie turns true.
 */
using Duskmere.Common;
using Duskmere.Common.Astar;

namespace Duskmere.Assassin;

/// <summary>Something that blocks the cells under it until the hero has broken it.</summary>
public abstract class Breakable : PassiveCharacter
{
    internal AudioFx? _hitAudioFx;
    internal AudioFx? _brokenAudioFx;

    private protected int _hp;

    private readonly List<Astar_Node> _nodeList = [];

    public override RarityType RarityType => RarityType.Normal;
    public override ArmorType ArmorType => ArmorType.None;
    public override float ColRadius => 0;
    public override bool IsInvincibility => false;
    public override bool IsUntraceable => false;
    public override bool IsDie => _hp <= 0;

    /// <summary>Always, so that no blow on it counts as a surprise.</summary>
    public override bool IsAware
    {
        get => true;
        set { }
    }

    public override Vector3 Calc_NearHitBox(Vector3 point)
    {
        // Measures to the centres of the blocked cells, so a wide prop can be reached from its
        // near side. With no cells held, the entity's own position is the answer.
        var (nearest, least) = (Entity.Position, float.MaxValue);
        foreach (var node in _nodeList)
        {
            if (Vector3.DistanceSquared(node.WorldPoint, point) is var distance && distance < least)
                (nearest, least) = (node.WorldPoint, distance);
        }
        return nearest;
    }

    /// <summary>
    /// Covers a prop destroyed unbroken; after a break the list is already empty and this does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => ReleaseNodes();

    private protected void BlockNodes(Astar_Grid grid, float radius)
    {
        // Gives back the cells of an earlier call first, so a second Init does not count an
        // obstacle twice.
        ReleaseNodes();
        var cells = Physics.OverlapSphere(Entity.Position, radius, LayerMask.Named(LayerNames.GroundTrigger));
        // OfType drops colliders for which the grid has no node.
        _nodeList.AddRange(cells.Select(grid.GetNodeFromCol).OfType<Astar_Node>());
        _nodeList.ForEach(node => node.AddObstacle());
    }

    private protected void ReleaseNodes()
    {
        _nodeList.ForEach(node => node.RemoveObstacle());
        // Emptying the list keeps each AddObstacle matched by one RemoveObstacle, however often
        // this is called.
        _nodeList.Clear();
    }
}

/*
 * Walks a freed citizen along a queue of grid cells, one destination at a time. AddWaypoint fills
 * the queue, and OnFrame takes the next usable cell whenever the agent stands still, but not until
 * Rescue has been called. It takes no damage at any time.
 */
using Duskmere.Common.Astar;

namespace Duskmere.Assassin;

/// <summary>The citizen in a prison. Once freed, it walks the cells that the hero hands it.</summary>
public sealed class RescuedCharacter : PassiveCharacter
{
    private const string ANIM_RESCUE = "Rescue";
    private const string ANIM_MOVE = "Move";

    internal Animator? _anim;

    /// <summary>
    /// Cells queued before the rescue are kept and walked once it happens.
    /// </summary>
    private readonly Queue<Astar_Node> _waypoints = [];
    private bool _rescued;

    public override RarityType RarityType => RarityType.None;
    public override ArmorType ArmorType => ArmorType.Flesh;
    public override bool IsInvincibility => true;
    public override bool IsUntraceable => true;
    public override bool IsDie => false;

    public override bool IsAware
    {
        get => false;
        set { }
    }

    public void Rescue()
    {
        _rescued = true;
        _anim?.SetBool(ANIM_RESCUE, true);
        _emotion?.PlayEmote(Emotion.EmotionType.Happy, immediately: false);
    }

    public void AddWaypoint(Astar_Node node) => _waypoints.Enqueue(node);

    public void SetMoveSpeed(float speed) => _agent?.MoveSpeed = speed;

    public override bool TakeDamage(Character? attacker, float damage, bool isBackAttack, out float finalDamage)
    {
        finalDamage = 0;
        return false;
    }

    protected override void OnFrame()
    {
        // The pattern also stops here when there is no agent, so _agent is not null below.
        if (!_rescued || _agent is not { IsMoving: false })
            return;
        var next = TakeWalkableWaypoint();
        if (next is not null)
            _agent.SetDestination(next.WorldPoint, specialHateKey: -1, useSimplify: true);
        // Turns the walk animation off as soon as the agent has stopped and no usable cell is
        // left.
        _anim?.SetBool(ANIM_MOVE, next is not null);
    }

    private Astar_Node? TakeWalkableWaypoint()
    {
        // Walkability is checked on leaving the queue, as a cell may have been blocked since it
        // was added. Blocked cells are dropped for good: from a blocked A and a free B, B is
        // returned and A is gone.
        while (_waypoints.TryDequeue(out var node))
        {
            if (node.Wakable)
                return node;
        }
        return null;
    }
}

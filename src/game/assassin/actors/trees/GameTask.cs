namespace Duskmere.Common.BehaviourTree.Runtime.Tasks;

/// <summary>What the game's tasks have in common. Their internal fields are set by the tree that they stand in.</summary>
public abstract class GameTask : TreeTask
{
    /// <summary>The height above the feet at which lines of sight and probes for walls run.</summary>
    protected const float EyeHeight = 0.5f;

    private readonly List<Collider> _found = [];

    protected Vector3 Eye => Entity.Position + Vector3.Up * EyeHeight;

    protected static TreeTaskStatus RunningUntil(bool isDone) =>
        isDone ? TreeTaskStatus.Success : TreeTaskStatus.Running;

    /// <summary>Warns of a tree that was put together wrongly, and fails.</summary>
    protected TreeTaskStatus Refuse(string fault)
    {
        Log.Warning($"[{GetType().Name} - OnUpdate] {fault}");
        return TreeTaskStatus.Failure;
    }

    protected TreeTaskStatus OwnerLacks(string part) => Refuse($"{Entity.Name}'s {part} is null !");

    /// <summary>The list is reused by this task's next call.</summary>
    protected List<Collider> CollidersWithin(float radius, LayerMask mask) =>
        Physics.OverlapSphere(Entity.Position, radius, mask, _found);

    protected float FlatDistanceTo(Entity other) => (other.Position - Entity.Position).Flat().Length();

    /// <summary>Whether it stands in a level sector of that whole opening angle, edges included.</summary>
    protected bool IsAhead(Entity other, float degree) =>
        Vector3.Angle(Entity.Forward, (other.Position - Entity.Position).Flat()) <= degree / 2 + 1e-3f;
}

using Duskmere.Common;

namespace Duskmere.Assassin.EnemyInfo;

/// <summary>A trigger with a loop of points, which the enemies that stand inside it walk.</summary>
public sealed class PatrolArea : BehaviourBase, ITriggerListener
{
    internal List<Entity> _pointList = [];

    public int Count => _pointList.Count;

    public Entity? this[int index] => _pointList.ElementAtOrDefault(index).IfAlive();

    /// <summary>
    /// The index after that of the nearest point that is still there; -1 without points, and 0 when none is left.
    /// </summary>
    public int Calc_NearPointNextIndex(Vector3 point)
    {
        if (Count == 0)
            return -1;
        var (nearest, least) = (-1, float.MaxValue);
        for (var i = 0; i < Count; i++)
        {
            if (
                this[i] is { } each
                && Vector3.DistanceSquared(each.Position, point) is var distance
                && distance < least
            )
                (nearest, least) = (i, distance);
        }
        return (nearest + 1) % Count;
    }

    void ITriggerListener.OnTriggerEnter(Collider other) =>
        (Character.GetCharacterFrom(other) as Enemy)?.AddPatrolArea(this);

    void ITriggerListener.OnTriggerExit(Collider other) =>
        (Character.GetCharacterFrom(other) as Enemy)?.RemovePatrolArea(this);
}

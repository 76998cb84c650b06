using Duskmere.Common;

namespace Duskmere.Assassin.EnemyInfo;

/// <summary>A trigger with a loop of points, which the enemies that stand inside it walk.</summary>
public sealed class PatrolArea : BehaviourBase, ITriggerListener
{
    internal List<Entity> _pointList = [];

    public int Count => _pointList.Count;

    public Entity? this[int index] => _pointList.ElementAtOrDefault(index).IfAlive();

    /// <summary>The index after that of the nearest point; -1 without points.</summary>
    public int Calc_NearPointNextIndex(Vector3 point) =>
        Count == 0
            ? -1
            : (_pointList.Index().MinBy(each => Vector3.DistanceSquared(each.Item.Position, point)).Index + 1) % Count;

    void ITriggerListener.OnTriggerEnter(Collider other) =>
        (Character.GetCharacterFrom(other) as Enemy)?.AddPatrolArea(this);

    void ITriggerListener.OnTriggerExit(Collider other) =>
        (Character.GetCharacterFrom(other) as Enemy)?.RemovePatrolArea(this);
}

using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common.Astar;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Clings to the nearest character in reach and bites it once in each state of a series.</summary>
public sealed class HangAndMultipleBite : AnimatedTask
{
    private const float DropDistance = 0.2f;

    internal TreeVariable<LayerMask> _targetLayerMask = LayerMask.None;
    internal float _minRadius;
    internal float _maxRadius;
    internal BiteData[] _biteDatas = [];

    private Entity? _cachedParent;
    private Character? _target;
    private int _currentAnimIndex;

    protected override bool CanBegin() => (_target = FindNearest()) is not null;

    protected override void Begin()
    {
        (_currentAnimIndex, _cachedParent) = (0, Entity.Parent);
        Entity.SetParent(_target!.Entity);
    }

    protected override bool Advance()
    {
        // A biter that has been killed lets go, or its body would stay on its victim for good.
        if (Enemy.IsDie)
            return true;
        if (_currentAnimIndex >= _biteDatas.Length)
            return _biteDatas is [] || Anim.StateName != _biteDatas[^1].StateName;
        var bite = _biteDatas[_currentAnimIndex];
        if (Anim.StateName == bite.StateName && Anim.NormalizedTime >= bite.PercentForAttack)
        {
            _currentAnimIndex++;
            _target.IfAlive()?.TakeDamage(Enemy, bite.Damage, isBackAttack: false, out _);
        }
        return false;
    }

    protected override void Release()
    {
        if (Entity.IsActiveInScene)
        {
            Entity.SetParent(_cachedParent);
            if (_target.IsAlive() && IsCutOffFrom(_target.Entity.Position))
                Entity.Position = Maths.MoveTowards(_target.Entity.Position, Entity.Position, DropDistance);
        }
        _target = null;
    }

    /// <summary>Its victim may have swung it into a wall or over the pit, where nobody could ever reach it.</summary>
    private bool IsCutOffFrom(Vector3 victim)
    {
        if (Entity.Get<Astar_Agent>()?.BelongingGrid is not { } grid)
            return false;
        for (var point = Entity.Position; Vector3.Distance(point, victim) > DropDistance; )
        {
            if (grid.GetNodeFromWorldPoint(point) is { Wakable: false })
                return true;
            point = Maths.MoveTowards(point, victim, DropDistance);
        }
        return false;
    }

    private Character? FindNearest()
    {
        Character? nearest = null;
        var least = float.MaxValue;
        foreach (var col in CollidersWithin(_maxRadius, _targetLayerMask.Value))
        {
            var distance = FlatDistanceTo(col.Entity);
            if (distance >= _minRadius && distance < least && Character.GetCharacterFrom(col) is { } character)
                (nearest, least) = (character, distance);
        }
        return nearest;
    }

    /// <param name="StateName">The animator's state for this bite.</param>
    /// <param name="PercentForAttack">The state's normalised time at which it lands.</param>
    /// <param name="Damage">The same on every level.</param>
    public readonly record struct BiteData(string StateName, float PercentForAttack, float Damage);
}

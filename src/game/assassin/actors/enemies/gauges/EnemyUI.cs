using Duskmere.Assassin.Fx;
using Duskmere.Common;
using Duskmere.Common.UI;

namespace Duskmere.Assassin.EnemyInfo;

/// <summary>A health gauge that follows one enemy's head until shortly after its death.</summary>
public sealed class EnemyUI : BehaviourBase
{
    private const float HIDE_WAIT_TIME_AT_DIE = 0.5f;

    internal Vector3 _offset;

    /// <summary>How far down from the top of the screen the level's counters reach, in screen units.</summary>
    internal float _coveredHeight;
    internal SimpleGauge _hp = null!;

    private Enemy? _enemy;
    private float _lastTakeDamagedAt;

    public void SetTarget(Enemy? enemy)
    {
        _enemy?.EventBinder.Unregist(Enemy.EventType.Take_Damage, OnTakeDamage);
        _enemy = enemy;
        _enemy?.EventBinder.Regist(Enemy.EventType.Take_Damage, OnTakeDamage);
        ShowHealth();
    }

    /// <summary>False once the gauge is free again.</summary>
    public bool TryUpdate()
    {
        if (_enemy.IsAlive() && !(_enemy.IsDie && Time.Now - _lastTakeDamagedAt > HIDE_WAIT_TIME_AT_DIE))
        {
            // A cinematic may hide the enemy for a while, and a roof while the hero is outside.
            var isHidden =
                (!_enemy.IsDie && !_enemy.Entity.Active) || InteriorSpace.IsHiddenByRoof(_enemy.Entity.Position);
            var head = (_enemy.HeadPoint ?? _enemy.Entity).Position;
            Entity.Position = isHidden ? FxBase.ParkingSpot : head + _offset;
            if (!isHidden)
                KeepClearOfCounters(head);
            return true;
        }
        SetTarget(null);
        Entity.Position = FxBase.ParkingSpot;
        return false;
    }

    /// <summary>
    /// Over an enemy at the top of the view, such as a boss at the far end of his stage, the gauge would lie under the
    /// counters until the camera moved on, so it comes down to just below them. Only over a head that is in view:
    /// one beyond its edge would leave the gauge under the counters with no enemy near it.
    /// </summary>
    private void KeepClearOfCounters(Vector3 head)
    {
        if (
            Camera.Main is not { } camera
            || camera.WorldToScreen(Entity.Position) is not { Z: > 0 } spot
            || camera.WorldToScreen(head) is not { Z: > 0 } seen
            || !Rect.Between(Vector2.Zero, camera.ViewSize).Contains(seen.XY())
        )
            return;
        var under = Entity.Box.ScreenRect.Max.Y - (camera.ViewSize.Y - _coveredHeight);
        if (under > 0)
            Entity.Position = camera.ScreenToWorld(spot with { Y = spot.Y - under });
    }

    private void OnTakeDamage(object? _)
    {
        _lastTakeDamagedAt = Time.Now;
        ShowHealth();
    }

    private void ShowHealth()
    {
        if (_enemy is not null)
            _hp.Fill = _enemy.HP / _enemy.MaxHP;
    }
}

using Duskmere.Common;

namespace Duskmere.Minigame.HitAndRun;

public enum E_EnemyTheme
{
    ZOMBIE = 0,
    HUMAN = 1,
}

/// <summary>A foe, or a track object such as a pad or a finish line. The runner decides the fight.</summary>
public sealed class Enemy : Unit
{
    private const float Recoil = 3;

    internal E_EnemyTheme EnemyTheme;

    private float dieFlyingX;

    public override BattleObjectType objectType => BattleObjectType.ENEMY;
    public EnemyRules Rules { get; set; } = new() { isCanGetExp = false };

    private HapticKind DeathPulse =>
        unitType == E_UnitType.E_BOSS ? HapticKind.Failure
        : Rules is { isPlayerCanTranscendWhenKillThis: true, isThisAttacksMeWhenMyLevelIsLow: true }
            ? HapticKind.HeavyImpact
        : HapticKind.LightImpact;

    public override int HitDamage(int damage)
    {
        var taken = base.HitDamage(damage);
        if (isAlive)
            Entity.AddZ(Recoil);
        return taken;
    }

    public override bool Die()
    {
        if (!base.Die())
            return false;
        HapticUtil.Haptic(DeathPulse);
        dieFlyingX = Rng.Range(-5f, 5f) + (Entity.Position.X - Battle.player.Entity.Position.X) * 25;
        Battle.EnemyDead(this);
        return true;
    }

    /// <summary>From a random point of its clip, so that a row does not move in step.</summary>
    protected override void OnEnable() => animator?.Replay(Rng.Value);

    protected override void OnFrame()
    {
        if (isAlive)
            return;
        Entity.Position += new Vector3(dieFlyingX, 40, 35) * TimeManager.deltaTime;
        if (Entity.Position.Y > Battle.data_StageConfig.Enemy_DieRemoveHeight)
            Entity.Active = false;
    }

    protected override void CollisionProc(BattleObject? touched)
    {
        if (touched is Player { isAlive: true })
            CollisedWithPlayer();
    }
}

namespace Duskmere.Minigame.HitAndRun;

/// <summary>Flies ahead of the runner and kills the foes in its way.</summary>
public sealed class PlayerSkillObject : Component, ITriggerListener
{
    private readonly GameTimer skillDurationTime = new();
    private Player? hostPlayer;
    private float speed;

    public Entity Init(Player host, float lifeTime, float unitsPerSecond)
    {
        (hostPlayer, speed, Entity.Position) = (host, unitsPerSecond, host.Entity.Position);
        skillDurationTime.StartTimer(lifeTime);
        return Entity;
    }

    public void TurnOff() => Entity.Active = false;

    /// <summary>Lines, pads and portals are enemies too, and must survive it.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<Enemy>() is { isAlive: true, Rules.isPlayerCanAttackThis: true } enemy)
            hostPlayer?.DoBasicDamage(enemy);
    }

    protected override void OnCreate() => skillDurationTime.AddAlarmListener(TurnOff);

    protected override void OnFrame()
    {
        skillDurationTime.ElapsedTime(TimeManager.deltaTime);
        Entity.AddLocalZ(speed * TimeManager.deltaTime);
    }
}

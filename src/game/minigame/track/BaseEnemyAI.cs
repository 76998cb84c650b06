namespace Duskmere.Minigame.HitAndRun;

/// <summary>What the enemy on the same entity does when the runner touches it, besides the fight.</summary>
public abstract class BaseEnemyAI : Component
{
    protected static BattleManager Battle => BattleManager.Shared;
    protected Enemy hostUnit { get; private set; } = null!;

    protected override void OnCreate()
    {
        hostUnit = Entity.Require<Enemy>();
        hostUnit.collisedEvent += collisedEvent;
    }

    protected abstract void collisedEvent();
}

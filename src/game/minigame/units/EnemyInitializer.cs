namespace Duskmere.Minigame.HitAndRun;

/// <summary>Sets up the enemy beside it and registers it. It waits for its start, so that a row can still set its level.</summary>
public sealed class EnemyInitializer : Component
{
    internal int initialLevel = 1;
    internal E_UnitType unitType;
    internal EnemyRules Rules = new();

    protected override void OnStart()
    {
        if (Entity.Get<Enemy>() is { } enemy)
        {
            (enemy.initialLevel, enemy.level, enemy.unitType, enemy.Rules) = (
                initialLevel,
                initialLevel,
                unitType,
                Rules
            );
            BattleManager.Shared.RegistEnemy(enemy);
        }
        Enabled = false;
    }
}

/*
 * Shows an effect only while the runner's level is below the enemy's current level.
 */
namespace Duskmere.Minigame.HitAndRun;

public sealed class EnemyAddOn_ShowStrongFX : EnemyAddOn
{
    internal Entity fx_strong = null!;

    protected override void Begin() => fx_strong.Active = false;

    protected override void OnFrame() => fx_strong.Active = BattleManager.Shared.player.level < hostEnemy.level;
}

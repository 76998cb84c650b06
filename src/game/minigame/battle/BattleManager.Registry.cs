/*
 * Keeps the lists of enemies, bosses and items and switches off those too far ahead of the runner.
 * StartHideFarEnemy hides the far ones once, when the battle opens; from then on
 * UpdateHideFarEnemy only switches objects on as the runner nears them. Bosses are in a list of
 * their own, which neither method looks at.
 */
namespace Duskmere.Minigame.HitAndRun;

public sealed partial class BattleManager
{
    private const float showFarEnemyInterval = 0.5f;

    /// <summary>
    /// Far enough back that the first check passes without waiting out the interval.
    /// </summary>
    private float showFarEnemyTime = -9999;

    /// <summary>The living enemies and track objects, but for the bosses.</summary>
    public List<Enemy> enemies { get; } = [];
    public List<Enemy> stageBosses { get; } = [];
    public List<BattleItem> items { get; } = [];

    private float FarZ => player.Entity.Position.Z + data_StageConfig.SYS_HideEnemyFromPlayerZ;

    public void RegistEnemy(Enemy enemy)
    {
        // An enemy has to stay in its wave, since the portals move waves as a whole.
        if (!enemy.Entity.IsWithin(enemyLayer))
            enemy.Entity.SetParent(enemyLayer);
        (enemy.unitType == E_UnitType.E_BOSS ? stageBosses : enemies).Add(enemy);
    }

    public void UnregistEnemy(Enemy enemy) => enemies.Remove(enemy);

    public void RegistItem(BattleItem item)
    {
        if (!items.Contains(item))
            items.Add(item);
    }

    public void UnregistItem(BattleItem item) => items.Remove(item);

    private void StartHideFarEnemy()
    {
        foreach (var far in enemies.Concat<BattleObject>(items).Where(listed => listed.Entity.Position.Z > FarZ))
            far.Entity.Active = false;
    }

    private void UpdateHideFarEnemy()
    {
        if (Time.Now <= showFarEnemyTime + showFarEnemyInterval)
            return;
        showFarEnemyTime = Time.Now;
        ShowNear(enemies);
        ShowNear(items);
    }

    private void ShowNear<T>(List<T> listed)
        where T : BattleObject
    {
        var farZ = FarZ;
        // Going by index tolerates a list that changes when an object is switched on, where a
        // foreach would throw.
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i].Entity.Position.Z < farZ)
                listed[i].Entity.Active = true;
        }
    }
}

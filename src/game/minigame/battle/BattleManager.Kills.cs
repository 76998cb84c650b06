/*
 * Handles kills, gems and the boss's end, and keeps the combo counts from which the pitch steps
 * are derived. EnemyDead scores the kill through GetKillPoint, may change the player's form, then
 * drops the enemy from the registry. Each kill or gem restarts its own timer of 0.3 seconds; when
 * that runs out, the listener added in Open clears the count.
 */
namespace Duskmere.Minigame.HitAndRun;

public sealed partial class BattleManager
{
    private const int comboPitchRotationCount = 10;
    private const int comboPitchRotationCount_Dia = 5;
    private const int transcendIntervalLV = 100;

    /// <summary>The longest pause, in seconds, within a combo.</summary>
    private const float ComboWindow = 0.3f;

    private readonly GameTimer shortComboTimer = new();
    private readonly GameTimer diaComboTimer = new();
    private int combo;
    private int shortCombo;
    private int diaCombo;

    public bool isBossDefeated { get; private set; }
    /// <summary>
    /// With a top of 10 and a circle of 5, counts below 10 pass unchanged, 12 gives 12 and 15 falls
    /// back to 10, so the step does not exceed 14.
    /// </summary>
    public int shortCombo_Pitch => PitchStep(shortCombo, comboPitchRotationCount, 5);
    public int diaCombo_Pitch => PitchStep(diaCombo, comboPitchRotationCount_Dia, 2);

    /// <summary>Each reading counts as one more hit of the combo.</summary>
    public int continueCombo_Pitch =>
        PitchStep(combo = Math.Max(combo + 1, comboPitchRotationCount), comboPitchRotationCount, 5);

    public void EnemyDead(Enemy enemy)
    {
        GetKillPoint(enemy.Rules.isExpIsAlways1 ? 1 : enemy.initialLevel, enemy.Rules.isCanGetExp);
        // Whole division: levels 200 to 299 give form 2, so the form differs only once a hundred
        // has been crossed.
        var form = player.level / transcendIntervalLV;
        if (enemy.Rules.isPlayerCanTranscendWhenKillThis && form != player.transcendLevel)
            player.Transcend(form);
        UnregistEnemy(enemy);
    }

    public void LevelUp(int levelDelta)
    {
        player.LevelUp(levelDelta);
        player.ShowLevelUpEffect(levelDelta);
    }

    public void GetDiaItem()
    {
        reward.GetCoinInGame();
        diaComboTimer.StartTimer(ComboWindow);
        player.GetDia();
        diaCombo++;
    }

    public void KillStageBoss()
    {
        Sounds.PlaySfx(sfx_hit_final, 0.3f);
        Sounds.PlaySfx(koSFX, 0.4f, 1.5f);
        isBossDefeated = true;
        player.PlayHitSfx(forceCombo: true);
        player.PlayEndGameAttackEffect();
        // The filter is evaluated while the loop runs, so Die must not add to or remove from
        // stageBosses; UnregistEnemy touches only enemies.
        foreach (var boss in stageBosses.Where(boss => boss.isAlive))
            boss.Die();
    }

    /// <summary>Climbs to the top, then circles through the few steps above it.</summary>
    private static int PitchStep(int count, int top, int circle) => count < top ? count : top + (count - top) % circle;

    private void GetKillPoint(int points, bool canGainLevels)
    {
        combo = ++shortCombo;
        shortComboTimer.StartTimer(ComboWindow);
        if (canGainLevels)
            LevelUp(points);
    }

    private void ResetShortCombo() => shortCombo = 0;

    private void ResetDiaCombo() => diaCombo = 0;
}

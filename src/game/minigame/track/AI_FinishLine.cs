/*
 * On contact during the run, starts the end game, celebrates with confetti and sound, and advances
 * the stage number.
 */
namespace Duskmere.Minigame.HitAndRun;

/// <summary>The first line: the stage counts as cleared here, whatever happens on the bars.</summary>
public sealed class AI_FinishLine : BaseEnemyAI
{
    internal Entity confetti_R = null!;
    internal Entity confetti_L = null!;

    protected override void OnCreate()
    {
        // The base call subscribes collisedEvent to the enemy; without it the line would not
        // react.
        base.OnCreate();
        confetti_R.Active = confetti_L.Active = false;
    }

    protected override void collisedEvent()
    {
        // Contact in another phase must not advance the stage number again.
        if (Battle.phase != E_GamePhase.RUNNING)
            return;
        Battle.SwitchPhase(E_GamePhase.ENDGAME);
        confetti_R.Active = confetti_L.Active = true;
        SoundManager.Shared!.PlaySfx(Battle.applauseSFX_Small, 0.6f);
        SoundManager.Shared.PlaySfx(Battle.fireWorkSFX, 0.3f);
        PlayerDataManager.Shared!.curStageNum++;
    }
}

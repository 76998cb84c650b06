/*
 * Passes events from the animation clips on to the battle and its clock; Player adds it to the
 * skin's root while dressing the runner.
 */
namespace Duskmere.Minigame.HitAndRun;

/// <summary>What the runner's clips may call.</summary>
public sealed class Player_AnimEventCatcher : Component
{
    /// <summary>
    /// Long enough to last until a clip calls EndSlowMotion.
    /// </summary>
    private const float UntilEnded = 999;

    public void BossKillEvent() => BattleManager.Shared.KillStageBoss();

    public void StartSlowMotion(float timeScaleMult) => TimeManager.Shared!.SlowMotion(UntilEnded, timeScaleMult);

    public void EndSlowMotion() => TimeManager.Shared!.EndSlowMotion();

    /// <summary>0 gives the usual speed back.</summary>
    public void OverridePlayerMoveSpeed(float speed) => BattleManager.Shared.SetPlayerMoveSpeed(speed);

    public void FinishGame()
    {
        // An event arriving outside the climax, or a second one, is ignored.
        if (BattleManager.Shared.phase == E_GamePhase.ENDGAME_CLIMAX)
            BattleManager.Shared.SwitchPhase(E_GamePhase.ENDGAME_FINISH);
    }
}

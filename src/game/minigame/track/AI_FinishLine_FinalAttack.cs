/*
 * Moves the battle from ENDGAME to ENDGAME_CLIMAX on contact and ignores contact in other phases.
 */
namespace Duskmere.Minigame.HitAndRun;

public sealed class AI_FinishLine_FinalAttack : BaseEnemyAI
{
    protected override void collisedEvent()
    {
        if (Battle.phase == E_GamePhase.ENDGAME)
            Battle.SwitchPhase(E_GamePhase.ENDGAME_CLIMAX);
    }
}

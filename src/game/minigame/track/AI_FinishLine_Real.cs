namespace Duskmere.Minigame.HitAndRun;

/// <summary>Ends the run if the finishing blow's clip has not done so already.</summary>
public sealed class AI_FinishLine_Real : BaseEnemyAI
{
    protected override void collisedEvent()
    {
        if (Battle.phase == E_GamePhase.ENDGAME_CLIMAX)
            Battle.SwitchPhase(E_GamePhase.ENDGAME_FINISH);
    }
}

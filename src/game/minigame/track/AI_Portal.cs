namespace Duskmere.Minigame.HitAndRun;

/// <summary>Lets a runner of at least its level into the bonus world.</summary>
public sealed class AI_Portal : BaseEnemyAI
{
    protected override void collisedEvent()
    {
        if (Battle.player.level >= hostUnit.initialLevel)
            Battle.EnterAnotherDimension();
    }
}

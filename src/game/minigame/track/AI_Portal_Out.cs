/*
 * Calls OutAnotherDimension on contact, with no level or phase condition.
 */
namespace Duskmere.Minigame.HitAndRun;

public sealed class AI_Portal_Out : BaseEnemyAI
{
    protected override void collisedEvent() => Battle.OutAnotherDimension();
}

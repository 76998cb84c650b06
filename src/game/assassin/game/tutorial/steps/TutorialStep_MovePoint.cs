/*
 * Gives the base class its spot, arrival test and offer flag; the base runs the whole step with
 * them.
 */
namespace Duskmere.Assassin;

/// <summary>Teaches a move.</summary>
public sealed class TutorialStep_MovePoint : TutorialStep_Pointing
{
    private const float ArrivalRadius = 0.55f;

    internal Entity? _targetArea;

    protected override Entity? Spot => _targetArea;
    /// <summary>
    /// The base reads this only after it has found the spot alive. Height counts towards the
    /// distance.
    /// </summary>
    protected override bool IsComplete => Vector3.Distance(Hero.Entity.Position, Spot!.Position) <= ArrivalRadius;
    protected override string SpotWarning => "[TutorialStep_MovePoint - CoroutineOnPlay]";
    protected override string PathWarning => "[TutorialStep_MovePoint - CoroutineStep_PlayerMove]";

    protected override bool IsOffered
    {
        get => Hero.TutorialMoveChance;
        set => Hero.TutorialMoveChance = value;
    }
}

namespace Duskmere.Assassin;

/// <summary>Teaches a move.</summary>
public sealed class TutorialStep_MovePoint : TutorialStep_Pointing
{
    private const float ArrivalRadius = 0.55f;

    internal Entity? _targetArea;

    protected override Entity? Spot => _targetArea;
    protected override bool IsComplete => Vector3.Distance(Hero.Entity.Position, Spot!.Position) <= ArrivalRadius;
    protected override string PathWarning => "CoroutineStep_PlayerMove";

    protected override bool IsOffered
    {
        get => Hero.TutorialMoveChance;
        set => Hero.TutorialMoveChance = value;
    }
}

using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Assassin;

/// <summary>Teaches an attack on one enemy.</summary>
public sealed class TutorialStep_AttackSingle : TutorialStep_Pointing
{
    internal Enemy? _target;

    protected override Entity? Spot => _target?.Entity;
    protected override bool IsComplete => _target!.IsDie;
    protected override string SpotWarning => "[TutorialStep_AttackSingle - CoroutineOnPlay]";

    // The hero strikes whoever is near him unasked, and nobody should be told to tap a corpse.
    protected override bool IsOffered
    {
        get => Hero.TutorialTargetEnemy is not null && !IsComplete;
        set => Hero.TutorialTargetEnemy = value ? [_target!] : null;
    }

    protected override void OnAccepted()
    {
        base.OnAccepted();
        Props.PlayerTracker.BeginOffset = Vector3.Zero;
    }
}

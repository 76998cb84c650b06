namespace Duskmere.Assassin;

/// <summary>Sends the camera gliding to a target, and ends at once.</summary>
public sealed class TutorialStep_CamTracking : TutorialStepBase
{
    internal Entity? _target;

    protected override IEnumerable<Wait> CoroutineOnPlay()
    {
        if (_target.IsAlive())
            Props.PlayerTracker.SetTarget(_target, immediately: false);
        else
            WarnInvalid("[TutorialStep_CamTracking - CoroutineOnPlay]");
        yield break;
    }
}

/*
 * Finds a path through the targets, has the hand trace it on a darkened screen, then offers the
 * targets to the hero and repeats the trace until the offer is gone. With a finish point set, it
 * also waits for the hero to come near or to rest too long.
 */
using Duskmere.Assassin.EnemyInfo;
using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>Teaches one drawn path through several enemies.</summary>
public sealed class TutorialStep_AttackMultiple : TutorialStepBase
{
    private const float FinishRadius = 0.725f;
    private const float ClosingWait = 0.15f;

    internal Label? _notice;
    internal List<Enemy> _targetList = [];
    internal Entity? _finishPoint;

    protected override IEnumerable<Wait> CoroutineOnPlay()
    {
        _notice?.Entity.Active = false;
        // Found before the screen is darkened, so that giving up leaves it clear.
        if (Hero.CalculateTargetPath(_targetList) is not { Count: > 0 } path)
        {
            WarnInvalid("[TutorialStep_AttackMultiple - CoroutineOnPlay]");
            yield break;
        }
        yield return Wait.For(ShowTheWay(path));
        yield return Wait.For(Offer(path));
        if (_finishPoint is { } finish)
            yield return Wait.For(
                AwaitOutcome(() => (Hero.Entity.Position - finish.Position).Flat().Length() <= FinishRadius)
            );
        yield return Wait.Seconds(ClosingWait);
    }

    private IEnumerable<Wait> ShowTheWay(List<Vector3> path)
    {
        Fade(dark: true);
        yield return Wait.Seconds(FADE_LENGTH);
        Hand.SetActiveTapHere(false);
        yield return Wait.For(CoroutinePathDraw(path));
        Fade(dark: false);
        yield return Wait.Seconds(PauseAfterDemonstration);
    }

    private IEnumerable<Wait> Offer(List<Vector3> path)
    {
        _notice?.Text = LocaleKey.ASSASSIN_TUTORIAL_DRAG.Locale();
        _notice?.Entity.Active = true;
        Hero.Play();
        // The sweep loops without end, so it runs beside this routine, and its handle is kept to
        // stop it.
        var demonstration = StartRoutine(CoroutineMoveHand(path));
        Hero.TutorialTargetEnemy = _targetList;
        // Nothing in this step clears the list; the hero does so by taking the offer.
        yield return Wait.Until(() => Hero.TutorialTargetEnemy is null);
        // Stopped before the hand is parked and the camera offset reset, since another sweep would
        // move both again.
        StopRoutine(ref demonstration);
        Props.PathDrawer.Clear();
        Hand.Park();
        Props.PlayerTracker.BeginOffset = Vector3.Zero;
    }
}

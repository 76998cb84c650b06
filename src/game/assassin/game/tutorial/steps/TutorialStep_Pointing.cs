namespace Duskmere.Assassin;

/// <summary>A step that points at one spot and waits until the player has sent the hero there.</summary>
public abstract class TutorialStep_Pointing : TutorialStepBase
{
    private const float LongestDarkness = 1;

    /// <summary>Waits for the arrival or the kill, instead of ending when the hero accepts the order.</summary>
    internal bool _waitComplete = true;
    internal bool _useFade;

    /// <summary>The hand traces the way there before it points.</summary>
    internal bool _useDrag;

    protected abstract Entity? Spot { get; }

    /// <summary>The hero withdraws the offer when he takes it.</summary>
    protected abstract bool IsOffered { get; set; }

    protected abstract bool IsComplete { get; }
    protected abstract string SpotWarning { get; }
    protected virtual string PathWarning => SpotWarning;

    protected override IEnumerable<Wait> CoroutineOnPlay()
    {
        if (Spot.IfAlive()?.Position is not { } point)
        {
            WarnInvalid(SpotWarning);
            yield break;
        }
        // Found before the screen is darkened, so that giving up leaves it clear.
        var path = _useDrag ? Hero.CalculateTargetPath(point) : null;
        if (_useDrag && path is not { Count: > 0 })
        {
            WarnInvalid(PathWarning);
            yield break;
        }
        yield return Wait.For(ShowTheWay(point, path));
        yield return Wait.For(Offer());
        OnAccepted();
        if (_waitComplete)
            yield return Wait.For(AwaitOutcome(() => IsComplete));
    }

    protected virtual void OnAccepted() => Hand.Park();

    private IEnumerable<Wait> ShowTheWay(Vector3 point, List<Vector3>? path)
    {
        if (_useFade)
        {
            Fade(dark: true);
            yield return Wait.Seconds(FADE_LENGTH);
        }
        if (path is null)
        {
            Hand.Entity.SetPose(point, Quaternion.Identity);
            yield break;
        }
        yield return Wait.For(CoroutinePathDraw(path));
        if (_useFade)
            Fade(dark: false);
        yield return Wait.Seconds(PauseAfterDemonstration);
    }

    private IEnumerable<Wait> Offer()
    {
        Hand.SetHandTouch();
        Props.PathDrawer.Clear();
        Hero.Play();
        IsOffered = true;
        if (_useFade && !_useDrag)
        {
            var clearAt = Time.Now + LongestDarkness;
            yield return Wait.Until(() => !IsOffered || Time.Now >= clearAt);
            Fade(dark: false);
        }
        yield return Wait.Until(() => !IsOffered);
        IsOffered = false;
    }
}

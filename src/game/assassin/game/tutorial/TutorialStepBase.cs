using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Orvane.Util;

namespace Duskmere.Assassin;

/// <summary>A step's entity is active only while it runs, and so is whatever lies below it: captions, tutorial areas.</summary>
public class TutorialStepBase : BehaviourBase
{
    public const float FADE_LENGTH = 0.25f;
    public const float FADE_ALPHA = 0.5f;
    protected const float PauseAfterDemonstration = 0.5f;
    private const float PauseBetweenSweeps = 0.35f;

    /// <summary>A demonstration takes at least a point a frame, so sparser points would have it over in a blink.</summary>
    private const float DemonstrationSpacing = 0.1f;

    /// <summary>Longer than any weapon's cool-down.</summary>
    private const float LongestRest = 2;

    internal float _pathDrawSpeed = 5;
    internal float _finishWaitTime;

    private TutorialProps _props = null!;

    protected TutorialProps Props => _props;
    protected Player Hero => _props.Player;
    protected TutorialHand Hand => _props.Hand;

    public IEnumerable<Wait> CoroutinePlay(TutorialProps props)
    {
        _props = props;
        yield return Wait.For(CoroutineOnPlay());
        if (_finishWaitTime > 0)
            yield return Wait.Seconds(_finishWaitTime);
    }

    protected virtual IEnumerable<Wait> CoroutineOnPlay() => [];

    protected void WarnInvalid(string source) => Log.Warning($"{source} {Entity.Name} is invalid !");

    protected void Fade(bool dark) => _props.FadeAction?.Invoke(dark, FADE_LENGTH, FADE_ALPHA);

    /// <summary>Gives up on a hero who has come to rest short of the outcome, since he takes no orders meanwhile.</summary>
    protected IEnumerable<Wait> AwaitOutcome(Func<bool> isReached)
    {
        for (var rested = 0f; !isReached() && rested < LongestRest; )
        {
            yield return Wait.Frame;
            var isResting = Hero.IsDie || Hero is { State: Player.MainState.Idle, IsAttacking: false };
            rested = isResting ? rested + Time.Delta : 0;
        }
    }

    /// <summary>The hand traces a path, given from its end back to the hero, and the line grows behind it.</summary>
    protected IEnumerable<Wait> CoroutinePathDraw(List<Vector3> paths) =>
        Sweep(paths, pointsToSpare: 0, _props.PathDrawer.Draw);

    /// <summary>The hand traces a path over and over, until the routine is stopped.</summary>
    protected IEnumerable<Wait> CoroutineMoveHand(List<Vector3> paths)
    {
        while (true)
        {
            yield return Wait.For(Sweep(paths, pointsToSpare: 1, draw: null));
            yield return Wait.Seconds(PauseBetweenSweeps);
        }
    }

    private static Stack<Vector3> Subdivided(List<Vector3> path)
    {
        var points = new Stack<Vector3>([path[0]]);
        foreach (var corner in path)
        {
            while (points.Peek() != corner)
                points.Push(Maths.MoveTowards(points.Peek(), corner, DemonstrationSpacing));
        }
        return points;
    }

    private IEnumerable<Wait> Sweep(List<Vector3> path, int pointsToSpare, Action<Vector3, List<Vector3>, bool>? draw)
    {
        Hand.SetHandIdle();
        var (ahead, behind) = (Subdivided(path), new List<Vector3>());
        var (start, point, total) = (Hero.Entity.Position, Hero.Entity.Position, ahead.Count);
        var (cameraBegin, cameraGoal) = (_props.PlayerTracker.BeginOffset, (path[0] - start) / 2);
        do
        {
            yield return Wait.Frame;
            for (var budget = MathF.Pow(Time.Delta * _pathDrawSpeed, 2); budget > 0 && ahead.TryPop(out var next); )
            {
                budget -= Vector3.DistanceSquared(point, next);
                behind.Add(point = next);
            }
            _props.PlayerTracker.BeginOffset = Maths.Lerp(cameraBegin, cameraGoal, (float)behind.Count / total);
            Hand.Entity.LookAt_OnlyYAxis(point);
            Hand.Entity.Position = point;
            draw?.Invoke(start, behind, false);
        } while (ahead.Count > pointsToSpare);
    }
}

/*
 * Animates the bar's fill and its two checkpoints. SetProgress stores the checkpoint ratios and
 * starts Visualize as a rising or draining routine; after a delay, Step moves the mask and
 * switches a checkpoint's particles as the bar reaches it. _rise and _fall hold the running
 * routine of each direction.
 */
namespace Duskmere.Shop;

/// <summary>The piggy bank's bar, whose two checkpoints light up as it passes them.</summary>
public sealed class Piggybank_Progress : Piggybank_Progress_Base
{
    internal const string ReachedTrigger = "Awake";
    private const float VISUALIZE_PROGRESS_TIME = 0.5f;
    private const float Delay = 0.4f;

    private float _firstCheckPos;
    private float _secondCheckPos;
    private Routine? _rise;
    private Routine? _fall;

    private Checkpoint First => new(_firstCheckPos, GO_Particle_First, AMT_FirstCheckPoint);
    private Checkpoint Second => new(_secondCheckPos, GO_Particle_Second, AMT_SecondCheckPoint);

    /// <summary>
    /// The fill is inverted: a progress of 0.3 is a fill amount of 0.7.
    /// </summary>
    private float Shown
    {
        get => 1 - IMG_Mask.FillAmount;
        set => IMG_Mask.FillAmount = 1 - value;
    }

    /// <summary>Rises from empty to a greater progress; for any other it drains.</summary>
    public void SetProgress(float destProgress, float firstCheckPos, float secondCheckPos)
    {
        (_firstCheckPos, _secondCheckPos) = (firstCheckPos, secondCheckPos);
        // A direction that is already running ignores a further call and its target; onEnd empties
        // the field and so allows the next run.
        if (Shown < destProgress)
            _rise ??= StartRoutine(Visualize(0, destProgress, isRising: true, () => _rise = null));
        else
            _fall ??= StartRoutine(Visualize(Shown, 0, isRising: false, () => _fall = null));
    }

    public void Release() => GO_Particle_First.Active = GO_Particle_Second.Active = false;

    private IEnumerable<Wait> Visualize(float from, float to, bool isRising, Action onEnd)
    {
        // Queued in the order the bar meets them, since Step looks only at the head: with ratios
        // 0.4 and 0.8, a rising bar at 0.5 has lit the first and still waits for the second.
        var ahead = new Queue<Checkpoint>(isRising ? [First, Second] : [Second, First]);
        yield return Wait.Seconds(Delay);
        yield return Wait.For(Tween.Over(VISUALIZE_PROGRESS_TIME, Step));
        onEnd();

        void Step(float t)
        {
            var progress = Maths.Lerp(from, to, MathF.PI / 2 * t);
            Shown = progress;
            if (!ahead.TryPeek(out var next) || (isRising ? progress < next.Ratio : progress > next.Ratio))
                return;
            ahead.Dequeue().Particles.Active = isRising;
            if (isRising)
                next.Mark.SetTrigger(ReachedTrigger);
        }
    }

    private readonly record struct Checkpoint(float Ratio, Entity Particles, Animator Mark);
}

/*
 * Turns pointer input into a tap or a drawn path. PollPointer enters the Input state;
 * CoroutineSetWayPoints takes a first sample, waits out any attack and, with the drag ability,
 * lets AwaitTap tell a tap from a drawing. A tap goes to FinishTap, while a drawing passes through
 * SlowDown and WhileHeld to FinishDrawing. CheckAddNextWaypoint handles each sample, filling the
 * _waypoints and _traceTargetList that the finishing methods read.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;
using Duskmere.Common;

namespace Duskmere.Assassin.PlayerInfo;

// The Input state. A tap names a place or a target. With the drag ability a held pointer slows time and draws a path;
// without it, a held pointer counts as a tap ten times a second, so the hero follows it.
public sealed partial class Player
{
    public const float UPDATE_INPUT_INTERVAL = 0.1f;
    public const int DRAG_MIN_TILE_COUNT = 5;
    public const float DRAG_MAX_MOVE_SPEED = 0.5f;
    private const float PointerReach = 100;
    private const float TapTime = 0.3f;
    private const float DrawingStep = 0.01f;
    private const float SlowMotionRampTime = 0.25f;
    private const float SlowMotionDepth = 0.9f;
    private const int SlowMotionPriority = 10;
    private const int LongPathNodeCount = 12;

    /// <summary>How the slow motion sets in, from 0 to 1.</summary>
    internal Curve _waypointCurve = Curve.Linear;

    private float _lastUpdateInputAt = Never;
    private bool _isSlowingTime;

    private bool Dragable => _status.Calc_DragAccel() > 0;
    private Ray PointerRay => _cam!.ScreenToRay(Input.PointerPosition);

    private void PollPointer()
    {
        if (
            UseJoypad
            || IsHeldByTutorial
            || Time.Now - _lastUpdateInputAt < UPDATE_INPUT_INTERVAL
            || !CheckInput_Move()
        )
            return;
        _lastUpdateInputAt = Time.Now;
        ChangeMainState(MainState.Input);
    }

    /// <summary>
    /// With the drag ability only a fresh press counts, so a pointer still held after a drawing
    /// does not begin another.
    /// </summary>
    private bool CheckInput_Move() =>
        (Input.PointerPressed || (Input.PointerHeld && !Dragable))
        && Physics.Raycast(PointerRay, PointerReach, LAYER_TRACE_TARGET | LAYER_GROUND);

    private IEnumerable<Wait> CoroutineSetWayPoints()
    {
        var drawing = BeginDrawing(sampleSpacing: 30.5f);
        CheckAddNextWaypoint(drawing, retargetingNode: true, useSkip: false);
        SetAnim_Move(true);
        yield return Wait.Until(() => !IsAttacking);
        yield return Dragable ? Wait.For(AwaitTap(drawing, () => Sample(useSkip: false))) : Wait.Frame;
        // Decided by the pointer alone: a press still held after AwaitTap becomes a drawing,
        // whether a second sample or the 0.3 seconds ended the wait.
        if (!Input.PointerHeld || !Dragable)
        {
            FinishTap();
            yield break;
        }
        ApplyWaypoints(useSkip: true);
        yield return Wait.For(
            SlowDown(depth =>
            {
                // Each step starts from the speed already lowered, so he slows faster than depth
                // alone suggests. In the tutorial he stands still at once.
                Agent.MoveSpeed = IsTutorial ? 0 : Maths.Lerp(Agent.MoveSpeed, 0, depth);
                Sample(useSkip: true);
            })
        );
        Sample(useSkip: true);
        yield return Wait.For(WhileHeld(() => Sample(useSkip: false)));
        FinishDrawing();

        void Sample(bool useSkip) => CheckAddNextWaypoint(drawing, retargetingNode: false, useSkip);
    }

    private Drawing BeginDrawing(float sampleSpacing)
    {
        ForgetDrawing();
        // The hero's own node comes first, which is why FinishDrawing treats fewer than two
        // waypoints as no path.
        if (NodeAt(Entity.Position) is { } start)
            _waypoints.Add(start);
        return new(sampleSpacing);
    }

    /// <summary>Ends as soon as it is clear whether the press is a tap or the start of a drawing.</summary>
    private IEnumerable<Wait> AwaitTap(Drawing drawing, Action sample)
    {
        for (var elapsed = 0f; Input.PointerHeld && drawing.AddCount <= 1 && elapsed < TapTime; elapsed += Time.Delta)
        {
            yield return Wait.Frame;
            sample();
            DrawPath();
        }
    }

    private IEnumerable<Wait> SlowDown(Action<float> onStep)
    {
        _isSlowingTime = true;
        for (var elapsed = 0f; Input.PointerHeld && elapsed < SlowMotionRampTime; )
        {
            // Waits in real time, since game time is itself being slowed. Progress is counted in
            // steps of 0.01, so the ramp takes about 25 of them; with a linear curve the scale is
            // 0.55 halfway.
            yield return Wait.RealSeconds(DrawingStep);
            elapsed += DrawingStep;
            var depth = _waypointCurve.Evaluate(elapsed / SlowMotionRampTime) * SlowMotionDepth;
            TimeScaleManager.SetTimeScale(SlowMotionPriority, 1 - depth);
            onStep(depth);
        }
        // Also reached when a release cuts the ramp short, so the scale drops to 0.1 until a
        // change of state calls EndSlowMotion.
        TimeScaleManager.SetTimeScale(SlowMotionPriority, 1 - SlowMotionDepth);
        Agent.MoveSpeed = 0;
    }

    private static IEnumerable<Wait> WhileHeld(Action sample)
    {
        while (Input.PointerHeld)
        {
            yield return Wait.RealSeconds(DrawingStep);
            sample();
        }
    }

    /// <summary>Runs on every change of state, so that a drawing that is cut short does not leave time crawling.</summary>
    private void EndSlowMotion()
    {
        // Without the flag, every change of state would set the scale to 1 and could stop an
        // unrelated effect of equal or lower priority.
        if (_isSlowingTime)
            TimeScaleManager.SetTimeScale(SlowMotionPriority, 1);
        _isSlowingTime = false;
    }

    private void FinishTap()
    {
        // Exactly one marked target that is still alive is hunted; none or several make the tap a
        // walk.
        if (_traceTargetList is [var target] && target.IsAlive())
        {
            ChangeMainState(MainState.Trace, target);
            return;
        }
        ApplyWaypoints(useSkip: true);
        ChangeMainState(MainState.Move);
    }

    private void FinishDrawing()
    {
        if (_waypoints.Count < 2)
        {
            ChangeMainState(MainState.Idle);
            return;
        }
        HapticUtil.Haptic(HapticKind.LightImpact);
        RunDrawnPath(useSkip: true);
        RefreshMoveSpeed();
        if (_waypoints.Count >= LongPathNodeCount)
            AudioHelper.PlaySFX(AudioHelper.AudioName.Time_Accel);
    }

    private void RunDrawnPath(bool useSkip)
    {
        ApplyWaypoints(useSkip);
        ChangeMainState(MainState.Move);
        // Grows with the nodes beyond five: an acceleration of 0.05 with 9 nodes gives 0.2, five
        // or fewer give 0, and 0.5 is the ceiling. FinishDrawing calls RefreshMoveSpeed after
        // this.
        _moveSpeedFactor_Darg = Maths.Clamp(
            _status.Calc_DragAccel() * (_waypoints.Count - DRAG_MIN_TILE_COUNT),
            0,
            DRAG_MAX_MOVE_SPEED
        );
    }

    private void CheckAddNextWaypoint(Drawing drawing, bool retargetingNode, bool useSkip)
    {
        if (!drawing.TakeSample())
            return;
        var actor = UnmarkedActorUnderPointer();
        // Only an enemy met before the path has grown counts as hunted; later ones are marked and
        // passed through.
        var hunted = drawing.AddCount == 0 ? actor as Enemy : null;
        if (hunted is not null)
            UpdateSpecialHate(hunted);
        if (actor is not null)
            Mark(actor);
        // An actor's own position takes precedence over the ground under the pointer. With
        // neither, or if no path reaches the point, the sample adds nothing.
        if (
            (actor?.Entity.Position ?? GroundUnderPointer()) is not { } point
            || !AddNextWaypoint(point, _waypoints, useSpeicialHate: true, retargetingNode)
        )
            return;
        if (IsSeenBy(hunted, _waypoints))
        {
            // A detour that is seen anyway is not worth its length.
            _waypoints.RemoveRange(1, _waypoints.Count - 1);
            // The start node was kept, so the route is laid again from there, this time without
            // the special hate.
            if (!AddNextWaypoint(point, _waypoints, useSpeicialHate: false, retargetingNode))
                return;
        }
        // The first success is only counted, since the press may yet be a tap; from the second on,
        // the growing path is applied at once.
        if (++drawing.AddCount > 1)
            ApplyWaypoints(useSkip);
    }

    /// <summary>
    /// Without a weapon actors are ignored, so a sample falls through to the ground. Marked actors
    /// are skipped too, which keeps each in the list once.
    /// </summary>
    private Character? UnmarkedActorUnderPointer() =>
        HasWeapon
        && Physics.Raycast(PointerRay, PointerReach, LAYER_TRACE_TARGET, out var hit)
        && GetCharacterFrom(hit.Collider) is { } actor
        && !_traceTargetList.Contains(actor)
            ? actor
            : null;

    private Vector3? GroundUnderPointer() =>
        Physics.Raycast(PointerRay, PointerReach, LAYER_GROUND, out var hit) ? hit.Point : null;

    private void Mark(Character target)
    {
        _traceTargetList.Add(target);
        PlayFollowing(FxType.Targeting_Enemy, target.Entity);
        HapticUtil.Haptic(HapticKind.SoftImpact);
    }

    /// <param name="sampleSpacing">How far the pointer must move, in screen units, before it is read again.</param>
    private sealed class Drawing(float sampleSpacing)
    {
        private Vector2? _lastTouchPoint;

        /// <summary>How many samples have lengthened the path.</summary>
        public int AddCount { get; set; }

        /// <summary>The pointer has reached what the tutorial asks for.</summary>
        public bool LastNodeIsTutorial { get; set; }

        public bool TakeSample()
        {
            // The first sample is accepted, as there is no earlier point to compare with.
            if (_lastTouchPoint is { } last && Vector2.Distance(last, Input.PointerPosition) < sampleSpacing)
                return false;
            // Moves only when a sample is accepted, so small movements add up: at a spacing of
            // 30.5, a shift of 20 is refused, but another 20 the same way makes 40 and passes.
            _lastTouchPoint = Input.PointerPosition;
            return true;
        }
    }
}

/*
 * Moves an entity, such as a camera rig, by one of two ways that take turns. In ordinary
 * following, the three step hooks call Follow, and the one that matches _updateTime runs Tracking,
 * which chases the wanted pose. SetTarget may instead start a glide routine, and Follow stands
 * aside while that runs. Both ways get the wanted pose from CalculateTrackingInfo, which derives
 * it from the target, the angles, the radius and the offsets.
 */
using Orvane.Util;

namespace Duskmere.Common;

/// <summary>Keeps its entity on a sphere around a target, looking at it, and glides from one target to the next.</summary>
public sealed class Tracker : BehaviourBase
{
    internal UpdateTime _updateTime = UpdateTime.OnPhysicsStep;
    internal Entity? _target;
    internal float _changeTargetLerpDistFactor_Min = 1.5f;
    internal float _changeTargetLerpDistFactor_Max = 25;
    internal Curve _changeTargetLerpCurve = Curve.EaseInOut;

    private float _azimuth;
    private float _elevation = 60;
    private float _radius = 15;
    private Routine? _coroutineChangeLerp;

    public enum UpdateTime
    {
        OnPhysicsStep,
        OnFrame,
        AfterFrame,
    }

    /// <summary>Degrees around the vertical; 0 is on the target's -z side and 90 on its +x side.</summary>
    public float Azimuth
    {
        // Wraps round, so 370 is stored as 10 and -90 as 270.
        get => _azimuth;
        set => _azimuth = Maths.Repeat(value, 360);
    }

    /// <summary>Degrees from the vertical; 0 is straight above the target.</summary>
    public float Elevation
    {
        // Held between 0 and 90, so the orbit point never drops below the point that is looked at.
        get => _elevation;
        set => _elevation = Math.Clamp(value, 0, 90);
    }

    public float Radius
    {
        get => _radius;
        set => _radius = MathF.Max(0, value);
    }

    /// <summary>From the target to the point that is looked at.</summary>
    public Vector3 BeginOffset { get; set; }

    /// <summary>Shifts the entity without turning it.</summary>
    public Vector3 FinishOffset { get; set; }

    /// <summary>The limits hold the entity's own position, not the point that it looks at.</summary>
    public bool UseLimit { get; set; }
    public float LimitMinX { get; set; }
    public float LimitMaxX { get; set; }
    public float LimitMinZ { get; set; }
    public float LimitMaxZ { get; set; }

    /// <summary>
    /// When off, a new target is simply chased at MoveSpeed from the next step on.
    /// </summary>
    public bool UseChangeTargetLerp { get; set; } = true;
    public float ChangeTargetLerpTimeLength_Min { get; set; } = 0.5f;
    public float ChangeTargetLerpTimeLength_Max { get; set; } = 2.5f;

    /// <summary>The distance from which a glide takes its longest time.</summary>
    public float ChangeTargetLerpDistanceFactor
    {
        get => _changeTargetLerpDistFactor_Max;
        set => _changeTargetLerpDistFactor_Max = value;
    }

    /// <summary>
    /// Makes Tracking leave the rotation as it is.
    /// </summary>
    public bool MoveOnly { get; set; }
    /// <summary>
    /// Makes ordinary steps snap to the pose, and a change of target skip the glide.
    /// </summary>
    public bool Immediately { get; set; }
    public float MoveSpeed { get; set; } = 3.5f;
    public float RotateSpeed { get; set; } = 5;

    /// <summary>
    /// Zero also when there is no live target, so a caller cannot tell the two apart.
    /// </summary>
    public Vector3 OffsetForTarget => _target.IsAlive() ? Entity.Position - _target.Position : Vector3.Zero;

    public void SetUpdateTime(UpdateTime updateTime) => _updateTime = updateTime;

    public void SetTarget(Entity? target, bool immediately)
    {
        // Naming the same target again neither restarts a glide nor snaps, even with immediately
        // set.
        if (target == _target)
            return;
        _target = target;
        // A running glide holds the end pose of the former target, so it must end before anything
        // else moves the entity.
        StopRoutine(ref _coroutineChangeLerp);
        if (!target.IsAlive())
            return;
        if (immediately || Immediately)
            Tracking(true);
        else if (UseChangeTargetLerp)
            _coroutineChangeLerp = StartRoutine(CoroutineChangeLerp());
    }

    /// <summary>
    /// Takes one step towards the wanted pose, or jumps there. Without a live target the entity
    /// stays where it is.
    /// </summary>
    public void Tracking(bool useImmediately)
    {
        if (!_target.IsAlive())
            return;
        var (look, orbit, _) = CalculateTrackingInfo();
        orbit = Limited(orbit);
        // Otherwise the glide would overwrite the jump when it next runs.
        if (useImmediately)
            StopRoutine(ref _coroutineChangeLerp);
        else
            orbit = Maths.MoveTowards(Entity.Position - FinishOffset, orbit, MoveSpeed * Time.Delta);
        // FinishOffset was taken off before the step and is put back here, so it does not pile up
        // from step to step.
        Entity.Position = orbit + FinishOffset;
        if (MoveOnly)
            return;
        // Faces from the orbit point, without FinishOffset, which is what keeps that offset from
        // turning the entity.
        var facing = Quaternion.Look(look - orbit);
        Entity.Rotation = useImmediately ? facing : Maths.Lerp(Entity.Rotation, facing, RotateSpeed * Time.Delta);
    }

    /// <summary>Needs a target.</summary>
    public (Vector3 Look, Vector3 Orbit, Vector3 Position) CalculateTrackingInfo()
    {
        var look = _target!.Position + BeginOffset;
        // With the default radius 15 and elevation 60, rise is sin 30° = 0.5 and reach about 0.87:
        // the orbit point lies 7.5 above the look point and about 13 out.
        var (rise, reach) = MathF.SinCos((90 - _elevation) * Maths.DegToRad);
        var (z, x) = MathF.SinCos((_azimuth - 90) * Maths.DegToRad);
        var orbit = look + _radius * new Vector3(reach * x, rise, reach * z);
        return (look, orbit, orbit + FinishOffset);
    }

    protected override void OnFixedStep() => Follow(UpdateTime.OnPhysicsStep);

    protected override void OnFrame() => Follow(UpdateTime.OnFrame);

    protected override void OnLateFrame() => Follow(UpdateTime.AfterFrame);

    private void Follow(UpdateTime now)
    {
        // A glide that has finished counts as not running, so following resumes without the field
        // being cleared.
        if (now == _updateTime && _coroutineChangeLerp is not { IsRunning: true })
            Tracking(Immediately);
    }

    /// <summary>
    /// Only x and z are held; the height passes through.
    /// </summary>
    private Vector3 Limited(Vector3 point) =>
        UseLimit
            ? new(Maths.Clamp(point.X, LimitMinX, LimitMaxX), point.Y, Maths.Clamp(point.Z, LimitMinZ, LimitMaxZ))
            : point;

    private IEnumerable<Wait> CoroutineChangeLerp()
    {
        // There is no yield here, so this runs as soon as SetTarget calls it. The end pose is
        // fixed then, and ordinary following makes up for whatever the target moves meanwhile.
        var (look, orbit, end) = CalculateTrackingInfo();
        var (start, startRotation, endRotation) = (Entity.Position, Entity.Rotation, Quaternion.Look(look - orbit));
        // A farther pose gets a longer glide, by default between 0.5 and 2.5 seconds for distances
        // from 1.5 to 25.
        var duration = MathUtil.Lerp_Percent_Between_A_and_B(
            _changeTargetLerpDistFactor_Min,
            _changeTargetLerpDistFactor_Max,
            Vector3.Distance(start, end),
            ChangeTargetLerpTimeLength_Min,
            ChangeTargetLerpTimeLength_Max
        );
        return Tween.Over(
            duration,
            t =>
            {
                var k = _changeTargetLerpCurve.Evaluate(t);
                Entity.SetPose(Limited(Maths.Lerp(start, end, k)), Maths.Lerp(startRotation, endRotation, k));
            }
        );
    }
}

namespace Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane;

/// <summary>Takes a yaw at its first tick, and turns its owner until it is within a degree of it.</summary>
public abstract class TurnTask : GameTask
{
    internal TreeVariable<float> _targetSpeed = 0;
    internal TreeVariable<bool> _targetUseRandomOffset = false;
    internal TreeVariable<float> _targetRandomOffsetMin = 0;
    internal TreeVariable<float> _targetRandomOffsetMax = 0;

    private float? _captureY;

    /// <summary>Otherwise the first tick only takes the yaw.</summary>
    protected virtual bool TurnsAtOnce => false;

    protected override void OnStart() => _captureY = null;

    protected sealed override TreeTaskStatus OnUpdate()
    {
        var isFirstTick = _captureY is null;
        if ((_captureY ??= ChooseYaw() + DrawOffset()) is not { } yaw)
            return TreeTaskStatus.Failure;
        if (isFirstTick && !TurnsAtOnce)
            return TreeTaskStatus.Running;
        if (MathF.Abs(Maths.DeltaAngle(Entity.Euler.Y, yaw)) <= 1)
            return TreeTaskStatus.Success;
        Entity.Rotation = Turn(Entity.Rotation, Quaternion.Euler(0, yaw, 0), _targetSpeed.Value * Time.Delta);
        return TreeTaskStatus.Running;
    }

    /// <summary>Null fails the task.</summary>
    protected abstract float? ChooseYaw();

    /// <summary>Unless overridden, the speed is in degrees a second.</summary>
    protected virtual Quaternion Turn(Quaternion from, Quaternion to, float step) =>
        Quaternion.RotateTowards(from, to, step);

    private float DrawOffset() =>
        _targetUseRandomOffset.Value ? Rng.Range(_targetRandomOffsetMin.Value, _targetRandomOffsetMax.Value) : 0;
}

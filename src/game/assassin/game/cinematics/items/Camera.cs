namespace Duskmere.Assassin.Cinematic.Sequance;

/// <summary>Moves or shakes the camera's rig.</summary>
public sealed class Camera : Base
{
    private const float ShakeStep = 0.03f;

    internal Vector3 _position;
    internal Entity? _target;
    internal float _duration;

    /// <summary>The largest displacement of a shake.</summary>
    internal float _power;

    public override float Length => _duration;

    public override void Play()
    {
        if (IsRunning || PlayContext is not { CameraTf: { } rig, CameraOffset: var offset })
            return;
        switch (ActionType)
        {
            case EActionType.Camera_MoveToPosition:
                Move(rig, () => _position + offset);
                break;
            case EActionType.Camera_MoveToTarget when _target.IsAlive():
                Move(rig, () => _target.Position + offset);
                break;
            case EActionType.Camera_MoveToTarget:
                rig.Position = Vector3.Zero;
                break;
            case EActionType.Camera_Shake when _duration > 0:
                StartCoroutine(Co_Shake(rig));
                break;
        }
    }

    private void Move(Entity rig, Func<Vector3> end)
    {
        var begin = rig.Position;
        StartCoroutine(Tween.Over(_duration, t => rig.Position = Maths.Lerp(begin, end(), t)));
    }

    private IEnumerable<Wait> Co_Shake(Entity rig)
    {
        var (origin, yaw) = (rig.Position, Rng.Range(0f, 360f));
        for (var swings = Math.Max(2, (int)(_duration / ShakeStep)); swings > 0; swings--)
        {
            rig.Position = origin + Vector3.FromYaw(yaw) * Rng.Range(_power / 2, _power);
            yaw += Rng.Range(160f, 200f);
            yield return Wait.Seconds(ShakeStep);
        }
        rig.Position = origin;
    }
}

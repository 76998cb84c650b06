/*
 * Drives the camera's rig from a routine on the projector, one at a time: Play is ignored while
 * the item's own move or shake is still running. Moves blend from where the rig stands to the
 * destination plus the context's camera offset, while a shake swings round the rig's position and
 * ends on it.
 */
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

    public Vector3 Position => _position;
    public Entity? Target => _target;
    public float Duration => _duration;
    public float Power => _power;

    public override float Length =>
        ActionType is EActionType.Camera_MoveToPosition or EActionType.Camera_MoveToTarget or EActionType.Camera_Shake
            ? Duration
            : 0;

    public override void Play()
    {
        if (IsRunning || PlayContext is not { CameraTf: { } rig, CameraOffset: var offset })
            return;
        switch (ActionType)
        {
            case EActionType.Camera_MoveToPosition:
                Move(rig, () => Position + offset);
                break;
            case EActionType.Camera_MoveToTarget when Target.IsAlive():
                Move(rig, () => Target.Position + offset);
                break;
            case EActionType.Camera_MoveToTarget:
                rig.Position = Vector3.Zero;
                break;
            // Without this guard, the minimum of two swings would shake even at a duration of 0.
            case EActionType.Camera_Shake when Duration > 0:
                StartCoroutine(Co_Shake(rig));
                break;
        }
    }

    /// <summary>
    /// The end is a function so that it is read again at each step, which lets the rig home in on a
    /// moving target.
    /// </summary>
    private void Move(Entity rig, Func<Vector3> end)
    {
        var begin = rig.Position;
        StartCoroutine(Tween.Over(Duration, t => rig.Position = Maths.Lerp(begin, end(), t)));
    }

    private IEnumerable<Wait> Co_Shake(Entity rig)
    {
        var (origin, yaw) = (rig.Position, Rng.Range(0f, 360f));
        // A duration of 1 second gives 1 / 0.03 = 33 swings; very short ones still get two.
        for (var swings = Math.Max(2, (int)(Duration / ShakeStep)); swings > 0; swings--)
        {
            // Measured from the origin, not from the last swing, so displacements do not add up
            // beyond Power.
            rig.Position = origin + Vector3.FromYaw(yaw) * Rng.Range(Power / 2, Power);
            // Within 20 degrees of the opposite side, so that the rig swings back and forth.
            yaw += Rng.Range(160f, 200f);
            yield return Wait.Seconds(ShakeStep);
        }
        rig.Position = origin;
    }
}

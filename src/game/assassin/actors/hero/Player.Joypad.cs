namespace Duskmere.Assassin.PlayerInfo;

public sealed partial class Player
{
    private const float ProbeHeight = 0.045f;
    private const float ProbeLength = 0.35f;

    private bool _controllingFromJoypad;
    private float _joypadControlFactor;

    /// <summary>The stick steers the hero, and the pointer does not.</summary>
    public bool UseJoypad { get; set; }

    /// <summary>Whether the stick is held.</summary>
    public void SetControlFromJoypad(bool control)
    {
        if (State is MainState.Sleep or MainState.Die || control == _controllingFromJoypad)
            return;
        _controllingFromJoypad = control;
        ChangeMainState(control ? MainState.Move : MainState.Idle);
        CheckAutoRotateToThreatAtCorner();
    }

    /// <summary>The stick's yaw in degrees.</summary>
    public void SetControlFactorFromJoypad(float factor) => _joypadControlFactor = factor;

    /// <summary>A probe's hit blocks unless the ground is the topmost surface there.</summary>
    private static bool CheckAdditional(RayHit hit)
    {
        // A little way in: a ray down the very face of a wall might pass it by.
        var above = hit.Point - hit.Normal * 0.01f + Vector3.Up * 35;
        return !Physics.Raycast(new(above, Vector3.Down), 50, LAYER_OBSTACLE | LAYER_GROUND, out var top)
            || !LAYER_GROUND.Contains(top.Collider.Entity.Layer);
    }

    private IEnumerable<Wait> CoroutineMove_Joypad()
    {
        SetAnim_Move(true);
        while (State == MainState.Move)
        {
            RefreshMoveSpeed();
            Entity.Rotation = Maths.Lerp(
                Entity.Rotation,
                Quaternion.Euler(0, _joypadControlFactor, 0),
                Agent.RotateSpeed * Time.Delta
            );
            var step = Vector3.FromYaw(_joypadControlFactor) * Agent.MoveSpeed * Time.Delta;
            Slide(Vector3.Right, step.X);
            Slide(Vector3.Forward, step.Z);
            CheckAttack(checkSpecial: true, forceSpecial: false);
            yield return Wait.Frame;
        }
    }

    /// <summary>One axis at a time, and probing the whole step, so that neither a corner nor a long frame lets him through.</summary>
    private void Slide(Vector3 axis, float step)
    {
        var (direction, length) = (axis * MathF.Sign(step), MathF.Abs(step));
        var probe = new Ray(Entity.Position with { Y = ProbeHeight }, direction);
        if (
            length > 0
            && Physics.Raycast(probe, ProbeLength + length, LAYER_OBSTACLE | LAYER_ENEMY, out var hit)
            && CheckAdditional(hit)
        )
            length = MathF.Max(0, hit.Distance - ProbeLength);
        Entity.Position += direction * length;
    }
}

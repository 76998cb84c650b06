/*
 * Turns a held pointer into the runner's sideways movement, lets the camera follow, and passes
 * time scale changes on to the animations. UpdateTouch anchors a drag when the pointer goes down,
 * and MoveX places the runner relative to that anchor, so the runner does not jump to the pointer.
 */
namespace Duskmere.Minigame.HitAndRun;

public sealed partial class BattleManager
{
    private const float Cam_FollowSpeed = 20;
    private const float Cam_MoveRatePerPlayerMovement = 0.4f;
    private const float skillCameraWorkDurationTime = 1.5f;

    private bool isDragging;
    private float dragStartPosX_Mouse;
    private float dragStartPosX_Player;

    public void DoCameraWork_Skill()
    {
        camAni.Play("skill");
        player.Entity.SetX(0);
        player.animator?.Play("Run", 0.3f);
        CallAfter(skillCameraWorkDurationTime, player.DoSkill_Strong);
    }

    private void UpdateTouch()
    {
        if (Input.PointerHeld && !isDragging)
            (dragStartPosX_Mouse, dragStartPosX_Player) = (Input.PointerPosition.X, player.Entity.Position.X);
        // Updated only after the check above, which needs the previous value to tell a new press
        // from a held one.
        isDragging = Input.PointerHeld;
        if (isDragging)
            MoveX(Input.PointerPosition.X);
    }

    private void MoveX(float touchX)
    {
        var limit = data_StageConfig.Player_MoveMaxX;
        var dragged = (touchX - dragStartPosX_Mouse) / Screen.Width;
        // With a limit of 3 and a multiplier of 1, dragging across half the screen moves the
        // runner by 2 * 3 * 0.5 = 3, from the centre to the edge.
        var x = dragStartPosX_Player + 2 * limit * dragged * data_StageConfig.Player_MoveSpeedMultX;
        if (MathF.Abs(x) > limit)
        {
            // Anchored anew at the edge, so that moving back answers at once.
            x = MathF.CopySign(limit, x);
            (dragStartPosX_Mouse, dragStartPosX_Player) = (touchX, x);
        }
        player.Entity.SetX(x);
    }

    /// <summary>
    /// Closes a share of the gap each frame, about a third at 60 frames a second, towards 0.4 of
    /// the runner's offset, so the camera swings less than the runner.
    /// </summary>
    private void UpdateCameraPos() =>
        cameraContainer.SetX(
            Maths.Lerp(
                cameraContainer.Position.X,
                player.Entity.Position.X * Cam_MoveRatePerPlayerMovement,
                Cam_FollowSpeed * Time.Delta
            )
        );

    private void UpdateAllAnimSpeed(float timeScale)
    {
        player.animator?.Speed = timeScale;
        foreach (var enemy in enemyLayer.GetAllBelow<Enemy>())
            enemy.animator?.Speed = timeScale;
    }
}

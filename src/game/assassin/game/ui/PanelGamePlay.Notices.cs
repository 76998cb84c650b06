/*
 * Turns the two targets given to SetNotiTarget into a hint, checked anew in each frame. Up shows
 * the gate notice while the goal is at least 10 units further along Z than the hero. Goal puts an
 * arrow at the panel's edge while the goal is out of sight, using the _canvasFactor that Init
 * works out.
 */
namespace Duskmere.Assassin.UI;

// The pointers to a gate or a goal that is out of sight.
public sealed partial class PanelGamePlay
{
    private const float FarGateDistance = 10;

    private static readonly Vector2 ArrowInset = new(30, 10);

    internal Entity _levelGateNoti = null!;
    internal LayoutBox _goalNoti = null!;
    internal Entity _goalNotiIcon = null!;

    /// <summary>How far down from the top the counters and the clock would hide a goal.</summary>
    internal float _coveredHeight;

    private NotiType _notiType;
    private Camera? _targetCam;
    private Entity? _notiStartTarget;
    private Entity? _notiEndTarget;

    public enum NotiType
    {
        None,
        Up,
        Goal,
    }

    public void SetNotiTarget(NotiType notiType, Entity? startTarget, Entity? endTarget, Camera? cam) =>
        (_notiType, _notiStartTarget, _notiEndTarget, _targetCam) = (
            notiType,
            startTarget,
            endTarget,
            cam ?? Camera.Main
        );

    protected override void OnFrame()
    {
        if (!_notiStartTarget.IsAlive() || !_notiEndTarget.IsAlive())
            return;
        var (hero, goal) = (_notiStartTarget.Position, _notiEndTarget.Position);
        if (_notiType == NotiType.Up)
            _levelGateNoti.Active = goal.Z - hero.Z >= FarGateDistance;
        else if (_notiType == NotiType.Goal && _targetCam.IsAlive())
            PointAtGoal(
                _targetCam.WorldToScreen(hero).XY() * _canvasFactor,
                _targetCam.WorldToScreen(goal).XY() * _canvasFactor
            );
    }

    private void PointAtGoal(Vector2 hero, Vector2 goal)
    {
        var (min, max) = (ArrowInset, Entity.Box.Rect.Size - ArrowInset);
        // The top margin grows by the covered height. On a 400 by 800 panel with 100 covered, a
        // goal is in sight between 30 and 370 across and between 10 and 690 up.
        var isInSight =
            Vector2.GreaterThanAll(goal, min) && Vector2.LessThanAll(goal, max - new Vector2(0, _coveredHeight));
        _goalNoti.Entity.Active = !isInSight;
        if (isInSight)
            return;
        _goalNoti.AnchoredPosition = Vector2.Clamp(goal, min, max);
        // X goes first, so the angle counts from straight up: a goal above the hero gives 0, and
        // one to the right gives 90, applied as -90.
        _goalNoti.Entity.LocalEuler = new(0, 0, -MathF.Atan2(goal.X - hero.X, goal.Y - hero.Y) * Maths.RadToDeg);
        // Takes the panel's rotation, so the icon stays upright however the arrow turns.
        _goalNotiIcon.Rotation = Entity.Rotation;
    }
}

/*
 * Each late frame with UseCamPoint set, MoveCamPoint asks Calc_CamPoint for a point, slides
 * CamPoint towards it and has the player tracker follow CamPoint. Calc_CamPoint starts from the
 * hero and leans towards the target that Nearest finds and Settle steadies. The run data holds the
 * last target and the time it was chosen, and Settle writes both.
 */
using Duskmere.Assassin.Level;
using Orvane.Util;

namespace Duskmere.Assassin;

// The camera looks between the hero and the nearest thing left to do, so that both stay in view.
public sealed partial class GameManager
{
    public const float CHANGE_TRACKING_TARGET_INTERVAL = 1;

    private const float TargetPull = 0.4f;

    /// <summary>With no target left, it hands the camera over to the hero and answers false.</summary>
    public static bool Calc_CamPoint(bool recordChangeTargetAt, out Vector3 targetPoint)
    {
        targetPoint = Vector3.Zero;
        if (_Fields is not { } fields)
            return false;
        // An override replaces the search altogether. Once its target is gone the answer is false
        // and the point is zero, so callers must check the answer before using the point.
        if (fields.UseOverrideCamPoint)
        {
            targetPoint = fields.OverrideCamPointTarget.IfAlive()?.Position ?? Vector3.Zero;
            return fields.OverrideCamPointTarget.IsAlive();
        }
        if (fields.RuntimeData is not { } run || PlayLevel is not { } stage)
            return false;

        var hero = targetPoint = fields.Player.Entity.Position;
        var target =
            stage.Condition == LevelClearCondition.Rescue_All
                ? Nearest(stage.RescueTargetList, hero)
                : Nearest(stage.EnemyList, hero);
        if (target is null)
        {
            // Clearing the flag stops OnLateFrame from calling MoveCamPoint, so the camera stays
            // on the hero until the flag is set again.
            run.UseCamPoint = false;
            fields.PlayerTracker.SetTarget(fields.Player.Entity, false);
            return false;
        }
        if (recordChangeTargetAt)
            target = Settle(run, target);
        // Y has no limit. On X, a target 10 away pulls by 4, which a limit of 3 cuts to 3.
        var reach = new Vector3(fields.CamLimitDeltaX, float.MaxValue, fields.CamLimitDeltaZ);
        targetPoint += Vector3.Clamp((target.Entity.Position - hero) * TargetPull, -reach, reach);
        return true;
    }

    private static Character? Nearest(IReadOnlyList<Character?> candidates, Vector3 point)
    {
        Character? nearest = null;
        var least = float.MaxValue;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].IfAlive() is not { IsDie: false } candidate)
                continue;
            var distance = MathUtil.SqrDistance(point, candidate.Entity.Position);
            // Squared distances are enough for comparing. On a tie, the earlier candidate in the
            // list stays.
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    /// <summary>Holds on to a living target for a moment, so that two equally near ones do not shake the view.</summary>
    private static Character Settle(RunTimeData run, Character nearest)
    {
        // The stored time is left alone here, so it marks the last change of target and not the
        // last frame that confirmed it.
        if (nearest == run.LastTrackingTarget)
            return nearest;
        var isRecent = Time.Now - run.ChangeLastTrackingTargetAt < CHANGE_TRACKING_TARGET_INTERVAL;
        if (isRecent && run.LastTrackingTarget.IfAlive() is { IsDie: false } last)
            return last;
        (run.LastTrackingTarget, run.ChangeLastTrackingTargetAt) = (nearest, Time.Now);
        return nearest;
    }

    private void MoveCamPoint(RunTimeData run)
    {
        if (!Calc_CamPoint(true, out var point))
            return;
        var speed = _fields.CamCurve.Evaluate(run.ChangeLastTrackingTargetAt - Time.Now) * run.TrackingSpeedFactor;
        _fields.CamPoint.Position = Maths.MoveTowards(_fields.CamPoint.Position, point, speed * Time.Delta);
        _fields.PlayerTracker.SetTarget(_fields.CamPoint, false);
    }
}

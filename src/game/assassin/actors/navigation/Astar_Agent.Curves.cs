/*
 * Rounds off the corners of a planned path with a Bezier curve and samples it into points for the
 * agent to walk. CalculatePath decides whether to curve at all, FitCurve lays one segment per path
 * point starting from the entity's position, and HandleBefore shapes the approach to each corner.
 */
using System.Diagnostics.CodeAnalysis;

namespace Duskmere.Common.Astar;

public sealed partial class Astar_Agent
{
    public enum CurveType
    {
        None,
        Beizer,
    }

    internal CurveType _curveType;

    /// <summary>1 passes each corner still on the old heading; 0.5 on the mean of the old and the new.</summary>
    internal float _curveAngleFactor = 1;
    /// <summary>
    /// In degrees; 180 limits nothing, as no turn between two headings is larger.
    /// </summary>
    internal float _curveAngleLimit = 180;
    internal float _curveDistFactor = 1;
    /// <summary>
    /// Caps the handle's reach before _curveDistFactor scales it: a step of 4 gives 1.5, a step of
    /// 1 gives 1.
    /// </summary>
    internal float _curveDistLimit = 1.5f;

    /// <summary>Samples per unit of length.</summary>
    internal int _curveDetailFactor = 3;

    /// <summary>Turns a forward path into the reversed form that the agent walks. The given list may be reused.</summary>
    [return: NotNullIfNotNull(nameof(path))]
    public List<Vector3>? CalculatePath(CurveType curveType, List<Vector3>? path)
    {
        if (curveType == CurveType.None || path is not { Count: > 1 })
        {
            // Reverses the caller's own list and returns it; the walk removes points from the end.
            path?.Reverse();
            return path;
        }
        var (curve, length) = FitCurve(path);
        // At least one sample, or a path of no length would divide by zero below. A length of 4 at
        // detail 3 gives 12 samples, so 13 points.
        var samples = Math.Max(1, Maths.RoundToInt(length * _curveDetailFactor));
        var points = new List<Vector3>(samples + 1);
        // Runs from 1 down to 0, so the destination comes first and the start last.
        for (var i = 0; i <= samples; i++)
            points.Add(curve.GetPoint(1 - (float)i / samples));
        return points;
    }

    /// <summary>
    /// The length is that of the straight steps, which is enough to choose the number of samples.
    /// </summary>
    private (BezierData Curve, float Length) FitCurve(List<Vector3> path)
    {
        var start = Entity.Position;
        var curve = new BezierData(
            start,
            start,
            path[0],
            path[0],
            BezierControlPointMode.Mirrored,
            BezierControlPointMode.Mirrored
        );
        var before = path[0] - start;
        var length = before.Length();
        for (var i = 1; i < path.Count; i++)
        {
            var (joint, after) = (path[i - 1], path[i] - path[i - 1]);
            // Taken before AddCurve appends its points: with four control points this is 2, the
            // handle just before the joint.
            var handleIndex = curve.ControlPointCount - 2;
            curve.AddCurve(joint, path[i], path[i]);
            // On a straight stretch the handle stays on the joint itself.
            if (!Maths.Approximately(before.Yaw(), after.Yaw()))
                curve.SetControlPoint(handleIndex, joint + HandleBefore(before, after));
            length += after.Length();
            before = after;
        }
        return (curve, length);
    }

    /// <summary>
    /// Turns the new heading around to point back from the corner. For headings 0 then 90 at factor
    /// 1, 180 - 90 added to 90 gives 180, straight back along the old step; at factor 0.5 it gives
    /// 225, the reverse of 45.
    /// </summary>
    private Vector3 HandleBefore(Vector3 before, Vector3 after)
    {
        var turn = Maths.Clamp(Maths.DeltaAngle(before.Yaw(), after.Yaw()), -_curveAngleLimit, _curveAngleLimit);
        var reach = MathF.Min(before.Length(), _curveDistLimit) * _curveDistFactor;
        return Quaternion.Euler(0, 180 - turn * _curveAngleFactor, 0) * after.Normalized() * reach;
    }
}

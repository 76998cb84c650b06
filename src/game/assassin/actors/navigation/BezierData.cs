/*
 * Holds an editable chain of cubic curves and evaluates points along it. Neighbouring curves share
 * a joint, so n curves have 3n + 1 points and n + 1 modes, one mode per joint. Edits to points,
 * modes or length end in EnforceMode, which adjusts one handle to suit the other. While Loop is
 * on, the first and last joints act as one, with equal positions and modes.
 */
namespace Duskmere.Common.Astar;

/// <summary>How the two handles of a joint are tied to each other.</summary>
public enum BezierControlPointMode
{
    Free,
    Aligned,
    Mirrored,
}

/// <summary>A chain of cubic curves. Every third control point is a joint; those beside it are its handles.</summary>
public sealed class BezierData(
    Vector3 p0,
    Vector3 p1,
    Vector3 p2,
    Vector3 p3,
    BezierControlPointMode mode1,
    BezierControlPointMode mode2
)
{
    private readonly List<Vector3> points = [p0, p1, p2, p3];
    private readonly List<BezierControlPointMode> modes = [mode1, mode2];

    public int ControlPointCount => points.Count;
    public int CurveCount => (points.Count - 1) / 3;

    public bool Loop
    {
        get;
        set
        {
            // Stored before the call below, because SetControlPoint reads Loop to decide whether
            // to wrap around the ends.
            field = value;
            if (!value || points.Count == 0)
                return;
            modes[^1] = modes[0];
            SetControlPoint(points.Count - 1, points[0]);
        }
    }

    public void Reset()
    {
        points.Clear();
        modes.Clear();
        Loop = false;
    }

    public Vector3 GetControlPoint(int index) => points.ElementAtOrDefault(index);

    /// <summary>Moving a joint takes its handles along.</summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        if (index < 0 || index >= points.Count)
            return;
        if (index % 3 == 0)
        {
            var delta = point - points[index];
            if (Loop || index > 0)
                points[HandleBefore(index)] += delta;
            if (Loop || index + 1 < points.Count)
                points[HandleAfter(index)] += delta;
            if (Loop && (index == 0 || index == points.Count - 1))
                points[0] = points[^1] = point;
        }
        points[index] = point;
        EnforceMode(index);
    }

    /// <summary>
    /// An index past the last joint's handles yields Free, the enum's default.
    /// </summary>
    public BezierControlPointMode GetControlPointMode(int index) =>
        modes.ElementAtOrDefault(ControlPointIndexToModeIndex(index));

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        var joint = ControlPointIndexToModeIndex(index);
        if (joint < 0 || joint >= modes.Count)
            return;
        modes[joint] = mode;
        if (Loop && IsEnd(joint))
            modes[0] = modes[^1] = mode;
        EnforceMode(index);
    }

    /// <summary>Each curve gets an equal share of 0 to 1, whatever its length.</summary>
    public Vector3 GetPoint(float t)
    {
        var along = Maths.Clamp01(t) * CurveCount;
        // At t = 1 with two curves, along is 2; the cap picks curve 1 and leaves 1 as its local t,
        // which is the chain's end.
        var curve = Math.Min((int)along, CurveCount - 1);
        return Bezier.GetPoint(
            points[3 * curve],
            points[3 * curve + 1],
            points[3 * curve + 2],
            points[3 * curve + 3],
            along - curve
        );
    }

    public void AddCurve(Vector3 firstHandle, Vector3 secondHandle, Vector3 end)
    {
        points.AddRange(firstHandle, secondHandle, end);
        modes.Add(modes.LastOrDefault());
        // This is the former last point, now an inner joint: growing from 4 points to 7 gives
        // index 3. Its old handle leads, so the new first handle may be moved.
        EnforceMode(points.Count - 4);
        if (!Loop)
            return;
        // In a loop the given end is overwritten, since the chain must finish where it starts.
        points[^1] = points[0];
        modes[^1] = modes[0];
        EnforceMode(0);
    }

    /// <summary>
    /// A joint and its two handles share a mode: points 2, 3 and 4 all give 1.
    /// </summary>
    private static int ControlPointIndexToModeIndex(int index) => (index + 1) / 3;

    private bool IsEnd(int joint) => joint == 0 || joint == modes.Count - 1;

    /// <summary>
    /// The last point coincides with the first in a loop, so wrapping skips it: with 7 points, 5
    /// comes before 0 and 1 comes after 6.
    /// </summary>
    private int HandleBefore(int index) => index > 0 ? index - 1 : points.Count - 2;

    private int HandleAfter(int index) => index + 1 < points.Count ? index + 1 : 1;

    private void EnforceMode(int index)
    {
        var joint = ControlPointIndexToModeIndex(index);
        // The end joints of an open chain have only one handle, so there is nothing to match.
        if (modes[joint] == BezierControlPointMode.Free || (!Loop && IsEnd(joint)))
            return;
        var middle = 3 * joint;
        // The handle on the edited side leads and the opposite one follows; editing the joint
        // itself lets the handle before it lead.
        var (leading, following) =
            index <= middle ? (HandleBefore(middle), HandleAfter(middle)) : (HandleAfter(middle), HandleBefore(middle));
        var tangent = points[middle] - points[leading];
        // Aligned keeps the following handle's own length, while Mirrored copies the leading
        // one's. With the joint at 10, the leading handle at 8 and the following at 15, Aligned
        // gives 15 and Mirrored 12.
        if (modes[joint] == BezierControlPointMode.Aligned)
            tangent = tangent.Normalized() * Vector3.Distance(points[middle], points[following]);
        points[following] = points[middle] + tangent;
    }
}

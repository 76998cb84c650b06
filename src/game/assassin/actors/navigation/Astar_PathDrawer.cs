namespace Duskmere.Common.Astar;

/// <summary>Shows a path as a line on the ground with a marker at its end.</summary>
public sealed class Astar_PathDrawer : BehaviourBase
{
    internal LineRenderer? _lineRender;
    internal Entity? _destinationFX;
    internal float _yOffset = 0.0125f;

    private Vector3 Lift => Vector3.Up * _yOffset;

    /// <param name="startPoint">Where the line begins, before the path's own points.</param>
    /// <param name="path">Null or empty clears the drawing.</param>
    /// <param name="reverse">The path is given from its end back to its start.</param>
    public void Draw(Vector3 startPoint, List<Vector3>? path, bool reverse)
    {
        if (path is null or [])
        {
            Clear();
            return;
        }
        DrawLine(startPoint, path, reverse);
        DrawDestination(startPoint, path, reverse);
    }

    public void Clear()
    {
        ClearLine();
        ClearDestination();
    }

    private void ClearLine() => _lineRender?.Points.Clear();

    private void ClearDestination() => _destinationFX?.Active = false;

    private void DrawLine(Vector3 startPoint, List<Vector3> path, bool reverse)
    {
        if (_lineRender?.Points is not { } points)
            return;
        points.Clear();
        points.Add(startPoint + Lift);
        for (var i = 0; i < path.Count; i++)
            points.Add(path[reverse ? ^(i + 1) : i] + Lift);
    }

    private void DrawDestination(Vector3 startPoint, List<Vector3> path, bool reverse)
    {
        var end = reverse ? path[0] : path[^1];
        var previous =
            path.Count == 1 ? startPoint
            : reverse ? path[1]
            : path[^2];
        _destinationFX?.SetPose(end + Lift, Quaternion.Euler(0, (end - previous).Yaw(), 0));
        _destinationFX?.Active = true;
    }
}

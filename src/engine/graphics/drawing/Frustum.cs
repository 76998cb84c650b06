namespace Duskmere.Engine;

/// <summary>The volume that a view takes in.</summary>
internal readonly struct Frustum(in Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(worldToClip);

    /// <summary>May also be true for a box that lies just off a corner.</summary>
    public bool Touches(Bounds bounds)
    {
        var (centre, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(_columns.W + _columns[axis]) || IsBehind(_columns.W - _columns[axis]))
                return false;
        }
        return true;

        bool IsBehind(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0;
    }
}

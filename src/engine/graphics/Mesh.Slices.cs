using System.Runtime.CompilerServices;

namespace Duskmere.Engine;

public sealed partial class Mesh
{
    private const int SliceCount = 24;

    private (int Start, int End, Bounds Bounds)[] _slices = [];

    /// <summary>
    /// Reorders the triangles into slices along x, so that a wide, opaque mesh is drawn only from the first slice in
    /// view to the last, still in one call. It lasts until the mesh next changes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SliceAlongX()
    {
        var (left, slicesPerUnit) = (Bounds.Min.X, SliceCount / (Bounds.Size.X + 0.01f));
        var (indices, bounds) = (new List<int>?[SliceCount], new Bounds?[SliceCount]);
        for (var i = 0; i < Triangles.Count; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var box = Bounds.Of([Vertices[a], Vertices[b], Vertices[c]]);
            var slice = Math.Clamp((int)((box.Center.X - left) * slicesPerUnit), 0, SliceCount - 1);
            (indices[slice] ??= []).AddRange(a, b, c);
            bounds[slice] = bounds[slice]?.Union(box) ?? box;
        }

        List<(int, int, Bounds)> slices = [];
        Triangles.Clear();
        for (var slice = 0; slice < SliceCount; slice++)
        {
            if (indices[slice] is not { } run)
                continue;
            slices.Add((Triangles.Count, Triangles.Count + run.Count, bounds[slice]!.Value));
            Triangles.AddRange(run);
        }
        MarkChanged();
        _slices = [.. slices];
    }

    /// <summary>The stretch of <see cref="Triangles"/> that may be in view; null when none is.</summary>
    /// <param name="lightDirection">When given, a slice also counts if only its shadow is in view.</param>
    internal Range? StretchIn(in Frustum view, in Matrix4x4 pose, Vector3? lightDirection = null)
    {
        if (_slices.Length == 0)
            return Range.All;
        Range? stretch = null;
        foreach (var (start, end, bounds) in _slices)
        {
            var box = bounds.Transformed(pose);
            if (view.Touches(lightDirection is { } light ? ShadowFit.WithShadow(box, light) : box))
                stretch = (stretch?.Start ?? start)..end;
        }
        return stretch;
    }
}

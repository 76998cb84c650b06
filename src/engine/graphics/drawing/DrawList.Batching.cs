/*
 * Saves draw calls by merging neighbours in a sorted list. Batch sorts the items so that equal
 * meshes and materials meet, cuts the list into runs that can share a call, and puts what Fold
 * makes of each run back into the same list.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duskmere.Engine;

public sealed partial class DrawList
{
    /// <summary>Folds items that differ only in their pose into one, whose poses are copied to lie side by side.</summary>
    private void Batch(List<DrawItem> list)
    {
        list.Sort(static (a, b) => BatchKey(a).CompareTo(BatchKey(b)));
        var items = CollectionsMarshal.AsSpan(list);
        var kept = 0;
        for (int start = 0, end; start < items.Length; start = end)
        {
            end = start + 1;
            while (end < items.Length && end - start < RigRenderer.MaxBones && CanShareCall(items[start], items[end]))
                end++;
            // kept never passes start, so no unread item is overwritten.
            items[kept++] = end - start == 1 ? items[start] : Fold(items[start..end]);
        }
        CollectionsMarshal.SetCount(list, kept);
    }

    private DrawItem Fold(ReadOnlySpan<DrawItem> run)
    {
        // With 10 poses stored, a run of 3 gets FirstPose 10 and fills 10 to 12.
        var folded = run[0] with { FirstPose = _poses.Count, PoseCount = run.Length };
        foreach (ref readonly var item in run)
        {
            _poses.Add(_poses[item.FirstPose]);
            // One item without a box leaves the whole run without one.
            folded.Bounds = folded.Bounds is { } bounds && item.Bounds is { } more ? bounds.Union(more) : null;
        }
        return folded;
    }

    private static (int, int, int, int) BatchKey(in DrawItem item) =>
        (
            item.Mesh.Triangles.Count,
            RuntimeHelpers.GetHashCode(item.Mesh),
            RuntimeHelpers.GetHashCode(item.Material),
            item.FirstPose
        );

    /// <summary>
    /// Hash codes can collide, so the real values are compared here. A rig is refused because its
    /// poses are bones, not copies.
    /// </summary>
    private static bool CanShareCall(in DrawItem a, in DrawItem b) =>
        !a.IsRig
        && a.Stretch.Equals(b.Stretch)
        && (a.Mesh, a.Material, a.Tint, a.Flash) == (b.Mesh, b.Material, b.Tint, b.Flash)
        && (a.ReceivesShadows, a.IsMirrored) == (b.ReceivesShadows, b.IsMirrored);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duskmere.Engine;

public sealed partial class Mesh
{
    /// <summary>One mesh out of many, each moved by its matrix.</summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Pose)> parts)
    {
        var merged = new Mesh();
        foreach (var (mesh, pose) in parts)
            merged.Append(mesh, pose);
        return merged;
    }

    /// <summary>Adds a moved copy of another mesh. A mirroring matrix leaves its faces turned outwards.</summary>
    public void Append(Mesh other, in Matrix4x4 pose) => Append(other, new ReadOnlySpan<Matrix4x4>(in pose));

    /// <summary>Adds a copy of a rig's mesh, each vertex moved by the matrix of its bone. Bones are not carried over.</summary>
    /// <remarks>Optimised from the first call: all models are built with it before the runtime would get round to that.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Append(Mesh other, ReadOnlySpan<Matrix4x4> bones)
    {
        var (first, added) = (Vertices.Count, other.Vertices.Count);
        AppendAttribute(Normals, other.Normals, first, added, Vector3.Up);
        AppendAttribute(Colors, other.Colors, first, added, Color.White);
        AppendAttribute(Uvs, other.Uvs, first, added, Vector2.Zero);
        AppendAttribute(Glows, other.Glows, first, added, 0);
        Vertices.EnsureCapacity(first + added);
        Triangles.EnsureCapacity(Triangles.Count + other.Triangles.Count);
        for (var i = 0; i < added; i++)
        {
            ref readonly var pose = ref bones[bones.Length > 1 && other.Bones.Count > 0 ? other.Bones[i] : 0];
            Vertices.Add(Vector3.Transform(other.Vertices[i], pose));
            if (other.Normals.Count > 0)
                Normals[first + i] = TransformNormal(other.Normals[i], pose);
        }
        var flip = bones[0].GetDeterminant() < 0 ? 1 : 0;
        var indices = other.Triangles;
        for (var i = 0; i < indices.Count; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1 + flip], first + indices[i + 2 - flip]);
        MarkChanged();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AddTriangle(int a, int b, int c)
    {
        Triangles.Add(a);
        Triangles.Add(b);
        Triangles.Add(c);
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        CollectionsMarshal.SetCount(Normals, Vertices.Count);
        var normals = CollectionsMarshal.AsSpan(Normals);
        normals.Clear();
        for (var i = 0; i < Triangles.Count; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        foreach (ref var normal in normals)
            normal = Unit(normal);
        MarkChanged();
    }

    /// <summary>Uses the cofactors, which stay square to the surface under uneven scale.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 TransformNormal(Vector3 normal, in Matrix4x4 pose)
    {
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        var across = Vector3.Cross(y, z);
        var turned = across * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
        return Unit(Vector3.Dot(x, across) < 0 ? -turned : turned);
    }

    // Areas and cofactors of small parts fall below the length that Normalized() counts as zero.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Unit(Vector3 v) => v.Length() is > 0 and var length ? v / length : Vector3.Up;

    private static void AppendAttribute<T>(List<T> own, List<T> other, int first, int added, T blank)
    {
        if (own.Count == 0 && other.Count == 0)
            return;
        while (own.Count < first)
            own.Add(blank);
        own.AddRange(other);
        while (own.Count < first + added)
            own.Add(blank);
    }
}

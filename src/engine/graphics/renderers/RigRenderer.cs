using System.Runtime.CompilerServices;

namespace Duskmere.Engine;

/// <summary>
/// Draws a figure of rigid parts in one call. Each vertex lies in the local space of the bone that
/// <see cref="Mesh.Bones"/> names and follows that entity. Switching a bone off hides its parts.
/// </summary>
public sealed class RigRenderer() : Renderer
{
    public const int MaxBones = 32;

    private static readonly ConditionalWeakTable<Mesh, Bounds[]> PartBounds = [];

    public RigRenderer(Mesh mesh, Material material, params Entity[] bones)
        : this()
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        (Mesh, Material, Bones) = (mesh, material, bones);
    }

    /// <summary>Not to be edited once it has been drawn.</summary>
    public Mesh Mesh { get; set; } = null!;

    public Entity[] Bones { get; set; } = [];

    public override Bounds Bounds => BoundsIn(Pose(stackalloc Matrix4x4[Bones.Length]));

    public override void FreezeInto(Mesh target) => target.Append(Mesh, Pose(stackalloc Matrix4x4[Bones.Length]));

    internal override void Submit(DrawList list)
    {
        var pose = Pose(stackalloc Matrix4x4[Bones.Length]);
        list.Add(this, Mesh, BoundsIn(pose), pose);
    }

    private Span<Matrix4x4> Pose(Span<Matrix4x4> pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            var bone = Bones[i];
            var isShown = bone.IsAlive() && (Entity.IsActiveInScene ? bone.IsActiveInScene : bone.Active);
            pose[i] = isShown ? bone.WorldMatrix : Matrix4x4.Pose(Entity.Position, Quaternion.Identity, Vector3.Zero);
        }
        return pose;
    }

    private Bounds BoundsIn(ReadOnlySpan<Matrix4x4> pose)
    {
        var parts = PartBounds.GetValue(Mesh, MeasureParts);
        var bounds = parts[0].Transformed(pose[0]);
        for (var i = 1; i < parts.Length; i++)
            bounds = bounds.Union(parts[i].Transformed(pose[i]));
        return bounds;
    }

    private static Bounds[] MeasureParts(Mesh mesh)
    {
        if (mesh.Bones.Count == 0)
            return [mesh.Bounds];
        var parts = new Bounds[mesh.Bones.Max() + 1];
        for (var i = 0; i < mesh.Vertices.Count; i++)
            parts[mesh.Bones[i]] = parts[mesh.Bones[i]].Union(new(mesh.Vertices[i], mesh.Vertices[i]));
        return parts;
    }
}

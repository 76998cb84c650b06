namespace Duskmere.Engine;

/// <summary>Draws a mesh at its entity. Opaque renderers that share mesh, material and tint share a draw call.</summary>
public sealed class MeshRenderer() : Renderer
{
    public MeshRenderer(Mesh? mesh, Material material)
        : this() => (Mesh, Material) = (mesh, material);

    public Mesh? Mesh { get; set; }

    /// <summary>A billboard: drawn turned like the camera, whatever the entity's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Entity.WorldMatrix);

    public override void FreezeInto(Mesh target)
    {
        if (Mesh is not null)
            target.Append(Mesh, Entity.WorldMatrix);
    }

    internal override void Submit(DrawList list)
    {
        if (Mesh is null)
            return;
        var pose = FacesCamera
            ? Matrix4x4.Pose(Entity.Position, list.View.Rotation, Entity.WorldScale)
            : Entity.WorldMatrix;
        list.Add(this, Mesh, Mesh.Bounds.Transformed(pose), [pose]);
    }
}

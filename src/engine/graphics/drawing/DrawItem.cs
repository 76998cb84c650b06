namespace Duskmere.Engine;

/// <summary>One draw call: a mesh, its paint, and its matrices in <see cref="DrawList.Poses"/>.</summary>
public record struct DrawItem(Mesh Mesh, Material Material, Color Tint, Color Flash, bool ReceivesShadows)
{
    public int FirstPose { get; internal set; }

    /// <summary>The bones of a rig; for any other mesh, the number of copies to draw.</summary>
    public int PoseCount { get; internal set; }

    /// <summary>Its matrices turn it inside out, so that the other side of its triangles is the front.</summary>
    public bool IsMirrored { get; internal set; }

    /// <summary>The part of the mesh's triangle list to draw.</summary>
    public Range Stretch { get; internal set; } = Range.All;

    public readonly bool IsRig => Mesh.Bones.Count > 0;

    /// <summary>A box that holds every posed vertex, in the space of the view; null where none is known.</summary>
    public Bounds? Bounds { get; internal set; }

    internal int Order { get; set; }
    internal float Depth { get; set; }

    /// <summary>What casts no shadow is mostly floor or water, with everything else standing in front of it.</summary>
    internal bool IsBackdrop { get; set; }
}

public readonly record struct PointLight(Vector3 Position, float Range, Vector3 Radiance);

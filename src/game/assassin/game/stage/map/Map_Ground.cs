using Duskmere.Common;

namespace Duskmere.Map;

/// <summary>A unit quad that is laid flat under the whole map, with its texture repeated to suit.</summary>
public sealed class Map_Ground : BehaviourBase
{
    public Material? OriginalMat;

    /// <summary>Texture repeats per tile.</summary>
    public float TilingRatio = 0.1f;

    /// <summary>When left empty, the first one on or below the plane.</summary>
    public MeshRenderer? Render;

    public void Refresh(Vector3 worldPoint, int scaleX, int scaleZ)
    {
        Map_Water.LayFlat(Entity, worldPoint, scaleX, scaleZ);
        Render ??= Entity.GetBelow<MeshRenderer>();
        if (OriginalMat is null || Render is null)
            return;
        Render.Material = OriginalMat.Copy();
        Render.Material.TextureScale = TilingRatio * new Vector2(scaleX, scaleZ);
    }
}

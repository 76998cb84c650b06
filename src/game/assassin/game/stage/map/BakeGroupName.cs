using Orvane.Util;

namespace Duskmere.Map;

/// <summary>
/// The name of a tile group under the deferred bake root: mesh index, layer, mesh collider flag, shadow-receiving flag
/// and shadow-casting mode joined by '_', the flags written 1 for on, as in "3_9_1_1_0". The dressing of a stage writes
/// it, and <see cref="Map_BakedInfo.CollectBakeInfos"/> reads it back.
/// </summary>
public readonly record struct BakeGroupName(
    int MeshIndex,
    int LayerIndex,
    bool UseMeshCollider,
    bool ReceiveShadow,
    ShadowMode CastShadowMode
)
{
    public override string ToString() =>
        FormattableString.Invariant(
            $"{MeshIndex}_{LayerIndex}_{Flag(UseMeshCollider)}_{Flag(ReceiveShadow)}_{(int)CastShadowMode}"
        );

    /// <summary>False unless the name has five parts. A part that is not a number reads as 0.</summary>
    public static bool TryParse(string name, out BakeGroupName group)
    {
        if (name.Split('_') is not [var index, var layer, var collides, var receives, var casts])
        {
            group = default;
            return false;
        }
        group = new(index.IntValue(), layer.IntValue(), collides == "1", receives == "1", (ShadowMode)casts.IntValue());
        return true;
    }

    private static char Flag(bool on) => on ? '1' : '0';
}

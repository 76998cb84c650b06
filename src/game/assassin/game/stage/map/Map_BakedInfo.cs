/*
 * Merges a stage's recorded tiles into few meshes and keeps the measures by which the grid is laid
 * out. CollectBakeInfos has to fill the two lists on the template before CoroutineBake can do
 * anything. The bake then handles tile groups first and roofs second; both go through BakeEach for
 * pacing and Combine for the merging. In each case the loose tiles are destroyed only after their
 * merged mesh exists.
 */
using Duskmere.Assassin;
using Duskmere.Common;

namespace Duskmere.Map;

/// <summary>
/// A stage's measures and its fixed geometry. The template holds loose tiles that share a few meshes; while the stage
/// is set up they are merged, one group to a frame, and each roof is put into a volume that fades it.
/// </summary>
public sealed partial class Map_BakedInfo : BehaviourBase
{
    public const string KEYWARD_ROOT_DEFERRED_BAKE_LAYER = "Root_DeferredBakeLayer";
    public const string KEYWARD_ROOT_SUB_MESH = "Root_SubMesh";
    public const string KEYWARD_ROOT_ROOF_LAYER = "Root_RoofLayer";
    public const string KEYWARD_BAKED_ROOF = "BakedRoof";
    public const string PATH_ROOF_BASE = "RoofBase";

    public int TileCountX;
    public int TileCountZ;
    public bool UseCenterX = true;
    public bool UseCenterZ = true;
    public float TileSize = 1;
    public Vector3 CenterPoint;
    public Map_Ground? Ground;
    public Map_Water? Water;
    public Map_LevelGate? LevelGate;

    /// <summary>
    /// Guards collecting and refreshing only; the bake itself runs either way.
    /// </summary>
    private bool _isFinal;
    private List<DeferredBakeInfo> _deferredBakeInfos = [];
    private List<RoofBakeInfo> _roofBakeInfos = [];

    public bool IsFinal => _isFinal;

    /// <summary>From now on, collecting and refreshing are refused.</summary>
    public void SetFinal() => _isFinal = true;

    public void UpdateInfo()
    {
        if (_isFinal)
            return;
        Ground?.Refresh(CenterPoint, TileCountX, TileCountZ);
        Water?.Refresh(CenterPoint, TileCountX, TileCountZ);
    }

    public IEnumerable<Wait> CoroutineBake()
    {
        yield return Wait.For(CoroutineBake_DeferredBakeTarget());
        yield return Wait.For(CoroutineBake_RoofTarget());
    }

    public static void BakeMeshes(DeferredBakeInfo info, Entity root)
    {
        // With nothing left to merge, the group is left as it is.
        if (Combine(info.MeshInfos, $"{Layers.NameOf(info.LayerIndex)}_{info.MeshIndex}") is not { } baked)
            return;
        (baked.Shadows, baked.ReceivesShadows) = (info.CastShadowMode, info.ReceiveShadow);
        // Comes before the collider is added, so drawing and collision share the mesh as sliced.
        baked.Mesh!.SliceAlongX();
        baked.Entity.Layer = info.LayerIndex;
        if (info.UseMeshCollider)
            baked.Entity.Add(new MeshCollider { Mesh = baked.Mesh });
        baked.Entity.SetParent(root);
        // Has to come last, as merging reads the meshes and poses of the live tiles.
        info.Root.Destroy();
    }

    public static void BakeRoofMeshs(RoofBakeInfo info, Entity root)
    {
        if (Combine(info.MeshInfos, $"{KEYWARD_BAKED_ROOF}_{info.Index:0}") is not { } baked)
            return;
        info.Root.Destroy();
        var parent = new Entity(baked.Entity.Name, baked.Entity);
        parent.SetParent(root);
        // If the resource cannot be loaded, the merged roof is still drawn, but no volume exists
        // to fade it.
        if (Resources.Load<InteriorSpace>(PATH_ROOF_BASE)?.Clone(parent) is not { } space)
            return;

        space.AddRoof(baked);
        baked.Entity.SetParent(space.Entity);
        // The centres derive from the tiles' world positions but are used as local ones, so they
        // match the roof only while the space has no offset, turn or scale of its own. The space
        // counts entries and exits, so a hero who crosses from one box into an overlapping one
        // stays inside.
        foreach (var (center, size) in info.BoxColliderInfos)
            space.Entity.Add(
                new BoxCollider
                {
                    Center = center,
                    Size = size,
                    IsTrigger = true,
                    ContactMask = space._playerMask,
                }
            );
    }

    /// <summary>The tiles' meshes with their world poses. All will be drawn with the first tile's material.</summary>
    public static (Mesh Mesh, Matrix4x4 Pose)[] GenerateCombineList(List<MeshInfo> meshInfos, out Material? sharedMat)
    {
        // Tiles destroyed since collecting are dropped here, so the material comes from the first
        // one that survives.
        var tiles = meshInfos.FindAll(info => info.Render.IsAlive());
        sharedMat = tiles.Count > 0 ? tiles[0].Render.Material : null;
        return [.. tiles.Select(info => (info.Filter, info.Render.Entity.WorldMatrix))];
    }

    private IEnumerable<Wait> CoroutineBake_DeferredBakeTarget() =>
        BakeEach(_deferredBakeInfos, KEYWARD_ROOT_SUB_MESH, BakeMeshes);

    private IEnumerable<Wait> CoroutineBake_RoofTarget() =>
        BakeEach(_roofBakeInfos, KEYWARD_ROOT_ROOF_LAYER, BakeRoofMeshs);

    private IEnumerable<Wait> BakeEach<T>(List<T> infos, string rootName, Action<T, Entity> bake)
    {
        foreach (var info in infos)
        {
            // Looked up for each group: the first one may spawn the root, and the following ones
            // find it again.
            bake(info, Entity.Find(rootName) ?? Entity.Spawn(rootName, Entity));
            yield return Wait.Frame;
        }
        // Emptied because the recorded tiles are used up; a second bake then finds nothing to do.
        infos.Clear();
    }

    private static MeshRenderer? Combine(List<MeshInfo> meshInfos, string name)
    {
        var parts = GenerateCombineList(meshInfos, out var material);
        // True when no tile is alive or the first living one has no material. Nothing has been
        // created by then, so callers can simply return.
        if (material is null)
            return null;
        // The tiles' world poses go into the merged mesh itself, which is why the new entity is
        // given no pose.
        var mesh = Mesh.Merge(parts);
        mesh.Name = name;
        return new Entity(name).Add(new MeshRenderer(mesh, material));
    }

    public readonly record struct MeshInfo(MeshRenderer Render, Mesh Filter);

    public readonly record struct BoxColliderInfo(Vector3 Center, Vector3 Size);

    public sealed record DeferredBakeInfo(
        Entity Root,
        int MeshIndex,
        int LayerIndex,
        bool UseMeshCollider,
        bool ReceiveShadow,
        ShadowMode CastShadowMode,
        List<MeshInfo> MeshInfos
    );

    public sealed record RoofBakeInfo(
        Entity Root,
        int Index,
        List<MeshInfo> MeshInfos,
        List<BoxColliderInfo> BoxColliderInfos
    );
}

/*
 * Creates, destroys and relayers entities. Every cloning path ends in the first Instantiate, which
 * clones, parents and then poses; the generic forms add the lookup of T on the clone.
 * LoadAndInstantiate only finds the template first, by resource path or through PrefabLoader by
 * key. Destroying and relayering do nothing for a null or dead target.
 */
namespace Orvane.Util;

/// <summary>
/// Clones templates. A clone always gets the given local pose, by default the identity, whatever its template's was.
/// What is missing is logged and answered with null.
/// </summary>
public static class ObjectUtil
{
    /// <summary>
    /// The scale and rotation are nullable because their default values would be a zero scale and
    /// an all-zero quaternion; a missing one becomes One or Identity.
    /// </summary>
    public static Entity? Instantiate(
        Entity? prefab,
        Entity? parent,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
    {
        if (!prefab.IsAlive())
        {
            Log.Error("[ObjectUtil.Instantiate] 프리팹을 찾을 수 없습니다.");
            return null;
        }
        var clone = prefab.Clone();
        if (!clone.IsAlive())
        {
            Log.Error("[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다.");
            return null;
        }
        // The parent is set first, so that the local pose written next is relative to it.
        clone.SetParent(parent, keepWorldPose: false);
        clone.LocalPosition = pos;
        clone.LocalScale = scale ?? Vector3.One;
        clone.LocalRotation = rot ?? Quaternion.Identity;
        return clone;
    }

    /// <summary>A clone that lacks the component stays in the scene.</summary>
    public static T? Instantiate<T>(
        Entity? prefab,
        Entity? parent,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component
    {
        var clone = Instantiate(prefab, parent, pos, scale, rot);
        var component = clone?.Get<T>();
        // The untyped Instantiate has already logged the cause, so a failed clone leaves two
        // messages; this one adds the type.
        if (clone is null)
            Log.Error($"[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다. type: {typeof(T).FullName}");
        else if (component is null)
            Log.Error($"[ObjectUtil.Instantiate] 해당 컴포넌트를 찾을 수 없습니다. type: {typeof(T).FullName}");
        return component;
    }

    /// <summary>
    /// A dead template is passed on as null, so that the untyped overload reports it.
    /// </summary>
    public static T? Instantiate<T>(
        T? prefab,
        Entity? parent,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component => Instantiate<T>(prefab.IfAlive()?.Entity, parent, pos, scale, rot);

    /// <summary>An unknown path gives null without a message.</summary>
    public static T? LoadAndInstantiate<T>(
        string path,
        Entity? parent,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component =>
        Resources.Load<Entity>(path) is { } prefab ? Instantiate<T>(prefab, parent, pos, scale, rot) : null;

    /// <summary>
    /// GetPrefab returns the component on the template, so the overload that takes a T clones its
    /// entity. A null ends here without a clone.
    /// </summary>
    public static T? LoadAndInstantiate<T>(
        int key,
        Entity? parent,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component =>
        PrefabLoader.Instance.GetPrefab<T>(key) is { } prefab ? Instantiate(prefab, parent, pos, scale, rot) : null;

    /// <summary>Destroys the component's whole entity.</summary>
    public static void SafeDestroy<T>(T? t)
        where T : Component => t.IfAlive()?.Entity?.Destroy();

    public static void ChangeLayerWithAllChilds(Entity? go, int layer)
    {
        foreach (var entity in go.IfAlive()?.SelfAndDescendants() ?? [])
            entity.Layer = layer;
    }
}

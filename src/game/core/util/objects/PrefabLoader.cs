/*
 * Loads templates from Resources on demand and remembers them per component type and id. A type's
 * path must be registered with AddResourcePathes before GetPrefab can load it; once loaded, a
 * template is answered from the cache without a look at the path. Users of Instance share both
 * dictionaries.
 */
using System.Globalization;

namespace Orvane.Util;

/// <summary>Templates by component type and id, each type with a resource path in which {0} stands for the id.</summary>
public sealed class PrefabLoader
{
    private readonly Dictionary<Type, Dictionary<int, Component>> _resourceSetSet = [];
    private readonly Dictionary<Type, string> _resourcePathSet = [];

    public static PrefabLoader Instance { get; } = new();

    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        // Null formats make the lengths unequal too, so they are rejected here.
        if (types is not { Length: > 0 } || types.Length != pathFormats?.Length)
        {
            Log.Error("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }
        foreach (var (type, format) in types.Zip(pathFormats))
            _resourcePathSet[type] = format;
    }

    public T? GetPrefab<T>(int id)
        where T : Component
    {
        if (!_resourceSetSet.TryGetValue(typeof(T), out var loaded))
            loaded = _resourceSetSet[typeof(T)] = [];
        if (loaded.TryGetValue(id, out var known))
            return (T?)known.IfAlive();
        if (!_resourcePathSet.TryGetValue(typeof(T), out var format))
        {
            Log.Error(
                $"[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: {typeof(T).Name}"
            );
            return null;
        }
        // With the format "items/{0}", id 12 gives items/12.
        var path = string.Format(CultureInfo.InvariantCulture, format, id);
        var prefab = Resources.Load<T>(path);
        // A failure is not remembered, so the next call tries to load again.
        if (prefab is null)
            Log.Error($"[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: {typeof(T).Name},  path: {path}");
        else
            loaded[id] = prefab;
        return prefab;
    }

    /// <summary>
    /// The registered path stays, so the next GetPrefab loads afresh.
    /// </summary>
    public void ClearAllPrefabs<T>() => _resourceSetSet.Remove(typeof(T));
}

namespace Duskmere.Minigame.HitAndRun;

/// <summary>Finds pools by the name of their template.</summary>
public sealed class ObjectPoolingManager
{
    private readonly Dictionary<string, ObjectPool> objectPools = [];

    public static ObjectPoolingManager Instance { get; } = new();

    /// <summary>False, with nothing changed, without a template or when it already has a pool.</summary>
    public bool CreatePool(Entity? template, int initialPoolSize, int maxPoolSize, Entity? parent = null)
    {
        if (template is null)
        {
            Log.Info("CreateObjectPool : Cannot create obj pool! Target Object is null!");
            return false;
        }
        if (objectPools.ContainsKey(template.Name))
            return false;
        objectPools[template.Name] = new(template, initialPoolSize, maxPoolSize, parent);
        return true;
    }

    public Entity? GetObject(string objName) => objectPools.GetValueOrDefault(objName)?.GetObject();

    public void ReleasePool()
    {
        foreach (var pool in objectPools.Values)
            pool.Clear();
        objectPools.Clear();
    }
}

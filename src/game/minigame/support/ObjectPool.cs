/*
 * Holds its copies in one queue, in use or not, and tells them apart by Active. GetObject searches
 * the queue for an idle copy and clones another only when it finds none. Clear destroys the
 * copies, including those in use.
 */
namespace Duskmere.Minigame.HitAndRun;

/// <summary>Copies of one template. A copy comes back by being switched off.</summary>
public sealed class ObjectPool
{
    private readonly Queue<Entity> pooledObjects = [];
    private readonly Entity? parentTransform;
    private readonly Entity pooledObj;
    private readonly int maxPoolSize;

    /// <summary>A <paramref name="maxPoolSize"/> of 0 is no bound.</summary>
    public ObjectPool(Entity template, int initialPoolSize, int maxPoolSize, Entity? parent)
    {
        (pooledObj, this.maxPoolSize, parentTransform) = (template, maxPoolSize, parent);
        for (var i = 0; i < initialPoolSize; i++)
            Grow().Active = false;
    }

    public Entity GetObject()
    {
        // Each step moves the front copy to the back, so Count holds and no copy is seen twice.
        // With A busy and B idle, B is returned and the next search starts at C.
        for (var i = 0; i < pooledObjects.Count; i++)
        {
            var copy = pooledObjects.Dequeue();
            pooledObjects.Enqueue(copy);
            if (copy.Active)
                continue;
            copy.Active = true;
            return copy;
        }
        // Reached only when no copy is idle.
        if (maxPoolSize != 0 && pooledObjects.Count >= maxPoolSize)
            throw new InvalidOperationException(
                $"maxPoolSize({maxPoolSize}) <= pooledObjects.Count({pooledObjects.Count})"
            );
        return Grow();
    }

    public void Clear()
    {
        while (pooledObjects.TryDequeue(out var copy))
            copy.Destroy();
    }

    private Entity Grow()
    {
        var copy = pooledObj.Clone(Vector3.Zero, Quaternion.Identity, parentTransform);
        pooledObjects.Enqueue(copy);
        return copy;
    }
}

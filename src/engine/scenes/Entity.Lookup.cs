/*
 * Finds components by type, and entities by path or by walking the tree. Get examines one entity
 * and the other single-result searches build on it, while GetAllBelow fills one list through
 * CollectBelow. Component searches pass over destroyed components, which stay listed until they
 * are torn down. Nothing is cached, so a repeated search walks the tree again.
 */
namespace Duskmere.Engine;

public sealed partial class Entity
{
    /// <summary>The first component of this class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    /// <summary>For components that a recipe guarantees: their absence is a programming error.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this entity, then its ancestors.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Searches this entity, then depth first its descendants.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            // Tests the child's own switch rather than IsActiveInScene, so the search also works
            // in a template. A switched-off child hides its whole subtree, but the entity where
            // the search starts is examined regardless.
            if ((includeInactive || child._active) && child.GetBelow<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <inheritdoc cref="GetBelow"/>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        CollectBelow(matches, includeInactive);
        return matches;
    }

    /// <summary>The descendant at a path of names joined by '/', active or not.</summary>
    public Entity? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        // For "Arm/Hand" the name is "Arm" and the rest "Hand"; the next level finds no slash and
        // passes on an empty path, which returns the entity reached. If the first "Arm" has no
        // "Hand", the loop tries later siblings of the same name.
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (
                !child.IsDestroyed
                && name.SequenceEqual(child.Name)
                && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } match
            )
                return match;
        }
        return null;
    }

    /// <summary>Depth first, active or not.</summary>
    public IEnumerable<Entity> SelfAndDescendants()
    {
        var pending = new Stack<Entity>([this]);
        while (pending.TryPop(out var entity))
        {
            yield return entity;
            // Pushed last to first, so that the first child is popped next. This runs when the
            // caller asks for the next entity, so children added to the current one meanwhile are
            // visited.
            for (var i = entity._children.Count - 1; i >= 0; i--)
                pending.Push(entity._children[i]);
        }
    }

    private void CollectBelow<T>(List<T> matches, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                matches.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.CollectBelow(matches, includeInactive);
        }
    }
}

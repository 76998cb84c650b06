using System.Diagnostics.CodeAnalysis;

namespace Orvane.Util.Quadtree;

/// <summary>Objects by position, in a rectangle that is quartered down to a fixed depth when the tree is made.</summary>
public sealed class PointTree<T>(Vector2 center, Vector2 size, int depthLimit)
    where T : class
{
    private readonly PointNode<T> _rootNode = new(center, size, 1, depthLimit);

    public void Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

    public void Remove(T t) => _rootNode.Remove(t);

    /// <summary>Takes the tree apart: it stores nothing afterwards.</summary>
    public void Clear() => _rootNode.Clear();

    /// <summary>The nearest object within the point's own cell; neighbouring cells are not searched.</summary>
    public bool TryGetNearby(Vector2 pos, [NotNullWhen(true)] out T? value) => _rootNode.TryGetNearby(pos, out value);
}

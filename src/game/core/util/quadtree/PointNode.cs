/*
 * Quarters a rectangle recursively down to a fixed depth and files objects by position in the
 * cells of the last depth. The constructor builds the whole subtree at once, and Add and
 * TryGetNearby both descend through CellAt to the one cell that holds the point. Positions are
 * kept as they were given to Add, so an object that moves has to be removed and added again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Util.Quadtree;

/// <summary>A cell of a <see cref="PointTree{T}"/>. Only those of the last depth hold objects.</summary>
public sealed class PointNode<T>
    where T : class
{
    public const int CHILD_NODE_SIZE = 4;

    private readonly int _depthSelf;
    private readonly int _depthLimit;
    private readonly Vector2 _boundLeftBottom;
    private readonly Vector2 _boundRightTop;

    // By the target's hash code.
    private OrderedDictionary<int, Data>? _dataSet;
    private PointNode<T>[] _childNodes = [];

    public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
    {
        // With a limit below the depth, the children's growing depth would never meet it and the
        // recursion would not end.
        ArgumentOutOfRangeException.ThrowIfLessThan(depthLimit, depth);
        (Center, Size, _depthSelf, _depthLimit) = (center, size.WithZ(), depth, depthLimit);
        (_boundLeftBottom, _boundRightTop) = (center - size / 2, center + size / 2);
        // Each level has four times the cells of the one above: from depth 1, a limit of 4 makes
        // 64 storing cells.
        if (IsLastDepth)
            _dataSet = [];
        else
            CreateChildNodes();
    }

    public Vector2 Center { get; }
    public Vector3 Size { get; }
    public bool IsLastDepth => _depthSelf == _depthLimit;

    /// <summary>Edges included.</summary>
    public bool InBound(Vector2 pos) =>
        Vector2.LessThanOrEqualAll(_boundLeftBottom, pos) && Vector2.LessThanOrEqualAll(pos, _boundRightTop);

    public void Add(T t, Vector2 pos)
    {
        if (CellAt(pos) is { } cell)
            cell[t.GetHashCode()] = new(t, pos);
        else
            Log.Error($"[Orvane.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: {pos}");
    }

    public void Remove(T t)
    {
        // No position is given, so the whole subtree is searched. The hash code must still be the
        // one the object had in Add.
        _dataSet?.Remove(t.GetHashCode());
        foreach (var child in _childNodes)
            child.Remove(t);
    }

    public void Clear() => (_dataSet, _childNodes) = (null, []);

    public bool TryGetNearby(Vector2 pos, [NotNullWhen(true)] out T? value)
    {
        // An empty cell or a point out of bounds yields null and so false. Of equally near objects
        // the first in the cell's order wins.
        value = CellAt(pos)?.Values.MinBy(data => Vector2.DistanceSquared(data.Pos, pos))?.Target;
        return value is not null;
    }

    /// <summary>A point on a shared edge belongs to the first child that has it.</summary>
    private OrderedDictionary<int, Data>? CellAt(Vector2 pos) =>
        _dataSet ?? Array.Find(_childNodes, child => child.InBound(pos))?.CellAt(pos);

    /// <summary>Lower left, lower right, upper left, upper right.</summary>
    private void CreateChildNodes()
    {
        _childNodes = new PointNode<T>[CHILD_NODE_SIZE];
        var half = Size.XY() / 2;
        // Bit 0 of i picks the column and i / 2 the row. For centre (0, 0) and size 8, half is 4
        // and child 1 is centred on (2, -2).
        for (var i = 0; i < CHILD_NODE_SIZE; i++)
            _childNodes[i] = new(
                Center + half * new Vector2(i % 2 - 0.5f, i / 2 - 0.5f),
                half,
                _depthSelf + 1,
                _depthLimit
            );
    }

    public sealed record Data(T Target, Vector2 Pos);
}

using System.Runtime.InteropServices;

namespace Duskmere.Engine;

/// <summary>One frame's widgets, as a renderer needs them; see <see cref="Ui.BuildDrawList"/>.</summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawItem> _items = [];
    private Matrix3x2 _transform;
    private Rect _clip;
    private Color _tint;

    /// <summary>From the bottom up.</summary>
    public ReadOnlySpan<UiDrawItem> Items => CollectionsMarshal.AsSpan(_items);

    internal void Clear() => _items.Clear();

    /// <summary>Sets what the items of the next graphic have in common.</summary>
    internal void Begin(Matrix3x2 transform, Rect clip, float alpha, Color shade) =>
        (_transform, _clip, _tint) = (transform, clip, shade.WithAlpha(shade.A * alpha));

    internal void Add(in UiDrawItem item) =>
        _items.Add(item with { Transform = _transform, Clip = _clip, Color = item.Color * _tint });
}

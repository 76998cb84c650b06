namespace Duskmere.Engine;

/// <summary>
/// Places the active children that have a box, anchoring them to its top left. It does so only when its own size or
/// settings or the children's sizes or order have changed, so a child that is moved by hand stays moved until then.
/// </summary>
public abstract class LayoutGroup : Component, IHasPreferredSize
{
    [NotCloned]
    private readonly List<LayoutBox> _items = [];

    [NotCloned]
    private int _arrangedFor;

    public Padding Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Alignment { get; set; } = Align.Center;

    public float PreferredWidth => Measure(CollectItems()).X + Padding.Total.X;

    public float PreferredHeight => Measure(CollectItems()).Y + Padding.Total.Y;

    private protected abstract int SettingsHash { get; }

    /// <summary>Returns whether anything had to be done.</summary>
    internal bool ArrangeIfChanged(bool force)
    {
        var items = CollectItems();
        if (!force && Fingerprint(items) == _arrangedFor)
            return false;
        Arrange(items, Padding.Inside(Entity.Box.Rect));
        _arrangedFor = Fingerprint(items);
        return true;
    }

    internal bool Dictates(Entity child, Axis axis) =>
        Enabled && child.Get<LayoutItem>() is not { Ignored: true } && Sizes(child.Box, axis);

    private protected abstract bool Sizes(LayoutBox item, Axis axis);

    private protected abstract Vector2 Measure(List<LayoutBox> items);

    private protected abstract void Arrange(List<LayoutBox> items, Rect area);

    /// <summary>Gives a child its place, which is in the group's own space.</summary>
    private protected void Put(LayoutBox item, Vector2 min, Vector2 size)
    {
        var own = Entity.Box.Rect;
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.Size = size;
        item.AnchoredPosition = min + size * item.Pivot - new Vector2(own.X, own.Max.Y);
    }

    private List<LayoutBox> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (
                Entity.Children[i] is { Active: true, IsDestroyed: false, OwnBox: { } box } child
                && child.Get<LayoutItem>() is not { Ignored: true }
            )
                _items.Add(box);
        }
        return _items;
    }

    private int Fingerprint(List<LayoutBox> items)
    {
        var hash = HashCode.Combine(SettingsHash, Padding, Alignment, Entity.Box.Rect);
        foreach (var item in items)
            hash = HashCode.Combine(hash, item, item.Rect);
        return hash;
    }
}

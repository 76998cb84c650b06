/*
 * Turns item widths into one normalised scroll position per item and brings the view to rest on
 * the nearest. Init measures the item and the viewport, and ResetItemNormals fills the position
 * list that the other methods index. A slow release in OnEndDrag, or a coast that slows down in
 * OnScrolled, starts Co_Snap; its routine is kept in _coSnap so that a new drag can stop it and
 * scrolling does not start a second one. GoItemPos goes to a chosen item instead.
 */
namespace Orvane.UI;

/// <summary>
/// A row of equally wide items that always comes to rest on one of them. Its owner calls <see cref="Init"/>, and
/// <see cref="ResetItemNormals"/> once the items are in place.
/// </summary>
public sealed class SnapScrollView : ScrollView
{
    private const float GlideSeconds = 0.25f;

    internal StackLayout? HLG_Contents;
    internal LayoutBox RTF_Item = null!;
    internal Curve _curve = Curve.EaseOut;

    /// <summary>A coasting view snaps once it has slowed to this.</summary>
    internal float _snapLimitVelocity;
    internal float _snapLimitDuration;

    /// <summary>A drag that is released slower than this snaps at once.</summary>
    internal float _snapThreshold = 10;

    private readonly List<float> _itemNormlas = [];
    private float _itemWidth;
    private float _spacing;
    private float _padding;
    private Routine? _coSnap;

    public SnapScrollView() => Axis = Axis.Horizontal;

    public event Action? OnBeginScrollEvent;
    public event Action? OnEndedScrollEvent;
    public event Action<int>? OnChangeItemIndexEvent;

    public bool IsInited { get; private set; }

    public bool DragLock { get; set; }

    public int TotalItemCount => _itemNormlas.Count;

    public int ItemIndex
    {
        get;
        private set
        {
            // Starts at 0, so coming to rest on the first item of a new view raises no event.
            if (field == value)
                return;
            field = value;
            OnChangeItemIndexEvent?.Invoke(value);
        }
    }

    /// <summary>
    /// The index test covers a list that is empty or has become shorter. The tolerance absorbs
    /// rounding, so a view already at rest does not snap again.
    /// </summary>
    private bool RestsOnItem =>
        ItemIndex < TotalItemCount && MathF.Abs(HorizontalPosition - _itemNormlas[ItemIndex]) < 1e-5f;

    public void Init()
    {
        if (IsInited)
            return;
        // Keeps a second call from subscribing OnScrolled twice.
        IsInited = true;
        _itemWidth = RTF_Item.Size.X;
        _padding = (Viewport.Width - _itemWidth) / 2;
        _spacing = HLG_Contents?.Spacing ?? 0;
        Scrolled += OnScrolled;
    }

    /// <summary>The count follows the content's width, not its children.</summary>
    public void ResetItemNormals()
    {
        // The width read below must reflect the items as they are now.
        Content.RebuildLayout();
        _itemNormlas.Clear();
        var (slack, step) = (Content.Width - Viewport.Width, _itemWidth + _spacing);
        // With viewport and items 500 wide, no spacing and content of 1500, slack is 1000 and the
        // offsets 0, 500 and 1000 give 0, 0.5 and 1. Before Init the step is 0, and without the
        // test on it the loop would never end. Content exactly as wide as the viewport has no
        // slack to divide by.
        for (var offset = 0f; step > 0 && offset < Content.Width - _padding; offset += step)
            _itemNormlas.Add(slack == 0 ? 0 : offset / slack);
    }

    public void GoItemPos(int itemIndex, bool immediate = true)
    {
        if (itemIndex < 0 || itemIndex >= TotalItemCount)
            return;
        // The position is assigned first, so listeners to the index event find the view in place.
        if (immediate)
            (HorizontalPosition, ItemIndex) = (_itemNormlas[itemIndex], itemIndex);
        else
            StartRoutine(Co_GoItem(itemIndex));
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (DragLock)
            return;
        OnBeginScrollEvent?.Invoke();
        StopRoutine(ref _coSnap);
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        // A drag that began before the lock still has to end.
        if (!IsDragging)
            return;
        base.OnEndDrag(pointer);
        // At a threshold of 10, speeds from -10 up to but not including 10 snap now; a faster
        // release coasts until OnScrolled catches it.
        if (Velocity.X >= -_snapThreshold && Velocity.X < _snapThreshold)
            Snap();
    }

    private void OnScrolled()
    {
        if (
            _coSnap is not { IsRunning: true }
            && !IsDragging
            && MathF.Abs(Velocity.X) <= _snapLimitVelocity
            && !RestsOnItem
        )
            Snap();
    }

    private void Snap()
    {
        if (TotalItemCount > 0)
            _coSnap = StartRoutine(Co_Snap());
    }

    private IEnumerable<Wait> Co_GoItem(int itemIndex)
    {
        // The glide starts from the current item's stored position, or from 0 if the list no
        // longer has that index. The index changes only on arrival, whereas Co_Snap reports it
        // before moving.
        yield return Glide(_itemNormlas.ElementAtOrDefault(ItemIndex), _itemNormlas[itemIndex], GlideSeconds);
        ItemIndex = itemIndex;
    }

    private IEnumerable<Wait> Co_Snap()
    {
        var start = HorizontalPosition;
        var (nearest, target) = _itemNormlas.Index().MinBy(item => MathF.Abs(item.Item - start));
        ItemIndex = nearest;
        yield return Glide(start, target, _snapLimitDuration);
        // Cleared before the event, so that scrolling done by a listener is not mistaken for part
        // of this snap.
        _coSnap = null;
        OnEndedScrollEvent?.Invoke();
    }

    /// <summary>
    /// The last step writes the target itself, so the view lands on the item even if the curve does
    /// not end at 1.
    /// </summary>
    private Wait Glide(float from, float to, float seconds) =>
        Wait.For(Tween.Over(seconds, t => HorizontalPosition = t < 1 ? from + _curve.Evaluate(t) * (to - from) : to));
}

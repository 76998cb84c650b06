namespace Duskmere.EquipShop.UI2;

/// <summary>A strip of pages that comes to rest on one of them.</summary>
public sealed class SnapScrollView2 : ScrollView
{
    private const float PageMoveSeconds = 0.25f;

    internal StackLayout HLG_Contents = null!;
    internal LayoutBox RTF_Item = null!;
    internal Curve _curve = Curve.Linear;
    internal float _snapLimitDuration = 0.2f;

    /// <summary>A release faster than this coasts on.</summary>
    internal float _snapThreshold = 10;

    /// <summary>The bias towards the neighbouring page, as a share of the whole scroll.</summary>
    internal float _sensitivity = 0.2f;

    private readonly List<float> _itemNormlas = [];
    private float _itemWidth;
    private float _spacing;
    private float _padding;
    private Routine? _snap;

    public event Action? OnBeginScrollEvent;
    public event Action? OnEndedScrollEvent;
    public event Action<int>? OnChangeItemIndexEvent;

    public int ItemIndex { get; private set; }
    public int TotalItemCount => _itemNormlas.Count;
    public bool IsInited { get; private set; }
    public bool DragLock { get; set; }

    public void Init()
    {
        if (IsInited)
            return;

        (IsInited, _itemWidth, _spacing) = (true, RTF_Item.Width, HLG_Contents.Spacing);
        _padding = (Viewport.Width - _itemWidth) / 2;
    }

    public void ResetItemNormals()
    {
        Content.RebuildLayout();
        _itemNormlas.Clear();
        var slack = Content.Width - Viewport.Width;
        for (var start = 0f; start < Content.Width - _padding; start += _itemWidth + _spacing)
            _itemNormlas.Add(slack > 0 ? start / slack : 0);
    }

    public void GoItemPos(int itemIndex, bool immediate)
    {
        if (itemIndex < 0 || itemIndex >= TotalItemCount)
            return;

        StopRoutine(ref _snap);
        _snap = StartRoutine(Glide(itemIndex, immediate ? 0 : PageMoveSeconds, () => SetItemIndex(itemIndex)));
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (DragLock)
            return;

        OnBeginScrollEvent?.Invoke();
        StopRoutine(ref _snap);
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        base.OnEndDrag(pointer);
        if (TotalItemCount > 0 && Velocity.X >= -_snapThreshold && Velocity.X < _snapThreshold)
            Snap();
    }

    /// <summary>A notch turns a whole page; as a short drag it would mostly snap back.</summary>
    public override void OnWheel(PointerEvent pointer, float notches)
    {
        if (TotalItemCount > 0 && !DragLock && !IsDragging && _snap is not { IsRunning: true })
            SnapTo(Math.Clamp(ItemIndex - Math.Sign(notches), 0, TotalItemCount - 1));
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // A snap dies with its grade's tab, and would leave the strip between two pages.
        if (TotalItemCount > 0)
            HorizontalPosition = _itemNormlas[ItemIndex];
    }

    private void Snap()
    {
        var aim = HorizontalPosition + (HorizontalPosition > _itemNormlas[ItemIndex] ? _sensitivity : -_sensitivity);
        SnapTo(_itemNormlas.Index().MinBy(page => MathF.Abs(page.Item - aim)).Index);
    }

    /// <summary>The page counts at once, so that no unlock starts on one page and ends on the next.</summary>
    private void SnapTo(int page)
    {
        SetItemIndex(page);
        _snap = StartRoutine(Glide(ItemIndex, _snapLimitDuration, () => OnEndedScrollEvent?.Invoke()));
    }

    private IEnumerable<Wait> Glide(int page, float seconds, Action onArrival)
    {
        var (from, to) = (HorizontalPosition, _itemNormlas[page]);
        yield return Wait.For(Tween.Over(seconds, t => HorizontalPosition = float.Lerp(from, to, _curve.Evaluate(t))));
        onArrival();
    }

    private void SetItemIndex(int index)
    {
        if (index == ItemIndex)
            return;

        ItemIndex = index;
        OnChangeItemIndexEvent?.Invoke(index);
        Log.Info($"Cur Index is {index}");
    }
}

namespace Duskmere.Engine;

/// <summary>Moves its content within a viewport, by drag and by wheel. Derive from it to take over the drag.</summary>
public class ScrollView : Widget, IPointerDownHandler, IDragHandler, IWheelHandler
{
    private const float WheelStep = 90;
    private const float RestSpeed = 1;

    // Rates of exponential approach, per second.
    private const float Friction = 2.2f;
    private const float SpringBack = 14;
    private const float VelocitySmoothing = 25;

    private Vector2 _grabbedAt;
    private Vector2 _contentAtGrab;
    private Vector2? _lastPosition;

    /// <summary>Raised at the end of each frame in which the content moved, whoever moved it.</summary>
    public event Action? Scrolled;

    /// <summary>A child of the viewport.</summary>
    public LayoutBox Content { get; set; } = null!;

    /// <summary>The view's own box, unless another is given.</summary>
    public LayoutBox Viewport
    {
        get => field ?? Box;
        set;
    }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Whether it coasts after a drag. Without it the velocity is always zero.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The content's, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 shows the content's left end and 1 its right end; it is not clamped.</summary>
    public float HorizontalPosition
    {
        get => Fraction(0);
        set => SetFraction(0, value);
    }

    /// <summary>0 shows the content's bottom and 1 its top; it is not clamped.</summary>
    public float VerticalPosition
    {
        get => Fraction(1);
        set => SetFraction(1, value);
    }

    private Vector2 Direction => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>How much longer the content is than the viewport.</summary>
    private Vector2 Slack => Content.Rect.Size - Viewport.Rect.Size;

    /// <summary>From the content's bottom-left corner to the viewport's.</summary>
    private Vector2 Offset => Viewport.Rect.Min - Content.Rect.Min - Content.Entity.LocalPosition.XY();

    /// <summary>The move that would bring the content back within its ends. Short content rests by its pivot.</summary>
    private Vector2 WayBack
    {
        get
        {
            var rest = Vector2.Min(Slack, default) * Content.Pivot;
            var way = (Offset - Vector2.Clamp(Offset, rest, Vector2.Max(Slack, rest))) * Direction;
            return way.Length() < 0.001f ? default : way;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Velocity = default;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, Velocity) = (true, default);
        (_grabbedAt, _contentAtGrab) = (Viewport.ScreenToLocal(pointer.Position), Content.AnchoredPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        Content.AnchoredPosition = _contentAtGrab + (Viewport.ScreenToLocal(pointer.Position) - _grabbedAt) * Direction;
        var way = WayBack;
        var reach = Vector2.Dot(Viewport.Rect.Size, Direction) / 2;
        // The further past the end, the less of the pull is followed.
        var followed = reach > 0 ? reach / (2 * reach + way.Length()) : 0;
        Content.AnchoredPosition += way * (1 - followed);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public bool Accepts(PointerEvent pointer)
    {
        // A drag across this view is left to a view around it that runs that way.
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return (travel.X > travel.Y) == (Axis == Axis.Horizontal)
            || Entity.Parent?.GetAbove<ScrollView>() is not { IsActiveAndEnabled: true };
    }

    /// <summary>A turn of the wheel counts as a short drag, so that a view which snaps or locks its drags does so here too.</summary>
    public virtual void OnWheel(PointerEvent pointer, float notches)
    {
        if (IsDragging)
            return;
        OnBeginDrag(pointer);
        if (IsDragging)
            MoveWithinEnds(new Vector2(notches, -notches) * WheelStep);
        OnEndDrag(pointer);
    }

    protected override void OnLateFrame()
    {
        var (before, seconds) = (_lastPosition ?? Content.AnchoredPosition, Time.RealDelta);
        if (!Inertia)
            Velocity = default;
        if (!IsDragging)
            Coast(seconds);
        else if (Inertia && seconds > 0)
            Velocity = Vector2.Lerp(
                (Content.AnchoredPosition - before) / seconds,
                Velocity,
                MathF.Exp(-VelocitySmoothing * seconds)
            );

        _lastPosition = Content.AnchoredPosition;
        if (_lastPosition != before)
            Scrolled?.Invoke();
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    private void Coast(float seconds)
    {
        Content.AnchoredPosition += Velocity * Direction * seconds;
        var way = WayBack;
        Velocity *= MathF.Exp(-(way == default ? Friction : 2 * SpringBack) * seconds);
        if (Velocity.Length() < RestSpeed)
            Velocity = default;
        Content.AnchoredPosition += way.Length() > 0.5f ? way * (1 - MathF.Exp(-SpringBack * seconds)) : way;
    }

    private void MoveWithinEnds(Vector2 move)
    {
        Velocity = default;
        Content.AnchoredPosition += move * Direction;
        var way = WayBack;
        Content.AnchoredPosition += way;
    }

    private float Fraction(int axis) => Slack[axis] > 0 ? Offset[axis] / Slack[axis] : 0;

    private void SetFraction(int axis, float fraction)
    {
        if (_lastPosition is null)
            Content.RebuildLayout();
        Velocity = default;
        if (Slack[axis] > 0 && float.IsFinite(fraction))
            Content.AnchoredPosition += Vector2.Zero.WithElement(axis, Offset[axis] - fraction * Slack[axis]);
    }
}

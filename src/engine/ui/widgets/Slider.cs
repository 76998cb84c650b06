/*
 * Turns a press or drag into a number between Min and Max, and moves the fill and handle by their
 * anchors. Pointer input goes through Value, which raises Changed; the graphics are not touched
 * there but follow in the late frame, so silent changes show as well.
 */
namespace Duskmere.Engine;

/// <summary>Runs from the left edge of its box to the right.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Its right anchor follows the value.</summary>
    public LayoutBox? Fill { get; set; }

    /// <summary>Both its anchors follow the value.</summary>
    public LayoutBox? Handle { get; set; }

    public float Value
    {
        // Min and Max may change after the value was stored, so the range is applied on reading
        // too.
        get => Limit(_value);
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    public void SetSilently(float value) => _value = Limit(value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // In a box from -50 to 50, a pointer at 25 is three quarters along, which gives 7.5 for a
        // range of 0 to 10.
        if (IsUsable)
            Value = Maths.Lerp(
                Min,
                Max,
                Maths.InverseLerp(Box.Rect.X, Box.Rect.Max.X, Box.ScreenToLocal(pointer.Position).X)
            );
    }

    protected override void OnLateFrame()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }

    private float Limit(float value) => Maths.Clamp(value, Min, Max);
}

namespace Duskmere.Engine;

public class Button : Control, IClickHandler
{
    private const float PressSeconds = 0.06f;
    private const float PressedScale = 0.93f;

    private float _depth;

    public event Action? Clicked;

    /// <summary>The child that shrinks while pressed; the button's own scale is left to its owner and to clips.</summary>
    public Entity? Face { get; set; }

    /// <summary>Calls the handlers, usable or not.</summary>
    public void RaiseClicked() => Clicked?.Invoke();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            RaiseClicked();
    }

    protected override void OnLateFrame() =>
        SetDepth(Maths.MoveTowards(_depth, IsPressed ? 1 : 0, Time.RealDelta / PressSeconds));

    protected override void OnDisable()
    {
        base.OnDisable();
        SetDepth(0);
    }

    private void SetDepth(float depth)
    {
        if (depth == _depth)
            return;
        _depth = depth;
        Face?.LocalScale = new(Maths.Lerp(1, PressedScale, depth));
    }
}

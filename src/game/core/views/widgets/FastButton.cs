namespace Orvane.UI;

/// <summary>Fires on the press instead of on the release, at most twice a second.</summary>
public sealed class FastButton : Button
{
    private const float MinInterval = 0.5f;

    private float _firedAt;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable || Time.RealNow - _firedAt < MinInterval)
            return;
        RaiseClicked();
        _firedAt = Time.RealNow;
    }

    public override void OnClick(PointerEvent pointer) { }
}

namespace Orvane.UI;

/// <summary>Fires on the press instead of on the release, at most twice a second.</summary>
public sealed class FastButton : Button
{
    private const float MinInterval = 0.5f;

    /// <summary>The real time of the last press that fired.</summary>
    private float sec;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable || Time.RealNow - sec < MinInterval)
            return;
        RaiseClicked();
        sec = Time.RealNow;
    }

    public override void OnClick(PointerEvent pointer) { }
}

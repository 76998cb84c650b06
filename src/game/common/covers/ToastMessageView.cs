namespace Duskmere.Common;

/// <summary>
/// The animation both shows the message and hides it again. While it can be seen, the toast keeps clear of the
/// controls that can be clicked, such as those of the popup under it, as near to its own place as it can.
/// </summary>
public sealed class ToastMessageView : ToastMessageView_Base
{
    public const string SHOW_TRIGGER = "show";

    internal Animator _animator = null!;

    /// <summary>What is moved; the animation slides the panel about its middle.</summary>
    internal LayoutBox RTF_Place = null!;

    internal LayoutBox RTF_Panel = null!;

    /// <summary>Between the panel and a control, and the steps in which a clear place is looked for.</summary>
    internal float _clearance = 1;

    /// <summary>Where the panel comes from as it appears, from its place.</summary>
    internal Vector2 _slide;

    private Vector2? _home;

    public void Show(string message)
    {
        TMP_Message.Text = message;
        _animator.SetTrigger(SHOW_TRIGGER);
    }

    protected override void OnBeforeRender()
    {
        _home ??= RTF_Place.AnchoredPosition;
        RTF_Place.AnchoredPosition = GroupState.Of(RTF_Panel.Entity).Alpha > 0 ? ClearPlace(_home.Value) : _home.Value;
    }

    private Vector2 ClearPlace(Vector2 home)
    {
        var controls = Ui.ReachableControls();
        var size = RTF_Panel.ScreenRect.Size + new Vector2(2 * _clearance);
        var middle = RTF_Place.ScreenRect.Center - RTF_Place.AnchoredPosition;
        // Where it is first, so that it does not jump back when a popup under it closes.
        var now = RTF_Place.AnchoredPosition.Y;
        if (IsClear(now))
            return home with { Y = now };
        for (var step = 0f; step < Screen.Height; step += _clearance)
        {
            if (IsClear(home.Y + step))
                return home with { Y = home.Y + step };
            if (IsClear(home.Y - step))
                return home with { Y = home.Y - step };
        }
        return home;

        bool IsClear(float y)
        {
            var min = middle + home with { Y = y } - size / 2;
            var area = Rect.Between(Vector2.Min(min, min + _slide), Vector2.Max(min, min + _slide) + size);
            return area.Y >= 0
                && area.Max.Y <= Screen.Height
                && controls.TrueForAll(control => area.Intersection(control) is not { Width: > 0, Height: > 0 });
        }
    }
}

namespace Duskmere.Harness;

// A tap is a real press and release, made only once the widget stands still and is what the pointer would reach.
public sealed partial class Driver
{
    private const float TapTimeout = 10;

    // The middle first; the rest find the free part of a widget that others partly cover, such as a popup's backdrop.
    private static readonly Vector2[] TapSpots =
    [
        new(0.5f, 0.5f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
        new(0.03f, 0.03f),
        new(0.97f, 0.97f),
    ];

    /// <summary>Taps the entity of this name, or at this path of names.</summary>
    public void Tap(string path, float timeout = TapTimeout) => Tap(() => Scenes.FindAll(path), path, timeout);

    public void Tap(Component widget, float timeout = TapTimeout) => Tap(widget.Entity, timeout);

    public void Tap(Entity widget, float timeout = TapTimeout) => Tap(() => [widget], widget.Path, timeout);

    /// <summary>Taps the control whose label reads exactly so.</summary>
    public void TapText(string text, float timeout = TapTimeout) =>
        Tap(() => ControlsReading(text), $"the text \"{text}\"", timeout);

    /// <summary>Clicks the widget if it can be reached right now, moving or not.</summary>
    public bool TryTap(Entity widget)
    {
        if (FindTapPoint(widget) is not { } point || PointerDispatch.SwallowsPressAt(point))
            return false;
        Click(point);
        return true;
    }

    public bool CanTap(string path) => Scenes.FindAll(path).Any(CanTap);

    public bool CanTap(Component widget) => CanTap(widget.Entity);

    public bool CanTap(Entity widget) => FindTapPoint(widget) is not null;

    /// <summary>The labels that are drawn, from the bottom up, though a popup may lie over them.</summary>
    public List<Label> VisibleLabels() => [.. Ui.VisibleGraphics().OfType<Label>().Where(label => label.Text != "")];

    public List<string> VisibleTexts() => VisibleLabels().ConvertAll(label => label.PlainText);

    public bool SeesText(string fragment) => VisibleTexts().Exists(text => text.Contains(fragment));

    public void WaitForText(string fragment, float timeout = TapTimeout) =>
        WaitUntil(() => SeesText(fragment), timeout, $"the text \"{fragment}\"");

    /// <summary>Turns the wheel over the scroll view around the widget until the widget's middle is inside it.</summary>
    public void ScrollIntoView(Entity widget)
    {
        for (var turns = 0; turns < 200 && TurnWheelTowards(widget); turns++)
            Step();
    }

    private void Tap(Func<IEnumerable<Entity>> find, string description, float timeout)
    {
        Vector2? before = null;
        for (var waited = 0f; waited <= timeout; waited += FrameTime)
        {
            var point = find().Select(FindTapPoint).FirstOrDefault(found => found is not null);
            // A person taps again on the spot only after a double click's time, unless a double click is meant.
            if (
                point is { } now
                && before is { } then
                && Vector2.Distance(now, then) < 2
                && !PointerDispatch.SwallowsPressAt(now)
            )
            {
                Click(now);
                return;
            }
            if (point is null && find().FirstOrDefault(IsShown) is { } widget)
                TurnWheelTowards(widget);
            before = point;
            Step();
        }
        throw new TimeoutException(
            $"Could not tap {description} in {string.Join(" + ", Scenes.Loaded)}: {Obstacle(find().FirstOrDefault())}. "
                + $"On screen: {string.Join(" | ", VisibleTexts())}"
        );
    }

    private IEnumerable<Entity> ControlsReading(string text) =>
        VisibleLabels()
            .Where(label => label.PlainText == text)
            .Select(label => label.Entity.GetAbove<Control>()?.Entity ?? label.Entity);

    private static bool IsShown(Entity widget) =>
        widget.IsAlive()
        && widget.IsActiveInScene
        && widget.Get<LayoutBox>() is not null
        && GroupState.Of(widget).Alpha > 0;

    private static Vector2? FindTapPoint(Entity widget)
    {
        if (!IsShown(widget) || widget.GetAbove<Control>() is { IsUsable: false })
            return null;
        foreach (var spot in TapSpots)
        {
            var point = widget.Box.LocalToScreen(widget.Box.Rect.Min + widget.Box.Rect.Size * spot);
            if (Ui.HitTest(point)?.Entity is { } hit && Reaches(hit, widget))
                return point;
        }
        return null;
    }

    private static bool Reaches(Entity hit, Entity widget) =>
        widget.Get<Control>() is { } control
            ? hit.GetAbove<Control>() == control
            : hit.IsWithin(widget) || (widget.GetAbove<Control>() is { } around && hit.GetAbove<Control>() == around);

    private static bool TurnWheelTowards(Entity widget)
    {
        if (widget.Parent?.GetAbove<ScrollView>() is not { } view)
            return false;
        var (window, target) = (view.Viewport.ScreenRect, widget.Box.ScreenRect.Center);
        if (window.Contains(target))
            return false;
        var way = target - window.Center;
        InputDevice.MovePointer(window.Center);
        InputDevice.Scroll(view.Axis == Axis.Vertical ? MathF.Sign(way.Y) : -MathF.Sign(way.X));
        return true;
    }

    private static string Obstacle(Entity? widget) =>
        !widget.IsAlive() || !widget.IsActiveInScene ? "it is not there, or not active"
        : !IsShown(widget) ? "it is transparent, or no widget"
        : widget.GetAbove<Control>() is { IsUsable: false } ? "it is not interactable"
        : FindTapPoint(widget) is not null ? "it keeps moving"
        : Ui.HitTest(widget.Box.ScreenRect.Center) is { } cover ? $"{cover.Entity.Path} lies over it"
        : $"nothing stops the pointer at {widget.Box.ScreenRect.Center}";
}

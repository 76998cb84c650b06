namespace Duskmere.Engine;

/// <summary>
/// Turns the pointer's state into presses, drags and clicks on widgets. A click needs a control that can be used both
/// at its press and at its release. The second click of a double click is meant for what took the first: when that
/// has since gone or stopped taking presses, as the button of a popup that closes, the press reaches nothing, neither
/// the widgets nor the polls, rather than whatever lay beneath it.
/// </summary>
internal static class PointerDispatch
{
    private const float DragThreshold = 10;

    /// <summary>Seconds of real time, as a desktop's double-click interval.</summary>
    private const float DoubleClickSeconds = 0.5f;

    private static Vector2 _pressPosition;
    private static Entity? _pressed;
    private static Entity? _awaitsRelease;
    private static Entity? _awaitsClick;
    private static Entity? _dragged;
    private static (Entity? Target, Vector2 Position, float At) _lastClick;

    /// <summary>From the press that reaches nothing to its release.</summary>
    internal static bool IsSwallowing => _swallowed && InputDevice.Held;

    private static bool _swallowed;

    private static PointerEvent Pointer => new(InputDevice.Position, _pressPosition, InputDevice.Movement);

    public static void Run()
    {
        if (InputDevice.Pressed)
            Press();
        else if (InputDevice.Movement != default)
            Move();
        if (InputDevice.Released)
            Release();
        if (InputDevice.Wheel != 0)
            Send<IWheelHandler>(
                Nearest<IWheelHandler>(Hit()),
                static handler => handler.OnWheel(Pointer, InputDevice.Wheel)
            );
    }

    /// <summary>Decides, before anything reads it, whether this frame's press reaches anything.</summary>
    public static void BeginFrame()
    {
        if (InputDevice.Pressed)
            _swallowed = SwallowsPressAt(InputDevice.Position);
    }

    /// <summary>A press here now would be the second click of a double click whose first closed its target.</summary>
    internal static bool SwallowsPressAt(Vector2 point)
    {
        var (target, position, at) = _lastClick;
        return target is not null
            && Time.RealNow - at < DoubleClickSeconds
            && Vector2.Distance(point, position) < DragThreshold
            && !TakesPresses(target);
    }

    /// <summary>A widget that something else has come over still does; one that is closing does not.</summary>
    private static bool TakesPresses(Entity target) =>
        target.IsAlive()
        && target.IsActiveInScene
        && target.GetAbove<Control>() is not { IsUsable: false }
        && GroupState.Of(target).BlocksInput;

    private static void Press()
    {
        if (_swallowed)
            return;
        (_pressPosition, _pressed) = (InputDevice.Position, Hit());
        _awaitsRelease = Nearest<IPointerUpHandler>(_pressed);
        // A click is the press's as much as the release's: a control that could not be used at the press, such as
        // one on a panel still fading in, takes nothing from its release.
        _awaitsClick = Nearest<IClickHandler>(_pressed) is { } target && TakesPresses(target) ? target : null;
        Log.Guard(static () => TextInput.NotePress(_pressed));
        Send<IPointerDownHandler>(
            Nearest<IPointerDownHandler>(_pressed),
            static handler => handler.OnPointerDown(Pointer)
        );
    }

    private static void Move()
    {
        if (_pressed is not null && Vector2.Distance(InputDevice.Position, _pressPosition) >= DragThreshold)
            BeginDrag();
        Send<IDragHandler>(_dragged, static handler => handler.OnDrag(Pointer));
    }

    private static void BeginDrag()
    {
        _dragged = Nearest<IDragHandler>(_pressed);
        while (_dragged?.Get<IDragHandler>()?.Accepts(Pointer) == false)
            _dragged = Nearest<IDragHandler>(_dragged.Parent);
        _pressed = null;
        if (_dragged is null)
            return;
        _awaitsClick = null;
        if (_awaitsRelease != _dragged)
            EndPress();
        // From where the press was, so that a drag made within a single frame still has its full length.
        Send<IDragHandler>(_dragged, static handler => handler.OnBeginDrag(Pointer with { Position = _pressPosition }));
    }

    private static void Release()
    {
        var clicked = _awaitsClick is not null && Nearest<IClickHandler>(Hit()) == _awaitsClick ? _awaitsClick : null;
        EndPress();
        if (clicked is not null)
            _lastClick = (clicked, InputDevice.Position, Time.RealNow);
        Send<IClickHandler>(clicked, static handler => handler.OnClick(Pointer));
        Send<IDragHandler>(_dragged, static handler => handler.OnEndDrag(Pointer));
        _pressed = _awaitsClick = _dragged = null;
    }

    private static void EndPress()
    {
        Send<IPointerUpHandler>(_awaitsRelease, static handler => handler.OnPointerUp(Pointer));
        _awaitsRelease = null;
    }

    private static Entity? Hit() => Ui.HitTest(InputDevice.Position)?.Entity;

    private static Entity? Nearest<T>(Entity? entity)
    {
        for (; entity is not null; entity = entity.Parent)
        {
            for (var i = 0; i < entity.Components.Count; i++)
            {
                if (Listens<T>(entity.Components[i]))
                    return entity;
            }
        }
        return null;
    }

    private static bool Listens<T>(Component component) =>
        component is T && component.IsActiveAndEnabled && component.IsAlive();

    private static void Send<T>(Entity? entity, Action<T> call)
    {
        for (var i = 0; i < entity?.Components.Count; i++)
        {
            var component = entity.Components[i];
            try
            {
                if (Listens<T>(component) && component is T handler)
                    call(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}

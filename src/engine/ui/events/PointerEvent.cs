namespace Duskmere.Engine;

/// <summary>In screen units from the bottom left.</summary>
/// <param name="Movement">Since the last frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Movement);

// An event goes to the nearest entity, from the graphic under the pointer upwards, that has an enabled handler for it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    /// <summary>The press that began here is over: released anywhere, or taken over by a drag further up.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>Pressed and released here, with no drag between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>Asked as a drag begins; when false, the drag is offered further up.</summary>
    bool Accepts(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(PointerEvent pointer, float notches);
}

namespace Orvane.Util;

/// <summary>Follows one press of the pointer from down to up. Its owner calls <see cref="Update"/> every frame.</summary>
public sealed class SimpleMouseInput
{
    private Action<Vector3>? _onMouseDown;
    private Action<Vector3>? _onMouseMove;
    private Action<Vector3>? _onMouseUp;

    public Vector3 LastMousePosition { get; private set; }

    public bool IsPressed { get; private set; }

    public void Init(Action<Vector3>? onMouseDown, Action<Vector3>? onMouseMove, Action<Vector3>? onMouseUp) =>
        (_onMouseDown, _onMouseMove, _onMouseUp, IsPressed) = (onMouseDown, onMouseMove, onMouseUp, false);

    public void Update()
    {
        if (!IsPressed && !Input.PointerPressed)
            return;
        var callback =
            !IsPressed ? _onMouseDown
            : Input.PointerHeld ? _onMouseMove
            : _onMouseUp;
        IsPressed = !IsPressed || Input.PointerHeld;
        LastMousePosition = Input.PointerPosition.WithZ();
        callback?.Invoke(LastMousePosition);
    }

    /// <summary>Forgets the press without a callback.</summary>
    public void ReleaseMouse() => IsPressed = false;
}

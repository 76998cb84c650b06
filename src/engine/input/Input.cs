namespace Duskmere.Engine;

/// <summary>This frame's pointer and keys, for polling. The left mouse button stands for the first touch.</summary>
public static class Input
{
    /// <summary>While this node is alive every poll reads as idle; widgets still get their events.</summary>
    public static Node? SwallowedBy { get; set; }

    /// <summary>In screen units, from the bottom left.</summary>
    public static Vector2 PointerPosition => InputDevice.Position;

    public static bool PointerPressed => IsOpen && InputDevice.Pressed && !PointerDispatch.IsSwallowing;

    /// <summary>From the frame of the press to the frame before the release.</summary>
    public static bool PointerHeld => IsOpen && InputDevice.Held && !PointerDispatch.IsSwallowing;

    private static bool IsOpen => !SwallowedBy.IsAlive();

    public static bool IsPressed(Key key) => IsOpen && InputDevice.PressedKeys.Contains(key);
}

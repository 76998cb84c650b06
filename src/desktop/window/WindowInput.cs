using Raylib_cs;

namespace Duskmere.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the engine.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly bool _hasButtonTap = ButtonTap.TryInstall();
    private Vector2 _mouse;
    private bool _buttonHeld;

    /// <summary>By F11 since the last report.</summary>
    public bool AskedForFullScreen { get; private set; }

    public void Report(Letterbox box)
    {
        AskedForFullScreen = false;
        while (ButtonTap.Changes.TryDequeue(out var change))
            ReportPointer(box, change.Position, change.Held);
        ReportPointer(
            box,
            Raylib.GetMousePosition(),
            _hasButtonTap ? _buttonHeld : Raylib.IsMouseButtonDown(MouseButton.Left)
        );
        InputDevice.Scroll(Raylib.GetMouseWheelMove());
        ReportKeys();
        for (int character; (character = Raylib.GetCharPressed()) != 0; )
            InputDevice.Type(char.ConvertFromUtf32(character));
    }

    private void ReportPointer(Letterbox box, Vector2 mouse, bool held)
    {
        if (mouse != _mouse || held != _buttonHeld)
        {
            // On a dense display the mouse is reported in points, not pixels.
            var pixel = mouse * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
            InputDevice.MovePointer(box.ToScreen(new(pixel.X, Raylib.GetRenderHeight() - pixel.Y)));
        }
        if (held != _buttonHeld)
            InputDevice.SetPointerButton(held);
        (_mouse, _buttonHeld) = (mouse, held);
    }

    /// <remarks>
    /// Presses come from the queue: a key released within the frame it went down in is no longer down when the frame
    /// asks after it.
    /// </remarks>
    private void ReportKeys()
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            AskedForFullScreen |= pressed == KeyboardKey.F11;
            if (Keys.TryGetValue(pressed, out var key))
                InputDevice.PressKey(key);
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            InputDevice.PressKey(Key.Backspace);
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key> { [KeyboardKey.KpEnter] = Key.Enter };
        for (var digit = 0; digit <= 9; digit++)
            keys[KeyboardKey.Zero + digit] = keys[KeyboardKey.Kp0 + digit] = Key.Digit0 + digit;
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var namesake))
                keys[namesake] = key;
        }
        return keys;
    }
}

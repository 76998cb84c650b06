namespace Duskmere.Engine;

/// <summary>
/// Where the host reports input. Events are queued and become visible at the next step; a step takes at most one
/// change of the pointer's button, so even the quickest click is seen as a press and then a release. The pointer
/// behaves as a finger on a phone's screen: a press beside the screen, as in a window's letterbox, is no press at all,
/// and one that leaves the screen stays on its edge until it is released there.
/// </summary>
public static class InputDevice
{
    private static readonly Queue<(Vector2 Position, bool Held)> PointerEvents = [];
    private static readonly List<Key> ReportedKeys = [];
    private static (Vector2 Position, bool Held) _reported;
    private static float _reportedWheel;
    private static string _reportedText = "";
    private static bool _isPressOffScreen;
    private static bool _isOffScreen;

    internal static Vector2 Position { get; private set; }
    internal static Vector2 Movement { get; private set; }
    internal static bool Held { get; private set; }
    internal static bool Pressed { get; private set; }
    internal static bool Released { get; private set; }
    internal static float Wheel { get; private set; }
    internal static string Text { get; private set; } = "";
    internal static HashSet<Key> PressedKeys { get; } = [];

    /// <summary>In screen units, from the bottom left.</summary>
    public static void MovePointer(Vector2 position) => PointerEvents.Enqueue(_reported = (position, _reported.Held));

    public static void SetPointerButton(bool held) => PointerEvents.Enqueue(_reported = (_reported.Position, held));

    /// <summary>In notches; positive is away from the user.</summary>
    public static void Scroll(float notches) => _reportedWheel += notches;

    /// <summary>Report the key again for each auto-repeat.</summary>
    public static void PressKey(Key key) => ReportedKeys.Add(key);

    public static void Type(string text) => _reportedText += text;

    internal static void BeginFrame()
    {
        var (before, wasHeld) = (Position, Held);
        while (Held == wasHeld && PointerEvents.TryDequeue(out var pointer))
            Follow(pointer.Position, pointer.Held);
        (Pressed, Released) = (Held && !wasHeld, wasHeld && !Held);
        Movement = Pressed ? Vector2.Zero : Position - before;
        (Wheel, _reportedWheel) = (_isOffScreen && !Held ? 0 : _reportedWheel, 0);
        (Text, _reportedText) = (_reportedText, "");

        PressedKeys.Clear();
        foreach (var key in ReportedKeys)
            PressedKeys.Add(key);
        ReportedKeys.Clear();
    }

    private static void Follow(Vector2 position, bool held)
    {
        _isOffScreen = !new Rect(0, 0, Screen.Width, Screen.Height).Contains(position);
        if (!held)
            _isPressOffScreen = false;
        else if (!Held && !_isPressOffScreen)
            _isPressOffScreen = _isOffScreen;
        Held = held && !_isPressOffScreen;
        // The far edges themselves lie just off the screen.
        Position = Vector2.Clamp(
            position,
            Vector2.Zero,
            new(MathF.BitDecrement(Screen.Width), MathF.BitDecrement(Screen.Height))
        );
    }
}

namespace Duskmere.Harness;

// Points are in screen units from the bottom left. Every call steps the game far enough for it to be seen.
public sealed partial class Driver
{
    public void Press(Vector2 point)
    {
        InputDevice.MovePointer(point);
        InputDevice.SetPointerButton(true);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, held or not.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max(1, Maths.RoundToInt(seconds / FrameTime));
        for (var i = 1; i <= frames; i++)
        {
            InputDevice.MovePointer(Vector2.Lerp(from, point, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        InputDevice.SetPointerButton(false);
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Step();
        Release();
    }

    /// <summary>Press and release arrive between two frames, as from a tap on a touchpad. Steps once.</summary>
    public void QuickClick(Vector2 point)
    {
        InputDevice.MovePointer(point);
        InputDevice.SetPointerButton(true);
        InputDevice.SetPointerButton(false);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void PressKey(Key key)
    {
        InputDevice.PressKey(key);
        Step();
        Step();
    }

    public void Type(string text)
    {
        InputDevice.Type(text);
        Step();
    }
}

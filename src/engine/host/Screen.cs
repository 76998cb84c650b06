namespace Duskmere.Engine;

/// <summary>The screen that the game sees, whatever the window's size. Its origin is the bottom left.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Set by a host with a window: draws the world and the widgets into the picture.</summary>
    public static Action<Texture>? Photographer { get; set; }

    /// <summary>What the player sees now. Without a window the picture is blank.</summary>
    public static Texture Capture()
    {
        var picture = new Texture(Width, Height);
        Photographer?.Invoke(picture);
        return picture;
    }
}

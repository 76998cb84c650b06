namespace Duskmere.Desktop;

/// <summary>Where the game's screen lies in a window, in whole pixels from the window's bottom left.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels per screen unit.</summary>
    public float Scale => (float)Height / Screen.Height;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var (width, height) = (
            Math.Max(1, Maths.RoundToInt(Screen.Width * scale)),
            Math.Max(1, Maths.RoundToInt(Screen.Height * scale))
        );
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / Scale;

    public Vector2 ToPixel(Vector2 point) => point * Scale + new Vector2(X, Y);
}

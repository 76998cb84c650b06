using Raylib_cs;

namespace Duskmere.Desktop;

/// <summary>The native window. There can be one at a time, used from the thread that opened it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.88f;

    private readonly FrameRenderer _renderer;
    private readonly WindowInput _input;
    private readonly FullScreen _fullScreen = new();
    private readonly bool _keepsToMonitor;
    private bool _hasHadFocus;

    /// <param name="size">Null for the largest that fits the monitor comfortably.</param>
    /// <param name="keepToMonitor">Off for pictures of an exact size, which need not be seen.</param>
    public GameWindow((int Width, int Height)? size, bool keepToMonitor = true)
    {
        _keepsToMonitor = keepToMonitor;
        DisplayCheck.ThrowIfUnusable();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.VSyncHint
                | ConfigFlags.AlwaysRunWindow
                | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
        );
        Raylib.InitWindow(size?.Width ?? 405, size?.Height ?? 720, "Duskmere");
        if (!Raylib.IsWindowReady())
            throw new LaunchException(DisplayCheck.NoOpenGl);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(90, 160);
        if (size is null)
            FitToMonitor();
        else if (keepToMonitor)
            KeepToMonitor();
        TextMetrics.Measurer = Fonts.Measurer;
        _renderer = new();
        _input = new();
        Screen.Photographer = Photograph;
    }

    public bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>Without a window manager a window never gets the focus, and so never loses it.</summary>
    public bool IsInBackground { get; private set; }

    /// <summary>Of the last frame drawn.</summary>
    public int DrawCalls => _renderer.DrawCalls;

    /// <summary>Apart from the atlas, which has a fixed budget.</summary>
    public int TextureCount => _renderer.TextureCount;

    private static Letterbox Letterbox => Letterbox.In(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void PumpEvents()
    {
        Raylib.PollInputEvents();
        _fullScreen.Follow();
        if (_keepsToMonitor && Raylib.IsWindowResized())
            KeepToMonitor();
        bool focused = Raylib.IsWindowFocused();
        _hasHadFocus |= focused;
        IsInBackground = Raylib.IsWindowMinimized() || (_hasHadFocus && !focused);
        _input.Report(Letterbox);
        if (_input.AskedForFullScreen)
            _fullScreen.Toggle();
    }

    public void Draw() => _renderer.Draw(Letterbox);

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Saves what <see cref="Draw"/> has just drawn; call it before <see cref="Present"/>.</summary>
    public void SavePng(string path)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var picture = new Raylib_cs.Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
    }

    public void Dispose()
    {
        Screen.Photographer = null;
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Draws the frame once more and reads it back, at the window's size.</summary>
    private void Photograph(Engine.Texture picture)
    {
        Draw();
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var bytes = Rlgl.ReadScreenPixels(width, height);
        var pixels = new Engine.Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            // They come with the top row first.
            var pixel = bytes + 4 * ((height - 1 - i / width) * width + i % width);
            pixels[i] = Engine.Color.FromBytes(pixel[0], pixel[1], pixel[2]);
        }
        Raylib.MemFree(bytes);
        picture.SetPixels(width, height, pixels);
    }

    /// <summary>Shrinks a window that is larger than its monitor, whose screen would lie partly or wholly out of sight.</summary>
    private static void KeepToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (roomWidth, roomHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (roomWidth <= 0 || roomHeight <= 0 || (width <= roomWidth && height <= roomHeight))
            return;
        Raylib.SetWindowSize(Math.Min(width, roomWidth), Math.Min(height, roomHeight));
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;
        var box = Letterbox.In((int)(room.X * ShareOfMonitor), (int)(room.Y * ShareOfMonitor));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(box.Width, box.Height)) / 2;
        Raylib.SetWindowSize(box.Width, box.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}

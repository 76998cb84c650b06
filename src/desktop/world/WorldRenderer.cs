using Raylib_cs;
using Color = Duskmere.Engine.Color;

namespace Duskmere.Desktop;

/// <summary>
/// Draws everything that is 3D. Each frame, <see cref="Render"/> does the off-screen work; <see cref="Present"/> then
/// puts the cameras' picture on the screen, and <see cref="PictureOf"/> has the pictures that widgets show.
/// </summary>
internal sealed partial class WorldRenderer : IDisposable
{
    private readonly ScenePainter _painter = new();
    private readonly DrawList _list = new();
    private readonly List<Camera> _cameras = [];
    private readonly GpuCache<(int Width, int Height), RenderSurface> _surfaces = new(
        size => new(size.Width, size.Height),
        framesToKeep: 5
    );
    private RenderSurface? _screen;
    private Color _vignette;

    /// <summary>Needs the window to be open.</summary>
    public WorldRenderer() => Camera.Photographer = Photograph;

    /// <summary>Since the last <see cref="Render"/> began.</summary>
    public int DrawCalls => _painter.DrawCalls;

    public int TextureCount => _painter.TextureCount + _surfaces.Count + _pictures.Count;

    /// <summary>Call it outside any of Raylib's texture, shader or scissor modes.</summary>
    /// <param name="pixelScale">The window's pixels per screen unit.</param>
    /// <param name="widgets">This frame's widgets, for the rendered sprites among them.</param>
    /// <param name="withCameras">False when nothing of the cameras' picture would be seen; nothing is then presented.</param>
    public void Render(float pixelScale, ReadOnlySpan<UiDrawItem> widgets, bool withCameras)
    {
        _painter.NextFrame();
        _surfaces.EndFrame();
        _pictures.EndFrame();
        ScenePainter.Begin();
        if (withCameras)
            RenderCameras(Pixels(Screen.Size * pixelScale * GraphicsQuality.Current.ResolutionScale));
        else
            _screen = null;
        foreach (ref readonly var widget in widgets)
        {
            if (widget.Sprite is RenderedSprite sprite)
                RenderSprite(sprite, widget.Rect.Size * pixelScale);
        }
        End();
    }

    /// <summary>Without a camera it does nothing.</summary>
    public void Present(Letterbox box)
    {
        if (_screen is null)
            return;
        ScenePainter.Begin();
        Rlgl.Viewport(box.X, box.Y, box.Width, box.Height);
        _painter.Finish(_screen, ScenePainter.Smoothing, _vignette, Color.Clear);
        End();
    }

    public void Dispose()
    {
        Camera.Photographer = null;
        _painter.Dispose();
        _surfaces.Dispose();
        _pictures.Dispose();
    }

    /// <summary>A screen too large for the driver is drawn smaller, in the same shape, and stretched.</summary>
    private static (int Width, int Height) Pixels(Vector2 size)
    {
        var largest = GpuLimits.LargestSurfaceSide;
        var fit = MathF.Min(1, largest / MathF.Max(size.X, size.Y));
        return (
            Math.Clamp(Maths.RoundToInt(size.X * fit), 1, largest),
            Math.Clamp(Maths.RoundToInt(size.Y * fit), 1, largest)
        );
    }

    private static void End()
    {
        ScenePainter.End();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private void RenderCameras((int, int) size)
    {
        SortScreenCameras();
        // What lies under a camera that fills its whole picture would never be seen.
        var first = Math.Max(
            0,
            _cameras.FindLastIndex(static camera => camera.Sky is not null || camera.Background.A > 0)
        );
        _screen = _cameras.Count == 0 ? null : _surfaces[size];
        for (var i = first; i < _cameras.Count; i++)
        {
            _list.Fill(_cameras[i]);
            _painter.Paint(_list, _screen!, over: i > first);
            if (i == first)
                _vignette = _list.Atmosphere.Vignette;
        }
    }

    private void SortScreenCameras()
    {
        _cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var (camera, place) = (Camera.All[i], _cameras.Count);
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            if (camera.Target is null && camera.IsAlive())
                _cameras.Insert(place, camera);
        }
    }

    private void Photograph(Camera camera, Texture picture)
    {
        ScenePainter.Begin();
        using var result = new RenderSurface(picture.Width, picture.Height);
        _list.Fill(camera);
        PaintFinely(result, Color.Clear);
        picture.SetPixels(picture.Width, picture.Height, result.ReadPixels());
        End();
    }
}

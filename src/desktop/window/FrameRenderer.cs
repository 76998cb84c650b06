using Raylib_cs;

namespace Duskmere.Desktop;

/// <summary>Draws one frame: the cameras' worlds, then the widgets over them. It only reads the scene.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly WorldRenderer _world = new();
    private readonly UiRenderer _ui;

    public FrameRenderer() => _ui = new(_world);

    public int DrawCalls => _world.DrawCalls + _ui.DrawCalls;

    public int TextureCount => _world.TextureCount;

    public void Draw(Letterbox box)
    {
        var widgets = Ui.BuildDrawList();
        // Under a page that hides the whole screen, the cameras and the widgets beneath would go unseen.
        var cover = _ui.Cover(widgets, box);
        var first = cover ?? 0;
        _world.Render(box.Scale, widgets.Items[first..], withCameras: cover is null);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _world.Present(box);
        _ui.Draw(widgets, box, first);
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
    }
}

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
        _world.Render(box.Scale, widgets.Items);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _world.Present(box);
        _ui.Draw(widgets, box);
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
    }
}

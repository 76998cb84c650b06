using Raylib_cs;

namespace Duskmere.Desktop;

/// <summary>Draws one frame: the cameras' worlds, then the widgets over them. It only reads the scene.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly UiRenderer _ui = new();

    public int DrawCalls => _ui.DrawCalls;

    public void Draw(Letterbox box)
    {
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _ui.Draw(Ui.BuildDrawList(), box);
    }

    public void Dispose() => _ui.Dispose();
}

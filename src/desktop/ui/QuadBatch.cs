/*
 * Collects quads in rlgl's batch and draws them when the texture or the clip changes, or at End.
 * Begin sets up the projection, blending and scissor test, and forgets the last clip, so Clip must
 * be called before the first quad. Add applies the current Transform and Color as it writes the
 * vertices, so changing either costs no draw call.
 */
using Raylib_cs;
using Color = Duskmere.Engine.Color;

namespace Duskmere.Desktop;

/// <summary>Textured quads in window pixels, y up. A change of texture or clip starts another draw call.</summary>
internal sealed class QuadBatch
{
    private uint _texture;
    private Rect? _clip;
    private (byte R, byte G, byte B, byte A) _color;

    public int DrawCalls { get; private set; }

    /// <summary>From the space of the quads that follow to window pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public Color Color
    {
        // Premultiplied, as the blend mode expects: (1, 0.5, 0, 0.5) becomes (0.5, 0.25, 0, 0.5)
        // before it is turned into bytes.
        set => _color = new Color(value.R * value.A, value.G * value.A, value.B * value.A, value.A).ToBytes();
    }

    public void Begin()
    {
        (DrawCalls, _texture, _clip) = (0, 0, null);
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, 0, height, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
    }

    public void End()
    {
        Flush();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    public void Clip(Rect pixels)
    {
        if (_clip == pixels)
            return;
        // Quads still waiting belong to the old clip and must be drawn before the scissor changes.
        Flush();
        _clip = pixels;
        // The edges are rounded rather than the size, so that neighbouring clips meet: 10.4 to
        // 20.6 becomes 10 to 21, which is 11 wide.
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public void Add(Rect rect, in TextureRegion region) =>
        Add(rect, region, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY]);

    /// <summary>Draws the part of the rectangle that four points of the unit square enclose.</summary>
    public void Add(Rect rect, in TextureRegion region, ReadOnlySpan<Vector2> corners)
    {
        if (_texture != region.Texture)
        {
            Flush();
            _texture = region.Texture;
            DrawCalls++;
            Rlgl.SetTexture(_texture);
        }
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(_color.R, _color.G, _color.B, _color.A);
        foreach (var corner in corners)
        {
            var (uv, pixel) = (region.UvAt(corner), Vector2.Transform(rect.Min + rect.Size * corner, Transform));
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex3f(pixel.X, pixel.Y, 0);
        }
        Rlgl.End();
    }

    private void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        // Drawing the batch resets rlgl's own texture too; zero makes the next Add set it again
        // and count a new call.
        _texture = 0;
    }
}

/*
 * Pairs a framebuffer with the texture that its drawing lands in, so a picture can be painted here
 * and then sampled or read back. Pixels stay premultiplied on the GPU: Clear multiplies alpha in,
 * and ReadPixels divides it out again.
 */
using Raylib_cs;

namespace Duskmere.Desktop;

/// <summary>An off-screen colour and depth buffer of premultiplied pixels.</summary>
internal sealed unsafe class RenderSurface : IDisposable
{
    private readonly RenderTexture2D _target;

    public RenderSurface(int width, int height)
    {
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        // Clear acts on whatever is bound; the new surface also stays bound afterwards.
        Bind();
        Clear(Engine.Color.Clear);
    }

    public Texture2D Texture => _target.Texture;

    public (int Width, int Height) Size => (Texture.Width, Texture.Height);

    /// <summary>Clears colour and depth of whatever is bound.</summary>
    public static void Clear(Engine.Color color)
    {
        // White at an alpha of 0.5 clears to 0.5 in all four channels.
        var (r, g, b, a) = Engine.Color.FromVector(color.WithAlpha(1).ToVector() * color.A).ToBytes();
        Rlgl.ClearColor(r, g, b, a);
        Rlgl.ClearScreenBuffers();
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, Texture.Width, Texture.Height);
    }

    /// <summary>Row by row from the bottom, with straight alpha.</summary>
    public Engine.Color[] ReadPixels()
    {
        var image = Raylib.LoadImageFromTexture(Texture);
        var pixels = new Engine.Color[image.Width * image.Height];
        var bytes = (byte*)image.Data;
        for (var i = 0; i < pixels.Length; i++, bytes += 4)
        {
            // Bytes of 64 over an alpha of 128 give back 0.5; the floor of 1 keeps an empty pixel
            // from dividing by zero.
            var cover = MathF.Max(bytes[3], 1);
            pixels[i] = new(bytes[0] / cover, bytes[1] / cover, bytes[2] / cover, bytes[3] / 255f);
        }
        Raylib.UnloadImage(image);
        return pixels;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);
}

using Raylib_cs;

namespace Duskmere.Desktop;

/// <summary>
/// A square depth texture to draw into. Sampled, it answers how much of a point the key light reaches: the driver
/// compares the point's depth with the four nearest texels and blends the answers, which a software renderer does in
/// less time than it takes to fetch and compare them one by one in the shader.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int Texture2D = 0x0DE1;
    private const int MagFilter = 0x2800;
    private const int MinFilter = 0x2801;
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int Linear = 0x2601;
    private const int ClampToEdge = 0x812F;
    private const int CompareMode = 0x884C;
    private const int CompareFunction = 0x884D;
    private const int CompareRefToTexture = 0x884E;
    private const int LessOrEqual = 0x0203;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly int _size;

    public ShadowMap(int size)
    {
        (_size, Depth) = (size, Rlgl.LoadTextureDepth(size, size, false));
        Rlgl.FramebufferAttach(
            _framebuffer,
            Depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Compare(Depth);
    }

    public uint Depth { get; }

    public void BindAndClear()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, _size, _size);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Raylib frees the depth texture with its framebuffer.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);

    private static void Compare(uint texture)
    {
        var export = OpenGl.Export("glTexParameteri");
        if (export == 0)
            throw new InvalidOperationException("The graphics driver has no glTexParameteri, which shadows need.");
        var set = (delegate* unmanaged<int, int, int, void>)export;
        Rlgl.EnableTexture(texture);
        set(Texture2D, CompareMode, CompareRefToTexture);
        set(Texture2D, CompareFunction, LessOrEqual);
        set(Texture2D, MinFilter, Linear);
        set(Texture2D, MagFilter, Linear);
        set(Texture2D, WrapS, ClampToEdge);
        set(Texture2D, WrapT, ClampToEdge);
        Rlgl.DisableTexture();
    }
}

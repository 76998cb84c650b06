using Raylib_cs;

namespace Duskmere.Desktop;

/// <summary>A square depth texture to draw into.</summary>
internal sealed class ShadowMap : IDisposable
{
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
}

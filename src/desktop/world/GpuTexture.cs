/*
 * Keeps one texture's pixels on the GPU and uploads them lazily: reading Id compares the version
 * last sent with the texture's own and sends the pixels again only when they differ.
 */
using Raylib_cs;

namespace Duskmere.Desktop;

/// <summary>A material's texture, uploaded again when its pixels change.</summary>
internal sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    private uint _id;
    private int _version = -1;

    public uint Id => _version == texture.Version ? _id : Upload();

    public void Dispose() => Rlgl.UnloadTexture(_id);

    private uint Upload()
    {
        // The old texture must go first, since the load below overwrites the only record of its
        // id.
        Dispose();
        var pixels = texture.Pixels;
        var bytes = new byte[4 * pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
            (bytes[4 * i], bytes[4 * i + 1], bytes[4 * i + 2], bytes[4 * i + 3]) = pixels[i].ToBytes();
        fixed (byte* first = bytes)
            _id = Rlgl.LoadTexture(first, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Raylib.SetTextureFilter(new() { Id = _id, Mipmaps = 1 }, TextureFilter.Bilinear);
        _version = texture.Version;
        return _id;
    }
}

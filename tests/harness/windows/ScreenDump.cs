using System.Buffers.Binary;
using SkiaSharp;

namespace Duskmere.Harness;

/// <summary>
/// A virtual display's screen as Xvfb keeps it in a file (its -fbdir option), in the X window dump format: a header of
/// big-endian 32-bit fields, a colour map, then rows of 32-bit pixels, blue first.
/// </summary>
internal sealed class ScreenDump
{
    private const int BitsPerPixelField = 11;
    private const int BytesPerLineField = 12;
    private const int ColourCountField = 19;
    private const int ColourMapEntrySize = 12;

    private readonly byte[] _bytes;
    private readonly int _start;
    private readonly int _stride;

    private ScreenDump(byte[] bytes)
    {
        _bytes = bytes;
        if (Field(BitsPerPixelField) != 32)
            throw new InvalidDataException($"The screen has {Field(BitsPerPixelField)} bits a pixel, not 32.");
        (Width, Height, _stride) = (Field(4), Field(5), Field(BytesPerLineField));
        _start = Field(0) + Field(ColourCountField) * ColourMapEntrySize;
    }

    public int Width { get; }
    public int Height { get; }

    /// <param name="folder">The folder that was given to Xvfb's -fbdir.</param>
    public static ScreenDump Read(string folder) => new(File.ReadAllBytes(Path.Join(folder, "Xvfb_screen0")));

    /// <summary>How many pixels are brighter than the darkest shadows of a scene.</summary>
    public int CountLit()
    {
        var lit = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var at = _start + y * _stride + x * 4;
                if (_bytes[at] + _bytes[at + 1] + _bytes[at + 2] > 30)
                    lit++;
            }
        }
        return lit;
    }

    /// <param name="area">The part of the screen to keep, in pixels from its top left; all of it where null.</param>
    public void SavePng(string path, (int X, int Y, int Width, int Height)? area = null)
    {
        var (left, top, width, height) = area ?? (0, 0, Width, Height);
        (left, top) = (Math.Clamp(left, 0, Width), Math.Clamp(top, 0, Height));
        (width, height) = (Math.Min(width, Width - left), Math.Min(height, Height - top));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        for (var y = 0; y < height; y++)
        {
            _bytes
                .AsSpan(_start + (top + y) * _stride + left * 4, width * 4)
                .CopyTo(bitmap.GetPixelSpan()[(y * bitmap.RowBytes)..]);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private int Field(int index) => (int)BinaryPrimitives.ReadUInt32BigEndian(_bytes.AsSpan(index * 4));
}

namespace Duskmere.Engine;

/// <summary>A picture in memory, or the place that a camera draws into (see <see cref="Camera.Target"/>).</summary>
public sealed class Texture(int width, int height) : Asset
{
    private Color[]? _pixels;

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;

    public Vector2 Size => new(Width, Height);

    /// <summary>Grows with each change, so that a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Row by row from the bottom; clear at first. A camera's drawing is read with <see cref="Camera.Capture"/>.</summary>
    public ReadOnlySpan<Color> Pixels => _pixels ??= new Color[Width * Height];

    /// <summary>Takes over the array, and its size.</summary>
    public void SetPixels(int width, int height, Color[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height, _pixels) = (width, height, pixels);
        Version++;
    }

    public byte[] ToPng() => Png.Encode(Width, Height, Pixels);
}

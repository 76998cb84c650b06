using Raylib_cs;
using SkiaSharp;

namespace Duskmere.Desktop;

/// <summary>A part of a texture with premultiplied alpha. The coordinates are those of its bottom-left and top-right.</summary>
/// <param name="IsOpaque">Every texel of it is fully opaque, so that it hides whatever it is drawn over.</param>
internal readonly record struct TextureRegion(uint Texture, Vector2 UvMin, Vector2 UvMax, bool IsOpaque = false)
{
    /// <summary>For a point of the unit square, y up.</summary>
    public Vector2 UvAt(Vector2 point) => UvMin + (UvMax - UvMin) * point;
}

/// <summary>Large textures that Skia's paintings are packed into, shelf by shelf, so that widgets draw in few calls.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    public const int LargestSide = 1400;
    private const int PageSide = 2048;
    private const int PageBudget = 3;

    private readonly List<uint> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private int _pagesInUse;
    private int _nextShelfY = PageSide;

    /// <summary>The owner should <see cref="Clear"/> it between frames and paint again what is still needed.</summary>
    public bool IsOverBudget => _pagesInUse > PageBudget;

    /// <summary>
    /// Makes one more of the budget's pages, if any is lacking. A software driver takes long over a page, so call this
    /// from the first frame on: then none is made in the middle of play.
    /// </summary>
    public void Prepare()
    {
        if (_pages.Count < PageBudget)
            _pages.Add(NewPage());
    }

    public TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        using var picture = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            canvas.Translate(1, 1);
            paint(canvas);
        }
        RepeatEdges(picture);
        var pixels = new ReadOnlySpan<uint>((void*)picture.GetPixels(), picture.Width * picture.Height);
        var (page, x, y) = Reserve(width + 2, height + 2);
        Rlgl.UpdateTexture(
            page,
            x,
            y,
            width + 2,
            height + 2,
            PixelFormat.UncompressedR8G8B8A8,
            (void*)picture.GetPixels()
        );
        return new(
            page,
            new Vector2(x + 1, y + 1 + height) / PageSide,
            new Vector2(x + 1 + width, y + 1) / PageSide,
            IsOpaque(pixels)
        );
    }

    /// <summary>Whether every pixel, in the byte order of <see cref="SKColorType.Rgba8888"/>, has full alpha.</summary>
    internal static bool IsOpaque(ReadOnlySpan<uint> pixels)
    {
        var alpha = BitConverter.IsLittleEndian ? 0xFF00_0000u : 0xFFu;
        foreach (var pixel in pixels)
        {
            if ((pixel & alpha) != alpha)
                return false;
        }
        return true;
    }

    public void Clear()
    {
        _shelves.Clear();
        (_pagesInUse, _nextShelfY) = (0, PageSide);
    }

    public void Dispose() => _pages.ForEach(Rlgl.UnloadTexture);

    /// <summary>Filtering reads one texel beyond a region, and must find the region's own edge there.</summary>
    private static void RepeatEdges(SKBitmap picture)
    {
        var width = picture.Width;
        var pixels = new Span<uint>((void*)picture.GetPixels(), width * picture.Height);
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
        for (var start = 0; start < pixels.Length; start += width)
        {
            var row = pixels.Slice(start, width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
    }

    private (uint Page, int X, int Y) Reserve(int width, int height)
    {
        var shelf =
            _shelves.Find(s => s.Height >= height && s.Height <= height * 1.3f + 8 && s.Used + width <= PageSide)
            ?? AddShelf((height + 7) / 8 * 8);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Y);
    }

    private Shelf AddShelf(int height)
    {
        if (_nextShelfY + height > PageSide)
        {
            if (_pagesInUse++ == _pages.Count)
                _pages.Add(NewPage());
            _nextShelfY = 0;
        }
        _shelves.Add(new(_pages[_pagesInUse - 1], _nextShelfY, height));
        _nextShelfY += height;
        return _shelves[^1];
    }

    private static uint NewPage()
    {
        var page = Rlgl.LoadTexture(null, PageSide, PageSide, PixelFormat.UncompressedR8G8B8A8, 1);
        Raylib.SetTextureFilter(new() { Id = page, Mipmaps = 1 }, TextureFilter.Bilinear);
        return page;
    }

    private sealed record Shelf(uint Page, int Y, int Height)
    {
        public int Used { get; set; }
    }
}

using Raylib_cs;
using SkiaSharp;

namespace Duskmere.Desktop;

/// <summary>A part of a texture with premultiplied alpha. The coordinates are those of its bottom-left and top-right.</summary>
internal readonly record struct TextureRegion(uint Texture, Vector2 UvMin, Vector2 UvMax)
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

    public TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            paint(canvas);
        }
        var (page, x, y) = Reserve(width + 2, height + 2);
        fixed (uint* pixels = WithRepeatedEdges(picture))
            Rlgl.UpdateTexture(page, x, y, width + 2, height + 2, PixelFormat.UncompressedR8G8B8A8, pixels);
        return new(page, new Vector2(x + 1, y + 1 + height) / PageSide, new Vector2(x + 1 + width, y + 1) / PageSide);
    }

    public void Clear()
    {
        _shelves.Clear();
        (_pagesInUse, _nextShelfY) = (0, PageSide);
    }

    public void Dispose() => _pages.ForEach(Rlgl.UnloadTexture);

    /// <summary>Filtering reads one texel beyond a region, and must find the region's own edge there.</summary>
    private static uint[] WithRepeatedEdges(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var source = new ReadOnlySpan<uint>((void*)picture.GetPixels(), width * height);
        var padded = new uint[(width + 2) * (height + 2)];
        for (var y = -1; y <= height; y++)
        {
            var from = source.Slice(Math.Clamp(y, 0, height - 1) * width, width);
            var to = padded.AsSpan((y + 1) * (width + 2), width + 2);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        return padded;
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

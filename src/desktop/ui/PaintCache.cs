using SkiaSharp;

namespace Duskmere.Desktop;

/// <summary>Glyphs and vector sprites, each painted once for each pixel size at which it is shown.</summary>
internal sealed class PaintCache : IDisposable
{
    private readonly Atlas _atlas = new();
    private readonly Dictionary<(VectorSprite, int, int), TextureRegion> _sprites = [];
    private readonly Dictionary<(Glyph, float, float), (TextureRegion, Rect)> _glyphs = [];
    private TextureRegion? _white;

    public TextureRegion White => _white ??= _atlas.Add(2, 2, static canvas => canvas.Clear(SKColors.White));

    public void BeginFrame()
    {
        _atlas.Prepare();
        if (!_atlas.IsOverBudget)
            return;
        _atlas.Clear();
        _sprites.Clear();
        _glyphs.Clear();
        _white = null;
    }

    public TextureRegion Sprite(VectorSprite sprite, Vector2 pixelSize)
    {
        var key = (sprite, RoundUp(pixelSize.X), RoundUp(pixelSize.Y));
        return _sprites.TryGetValue(key, out var region)
            ? region
            : _sprites[key] = PaintSprite(sprite, key.Item2, key.Item3);
    }

    /// <summary>
    /// The sprite's painting at that size, or for no sprite the white, if either is painted already; painting them now
    /// would change where the frame's other paintings go.
    /// </summary>
    public TextureRegion? Painted(Sprite? sprite, Vector2 pixelSize) =>
        sprite switch
        {
            null => _white,
            VectorSprite art => _sprites.TryGetValue((art, RoundUp(pixelSize.X), RoundUp(pixelSize.Y)), out var region)
                ? region
                : null,
            _ => null,
        };

    /// <summary>The box is in pixels from the pen's position on the baseline, y up.</summary>
    public (TextureRegion Region, Rect Box) Glyph(Glyph glyph, float pixelSize, float spread)
    {
        var key = (glyph, pixelSize, spread);
        return _glyphs.TryGetValue(key, out var painted)
            ? painted
            : _glyphs[key] = PaintGlyph(glyph, pixelSize, spread);
    }

    public void Dispose() => _atlas.Dispose();

    /// <summary>Sizes go in steps of an eighth or so, or a sprite that is being resized would be painted every frame.</summary>
    private static int RoundUp(float pixels)
    {
        var size = Math.Clamp(Maths.CeilToInt(pixels - 0.01f), 2, Atlas.LargestSide);
        var step = Math.Max(1, (int)BitOperations.RoundUpToPowerOf2((uint)size) / 16);
        return Math.Min(Atlas.LargestSide, (size + step - 1) / step * step);
    }

    private TextureRegion PaintSprite(VectorSprite sprite, int width, int height) =>
        _atlas.Add(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                ArtPainter.Paint(canvas, sprite);
            }
        );

    private (TextureRegion, Rect) PaintGlyph(Glyph glyph, float pixelSize, float spread)
    {
        var ems = glyph.Bounds;
        var box = SKRectI.Ceiling(
            SKRect.Inflate(
                new(ems.Left * pixelSize, ems.Top * pixelSize, ems.Right * pixelSize, ems.Bottom * pixelSize),
                spread + 1,
                spread + 1
            ),
            outwards: true
        );
        var region = _atlas.Add(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(-box.Left, -box.Top);
                glyph.Paint(canvas, pixelSize, spread);
            }
        );
        return (region, new(box.Left, -box.Bottom, box.Width, box.Height));
    }
}

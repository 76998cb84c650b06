using SkiaSharp;

namespace Duskmere.Desktop;

/// <summary>One character's outline, measured in ems, with y down from the baseline.</summary>
internal sealed class Glyph
{
    // Outlines are taken at a large size, where no hinting distorts them.
    private const float DesignSize = 256;

    private readonly SKPath? _outline;

    public Glyph(SKTypeface face, int character)
    {
        using var font = new SKFont(face, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var id = font.GetGlyph(character);
        IsMissing = id == 0;
        Advance = font.MeasureText([id]) / DesignSize;
        _outline = font.GetGlyphPath(id);
        if (_outline is { IsEmpty: false, TightBounds: var box })
            Bounds = new(box.Left / DesignSize, box.Top / DesignSize, box.Right / DesignSize, box.Bottom / DesignSize);
    }

    public bool IsMissing { get; }
    public float Advance { get; }
    public SKRect Bounds { get; }

    /// <summary>Paints it white at the canvas's origin, grown by <paramref name="spread"/> pixels on every side.</summary>
    public void Paint(SKCanvas canvas, float pixelSize, float spread)
    {
        var scale = pixelSize / DesignSize;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread / scale,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Scale(scale);
        canvas.DrawPath(_outline, paint);
    }
}

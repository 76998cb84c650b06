using SkiaSharp;

namespace Duskmere.Desktop;

/// <summary>One character's outline, measured in ems, with y down from the baseline.</summary>
internal sealed class Glyph
{
    // Outlines are taken at a large size, where no hinting distorts them.
    private const float DesignSize = 256;

    // Added round bold letters, in ems: no common system face is heavy enough for the game's look.
    private const float BoldSpread = 0.016f;

    private readonly SKPath? _outline;
    private readonly float _weight;

    public Glyph(SKTypeface face, int character, bool bold)
    {
        _weight = bold ? BoldSpread : 0;
        using var font = new SKFont(face, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var id = font.GetGlyph(character);
        IsMissing = id == 0;
        Advance = font.MeasureText([id]) / DesignSize;
        _outline = font.GetGlyphPath(id);
        if (_outline is { IsEmpty: false, TightBounds: var box })
            Bounds = new(box.Left / DesignSize, box.Top / DesignSize, box.Right / DesignSize, box.Bottom / DesignSize);
        if (!Bounds.IsEmpty)
            Bounds = SKRect.Inflate(Bounds, _weight, _weight);
    }

    public bool IsMissing { get; }
    public float Advance { get; }
    public SKRect Bounds { get; }

    /// <summary>Paints it white at the canvas's origin, grown by <paramref name="spread"/> pixels on every side.</summary>
    public void Paint(SKCanvas canvas, float pixelSize, float spread)
    {
        var scale = pixelSize / DesignSize;
        spread += _weight * pixelSize;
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

/*
 * Draws a sprite's layers in list order, so that later ones lie over earlier ones. For each layer
 * the path and the optional clip are parsed from SVG path data, then a gradient is fitted to the
 * path's bounds and goes, with the blur, into one SKPaint. These Skia objects serve a single layer
 * and are disposed once it is drawn.
 */
using SkiaSharp;

namespace Duskmere.Desktop;

/// <summary>Paints a vector sprite in its own units; the canvas's transform sets the scale.</summary>
internal static class ArtPainter
{
    public static void Paint(SKCanvas canvas, VectorSprite sprite)
    {
        foreach (var layer in sprite.Layers)
            Paint(canvas, layer);
    }

    private static void Paint(SKCanvas canvas, ArtLayer layer)
    {
        using var path = Parse(layer.Path);
        using var clip = layer.Clip is null ? null : Parse(layer.Clip);
        using var gradient = Gradient(layer.Brush, path.TightBounds);
        using var blur = layer.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, layer.Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = gradient is null ? ToSkia(layer.Brush.Colors[0]) : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            IsStroke = layer.Stroke > 0,
            StrokeWidth = layer.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Takes the clip off again on return; otherwise it would also cut the layers that follow.
        using var restore = new SKAutoCanvasRestore(canvas);
        if (clip is not null)
            canvas.ClipPath(clip, antialias: true);
        canvas.DrawPath(path, paint);
    }

    private static SKPath Parse(string data)
    {
        var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}");
        // A shape inside another cuts a hole, whichever way round either is drawn; this holds for
        // clips too.
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static SKShader? Gradient(Brush brush, SKRect bounds)
    {
        if (brush.Colors.Count < 2)
            return null;
        SKColor[] colors = [.. brush.Colors.Select(ToSkia)];
        // Gradient points are fractions of the path's bounds: with Left 10 and Width 40, an X of
        // 0.5 lands at 30. The floor of 0.01 keeps the matrix invertible for a straight horizontal
        // or vertical line.
        var toBounds = SKMatrix.CreateScaleTranslation(
            MathF.Max(bounds.Width, 0.01f),
            MathF.Max(bounds.Height, 0.01f),
            bounds.Left,
            bounds.Top
        );
        var (from, to) = (new SKPoint(brush.From.X, brush.From.Y), new SKPoint(brush.To.X, brush.To.Y));
        return brush.IsRadial
            ? SKShader.CreateRadialGradient(
                from,
                SKPoint.Distance(from, to),
                colors,
                null,
                SKShaderTileMode.Clamp,
                toBounds
            )
            : SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp, toBounds);
    }

    private static SKColor ToSkia(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new(r, g, b, a);
    }
}

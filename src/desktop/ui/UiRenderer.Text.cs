/*
 * Draws a line of text glyph by glyph from cached paintings. DrawText chooses the pixel size and,
 * for outlined text, lays a pass of grown glyphs under the plain one. DrawGlyphs moves a pen along
 * the baseline and sets the batch's Transform for each glyph, then puts it back, because the next
 * pass starts from it.
 */
namespace Duskmere.Desktop;

internal sealed partial class UiRenderer
{
    // How far below the middle of a line its baseline lies, in ems: capitals and Hangul then look centred.
    private const float BaselineDrop = 0.36f;
    private const float LargestGlyph = 400;

    private void DrawText(in UiDrawItem item, float density)
    {
        var style = item.Style;
        if (style.Size <= 0)
            return;
        // Steps of half a pixel limit how many sizes are painted: 15.3 units at density 1.5 make
        // 22.95, painted at 23.
        var pixelSize = Math.Clamp(MathF.Round(style.Size * density * 2) / 2, 4, LargestGlyph);
        if (style.OutlineWidth > 0)
        {
            _batch.Color = style.OutlineColor * item.Color;
            DrawGlyphs(item, pixelSize, MathF.Ceiling(style.OutlineWidth * pixelSize / style.Size * 4) / 4);
        }
        _batch.Color = item.Color;
        DrawGlyphs(item, pixelSize, 0);
    }

    private void DrawGlyphs(in UiDrawItem item, float pixelSize, float spread)
    {
        var toPixels = _batch.Transform;
        // Makes up for the rounding and clamping of the pixel size, so the text keeps its size in
        // units.
        var unitsPerPixel = item.Style.Size / pixelSize;
        var glyphToPixels = Matrix3x2.CreateScale(unitsPerPixel) * toPixels;
        // Upright text at its painted size is set on whole pixels, where filtering cannot blur it.
        var isCrisp =
            toPixels.M12 == 0 && MathF.Abs(glyphToPixels.M11 - 1) < 0.02f && MathF.Abs(glyphToPixels.M22 - 1) < 0.02f;
        var pen = new Vector2(item.Rect.X, item.Rect.Center.Y - BaselineDrop * item.Style.Size);
        foreach (var character in item.Text!.EnumerateRunes())
        {
            var glyph = Fonts.Find(character.Value, item.Style.Bold);
            if (!glyph.Bounds.IsEmpty)
            {
                var origin = Vector2.Transform(pen, toPixels);
                // Only the drawn origin is rounded; the pen keeps its fraction, so errors do not
                // add up along the line.
                _batch.Transform = isCrisp
                    ? Matrix3x2.CreateTranslation(Vector2.Round(origin))
                    : glyphToPixels with
                    {
                        Translation = origin,
                    };
                var (region, box) = _paintings.Glyph(glyph, pixelSize, spread);
                _batch.Add(box, region);
            }
            pen.X += glyph.Advance * item.Style.Size;
        }
        _batch.Transform = toPixels;
    }
}

/*
 * Wraps a message to the window's width, sizes a native window to the resulting lines, and paints
 * title, text and button once into a single texture with SkiaSharp. Show then only redraws that
 * texture until WasDismissed reports a click or key, or the window is closed. The order matters:
 * wrapping comes first because the height depends on it, and painting comes after the window is
 * open because both the pixel scale and the texture need it. Layout is in points throughout; only
 * the bitmap is in pixels.
 */
using Raylib_cs;
using SkiaSharp;

namespace Duskmere.Desktop;

/// <summary>
/// A plain window with a message and a button, for a game that will not start. Any click or key closes it. Without a
/// display it is not opened at all.
/// </summary>
internal static unsafe class RefusalWindow
{
    // In window points.
    private const int Width = 560;
    /// <summary>
    /// These sizes are shared by the height in Show and the positions in Paint, so a change to the
    /// layout in one has to be matched in the other.
    /// </summary>
    private const float Margin = 28;
    private const float TitleSize = 24;
    private const float TextSize = 17;
    private const float LineSpacing = 1.45f;
    private const float ButtonWidth = 150;
    private const float ButtonHeight = 44;

    private static readonly SKColor Backdrop = new(0x1B, 0x1A, 0x30);
    private static readonly SKColor ButtonFill = new(0x4A, 0x52, 0x70);
    private static readonly SKColor ButtonEdge = new(0xCE, 0x9F, 0x45);

    public static void Show(string title, string message, string close)
    {
        try
        {
            DisplayCheck.ThrowIfUnusable();
        }
        catch (LaunchException)
        {
            // Standard error and the log have said it already, and there is nowhere else to.
            return;
        }
        // The text may be 560 - 2 * 28 = 504 points wide.
        var lines = Wrap(message, TextSize, Width - 2 * Margin);
        // Margins, title line, text lines, a gap of 24 and the button. Two lines of text give 56 +
        // 34.8 + 49.3 + 24 + 44 = 208.1, cut to 208.
        var height = (int)(
            2 * Margin + TitleSize * LineSpacing + lines.Count * TextSize * LineSpacing + 24 + ButtonHeight
        );

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(Width, height, "Duskmere");
        if (!Raylib.IsWindowReady())
            return;
        // Escape is then a key like the others, seen by WasDismissed instead of by
        // WindowShouldClose.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        // Pixels per point: 2 on a display twice as dense, where the bitmap is 1120 pixels wide
        // and is drawn at half size to fill the 560 points.
        var scale = Raylib.GetRenderWidth() / (float)Width;
        var picture = Paint(title, lines, close, scale, height);
        var hasButtonTap = ButtonTap.TryInstall();
        // A release still queued from before would count as a click and close the window at once.
        ButtonTap.Changes.Clear();
        while (!Raylib.WindowShouldClose() && !WasDismissed(hasButtonTap))
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new(Backdrop.Red, Backdrop.Green, Backdrop.Blue, (byte)255));
            Raylib.DrawTextureEx(picture, Vector2.Zero, 0, 1 / scale, Raylib_cs.Color.White);
            // Besides showing the frame, this polls the input that the loop's condition reads and
            // waits to hold the frame rate.
            Raylib.EndDrawing();
        }
        // The texture belongs to the window's OpenGL context, so it has to go first.
        Raylib.UnloadTexture(picture);
        Raylib.CloseWindow();
    }

    private static bool WasDismissed(bool hasButtonTap)
    {
        // The tap's queue is read one change per frame. A press is taken out without effect, and
        // the release behind it dismisses the window on a later frame.
        var clicked = hasButtonTap
            ? ButtonTap.Changes.TryDequeue(out var change) && !change.Held
            : (bool)Raylib.IsMouseButtonReleased(MouseButton.Left);
        return clicked || Raylib.GetKeyPressed() != 0;
    }

    /// <summary>
    /// Returns a texture that the caller must unload.
    /// </summary>
    private static Texture2D Paint(string title, List<string> lines, string close, float scale, int height)
    {
        using var bitmap = new SKBitmap(
            (int)MathF.Ceiling(Width * scale),
            (int)MathF.Ceiling(height * scale),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        // The canvas is disposed before the pixels are read, so that its drawing is complete in
        // the bitmap.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(scale);
            canvas.Clear(Backdrop);
            // The title's baseline lies at 28 + 24 = 52. The step below adds the rest of the
            // title's line, 10.8, and a full line of text, 24.65, which puts the first text
            // baseline at 87.45.
            var y = Margin + TitleSize;
            PaintLine(canvas, title, TitleSize, bold: true, Margin, y);
            y += TitleSize * (LineSpacing - 1) + TextSize * LineSpacing;
            foreach (var line in lines)
            {
                PaintLine(canvas, line, TextSize, bold: false, Margin, y);
                y += TextSize * LineSpacing;
            }
            var button = SKRect.Create(
                Width - Margin - ButtonWidth,
                height - Margin - ButtonHeight,
                ButtonWidth,
                ButtonHeight
            );
            using var fill = new SKPaint { Color = ButtonFill, IsAntialias = true };
            using var edge = new SKPaint
            {
                Color = ButtonEdge,
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 2,
            };
            canvas.DrawRoundRect(button, 10, 10, fill);
            canvas.DrawRoundRect(button, 10, 10, edge);
            // Measured in bold, as it is painted, or the label would sit off centre.
            var closeWidth = WidthOf(close, TextSize, bold: true);
            PaintLine(
                canvas,
                close,
                TextSize,
                bold: true,
                button.MidX - closeWidth / 2,
                button.MidY + TextSize * 0.35f
            );
        }
        // Borrows the bitmap's memory, whose RGBA byte order matches the format given here.
        // Loading the texture copies it to the GPU, so the bitmap may be freed on return, and the
        // image must not be unloaded, since Skia owns the pixels.
        var image = new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>Paints white glyphs with their baseline at y, in points.</summary>
    private static void PaintLine(SKCanvas canvas, string line, float size, bool bold, float x, float y)
    {
        // Goes by runes, so that a character stored as a surrogate pair finds its one glyph. The
        // advance is in ems, hence the multiplication by the size.
        foreach (var character in line.EnumerateRunes())
        {
            var glyph = Fonts.Find(character.Value, bold);
            canvas.Save();
            canvas.Translate(x, y);
            glyph.Paint(canvas, size, 0);
            canvas.Restore();
            x += glyph.Advance * size;
        }
    }

    /// <summary>
    /// Sums the same advances that PaintLine steps by, so measured and painted widths agree.
    /// </summary>
    private static float WidthOf(string text, float size, bool bold)
    {
        var ems = 0f;
        foreach (var character in text.EnumerateRunes())
            ems += Fonts.Find(character.Value, bold).Advance;
        return ems * size;
    }

    /// <summary>Breaks at spaces, and inside a word, such as a long path, that is wider than a line on its own.</summary>
    private static List<string> Wrap(string text, float size, float width)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            // An empty paragraph passes through as one empty line, which keeps blank lines in the
            // message.
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var joined = line.Length == 0 ? word : line + " " + word;
                if (WidthOf(joined, size, bold: false) <= width)
                {
                    line = joined;
                    continue;
                }
                // The word does not fit behind the line, so the line is finished and the word
                // starts a new one, character by character.
                if (line.Length > 0)
                    lines.Add(line);
                line = "";
                foreach (var character in word)
                {
                    // The check for an empty line lets one character through even if it is wider
                    // than the line, so no empty line is added before it.
                    if (line.Length > 0 && WidthOf(line + character, size, bold: false) > width)
                    {
                        lines.Add(line);
                        line = "";
                    }
                    line += character;
                }
            }
            // The rest of the paragraph, which may be the tail of a broken word that later words
            // have joined.
            lines.Add(line);
        }
        return lines;
    }
}

/*
 * Paints each icon onto a bitmap larger than its 100 x 100 square and finds, from the pixels,
 * whether anything was drawn and whether it strayed outside.
 */
using Duskmere.Desktop;
using SkiaSharp;

namespace Duskmere.Tests.Content;

public class IconTests
{
    [Fact]
    public void EveryIconIsPaintedAndStaysInsideItsSquare() =>
        Sandbox.Run(() =>
        {
            Driver.StartWithContent();
            Assert.All(
                Resources.Paths.Where(path => path.StartsWith("icon/", StringComparison.Ordinal)),
                path =>
                {
                    // The margin catches paint that leaves the square, which a bitmap of the exact
                    // size would cut off unseen.
                    const int margin = 10,
                        side = 100 + 2 * margin;
                    using var bitmap = new SKBitmap(side, side);
                    using var canvas = new SKCanvas(bitmap);
                    canvas.Clear();
                    canvas.Translate(margin, margin);
                    ArtPainter.Paint(canvas, Resources.Load<VectorSprite>(path)!);

                    var painted = bitmap
                        .Pixels.Index()
                        .Where(pixel => pixel.Item.Alpha > 128)
                        .Select(pixel => pixel.Index)
                        .ToList();
                    Assert.True(painted.Count > 1000);
                    // Pixels run row by row, so index 1210 is column 10 and row 10, which is (0,
                    // 0) once the margin is taken off. Both axes share one list because they have
                    // the same limits, 0 to 99.
                    var coordinates = painted
                        .SelectMany(index => new[] { index % side - margin, index / side - margin })
                        .ToList();
                    Assert.InRange(coordinates.Min(), 0, 99);
                    Assert.InRange(coordinates.Max(), 0, 99);
                }
            );
        });
}

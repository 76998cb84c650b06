using System.Runtime.InteropServices;
using Duskmere.Content;
using Duskmere.Desktop;
using SkiaSharp;

namespace Duskmere.Tests.Desktop;

public class CoverTests
{
    // A page's backdrop as the widgets lay it out: the screen's size, about the screen's middle.
    private static readonly UiDrawItem Backdrop = new()
    {
        Rect = new(-Screen.Width / 2, -Screen.Height / 2, Screen.Width, Screen.Height),
        Transform = Matrix3x2.CreateTranslation(Screen.Width / 2, Screen.Height / 2),
        Clip = new(0, 0, Screen.Width, Screen.Height),
        Color = Color.White,
    };

    // Only a picture that takes in every pixel at full strength hides what is drawn before it; anything less would
    // let the world show through, and skipping the world would then change the picture.
    [Theory]
    [InlineData("as laid out", 540, 960, true)]
    [InlineData("in a wider window, between black bars", 1200, 675, true)]
    [InlineData("grown while it pops in", 540, 960, true)]
    [InlineData("fading in", 540, 960, false)]
    [InlineData("a screen unit short of the left edge", 540, 960, false)]
    [InlineData("clipped by a scrolling list", 540, 960, false)]
    [InlineData("tilted", 540, 960, false)]
    [InlineData("filled in part", 540, 960, false)]
    [InlineData("a line of text", 540, 960, false)]
    public void APictureHidesTheScreenOnlyIfItCoversEveryPixelAtFullStrength(
        string shape,
        int windowWidth,
        int windowHeight,
        bool hides
    )
    {
        var box = Letterbox.In(windowWidth, windowHeight);
        var toPixels = Matrix3x2.CreateScale(box.Scale) * Matrix3x2.CreateTranslation(box.X, box.Y);
        var item = shape switch
        {
            "grown while it pops in" => Backdrop with { Transform = Matrix3x2.CreateScale(1.1f) * Backdrop.Transform },
            "fading in" => Backdrop with { Color = Color.White.WithAlpha(0.99f) },
            "a screen unit short of the left edge" => Backdrop with
            {
                Rect = Backdrop.Rect with { X = Backdrop.Rect.X + 1, Width = Backdrop.Rect.Width - 1 },
            },
            "clipped by a scrolling list" => Backdrop with { Clip = Backdrop.Clip with { Height = 1200 } },
            "tilted" => Backdrop with { Transform = Matrix3x2.CreateRotation(0.01f) * Backdrop.Transform },
            "filled in part" => Backdrop with { Fill = new Fill(FillMethod.LeftToRight, 0.98f) },
            "a line of text" => Backdrop with { Text = "Settings" },
            _ => Backdrop,
        };

        Assert.Equal(hides, UiRenderer.Covers(item, box, toPixels));
    }

    // A page's backdrop hides the world only if its painting has no pixel that lets it through, at the sizes at which
    // the screen's widgets are painted.
    [Fact]
    public void EveryBackdropIsOpaqueToTheLastPixel() =>
        Sandbox.Run(() =>
        {
            Driver.StartWithContent();
            (string Name, Sprite Art)[] backdrops =
            [
                ("town", Backdrops.Town),
                ("blue quilt", Backdrops.Quilt(Tone.Blue)),
                ("violet quilt", Backdrops.Quilt(Tone.Violet)),
                ("teal quilt", Backdrops.Quilt(Tone.Teal)),
                ("slate quilt", Backdrops.Quilt(Tone.Slate)),
            ];
            Assert.All(
                backdrops.SelectMany(_ => new[] { (576, 960), (768, 1280), (416, 704) }, (art, size) => (art, size)),
                backdrop =>
                {
                    var ((name, art), (width, height)) = backdrop;
                    using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                    using (var canvas = new SKCanvas(bitmap))
                    {
                        canvas.Clear();
                        canvas.Scale(width / art.Size.X, height / art.Size.Y);
                        ArtPainter.Paint(canvas, (VectorSprite)art);
                    }
                    var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
                    Assert.True(Atlas.IsOpaque(pixels), $"The {name} at {width} x {height} lets the world through.");
                }
            );
        });
}

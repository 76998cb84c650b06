/*
 * Resamples a texture's pixels to a new size on the CPU. ChangeScale checks its arguments, wraps
 * an array of the old pixels in a Source, and gives the array that Resample fills back to the
 * texture along with the new size. The workers only read the source and each row index writes its
 * own slice of the result, so no lock is needed.
 */
namespace Orvane.Util;

public static class TextureScaleUtil
{
    /// <summary>Resizes a texture in place. The rows are shared among worker threads, for which the caller waits.</summary>
    public static void ChangeScale(Texture? texture, int width, int height, bool useBilinear = true)
    {
        if (texture is null)
            Log.Error("[TextureScaleUtil.ChangeScale] 텍스쳐가 정상적이지 않습니다.");
        else if (width <= 0)
            Log.Error("[TextureScaleUtil.ChangeScale] width 가 정상적이지 않습니다.");
        else if (height <= 0)
            Log.Error("[TextureScaleUtil.ChangeScale] height 가 정상적이지 않습니다.");
        else
            texture.SetPixels(
                width,
                height,
                Resample(new(texture.Pixels.ToArray(), texture.Width, texture.Height), width, height, useBilinear)
            );
    }

    private static Color[] Resample(Source source, int width, int height, bool useBilinear)
    {
        var pixels = new Color[width * height];
        // Blend also reads the pixel to the right and the one above, so the bilinear ratio spans
        // one pixel less. From 4 wide to 8 it is 3/8, and x = 7 samples 2.625; the nearest-pixel
        // ratio is 4/8, and x = 7 takes pixel 3.
        var margin = useBilinear ? 1f : 0;
        var ratio = new Vector2((source.Width - margin) / width, (source.Height - margin) / height);
        Log.Info("Scaleing Process Begin.");
        Parallel.For(
            0,
            height,
            y =>
            {
                for (var x = 0; x < width; x++)
                    pixels[y * width + x] = useBilinear
                        ? source.Blend(x * ratio.X, y * ratio.Y)
                        : source.At((int)(x * ratio.X), (int)(y * ratio.Y));
            }
        );
        Log.Info("Scaleing Process End.");
        return pixels;
    }

    private readonly record struct Source(Color[] Pixels, int Width, int Height)
    {
        /// <summary>Clamped, since a source one pixel wide or high has no neighbour.</summary>
        public Color At(int x, int y) => Pixels[Math.Min(y, Height - 1) * Width + Math.Min(x, Width - 1)];

        public Color Blend(float x, float y)
        {
            // The cast drops the fraction, which becomes the weight: 2.625 mixes pixels 2 and 3 at
            // 0.625.
            var (left, bottom) = ((int)x, (int)y);
            var lower = Color.Lerp(At(left, bottom), At(left + 1, bottom), x - left);
            var upper = Color.Lerp(At(left, bottom + 1), At(left + 1, bottom + 1), x - left);
            return Color.Lerp(lower, upper, y - bottom);
        }
    }
}

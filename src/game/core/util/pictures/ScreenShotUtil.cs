/*
 * Renders a camera to a square picture and stores it as a PNG. SaveScene checks its arguments,
 * captures, lets LowerLeftSquare cut the capture to size, passes small pictures through
 * TextureScaleUtil and writes the file. A failed check logs and ends the call.
 */
namespace Orvane.Util;

public static class ScreenShotUtil
{
    private const int SmoothedBelow = 1024;

    /// <summary>Writes what a camera sees as a square PNG. File-system failures reach the caller.</summary>
    public static void SaveScene(string? folder, string? fileName, Camera? camera, int outputSize)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error("[ScreenShotUtil.SaveScene] 폴더 경로가 정상적이지 않습니다.");
            return;
        }
        Directory.CreateDirectory(folder);
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[ScreenShotUtil.SaveScene] 파일 이름이 지정되지 않았습니다.");
            return;
        }
        if (!camera.IsAlive())
        {
            Log.Error("[ScreenShotUtil.SaveScene] 카메라가 지정되지 않았습니다.");
            return;
        }
        camera.Target ??= new(outputSize, outputSize);
        var picture = LowerLeftSquare(camera.Capture(), outputSize);
        camera.Target = null;
        if (outputSize < SmoothedBelow)
            TextureScaleUtil.ChangeScale(picture, outputSize, outputSize);

        // The folder "shots/" and the name "a" give shots/a.png.
        var path =
            $"{(folder.EndsWith('/') ? folder[..^1] : folder)}/{fileName}{(fileName.Contains(".png") ? "" : ".png")}";
        File.WriteAllBytes(path, picture.ToPng());
        Log.Info($"<color=#00ff55>화면 저장을 완료했습니다.</color>\n{path}");
    }

    /// <summary>
    /// Copies from row 0 and column 0 without scaling. A 1920 x 1080 source at size 1024 gives 1024
    /// pixels from each of 1024 rows; at 2048, what lies beyond the source keeps the default Color.
    /// </summary>
    private static Texture LowerLeftSquare(Texture source, int size)
    {
        var pixels = new Color[size * size];
        for (var y = 0; y < Math.Min(size, source.Height); y++)
            source.Pixels.Slice(y * source.Width, Math.Min(size, source.Width)).CopyTo(pixels.AsSpan(y * size));
        var square = new Texture(size, size);
        square.SetPixels(size, size, pixels);
        return square;
    }
}

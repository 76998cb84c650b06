using Duskmere.Content;
using SkiaSharp;
using Xunit.Abstractions;

namespace Duskmere.Tests.Content;

/// <summary>
/// The icons of the weapons, and those of the costumes, as the game paints them in a real window, compared pair by
/// pair. Two icons are alike only if both their colours and their outlines are: a glance at a shelf of small pictures
/// takes in little more. The colours are a histogram of the painted pixels in 4 x 4 x 4 bins, leaving out the dark
/// line that every icon is drawn round with, and their distance is the share of paint that the two do not have in
/// common. The outline is the cells of a 12 x 12 grid that are painted for a quarter or more, and its distance is one
/// less the share of the cells painted in either that are painted in both.
/// </summary>
public class PortraitTests(ITestOutputHelper output)
{
    /// <summary>
    /// Below it lay the ice sword and the two prize swords that a player took for it (0.23 and 0.32), and the short
    /// and the long sword of one make, such as the two of fire (0.17).
    /// </summary>
    private const double LeastDistance = 0.33;

    private const int Grid = 12;

    /// <summary>In the sum of the differences of the three channels: nearer the slate than this is no paint.</summary>
    private const int Paint = 24;

    /// <summary>What every icon is drawn round with, and so tells none apart.</summary>
    private static readonly SKColor Line = new(
        (byte)(Palette.Night.R * 255),
        (byte)(Palette.Night.G * 255),
        (byte)(Palette.Night.B * 255)
    );

    [Fact]
    public void EveryWeaponAndEveryCostumeCanBeToldFromTheOthersAtAGlanceByItsIcon()
    {
        var paths = Sandbox.Run(() =>
        {
            Driver.StartWithContent();
            return Resources.Paths.ToList();
        });
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        var alike = new List<string>();
        foreach (var sheet in (PortraitSheet[])[CollectionGallery.WeaponSheet, CollectionGallery.CostumeSheet])
        {
            Assert.True(
                ChildProcess.RunHarness(display, "gallery", folder.Path, "--entry", sheet.Entry, "--size", "720x1280")
            );
            using var picture = SKBitmap.Decode(Path.Join(folder.Path, sheet.Picture + ".png"));
            var slate = picture.Pixels.CountBy(pixel => pixel).MaxBy(count => count.Value).Key;
            var icons = paths
                .Where(path => path.StartsWith(sheet.Prefix, StringComparison.Ordinal))
                .Select((path, i) => (Name: path[sheet.Prefix.Length..], Print: Print(picture, sheet, i, slate)))
                .ToList();
            var pairs = icons
                .SelectMany((a, i) => icons.Skip(i + 1), (a, b) => (a.Name, b.Name, Distance(a.Print, b.Print)))
                .OrderBy(pair => pair.Item3)
                .ToList();
            output.WriteLine($"The closest {sheet.Name}:");
            foreach (var (a, b, distance) in pairs.Take(6))
                output.WriteLine($"  {distance:0.000} {a} {b}");
            alike.AddRange(
                pairs
                    .TakeWhile(pair => pair.Item3 < LeastDistance)
                    .Select(pair => $"{pair.Item1} and {pair.Item2} ({pair.Item3:0.000})")
            );
        }
        Assert.True(alike.Count == 0, "These icons look alike: " + string.Join(", ", alike));
    }

    private static (double[] Colours, bool[] Outline) Print(
        SKBitmap picture,
        PortraitSheet sheet,
        int index,
        SKColor slate
    )
    {
        var (left, top) = sheet.Corner(index);
        var (colours, cells, painted) = (new double[64], new int[Grid * Grid], new int[Grid * Grid]);
        for (var y = 0; y < sheet.Cell; y++)
        for (var x = 0; x < sheet.Cell; x++)
        {
            var (pixel, cell) = (
                picture.GetPixel(left + x, top + y),
                y * Grid / sheet.Cell * Grid + x * Grid / sheet.Cell
            );
            cells[cell]++;
            if (Difference(pixel, slate) <= Paint)
                continue;
            painted[cell]++;
            if (Difference(pixel, Line) > Paint)
                colours[pixel.Red / 64 * 16 + pixel.Green / 64 * 4 + pixel.Blue / 64]++;
        }
        var paint = colours.Sum();
        return (
            [.. colours.Select(count => count / paint)],
            [.. painted.Select((count, cell) => 4 * count >= cells[cell])]
        );
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    private static double Distance((double[] Colours, bool[] Outline) a, (double[] Colours, bool[] Outline) b)
    {
        var colours = a.Colours.Zip(b.Colours, (x, y) => Math.Abs(x - y)).Sum() / 2;
        var both = a.Outline.Zip(b.Outline).Count(cell => cell.First && cell.Second);
        var either = a.Outline.Zip(b.Outline).Count(cell => cell.First || cell.Second);
        return Math.Max(colours, 1 - (double)both / either);
    }
}

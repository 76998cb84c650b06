/*
 * Lays out the sprites under the icon path on numbered sheets, each icon drawn twice in its cell
 * at two sizes. Sheets splits the sprites into pages, and Cell and Picture turn an index on the
 * page into screen positions.
 */
namespace Duskmere.Harness;

internal static class IconGallery
{
    private const int Columns = 6;
    private const int Rows = 14;

    /// <summary>Every icon, large and at the 48 units at which it must still read.</summary>
    [Gallery]
    private static void Sheets(Studio studio)
    {
        var game = Driver.StartWithContent(studio.Host);
        var icons = Resources
            .Paths.Where(path => path.StartsWith("icon/", StringComparison.Ordinal))
            .Select(path => Resources.Load<Sprite>(path)!)
            .Distinct();
        // A page holds 6 * 14 = 84 icons, so 85 icons would give a full first sheet and a second
        // with one.
        foreach (var (index, page) in icons.Chunk(Columns * Rows).Index())
        {
            var backdrop = Picture(new() { Color = Color.Hex(0x343868) }, Screen.Size / 2, Screen.Size);
            var sheet = new Entity("Sheet", new LayoutBox(), new Canvas(), backdrop)
                .With(page.SelectMany(Cell))
                .Spawn();
            game.Step();
            studio.Take($"icons-{index + 1}");
            // Without this, the next sheet would be spawned while the old one still stood.
            sheet.Destroy();
        }
    }

    private static Entity[] Cell(Sprite icon, int index)
    {
        var cell = Screen.Size / new Vector2(Columns, Rows);
        // Positions count from the bottom left while icons fill from the top: index 7 is centred
        // 1.5 cells across and 14 - 1 - 0.5 = 12.5 cells up.
        var centre = cell * new Vector2(index % Columns + 0.5f, Rows - index / Columns - 0.5f);
        return
        [
            Picture(new() { Sprite = icon }, centre - new Vector2(24, 0), new(70)),
            Picture(new() { Sprite = icon }, centre + new Vector2(34, -10), new(48)),
        ];
    }

    /// <summary>
    /// Takes a centre measured from the screen's corner and makes it an offset from the middle, so
    /// half the screen size becomes zero.
    /// </summary>
    private static Entity Picture(Image image, Vector2 centre, Vector2 size) =>
        new("Picture", new LayoutBox { Size = size, AnchoredPosition = centre - Screen.Size / 2 }, image);
}

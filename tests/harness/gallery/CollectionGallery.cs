/*
 * Lays out the portraits found in the content as two contact sheets, one of costumes and one of
 * weapons. Both gallery methods hand a sheet description to Sheet, which starts the content
 * without a game, fills a canvas and takes one picture.
 */
using Duskmere.Content;

namespace Duskmere.Harness;

internal static class CollectionGallery
{
    public static PortraitSheet CostumeSheet { get; } = new("costumes", "portrait/COSTUME_", Columns: 4, Cell: 160);

    public static PortraitSheet WeaponSheet { get; } = new("weapons", "portrait/WEAPON_", Columns: 6, Cell: 118);

    [Gallery]
    private static void Costumes(Studio studio) => Sheet(studio, CostumeSheet);

    [Gallery]
    private static void Weapons(Studio studio) => Sheet(studio, WeaponSheet);

    private static void Sheet(Studio studio, PortraitSheet sheet)
    {
        var game = Driver.StartWithContent(studio.Host);
        var picture = new Entity("Sheet", new Canvas(), new Image { Color = Palette.Slate }).Spawn();
        // The numbering follows the filter, so the matching portraits fill the cells without gaps,
        // in the order of Resources.Paths.
        foreach (
            var (i, path) in Resources
                .Paths.Where(path => path.StartsWith(sheet.Prefix, StringComparison.Ordinal))
                .Index()
        )
        {
            var portrait = new Entity(path, new Image { Sprite = Resources.Load<Sprite>(path) }).Spawn(picture);
            portrait.Box.Size = new(sheet.Cell);
            portrait.Box.AnchoredPosition = sheet.Middle(i);
        }
        game.Step();
        studio.Take(sheet.Picture);
    }
}

using Duskmere.Content;

namespace Duskmere.Harness;

internal static class CollectionGallery
{
    [Gallery]
    private static void Costumes(Studio studio) =>
        Sheet(studio, "costumes", "portrait/COSTUME_", columns: 4, cell: 160);

    [Gallery]
    private static void Weapons(Studio studio) => Sheet(studio, "weapons", "portrait/WEAPON_", columns: 6, cell: 118);

    private static void Sheet(Studio studio, string name, string prefix, int columns, float cell)
    {
        var game = Driver.StartWithContent(studio.Host);
        var sheet = new Entity("Sheet", new Canvas(), new Image { Color = Palette.Slate }).Spawn();
        foreach (
            var (i, path) in Resources.Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Index()
        )
        {
            var picture = new Entity(path, new Image { Sprite = Resources.Load<Sprite>(path) }).Spawn(sheet);
            picture.Box.Size = new(cell);
            picture.Box.AnchoredPosition = new(
                (i % columns - (columns - 1) / 2f) * cell,
                Screen.Height / 2 - (i / columns + 0.5f) * cell
            );
        }
        game.Step();
        studio.Take($"collection-{name}");
    }
}

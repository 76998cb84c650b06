using Orvane.Util;

namespace Duskmere.Content;

/// <summary>Every stage of the game. The map files are the catalogue: adding one adds its stage and its table row.</summary>
internal sealed class StageCatalogue : IContentPack
{
    private const int Chapters = 8;

    private static readonly Dictionary<string, StageMap> MapsByFile = [];
    private static readonly Dictionary<StageId, string> FilesById = FindFiles();

    /// <summary>In the order of play.</summary>
    public static IEnumerable<StageId> Ids => FilesById.Keys.OrderBy(id => (id.LevelNumber, id.Order));

    public static StageMap MapOf(StageId id)
    {
        var file = FilesById[id];
        return MapsByFile.GetValueOrDefault(file)
            ?? (MapsByFile[file] = StageParser.Parse(file, EmbeddedText.Read(file)));
    }

    /// <summary>The text of the StageInfo table.</summary>
    public static string Table()
    {
        var header = new JSONClass
        {
            ["id"] = "int",
            ["belonging_level"] = "int",
            ["order"] = "int",
            ["clear_type"] = "int",
            ["clear_condition_n"] = "int",
            ["path"] = "string",
        };
        return new JSONArray([header, .. Ids.Select(id => Row(id, MapOf(id)))]).ToString();
    }

    public void Register()
    {
        foreach (var id in Ids)
            Resources.RegisterBulky(id.ResourcePath, () => Build(id));
    }

    private static object Build(StageId id)
    {
        Piece.BeginChapter(id.Chapter);
        return StageLoader.Build(id, MapOf(id));
    }

    private static JSONClass Row(StageId id, StageMap map) =>
        new()
        {
            ["id"] = id.LevelNumber * 10 + id.Order,
            ["belonging_level"] = id.LevelNumber,
            ["order"] = id.Order,
            ["clear_type"] = (int)map.Condition + (map.TimeLimit > 0 ? 1 : 0),
            ["clear_condition_n"] = map.TimeLimit,
            ["path"] = id.ResourcePath,
        };

    private static Dictionary<StageId, string> FindFiles()
    {
        var files = EmbeddedText
            .PathsIn("stages/maps")
            .ToDictionary(path => StageId.Parse(Path.GetFileNameWithoutExtension(path)));
        for (var chapter = 2; chapter <= Chapters; chapter++)
        for (var level = 1; level <= StageId.LevelsPerChapter; level++)
        {
            if (!files.ContainsKey(new(chapter, level, 1)))
                BorrowFromFirstChapter(files, chapter, level);
        }
        return files;
    }

    /// <summary>A level without maps of its own plays the first chapter's, apart from the two tutorials.</summary>
    private static void BorrowFromFirstChapter(Dictionary<StageId, string> files, int chapter, int level)
    {
        var lender = level <= 2 ? level + 5 : level;
        for (var order = 1; files.TryGetValue(new(1, lender, order), out var file); order++)
            files[new(chapter, level, order)] = file;
    }
}

/*
 * Finds the game's stages among the embedded map files and serves them as parsed maps, as table
 * text and as buildable resources. File names are turned into ids once, when the type is
 * initialised, and Ids puts them in order. Table parses the map of each stage through MapOf, while
 * Register only hands Resources a callback for each. That callback begins the chapter on Piece
 * before StageLoader builds from the same cached map.
 */
using Duskmere.Assassin.Level;
using Orvane.Util;

namespace Duskmere.Content;

/// <summary>Every stage of the game. The map files are the catalogue: adding one adds its stage and its table row.</summary>
internal sealed class StageCatalogue : IContentPack
{
    /// <summary>
    /// Filled by MapOf on first request and keyed by file path. Table and Build get the same
    /// StageMap instance, so a change made to one by either would show in the other.
    /// </summary>
    private static readonly Dictionary<string, StageMap> MapsByFile = [];
    /// <summary>
    /// A name that StageId.Parse refuses makes this initialiser throw, and so do two names for one
    /// stage: "3-7-2" and "3-07-2" give equal ids, and ToDictionary rejects the duplicate. The
    /// whole type is then unusable.
    /// </summary>
    private static readonly Dictionary<StageId, string> FilesById = EmbeddedText
        .PathsIn("stages/maps")
        .ToDictionary(path => StageId.Parse(Path.GetFileNameWithoutExtension(path)));

    /// <summary>In the order of play.</summary>
    public static IEnumerable<StageId> Ids => FilesById.Keys.OrderBy(id => (id.LevelNumber, id.Order));

    /// <summary>
    /// An id without a map file throws KeyNotFoundException. If parsing throws, nothing is cached,
    /// so the next call parses again.
    /// </summary>
    public static StageMap MapOf(StageId id)
    {
        var file = FilesById[id];
        return MapsByFile.GetValueOrDefault(file)
            ?? (MapsByFile[file] = StageParser.Parse(file, EmbeddedText.Read(file)));
    }

    /// <summary>The text of the StageInfo table.</summary>
    public static string Table()
    {
        // Goes first in the array and gives the type of each column. Its keys must match those
        // that Row writes.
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
        // Each pass has its own id variable, so each callback keeps the stage it was registered
        // for.
        foreach (var id in Ids)
            Resources.RegisterBulky(id.ResourcePath, () => Build(id));
    }

    private static PlayLevel Build(StageId id)
    {
        Piece.BeginChapter(id.Chapter);
        return StageLoader.Build(id, MapOf(id));
    }

    /// <summary>
    /// Stage 3-07-2 has level number (3 - 1) * 10 + 7 = 27 and so id 272; ids stay distinct because
    /// StageId.Parse limits the order to 1 to 9. A time limit raises clear_type by one above the
    /// condition's own number, so two conditions with adjacent numbers could not be told apart
    /// here.
    /// </summary>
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
}

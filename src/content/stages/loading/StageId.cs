using System.Globalization;

namespace Duskmere.Content;

/// <summary>Written as a map's file is named: "3-07-2" is the second stage of the seventh level of chapter 3.</summary>
internal readonly record struct StageId(int Chapter, int Level, int Order)
{
    public const int LevelsPerChapter = 10;

    /// <summary>Counted through all chapters; also the id of the level's row.</summary>
    public int LevelNumber => (Chapter - 1) * LevelsPerChapter + Level;
    public string ResourcePath => $"Stages/{this}";

    public static StageId Parse(string name) =>
        Array.ConvertAll(name.Split('-'), part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : 0)
            is [> 0 and var chapter, > 0 and <= LevelsPerChapter and var level, > 0 and <= 9 and var order]
            ? new(chapter, level, order)
            : throw new FormatException($"'{name}' does not name a stage as chapter-level-order, like 3-07-2.");

    public override string ToString() => $"{Chapter}-{Level:00}-{Order}";
}

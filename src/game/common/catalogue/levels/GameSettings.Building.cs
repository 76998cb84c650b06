/*
 * Fills the catalogue lists and the running level total, either from chapter assets or from table
 * rows. TryRegistStaticInstance picks one of the two Init methods, and both hand finished chapters
 * to Append in playing order. TotalLevelCount links the steps: a chapter's first level number is
 * the total so far plus one, so a chapter must be appended before the next is numbered.
 */
using Orvane.Statics;

namespace Duskmere.Assassin.Level;

public sealed partial class GameSettings
{
    private void InitFromScriptableObject()
    {
        foreach (var (i, chapter) in _chapterList.Index())
        {
            if (chapter is null)
            {
                Log.Warning($"[GameSettings - InitFromScriptableObject] ChapterList[{i}] is null !");
                continue;
            }
            // Init comes before Append, which raises the total that this start number is read
            // from.
            chapter.Init(i + 1, TotalLevelCount + 1);
            Append(chapter);
        }
    }

    private void InitFromStaticSheet()
    {
        Dictionary<int, ChapterInfoDef.Builder> chapters = [];
        // If two rows share a chapter number, the later one replaces the earlier.
        foreach (var row in DataBase.GetValues<ChapterInfo>(DataBase.TYPE_BY.ID))
            chapters[row.chapter] = new ChapterInfoDef.Builder().SetRawData(row);
        // Stages go into the same level builders that the chapter builders already hold. This must
        // be done before Build, which copies each level's stages.
        AddStages(AddLevels(chapters));
        foreach (var builder in chapters.Values.Where(chapter => chapter.IsValid).OrderBy(chapter => chapter.Chapter))
            Append(builder.SetStaratLevel(TotalLevelCount + 1).Build());
    }

    /// <summary>Returns the levels that found their chapter, by row id.</summary>
    private static Dictionary<int, LevelInfoDef.Builder> AddLevels(Dictionary<int, ChapterInfoDef.Builder> chapters)
    {
        Dictionary<int, LevelInfoDef.Builder> levels = [];
        foreach (var row in DataBase.GetValues<LevelInfo>(DataBase.TYPE_BY.ID))
        {
            // One builder is stored twice, in the chapter for building and under its row id for
            // AddStages to find.
            if (chapters.TryGetValue(row.belonging_chapter, out var chapter))
                chapter.AddLevel(levels[row.id] = new LevelInfoDef.Builder().SetRawData(row));
            else
                Log.Warning(
                    $"[GameSettings - InitFromStaticSheet] LevelInfo({row.id})'s BelongingChapter({row.belonging_chapter}) is not exist !"
                );
        }
        return levels;
    }

    private static void AddStages(Dictionary<int, LevelInfoDef.Builder> levels)
    {
        // A stage is also reported here when its level row exists but was left out for want of a
        // chapter.
        foreach (var row in DataBase.GetValues<StageInfo>(DataBase.TYPE_BY.ID))
        {
            if (levels.TryGetValue(row.belonging_level, out var level))
                level.AddStage(new(row));
            else
                Log.Warning(
                    $"[GameSettings - InitFromStaticSheet] StageInfo({row.id})'s BelongingLevel({row.belonging_level}) is not exist !"
                );
        }
    }

    /// <summary>
    /// The start is noted before the total grows and the end after it: with 5 levels so far, a
    /// chapter of 3 starts at 6 and ends at 8.
    /// </summary>
    private void Append(IChapterInfo chapter)
    {
        _chapterInfoList.Add(chapter);
        _chapterStartLevelList.Add(TotalLevelCount + 1);
        TotalLevelCount += chapter.LevelCount;
        _chapterEndLevelList.Add(TotalLevelCount);
    }
}

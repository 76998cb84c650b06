/*
 * Serves a chapter from values set on the asset, with the chapter's table row as a fallback for
 * title, background model and thumbnail. Init must run before the chapter is read: it sets the
 * chapter number, passes running level numbers to the level assets and settles those fallbacks.
 * LevelCount and GetLevelInfo work on the authored list itself, null entries included.
 */
using Orvane.Statics;

namespace Duskmere.Assassin.Level;

/// <summary>A chapter authored as an asset. Texts left empty come from the table row of the same chapter.</summary>
public sealed class ChapterSettings : Asset, IChapterInfo
{
    internal string _cutscene_Start = "";
    internal string _cutscene_End = "";
    internal int _reward = 3000;
    internal bool _rewardStaminaFull = true;
    internal string _titleKey = "";
    internal string _bgModelPath = "";
    internal string _thumbnailKey = "";
    internal List<LevelSettings?>? _levelList = [];

    public int Chapter { get; private set; }
    public int LevelCount => _levelList?.Count ?? 0;
    public int RewardCount => _reward;
    public bool RewardStamina_Full => _rewardStaminaFull;
    public string CutsceneName_Start => _cutscene_Start;
    public string CutsceneName_End => _cutscene_End;
    public string TitleKey { get; private set; } = "";
    public string BGModelPath { get; private set; } = "";
    public ImageResource? Thumbnail { get; private set; }

    public void Init(int chapter, int startLevel)
    {
        Chapter = chapter;
        // Nothing below runs for a chapter without levels, so its title, model path and thumbnail
        // keep their initial values.
        if (_levelList is null or [])
        {
            Log.Warning(
                $"[ChapterSettings - Init] {chapter}'s LevelList is {(_levelList is null ? "null" : "empty")} !"
            );
            return;
        }
        foreach (var (i, level) in _levelList.Index())
        {
            // A null entry still uses up its number: with a start of 4, the list A, null, C gives
            // A level 4 and C level 6, in step with LevelCount.
            if (level is null)
                Log.Warning($"[ChapterSettings - Init] LevelList[{i}] is null !");
            else
                level.Init(chapter, startLevel + i);
        }
        // The row may be missing; each fallback then ends in an empty string.
        var row = ChapterInfo.GetInfoWithChapter(chapter);
        TitleKey = OwnOr(_titleKey, row?.name);
        BGModelPath = OwnOr(_bgModelPath, row?.bg_model);
        Thumbnail = DataBase.Get<ImageResource>(OwnOr(_thumbnailKey, row?.thumbnail));
    }

    /// <summary>
    /// The result is also null when the chosen entry is itself null.
    /// </summary>
    public ILevelInfo? GetLevelInfo(int difficulty) =>
        _levelList is null or [] ? null : _levelList[Math.Clamp(difficulty, 1, LevelCount) - 1];

    private static string OwnOr(string own, string? fromTable) => own.Length > 0 ? own : fromTable ?? "";
}

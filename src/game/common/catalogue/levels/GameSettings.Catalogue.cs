namespace Duskmere.Assassin.Level;

public sealed partial class GameSettings
{
    public const string KEY_PICK_RANDOM_STAGE = "picked_random_stage";
    private const int NoPick = -1;

    private readonly List<IChapterInfo> _chapterInfoList = [];
    private readonly List<int> _chapterStartLevelList = [];
    private readonly List<int> _chapterEndLevelList = [];

    /// <summary>The level that stands in for every level past the catalogue.</summary>
    private int _pickedRandomStage = NoPick;

    public int TotalChapterCount => _chapterInfoList.Count;
    public int TotalLevelCount { get; private set; }

    public IChapterInfo? GetChapterInfo(int chapter) => _chapterInfoList.ElementAtOrDefault(chapter - 1);

    /// <summary>Past the catalogue this is a level drawn at random, the same one until it is completed.</summary>
    public ILevelInfo? GetLevelInfo(int level)
    {
        if (TotalLevelCount == 0)
            return null;
        level = Calc_RepeatDifficulty(level);
        foreach (var chapter in _chapterInfoList)
        {
            if (chapter.LevelCount > 0 && level <= chapter.LevelCount)
                return chapter.GetLevelInfo(level);
            level -= chapter.LevelCount;
        }
        return null;
    }

    /// <summary>A repeat level, played after the last catalogued one.</summary>
    public bool IsFreeLevel(int level) => level > TotalLevelCount;

    public int GetBelongingChapter(int level) =>
        level >= TotalLevelCount ? TotalChapterCount : GetLevelInfo(level)?.Chapter ?? 0;

    public bool IsChapterStartLevel(int level) => _chapterStartLevelList.Contains(level);

    public bool IsChapterEndLevel(int level) => _chapterEndLevelList.Contains(level);

    /// <summary>Null from the last catalogued level on: the story has no closing scene.</summary>
    public string? GetCutsceneName(int level, bool start)
    {
        var chapter = level < TotalLevelCount ? GetChapterInfo(GetBelongingChapter(level)) : null;
        return start ? chapter?.CutsceneName_Start : chapter?.CutsceneName_End;
    }

    /// <summary>Lets the next repeat level be drawn afresh.</summary>
    public void CompleteLevel()
    {
        if (_pickedRandomStage >= _repeatMinLevel)
            _pickedRandomStage = NoPick;
    }

    private int Calc_RepeatDifficulty(int level)
    {
        if (!IsFreeLevel(level))
            return level;
        if (TotalLevelCount < _repeatMinLevel)
            _repeatMinLevel = 1;
        if (_pickedRandomStage < _repeatMinLevel || _pickedRandomStage > TotalLevelCount)
        {
            _pickedRandomStage = Rng.Range(_repeatMinLevel, TotalLevelCount + 1);
            Prefs.SetInt(KEY_PICK_RANDOM_STAGE, _pickedRandomStage);
        }
        return _pickedRandomStage;
    }
}

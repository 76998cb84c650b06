/*
 * Turns one chapter row and its level builders into a chapter that can only be read. GameSettings
 * fills the Builder with the row and its levels, checks IsValid, sets the first level's number and
 * calls Build. The constructor then numbers and builds the levels itself, since their numbers
 * depend on how many levels earlier chapters hold.
 */
using Orvane.Statics;

namespace Duskmere.Assassin.Level;

/// <summary>A chapter as the tables describe it.</summary>
public sealed class ChapterInfoDef : IChapterInfo, IShared
{
    private readonly ChapterInfo _rawData;
    private readonly List<LevelInfoDef> _levelList;

    private ChapterInfoDef(ChapterInfo rawData, List<LevelInfoDef.Builder> levels, int startLevel)
    {
        _rawData = rawData;
        // Levels are numbered in the order they were added, so a start of 4 with three builders
        // gives 4, 5 and 6.
        _levelList = [.. levels.Select((level, i) => level.SetLevel(startLevel + i).Build())];
        Thumbnail = DataBase.Get<ImageResource>(rawData.thumbnail);
    }

    public int Chapter => _rawData.chapter;
    public int LevelCount => _levelList.Count;
    public int RewardCount => _rawData.reward_count;
    public bool RewardStamina_Full => _rawData.stamina_restore_full;
    public string CutsceneName_Start => _rawData.cutscene_start;
    public string CutsceneName_End => _rawData.cutscene_end;
    public string TitleKey => _rawData.name;
    public string BGModelPath => _rawData.bg_model;
    public ImageResource? Thumbnail { get; }

    /// <summary>
    /// The empty case comes first because Math.Clamp throws when its upper bound, here 0, is below
    /// 1. In a chapter of 5, difficulty 0 gives the first level and 9 the fifth.
    /// </summary>
    public ILevelInfo? GetLevelInfo(int difficulty) =>
        LevelCount == 0 ? null : _levelList[Math.Clamp(difficulty, 1, LevelCount) - 1];

    /// <summary>Whether the chapter has levels and each of them has stages; what is amiss is logged.</summary>
    public bool CheckValid()
    {
        var subject = $"[ChapterInfoDef - CheckValid] Chapter({Chapter})'s";
        Log.Info($"{subject} CheckValid Start !");
        if (LevelCount == 0)
            return false;
        var valid = true;
        // GetStageInfos gives null for a level without stages, so one test covers both. The loop
        // runs on after a hit so that the log names each such level.
        foreach (var (i, level) in _levelList.Index().Where(entry => entry.Item.GetStageInfos() is null))
        {
            Log.Warning($"{subject} LevelList[{i}]({level.Level})'s StageInfos is null or empty !");
            valid = false;
        }
        Log.Info($"{subject} CheckValid End !");
        return valid;
    }

    public sealed class Builder
    {
        private readonly List<LevelInfoDef.Builder> _levelList = [];
        private ChapterInfo _rawData = new();
        private int _startLevel;

        public int Chapter => _rawData.chapter;
        public int LevelCount => _levelList.Count;
        /// <summary>
        /// GameSettings drops builders that fail this, so a table chapter without levels takes no
        /// place in the catalogue.
        /// </summary>
        public bool IsValid => Chapter > 0 && LevelCount > 0;

        public Builder SetRawData(ChapterInfo row)
        {
            _rawData = row;
            return this;
        }

        public Builder AddLevel(LevelInfoDef.Builder level)
        {
            _levelList.Add(level);
            return this;
        }

        public Builder SetStaratLevel(int startLevel)
        {
            _startLevel = startLevel;
            return this;
        }

        public ChapterInfoDef Build() => new(_rawData, _levelList, _startLevel);
    }
}

/*
 * Turns one level row and its stages into a level that can only be read. The Builder gathers the
 * row and stages while GameSettings walks the tables; the chapter sets the number and calls Build
 * once its own start level is known.
 */
using Orvane.Statics;

namespace Duskmere.Assassin.Level;

/// <summary>A level as the tables describe it.</summary>
public sealed class LevelInfoDef : ILevelInfo, IShared
{
    private readonly LevelInfo _rawData;
    private readonly List<StageInfoDef> _stageInfos;

    private LevelInfoDef(LevelInfo rawData, int level, List<StageInfoDef> stageInfos)
    {
        _rawData = rawData;
        Level = level;
        // Row order in the table does not matter: stages are sorted by their order value, and
        // equal values fall back to the id so that the sequence stays fixed.
        _stageInfos = [.. stageInfos.OrderBy(stage => stage.Order).ThenBy(stage => stage.ID)];
        if (_stageInfos.Count == 0)
            Log.Warning($"[LevelInfoDef - Create] Level({level})'s StageInfos is null !");
    }

    public int Chapter => _rawData.belonging_chapter;
    public int Level { get; }
    /// <summary>
    /// The cast is not checked, so a number that the enum lacks passes through as an unnamed value.
    /// </summary>
    public LevelType LevelType => (LevelType)_rawData.type;
    public int EntryStamina => _rawData.entry_stamina;
    public MainEnemyType MainEnemyType => (MainEnemyType)_rawData.main_enemy;
    public int RewardCount => _rawData.reward_count;
    public int RewardStamina => _rawData.reward_stamina;

    /// <summary>
    /// Each call copies the list, so a caller may change its copy without touching the level.
    /// </summary>
    public List<IStageInfo>? GetStageInfos() => _stageInfos.Count == 0 ? null : [.. _stageInfos];

    public sealed class Builder
    {
        private readonly List<StageInfoDef> _stageInfos = [];
        private LevelInfo _rawData = new();
        private int _level;

        public Builder SetRawData(LevelInfo row)
        {
            _rawData = row;
            return this;
        }

        public Builder AddStage(StageInfoDef stage)
        {
            _stageInfos.Add(stage);
            return this;
        }

        public Builder SetLevel(int level)
        {
            _level = level;
            return this;
        }

        public LevelInfoDef Build() => new(_rawData, _level, _stageInfos);
    }
}

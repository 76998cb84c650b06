/*
 * Serves a level from values set on the asset. ChapterSettings calls Init with the chapter and the
 * running level number; Init wraps each stage template in a StageSettings, and GetStageInfos hands
 * those out. Until Init has run, the level has number 0 and no stages.
 */
namespace Duskmere.Assassin.Level;

/// <summary>A level authored as an asset instead of as table rows.</summary>
public sealed class LevelSettings : Asset, ILevelInfo
{
    internal int _entryStamina = 1;
    internal LevelType _levelType = LevelType.Default;
    internal MainEnemyType _mainEnemyType = MainEnemyType.None;
    internal int _rewardCount = 150;
    internal int _rewardStamina;
    /// <summary>
    /// These are the templates of the level's stages, in playing order.
    /// </summary>
    internal List<PlayLevel?> _levelList = [];

    private List<StageSettings> _stageSettingList = [];

    public int Chapter { get; private set; }
    public int Level { get; private set; }
    public LevelType LevelType => _levelType;
    public int EntryStamina => _entryStamina;
    public MainEnemyType MainEnemyType => _mainEnemyType;
    public int RewardCount => _rewardCount;
    public int RewardStamina => _rewardStamina;

    public void Init(int chapter, int level)
    {
        (Chapter, Level) = (chapter, level);
        if (_levelList.Count == 0)
        {
            Log.Warning($"[LevelSettings - Init] {chapter}'s {level}'s StageList is null or empty !");
            return;
        }
        // Starting from a new list keeps a second Init from adding the stages twice.
        _stageSettingList = [];
        foreach (var (i, template) in _levelList.Index())
        {
            // A null template is left out and the later ones move up, so A, null, C plays as two
            // stages.
            if (template is null)
                Log.Warning($"[LevelSettings - Init] {chapter}'s {level}'s LevelList[{i}] is null");
            else
                _stageSettingList.Add(new(template));
        }
    }

    public List<IStageInfo>? GetStageInfos() => _stageSettingList.Count == 0 ? null : [.. _stageSettingList];
}

/*
 * Wraps one stage row and splits its clear_type into a goal and a time limit flag when
 * constructed. LevelInfoDef sorts stages by Order and ID.
 */
using Orvane.Statics;

namespace Duskmere.Assassin.Level;

/// <summary>A stage as its table row describes it.</summary>
public sealed class StageInfoDef : IStageInfo, IShared
{
    private readonly StageInfo _rawData;

    public StageInfoDef(StageInfo rawData)
    {
        // For goals 10 and 20, one more means the same goal with a time limit. Kill_All has its
        // limit at 1, and an unlisted number such as 7 becomes Kill_All without one.
        _rawData = rawData;
        (ClearCondition, UseTimeLimit) = rawData.clear_type switch
        {
            1 => (LevelClearCondition.Kill_All, true),
            10 => (LevelClearCondition.Goal_In, false),
            11 => (LevelClearCondition.Goal_In, true),
            20 => (LevelClearCondition.Rescue_All, false),
            21 => (LevelClearCondition.Rescue_All, true),
            _ => (LevelClearCondition.Kill_All, false),
        };
    }

    public int ID => _rawData.id;
    public int Level => _rawData.belonging_level;
    public int Order => _rawData.order;
    public LevelClearCondition ClearCondition { get; }
    /// <summary>
    /// The row's number is passed on even when UseTimeLimit is false, so read that flag first.
    /// </summary>
    public float ClearConditionValue => _rawData.clear_condition_n;
    public bool UseTimeLimit { get; }

    public PlayLevel? LoadPlayLevel() => Resources.Load<PlayLevel>(_rawData.path);
}

namespace Duskmere.Assassin.Level;

/// <summary>A stage that takes its rules from its own template.</summary>
public sealed class StageSettings(PlayLevel playLevel) : IStageInfo, IShared
{
    public LevelClearCondition ClearCondition => playLevel.Condition;
    public float ClearConditionValue => playLevel.TimeLimit;
    public bool UseTimeLimit => playLevel.UseTimeLimit;

    public PlayLevel LoadPlayLevel() => playLevel;
}

namespace Duskmere.Assassin.Level;

public interface IStageInfo
{
    LevelClearCondition ClearCondition { get; }

    /// <summary>The time limit in seconds.</summary>
    float ClearConditionValue { get; }

    bool UseTimeLimit { get; }

    /// <summary>The stage's template.</summary>
    PlayLevel? LoadPlayLevel();
}

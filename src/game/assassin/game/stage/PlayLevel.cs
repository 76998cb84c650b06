using Duskmere.Common;

namespace Duskmere.Assassin.Level;

/// <summary>The root of a stage.</summary>
public sealed class PlayLevel : BehaviourBase
{
    internal LevelClearCondition _condition = LevelClearCondition.Kill_All;
    internal bool _useTimeLimit = false;
    internal float _timeLimit = 0;

    public LevelClearCondition Condition => _condition;
    public bool UseTimeLimit => _useTimeLimit;
    public float TimeLimit => _timeLimit;
}

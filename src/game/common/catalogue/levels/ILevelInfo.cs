namespace Duskmere.Assassin.Level;

public interface ILevelInfo
{
    int Chapter { get; }

    /// <summary>Counted from 1 across all chapters.</summary>
    int Level { get; }

    LevelType LevelType { get; }
    int EntryStamina { get; }
    MainEnemyType MainEnemyType { get; }

    /// <summary>Coins for clearing the level.</summary>
    int RewardCount { get; }

    int RewardStamina { get; }

    /// <summary>A list of the caller's own, in playing order; null for a level without stages.</summary>
    List<IStageInfo>? GetStageInfos();
}

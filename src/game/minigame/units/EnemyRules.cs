namespace Duskmere.Minigame.HitAndRun;

/// <summary>What meeting an enemy does to the runner. The defaults are those of an ordinary foe.</summary>
public sealed record EnemyRules : IShared
{
    public bool isPlayerCanAttackThis { get; init; } = true;

    /// <summary>Harmless, whatever the levels.</summary>
    public bool isAlwaysPlayerWinThis { get; init; }

    /// <summary>Harmful, whatever the levels.</summary>
    public bool isAlwaysPlayerDefeatThis { get; init; }
    public bool isThisAttacksMeWhenMyLevelIsLow { get; init; } = true;
    public bool isThisPushesMeWhenMyLevelIsLow { get; init; } = true;

    /// <summary>Takes as many levels as it has, in place of the usual hit and push.</summary>
    public bool isThisKillsMeWhenMyLevelIsLow { get; init; }

    /// <summary>Its death brings the runner's form up to date with the runner's level.</summary>
    public bool isPlayerCanTranscendWhenKillThis { get; init; }
    public bool isSpecialKillMotion { get; init; }
    public bool isCanGetExp { get; init; } = true;
    public bool isExpIsAlways1 { get; init; }
}

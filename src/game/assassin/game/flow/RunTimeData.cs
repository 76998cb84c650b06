using Duskmere.Assassin.Level;

namespace Duskmere.Assassin;

/// <summary>The record of the level being played. Revives and the no-damage flag count across its stages.</summary>
public sealed class RunTimeData
{
    public ILevelInfo? LevelInfo { get; set; }
    public PlayLevel? CurrentPlayLevel { get; set; }
    public int PlayLevelIndex { get; set; }
    public int PlayLevelCount { get; set; }
    public Character? LastTrackingTarget { get; set; }
    public float ChangeLastTrackingTargetAt { get; set; }
    public float TrackingSpeedFactor { get; set; }
    public bool UseBuffTimer { get; set; }
    public bool UseEnemyRange { get; set; }
    public bool UseJoypad { get; set; }
    public bool UseCamPoint { get; set; }
    public bool UsedRevive { get; set; }
    public bool UsedFreeRevive { get; set; }
    public bool IsPerfect { get; set; }

    /// <summary>While set, the stage can be neither won nor lost.</summary>
    public bool IsCompleted { get; set; }

    /// <summary>Whether the game-over countdown may advance.</summary>
    public bool IsInfection { get; set; }
    public int AdditionalCoin_LevelClear { get; set; }
    public float FreeReviveChance { get; set; }

    /// <summary>In seconds; 0 for none.</summary>
    public float TimeLimit { get; set; }

    /// <summary>In seconds; negative until play starts.</summary>
    public float PlayTime { get; set; }

    /// <summary>A prize is waiting in the equipment shop, so the chapter's end leads there.</summary>
    public bool FinishToShop { get; set; }

    public bool IsFirstStage => PlayLevelIndex <= 0;
    public bool IsLastStage => PlayLevelIndex >= PlayLevelCount - 1;

    public RunTimeData() => Init();

    public void Init()
    {
        (LevelInfo, CurrentPlayLevel, PlayLevelIndex, PlayLevelCount) = (null, null, 0, 0);
        UsedRevive = UsedFreeRevive = IsCompleted = IsInfection = false;
        IsPerfect = true;
        Recycle();
    }

    /// <summary>Destroys the stage, if there is one, and moves on to the next.</summary>
    public void Recycle()
    {
        if (CurrentPlayLevel.IsAlive())
        {
            CurrentPlayLevel.Entity.Destroy();
            CurrentPlayLevel = null;
            PlayLevelIndex++;
        }
        (AdditionalCoin_LevelClear, FreeReviveChance, TimeLimit, PlayTime) = (0, 0, 0, -1);
        (LastTrackingTarget, ChangeLastTrackingTargetAt, TrackingSpeedFactor) = (null, 0, 1);
        UseBuffTimer = UseEnemyRange = true;
        FinishToShop = UseJoypad = UseCamPoint = false;
    }
}

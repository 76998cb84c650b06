namespace Duskmere.Minigame.HitAndRun;

/// <summary>The minigame's saved progress.</summary>
public sealed class PlayerData
{
    /// <summary>The stage to play next.</summary>
    public int curStageNum { get; set; } = 1;
}

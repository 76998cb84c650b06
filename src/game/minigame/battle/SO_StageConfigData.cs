namespace Duskmere.Minigame.HitAndRun;

/// <summary>The battle's tuning, in world units and seconds.</summary>
public sealed class SO_StageConfigData : Asset
{
    internal int stageCount;

    /// <summary>The wave that the stages past the last start over from.</summary>
    internal int stageRepeatStart = 1;
    internal float Player_RunSpeed = 25;
    internal float Player_MoveMaxX = 4;

    /// <summary>Track widths for a drag across the whole screen.</summary>
    internal float Player_MoveSpeedMultX = 2;
    internal float Enemy_DieRemoveHeight = 35;
    internal float SYS_HideEnemyFromPlayerZ = 250;
    internal float Player_BasicBodyScale = 1.55f;

    /// <summary>One factor for each of the runner's forms.</summary>
    internal List<float> Player_Trans_BodyScaleMult = [];
    internal float endGameMaxMult_Dia = 4.5f;
    internal bool endGame_CamFollowsPlayerY;

    public int GetRepeatedStageNumber(int stage)
    {
        if (stage <= 0)
        {
            Log.Error("HitAndRun - 스테이지 번호는 0보다 커야 함");
            return 1;
        }
        return stage <= stageCount
            ? stage
            : stageRepeatStart + (stage - stageRepeatStart) % Math.Max(1, stageCount - stageRepeatStart + 1);
    }
}

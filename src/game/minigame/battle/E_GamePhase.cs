namespace Duskmere.Minigame.HitAndRun;

public enum E_GamePhase
{
    NONE = 0,

    /// <summary>Waiting for the first touch.</summary>
    LOBBY = 1,
    RUNNING = 2,

    /// <summary>On the multiplier bars, where the runner can die.</summary>
    ENDGAME = 3,

    /// <summary>The leap at the boss.</summary>
    ENDGAME_CLIMAX = 4,
    ENDGAME_FINISH = 5,
    FANFARE_REVEAL_BOX = 6,
    REVEAL_FINISHED = 7,
    SHOW_WEAPONS = 8,
    RESULT_DIA_CALCULATE = 9,
    WAIT_FOR_NEXT_STAGE = 10,
    DEAD = 11,
}

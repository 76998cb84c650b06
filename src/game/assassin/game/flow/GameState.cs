/*
 * Keys GameManagerMachine's states; GameManager.State gives None when no machine exists.
 */
namespace Duskmere.Assassin;

public enum GameState
{
    None = -1,
    Init = 0,
    Ready = 1,
    Intro = 2,
    Playing = 3,
    NextLevel = 4,
    Fail = 10,
    Fail_Revive = 11,
    Fail_Skip = 12,
    Clear_Level = 20,
    Clear_Chapter = 21,
}

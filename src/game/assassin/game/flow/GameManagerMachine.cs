using Orvane.Util.SimpleFSM;

namespace Duskmere.Assassin;

/// <summary>
/// Init, then Ready, Intro, Playing and NextLevel for each stage, then Clear_Level and perhaps Clear_Chapter. A death
/// leads from Playing to one of the three Fail states, of which only Fail_Revive can lead back.
/// </summary>
public sealed class GameManagerMachine : SimpleStateMachine<GameState>
{
    public void Init(GameManager owner, GameFields initParam)
    {
        SimpleState<GameState>[] states =
        [
            new GameManagerMachine_Init(),
            new GameManagerMachine_Ready(),
            new GameManagerMachine_Intro(),
            new GameManagerMachine_Playing(),
            new GameManagerMachine_NextLevel(),
            new GameManagerMachine_Fail(),
            new GameManagerMachine_Fail_Revive(),
            new GameManagerMachine_Fail_Skip(),
            new GameManagerMachine_Clear_Level(),
            new GameManagerMachine_Clear_Chapter(),
        ];
        Init(states.ToDictionary(state => state.StateKey), owner, initParam);
    }
}

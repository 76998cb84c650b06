/*
 * Co_Init builds the run data, the enemy display and the panels, then looks up the level that
 * User.Stage names. A level that is found leads to Ready, and a missing one to the lobby. The run
 * data is made first, because the level's info is stored in it.
 */
using Duskmere.Assassin.Level;
using Duskmere.Assassin.UI;
using Duskmere.Common.SceneControl;
using Orvane.Core;

namespace Duskmere.Assassin;

/// <summary>Prepares the scene and looks up the player's level. It also serves the developers' level jump.</summary>
public sealed class GameManagerMachine_Init : GameManagerState
{
    public override GameState StateKey => GameState.Init;

    protected override void Listen() =>
        Panels.EventBinder.Regist<LevelStep>(UIManager.EventType.Touch_ChangeLevel, OnDevChangeLevel);

    protected override void _Start(GameState preStateKey, object? startParam) => Begin(Co_Init());

    private static void FailedInit() => SceneController.LoadScene(ESceneType.MainLobby);

    private IEnumerable<Wait> Co_Init()
    {
        _fields.RuntimeData = new();
        _fields.EnemyUIManager.Init();
        Panels.Init(Hero);
        // Both names lead to the same hero entity, so either lookup finds it.
        TreeGlobals.Get<Entity>("player").Value = Hero.Entity;
        TreeGlobals.Get<Entity>("playerTransform").Value = Hero.Entity;

        Run.LevelInfo = GameSettings.Instance.GetLevelInfo(User.Stage);
        if (Run.LevelInfo is not null)
        {
            ChangeState(GameState.Ready);
            yield break;
        }
        Log.Error($"[GameManagerMachine_Init] LevelInfo({User.Stage}) is null !");
        FailedInit();
    }

    private void OnDevChangeLevel(LevelStep step)
    {
        Panels.DisableTouches();
        // A step forward counts as a pass and keeps AddUserStage's upper limit. A step back stops
        // at 1, so level 1 stays 1.
        if (step.Forward)
            GameManager.AddUserStage();
        else
            User.Stage = Math.Max(1, User.Stage - 1);
        Begin(Co_Retry());
    }

    private IEnumerable<Wait> Co_Retry()
    {
        Panels.PlayFade(true, 0.375f, 1);
        yield return GameManager.CoverScreen();
        SceneController.NextScene_Assassin();
    }
}

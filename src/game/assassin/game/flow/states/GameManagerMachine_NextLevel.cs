/*
 * Takes a won stage from its last moment to the next state, in one coroutine begun on entry. After
 * a pause and any outro cinematic, stage and hero are stopped and the hero leaves; only then are
 * the kills credited. The last stage goes on to Clear_Level, and any other draws the cover and
 * returns to Ready.
 */
using Duskmere.Assassin.Level;
using Duskmere.Common;

namespace Duskmere.Assassin;

/// <summary>Closes a stage that is won, and takes the hero out through its gate or by teleport.</summary>
public sealed class GameManagerMachine_NextLevel : GameManagerState
{
    private const int StageEndPriority = 100;
    private const float CoverTime = 0.25f;

    private static readonly Vector3 Offstage = new(100000, 0, 0);

    public override GameState StateKey => GameState.NextLevel;

    protected override void _Start(GameState preStateKey, object? startParam) => Begin(Co_NextLevel());

    private IEnumerable<Wait> Co_NextLevel()
    {
        // Holds until Playing's intro clears it.
        Hero.IsOutOfReach = true;

        // The last blow of a level gets time for its jewels to fly in.
        var lingers = Run.IsLastStage && Stage.Condition != LevelClearCondition.Goal_In;
        yield return Wait.Seconds(lingers ? 2.25f : 0.5f);
        TimeScaleManager.SetTimeScale(StageEndPriority, 1);
        if (Stage.HasCinematic(isIntro: false))
        {
            Hero.Stop();
            yield return PlayCinematic(isIntro: false);
        }

        Stage.Stop();
        Hero.Stop();
        Hero.SetEnableMainColList(false);
        yield return Wait.For(
            Stage.HasLevelGate ? Stage.Co_PlayMoveToGate() : _fields.PlayerTeleporter.CoroutineTeleport(appear: false)
        );
        Run.UseCamPoint = false;
        // The camera lets go before the hero is moved far away, or it would be drawn after him.
        _fields.PlayerTracker.SetTarget(null, immediately: false);
        Hero.Entity.Position = Offstage;
        CreditKills(Stage.KillEnemyCount);
        yield return Wait.Frame;

        if (Run.IsLastStage)
        {
            ChangeState(GameState.Clear_Level);
            yield break;
        }
        Panels.PlayFade(true, CoverTime, 1);
        Loading.ShowFullOfScreen(CoverTime);
        // Waits out the whole fade, so the panel's change and Ready's swap of stages happen
        // unseen.
        yield return Wait.Seconds(CoverTime);
        Panels.HidePlayInfo();
        ChangeState(GameState.Ready);
    }
}

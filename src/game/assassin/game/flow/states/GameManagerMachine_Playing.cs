/*
 * Drives a stage from the moment control is handed over until it is won or lost. _Start stores the
 * stage, rebinds its events and begins a short intro that resets the clock, plays a tutorial if
 * one is due and sets hero and stage going. After that, events lead to CheckComplete or
 * TryGameOver, while _Update kills the hero when the time limit is spent. _Finish clears
 * _playLevel, which makes both checks return at once.
 */
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Orvane.Core;

namespace Duskmere.Assassin;

/// <summary>The player is in control. Runs the clock and decides whether the stage is won or lost.</summary>
public sealed partial class GameManagerMachine_Playing : GameManagerState
{
    private const int FirstSkippableLevel = 6;

    /// <summary>
    /// Outlives a visit to this state, so coming back after a revive does not repeat the tutorial.
    /// </summary>
    private bool _isClearedTutorial;

    /// <summary>Null while another state is current, when the stage's events decide nothing.</summary>
    private PlayLevel? _playLevel;

    public override GameState StateKey => GameState.Playing;

    protected override void _Start(GameState preStateKey, object? startParam)
    {
        // Set before the routine begins, whose CheckComplete would return on null.
        _playLevel = Stage;
        Log.Info($"[GameManagerMachine_Playing] Level {User.Stage}, stage {Run.PlayLevelIndex + 1} is playing.");
        Rebind(PlayLevel.EventType.Goal_In_Player, OnGoalInPlayer);
        Rebind<Vector3>(PlayLevel.EventType.Kill_Enemy, OnKillEnmey);
        Rebind<Vector3>(PlayLevel.EventType.Rescue_Citizen, OnRescueCitizen);
        Rebind(PlayLevel.EventType.Frist_Discover_Player, OnFirstDiscoverPlayer);
        Rebind(PlayLevel.EventType.In_LevelGate, OnInLevelGate);
        Begin(Co_PlayIntro());
    }

    protected override void _Finish(GameState nextStateKey)
    {
        _playLevel = null;
        base._Finish(nextStateKey);
    }

    protected override void _Update()
    {
        if (Hero.IsDie || Run.PlayTime < 0)
            return;
        Run.PlayTime += Time.Delta;
        if (Run.TimeLimit <= 0)
            return;
        // The share of time left: 45 s into a limit of 60 gives 0.25, and at 60 s it reaches 0 and
        // the hero dies.
        var ratio = 1 - Run.PlayTime / Run.TimeLimit;
        Panels.SetTimeLimit(ratio);
        if (ratio <= 0)
            Hero.ForceDie();
    }

    /// <summary>Key by key, since spawned enemies get their gauges from the listener that Ready left.</summary>
    private void Rebind(PlayLevel.EventType type, Action<object?> handler)
    {
        // Removing first keeps a second entry on the same stage from leaving two handlers, which
        // would count a kill twice on the panel.
        Stage.EventBinder.Unregist(type);
        Stage.EventBinder.Regist(type, handler);
    }

    /// <inheritdoc cref="Rebind(PlayLevel.EventType, Action{object?})"/>
    private void Rebind<T>(PlayLevel.EventType type, Action<T> handler)
    {
        Stage.EventBinder.Unregist(type);
        Stage.EventBinder.Regist(type, handler);
    }

    private IEnumerable<Wait> Co_PlayIntro()
    {
        Run.PlayTime = 0;
        Hero.IsOutOfReach = false;
        Hero.SetEnableMainColList(true);
        if (Run.IsLastStage && Stage.LevelType == LevelType.Hard)
            Hero.PlayEmotion(Emotion.EmotionType.Fear);
        else if (Run.IsLastStage && Stage.LevelType == LevelType.Gem)
            Hero.PlayEmotion(Emotion.EmotionType.Blind_to_Money);

        if (Stage.HasTutorial && !_isClearedTutorial)
            yield return Wait.For(CoroutineTutorial());
        Hero.Play();
        Stage.Play();
        // A stage may be done before anything happens: with no enemies to kill, 0 >= 0 already
        // counts as complete.
        CheckComplete();
    }

    private IEnumerable<Wait> CoroutineTutorial()
    {
        Run.UseCamPoint = false;
        yield return Wait.For(Stage.Tutorial!.CoroutinePlay());
        if (GameManager.Calc_CamPoint(true, out var point))
            _fields.CamPoint.Position = point;
        // Set after the tutorial has run to its end, so one that is broken off will play again.
        Run.UseCamPoint = _isClearedTutorial = true;
    }

    private void CheckComplete()
    {
        if (_playLevel is null || Hero.IsDie || Run.IsCompleted || !IsTaskDone(_playLevel))
            return;
        // With a gate the state stays Playing until the hero walks in and OnInLevelGate changes
        // it.
        if (_playLevel.HasLevelGate)
            _playLevel.OpenTheLevelGate();
        else
            ChangeState(GameState.NextLevel);
    }

    private static bool IsTaskDone(PlayLevel stage) =>
        stage.Condition switch
        {
            LevelClearCondition.Goal_In => stage.IsGoalInPlayer,
            LevelClearCondition.Rescue_All => stage.RescuedCount >= stage.TotalRescueCount,
            _ => stage.KillEnemyCount >= stage.TotalEnemyCount,
        };

    private void TryGameOver()
    {
        if (_playLevel is null || Run.IsCompleted || !Hero.IsDie)
            return;
        // The free revive is tried before the failure is reported or the stage stopped. A chance
        // of 0.3 succeeds on a draw of 0.25 and fails on 0.3; a chance of zero makes no draw.
        if (Run is { FreeReviveChance: > 0, UsedFreeRevive: false } && Rng.Value < Run.FreeReviveChance)
        {
            ChangeState(GameState.Fail_Revive, true);
            return;
        }
        ReportFailure();
        var kills = Stage.KillEnemyCount;
        Stage.Stop();
        // A revive is offered once at least one enemy is killed and none has been used. Otherwise
        // level 7 without kills goes to Fail_Skip, unless it ends a chapter, and level 3 goes to
        // Fail.
        if (kills >= 1 && !Run.UsedRevive)
            ChangeState(GameState.Fail_Revive, false);
        else if (User.Stage >= FirstSkippableLevel && !GameSettings.Instance.IsChapterEndLevel(User.Stage))
            ChangeState(GameState.Fail_Skip);
        else
            ChangeState(GameState.Fail, kills);
    }

    private static void ReportFailure()
    {
        AnalyticsHelper.Assassin_Fail(PanelRewardCoin.TotalRewardCoin);
        AnalyticsHelper.Assassin_Complete(0);
    }
}

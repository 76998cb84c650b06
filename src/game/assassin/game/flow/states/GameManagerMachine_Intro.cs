/*
 * Runs the Intro state as one coroutine, begun on entry, that ends by changing to Playing. On a
 * level's first stage the cover goes first, and then the camera pulls back, the hero teleports in
 * and any intro cinematic plays; on later stages the camera is settled before the cover goes and
 * the hero just gets a marker. Both paths then set the time limit, fill the play panel and, on
 * goal stages, point out the goal. The steps share the camera through CamPoint, the tracker and
 * Run.UseCamPoint, so their order matters.
 */
using Duskmere.Assassin.Level;
using Duskmere.Assassin.UI;
using Duskmere.Common;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Assassin;

/// <summary>Lifts the cover. A level's first stage also beams the hero in, plays its cinematic and names the task.</summary>
public sealed class GameManagerMachine_Intro : GameManagerState
{
    private const float NoticeTime = 2.5f;
    private const float RevealTime = 0.25f;

    public override GameState StateKey => GameState.Intro;

    private Tracker Tracker => _fields.PlayerTracker;

    protected override void _Start(GameState preStateKey, object? startParam) => Begin(Co_Intro());

    private IEnumerable<Wait> Co_Intro()
    {
        Panels.Interactable = false;
        // Later stages put the camera in place while the cover still hides the jump. The first
        // stage leaves it at the close-up, so that the pull-back can be seen.
        if (Run.IsFirstStage)
            AnalyticsHelper.Assassin_Start();
        else
            yield return Wait.For(CoroutineCamIntro(skip: true));

        Panels.PlayFade(false, RevealTime, 1);
        Loading.HideFullOfScreen(RevealTime);
        // This is 0.05 s shorter than RevealTime, so the next steps begin while the fade is still
        // ending.
        yield return Wait.Seconds(0.2f);
        FrameHelper.Clear();

        if (Run.IsFirstStage)
        {
            yield return Wait.For(CoroutineCamIntro(skip: false));
            yield return Wait.Frame;
            yield return Wait.For(_fields.PlayerTeleporter.CoroutineTeleport(appear: true));
            yield return Wait.For(CoroutineCinematic());
        }
        else
        {
            MarkHero();
        }
        yield return Wait.For(CoroutineQuest(showQuest: Run.IsFirstStage));
        ChangeState(GameState.Playing);
    }

    private void MarkHero()
    {
        _fields.PlayerChecker.Entity.SetParent(Hero.Entity);
        _fields.PlayerChecker.Entity.Position = Hero.Entity.Position;
        _fields.PlayerChecker.Replay();
        _fields.PlayerCheckerFx.Play();
    }

    private IEnumerable<Wait> CoroutineCamIntro(bool skip)
    {
        GameManager.Calc_CamPoint(true, out var target);
        yield return skip ? Wait.Frame : Wait.For(PullBack(target));
        // PullBack clamps its own copy of the target, so the unclamped point is stored here,
        // together with UseLimit switched on.
        _fields.CamPoint.Position = target;
        (Tracker.Radius, Tracker.UseLimit, Tracker.Immediately) = (GameSettings.Instance.TrackerRadius, true, false);
        Tracker.Tracking(useImmediately: true);
        Run.UseCamPoint = true;
    }

    /// <summary>
    /// Not an iterator: the start values are read at the call, before the tween's first step. With
    /// a start radius of 6 and a TrackerRadius of 18, a progress of 0.5 gives a radius of 12.
    /// </summary>
    private IEnumerable<Wait> PullBack(Vector3 end)
    {
        Tracker.Immediately = true;
        var (start, startRadius) = (_fields.CamPoint.Position, Tracker.Radius);
        end.X = Maths.Clamp(end.X, Tracker.LimitMinX, Tracker.LimitMaxX);
        end.Z = Maths.Clamp(end.Z, Tracker.LimitMinZ, Tracker.LimitMaxZ);
        return Tween.Over(
            _fields.CamIntroTime,
            t =>
            {
                var progress = _fields.CamIntroCurve.Evaluate(t);
                _fields.CamPoint.Position = Maths.Lerp(start, end, progress);
                Tracker.Radius = Maths.Lerp(startRadius, GameSettings.Instance.TrackerRadius, progress);
            }
        );
    }

    private IEnumerable<Wait> CoroutineCinematic()
    {
        if (!Stage.HasCinematic(isIntro: true))
            yield break;
        yield return PlayCinematic(isIntro: true);
        // PlayCinematic switched the tracker off, and without this the camera would not follow the
        // hero into play.
        Tracker.Enabled = true;
    }

    private IEnumerable<Wait> CoroutineQuest(bool showQuest)
    {
        // Has to come before ShowPlayInfo, which tells the panel whether Run.TimeLimit is above
        // zero.
        if (Stage.UseTimeLimit)
            Run.TimeLimit = Stage.TimeLimit;
        // The kill texts share one noticed key, so having seen any of them lets a press cut the
        // others short.
        var (textKey, noticedKey) = Stage.Condition switch
        {
            LevelClearCondition.Rescue_All => (LocaleKey.ASSASSIN_QUEST_NOTICE_RESCUE, "rescue_quest_noticed"),
            LevelClearCondition.Goal_In => (LocaleKey.ASSASSIN_QUEST_NOTICE_GOAL, "goal_quest_noticed"),
            _ => (KillQuestKey(), "kill_quest_noticed"),
        };
        ShowPlayInfo();
        Panels.SetQuestValue(User.Stage, GameSettings.Instance.IsFreeLevel(User.Stage), textKey.Locale());
        if (showQuest)
            yield return Wait.For(CoroutineShowQuest(noticedKey));
        // What follows needs a goal area, so other stages end here.
        if (Stage is not { Condition: LevelClearCondition.Goal_In, GoalArea: { } goal })
            yield break;
        if (Stage.UseGoalIntro)
            yield return Wait.For(VisitGoal(goal));
        else
            goal.PlayFx();
        Panels.SetPlayNoti(PanelGamePlay.NotiType.Goal, Hero.Entity, goal.Entity);
    }

    private string KillQuestKey() =>
        Stage.Calc_EnemyDistribution() switch
        {
            PlayLevel.EnemyDistribution.Only_Guards => LocaleKey.ASSASSIN_QUEST_NOTICE_KILL_GAURD,
            PlayLevel.EnemyDistribution.Only_Zombies => LocaleKey.ASSASSIN_QUEST_NOTICE_KILL_ZOMBIE,
            _ => LocaleKey.ASSASSIN_QUEST_NOTICE_KILL,
        };

    /// <summary>A press cuts the notice short, once the player has seen one of its kind in full.</summary>
    private IEnumerable<Wait> CoroutineShowQuest(string cachedKey)
    {
        Panels.ShowQuest();
        if (Prefs.GetInt(cachedKey) == 0)
        {
            yield return Wait.Seconds(NoticeTime);
            // Stored after the full wait, so a first showing that is broken off still counts as
            // unseen.
            Prefs.SetInt(cachedKey, 1);
            yield break;
        }
        for (var elapsed = 0f; elapsed < NoticeTime; elapsed += Time.Delta)
        {
            yield return Wait.Frame;
            if (Input.PointerPressed)
            {
                Panels.HideQuest();
                yield break;
            }
        }
    }

    private IEnumerable<Wait> VisitGoal(GoalArea goal)
    {
        // Ends 0.15 s before the tracker's longest glide would, so the goal's effect starts just
        // ahead of the camera's arrival.
        var glide = Wait.Seconds(Tracker.ChangeTargetLerpTimeLength_Max - 0.15f);
        ObjectUtil.ChangeLayerWithAllChilds(Stage.InvisibleTargetAtFocusGoalArea, Layers.IndexOf(LayerNames.Invisible));
        // Stays false after the visit, which ends with the hero himself as the tracker's target.
        Run.UseCamPoint = false;
        Tracker.SetTarget(goal.Entity, immediately: false);
        yield return glide;
        goal.PlayFx();
        yield return Wait.Seconds(1.5f);
        Tracker.SetTarget(Hero.Entity, immediately: false);
        yield return glide;
        ObjectUtil.ChangeLayerWithAllChilds(Stage.InvisibleTargetAtFocusGoalArea, Layers.IndexOf(LayerNames.Default));
    }
}

/*
 * Builds the stage to be played while the cover hides the work, in one coroutine begun on entry.
 * TrySpawnStage clones the template picked by the level's info and PlayLevelIndex, and
 * Co_InitPlayLevel initialises it and places key, hero and sound listener. The tracker is set up
 * after that, since it needs the grid and the hero's position, and then Intro takes over. If the
 * stage can't be found, the main lobby is loaded instead.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.DevTools;
using Orvane.Core;
using Orvane.Core.Audio;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Assassin;

/// <summary>Replaces the last stage with the next behind the cover, and places the hero and the camera.</summary>
public sealed class GameManagerMachine_Ready : GameManagerState
{
    public const string KEY_LAST_PLAYED_DAY = "assassin_last_played_at";

    /// <summary>
    /// The radius at which the tracker waits, and from which Intro's pull-back starts on a first
    /// stage.
    /// </summary>
    private const float CloseUpRadius = 6;
    private const int KeyRowsAhead = 3;

    public override GameState StateKey => GameState.Ready;

    protected override void _Start(GameState preStateKey, object? startParam) => Begin(Co_Ready());

    private IEnumerable<Wait> Co_Ready()
    {
        Run.Recycle();
        if (!TrySpawnStage(Run.LevelInfo!))
        {
            FailedReady();
            yield break;
        }
        yield return Wait.Frame;
        yield return Wait.For(Co_InitPlayLevel(Run.LevelInfo!));
        Init_DevSettings();
        Init_PlayerTracker();
        AudioHelper.PlayBGM(AudioHelper.BGMType.Ingame);
        // The HP display stays off until a hit, when OnPlayerTakeDamage switches it on.
        _fields.PlayerHpAnim.Entity.Active = _fields.PlayerBuffTimer.Entity.Active = false;
        yield return Wait.Frame;

        // Better now, behind the cover, than as a stutter in play.
        Resources.ReleaseUnused();
        GC.Collect();
        yield return Wait.Frame;
        AddPlayCount();
        yield return Wait.Seconds(0.5f);
        ChangeState(GameState.Intro);
    }

    private static void FailedReady() => SceneController.LoadScene(ESceneType.MainLobby);

    /// <summary>
    /// Stops at the first missing piece, logs why and returns false, with nothing cloned yet. On
    /// success Run.CurrentPlayLevel is set, which the later steps read through Stage.
    /// </summary>
    private bool TrySpawnStage(ILevelInfo info)
    {
        var (level, index) = (info.Level, Run.PlayLevelIndex);
        if (info.GetStageInfos() is not { Count: > 0 } stages)
            return Refuse($"[GameManagerMachine_Ready] LevelInfo({level})'s StageInfos is null or empty!");
        Run.PlayLevelCount = stages.Count;
        // The index counts from zero: with 3 stages, 2 is the last and 3 is refused.
        if (index >= stages.Count)
            return Refuse(
                $"[GameManagerMachine_Ready] LevelInfo({level})'s StageInfos is invalid! (TargetIndex : {index})"
            );
        if (stages[index] is not { } stageInfo)
            return Refuse($"[GameManagerMachine_Init] LevelInfo({level})'s StageInfos[{index}] is null!");
        if (stageInfo.LoadPlayLevel() is not { } template)
            return Refuse($"[GameManagerMachine_Init] LevelInfo({level})'s StageInfos[{index}]'s PlayLevel is null!");

        Run.CurrentPlayLevel = template.Clone(_fields.Owner.Entity);
        Stage.Entity.Position = Vector3.Zero;
        Stage.OverrideStatus(info, stageInfo);
        Stage.EventBinder.ClearAll();
        // Bound before CoroutineInit runs, so enemies that are set up there are not missed.
        Stage.EventBinder.Regist<Enemy>(PlayLevel.EventType.Init_Enemy, OnInitEnemy);
        return true;

        static bool Refuse(string reason)
        {
            Log.Error(reason);
            return false;
        }
    }

    private IEnumerable<Wait> Co_InitPlayLevel(ILevelInfo info)
    {
        var (settings, startedAt) = (GameSettings.Instance, Time.RealNow);
        yield return Wait.For(
            Stage.CoroutineInit(
                info.Level,
                _fields.PlayerTracker.Entity,
                Hero,
                _fields.PlayerTracker,
                Panels,
                settings.GridLayerIndex,
                settings.UseGridCollider,
                useLevelGate: !Run.IsLastStage,
                useShowRange: Run.UseEnemyRange
            )
        );
        Log.Info($"[Check Time] {(Time.RealNow - startedAt) * 1000:0} ms");

        var spawn = Stage.PlayerSpawnPoint.Position.Flat();
        OfferKey(spawn);
        _fields.CamPoint.Position = spawn;
        Hero.Entity.SetPose(spawn, Stage.PlayerSpawnPoint.Rotation);
        // HP recovery is requested on the first stage alone, and the hero's path is recorded only
        // where there is someone to rescue.
        Hero.Init(Stage.Grid, recordPassedWay: Stage.TotalRescueCount > 0, recoveryHP: Run.IsFirstStage);
        AudioManager.SetListener_AutoPositioning(Hero.Entity);
        // Prepares the teleport by which Intro makes the hero appear, which it does on first
        // stages only.
        if (Run.IsFirstStage)
            _fields.PlayerTeleporter.Init(Hero, zeroScale: true);
    }

    /// <summary>A level yields one key at most, and the hero carries it through the remaining stages.</summary>
    private void OfferKey(Vector3 spawn)
    {
        // Done before the stage is judged, so a level whose first stage can't hold a key still
        // starts afresh.
        if (Run.IsFirstStage)
            KeyManager.CleanObtainKey();
        var suitsKey = Stage.LevelType != LevelType.Gem && Stage.Condition != LevelClearCondition.Goal_In;
        // The key lies well ahead of the hero: a spawn in row 2 passes 5, and KeyManager's margin
        // of 2 makes row 7 the first allowed.
        if (suitsKey && GameSettings.Instance.UseGenerateKey)
            KeyManager.TryKeyGenerate(Stage.Grid, Stage.Grid.GetNodeFromWorldPoint(spawn)!.Z + KeyRowsAhead);
    }

    private void OnInitEnemy(Enemy enemy)
    {
        if (!enemy.Immune_Damage)
            _fields.EnemyUIManager.ActiveUI(enemy);
    }

    private void Init_DevSettings() => DevSettings.Under(_fields.Owner.Entity)?.Init(_fields.Owner, Hero);

    private void Init_PlayerTracker()
    {
        var (settings, tracker) = (GameSettings.Instance, _fields.PlayerTracker);

        // An outro cinematic leaves it switched off.
        tracker.Enabled = true;
        tracker.Entity.Rotation = Quaternion.Euler(90 - settings.TrackerElevation, 0, 0);
        (tracker.Elevation, tracker.Radius) = (settings.TrackerElevation, CloseUpRadius);

        // A farther camera sees more, so it has less far to travel.
        var farness = MathUtil.Calc_Percent_Between_A_and_B(15, 23, settings.TrackerRadius);
        // The limits narrow as the radius grows. A radius of 19 is halfway from 15 to 23, which
        // gives a factor of 0.3625; a grid 16 wide then allows 0.3625 * 8 = 2.9 to either side,
        // before the offset.
        var sideways =
            Maths.Lerp(0.45f, 0.275f, farness) * (Stage.Grid.GridSizeX - 8) + settings.TrackerAdditionalOffsetX;
        var farthest = Stage.Grid.GridSizeZ - Maths.Lerp(12, 17.5f, farness);
        (tracker.LimitMinX, tracker.LimitMaxX) = (-sideways, sideways);
        tracker.LimitMinZ = 4 - settings.TrackerAdditionalOffsetMinZ;
        // On a short grid the far limit could fall below the near one, so it is raised to it
        // before the offset is added. At farness 0.5 a length of 16 gives 1.25, which becomes 4 if
        // the near offset is zero.
        tracker.LimitMaxZ = MathF.Max(farthest, tracker.LimitMinZ) + settings.TrackerAdditionalOffsetMaxZ;

        // Starts on the hero, because Intro's pull-back reads its starting point from here.
        _fields.CamPoint.Position = Hero.Entity.Position;
        tracker.SetTarget(_fields.CamPoint, immediately: true);
    }

    private static void AddPlayCount()
    {
        if (User.Stage < RemoteConfigUtil.GetInt(RemoteConfig.INTERSTIAL_START_LEVEL))
            return;
        var today = Time.LocalNow.DayOfYear;
        // The count goes on while the stored day is today's and otherwise restarts: 4 earlier
        // plays today make 5, while a different day makes 1.
        var earlier = Prefs.GetInt(KEY_LAST_PLAYED_DAY) == today ? Prefs.GetInt(GameFields.KEY_PLAY_COUNT) : 0;
        Prefs.SetInt(KEY_LAST_PLAYED_DAY, today);
        Prefs.SetInt(GameFields.KEY_PLAY_COUNT, earlier + 1);
    }
}

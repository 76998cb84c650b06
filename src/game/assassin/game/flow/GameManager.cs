/*
 * Drives the main mode's scene by passing each frame to a state machine, and publishes the scene's
 * fields for static callers. OnStart publishes _Fields, settles which settings are used and starts
 * the machine in Init; OnDestroy takes this down again. Late frames hide the finished health
 * animation and move the camera point. The static methods are steps that the states share, such as
 * counting a level as passed or covering the screen.
 */
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Core;
using Orvane.Util;

namespace Duskmere.Assassin;

/// <summary>The root of the main mode's scene. Its state machine carries one level from set-up to its end.</summary>
public sealed partial class GameManager : BehaviourBase
{
    private const float LowestHighQualityFps = 30;

    internal GameSettings? _gameSettings;
    internal GameFields _fields = null!;

    private GameManagerMachine? _fsm;

    /// <summary>The stage now in the scene.</summary>
    public static PlayLevel? PlayLevel => _Fields?.RuntimeData?.CurrentPlayLevel.IfAlive();

    /// <summary>Null outside the main mode.</summary>
    internal static GameFields? _Fields { get; private set; }

    /// <summary>
    /// None before OnStart and after OnDestroy, because _Fields is null then.
    /// </summary>
    internal static GameState State => _Fields?.Owner._fsm?.CurrentStateKey ?? GameState.None;

    public bool UseBuffTimer
    {
        set => _fields.RuntimeData?.UseBuffTimer = value;
    }

    public bool UseEnemyRage
    {
        set
        {
            // An unchanged value returns early, so the stage's ranges are only touched on a real
            // change. Without a stage, the value is still kept in the run data.
            if (_fields.RuntimeData is not { } run || run.UseEnemyRange == value)
                return;
            run.UseEnemyRange = value;
            PlayLevel?.SetShowRange(value);
        }
    }

    public bool UseJoypad
    {
        set
        {
            if (_fields.RuntimeData is not { } run || run.UseJoypad == value)
                return;
            run.UseJoypad = value;
            _fields.UIManager.SetActiveJoypad(value);
        }
    }

    /// <summary>Counts the current level as passed. The caller saves the profile.</summary>
    public static void AddUserStage()
    {
        var settings = GameSettings.Instance;
        if (settings.TotalLevelCount <= 0)
            return;
        // The number can go one past the last level and no further: with 50 levels, 49 becomes 50,
        // 50 becomes 51, and 51 stays 51.
        User.Stage = Math.Min(settings.TotalLevelCount, User.Stage) + 1;
        settings.CompleteLevel();
    }

    /// <summary>
    /// Nothing happens until the returned sequence is run. The advert is asked for first, then come
    /// the wait, the cover and the load.
    /// </summary>
    public static IEnumerable<Wait> CoroutineGotoLobby(float waitTime, bool showInterstitial)
    {
        if (showInterstitial)
            ShowInterstitial(AdHelper.EPlacement_Interstitial.assassin_fail);
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);
        yield return CoverScreen();
        SceneController.LoadScene(ESceneType.MainLobby);
    }

    /// <summary>Draws the loading cover; after the wait, the scene can change unseen.</summary>
    internal static Wait CoverScreen()
    {
        Loading.ShowFullOfScreen(0.375f);
        return Wait.Seconds(0.5f);
    }

    internal static void ShowInterstitial(AdHelper.EPlacement_Interstitial placement) =>
        AdHelper.TryShowInterstitial(
            AdHelper.EIntervalGroup.Default,
            Prefs.GetInt(GameFields.KEY_PLAY_COUNT),
            placement
        );

    protected override void OnStart()
    {
        _Fields = _fields;
        // The scene's own settings get their chance to register before Instance is read; from then
        // on the field holds whatever Instance gives.
        _gameSettings?.TryRegistStaticInstance();
        _gameSettings = GameSettings.Instance;
        _fsm = new();
        _fsm.Init(this, _fields);
        _fsm.ChangeState(GameState.Init);
        FrameHelper.AddOnChangeFrameListener(OnChangeAVGFrame);
    }

    protected override void OnFrame() => _fsm?.Update();

    protected override void OnLateFrame()
    {
        if (_fields.PlayerHpAnim is { Entity.Active: true, IsPlaying: false })
            _fields.PlayerHpAnim.Entity.Active = false;
        if (_fields.RuntimeData is { UseCamPoint: true } run)
            MoveCamPoint(run);
    }

    protected override void OnDestroy()
    {
        // Cleared before the machine is released, so code that runs during the release already
        // reads State as None and PlayLevel as null.
        _Fields = null;
        _fsm?.Release();
        _fsm = null;
        FrameHelper.RemoveOnChangeFrameListener(OnChangeAVGFrame);
    }

    private void OnChangeAVGFrame(float average)
    {
        // The drop is kept for good, so the slow frames of loading a stage must not decide it.
        var isLoading = State is GameState.Init or GameState.Ready or GameState.Intro or GameState.NextLevel;
        // An average of exactly 30 keeps high quality, and 29 drops it. With AutoQuality off, the
        // player's own choice stands.
        if (isLoading || average >= LowestHighQualityFps || !UserData.Settings.AutoQuality)
            return;
        UserData.Settings.HighQuality = false;
        UserData.Settings.ApplyQuality();
    }
}

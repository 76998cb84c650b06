/*
 * Gives the game's states one object through which to fill, show and hide the panels of a level.
 * Calls go down to the panels, and taps come back as EventType values on EventBinder, which Init
 * hands to the panels that have buttons to report. Init must run before the other calls and leaves
 * the blind up, so a PlayFade with fadeIn false is needed to uncover the level. The coin and
 * stamina counters are shared between panels, so the methods that bring up play, a level's reward
 * or a chapter's reward also choose which counters show.
 */
using Duskmere.Assassin.Level;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.BuildTools;
using Orvane.Util;

namespace Duskmere.Assassin.UI;

/// <summary>The one front of a level's panels. The states call it, and hear the player's taps on its binder.</summary>
public sealed partial class UIManager : BehaviourBase
{
    internal CanvasGroup _group = null!;
    internal PanelJoypad _panelJoypad = null!;
    internal PanelQuest _panelQuest = null!;
    internal PanelGamePlay _panelGamePlay = null!;
    internal PanelCompleteLevel _panelCompleteLevel = null!;
    internal PanelCompleteChapter _panelCompleteChapter = null!;
    internal PanelGameSkip _panelGameSkip = null!;
    internal ClipPlayer _redScreen = null!;
    internal ClipPlayer _whiteScreen = null!;
    internal CanvasGroup _blind = null!;
    internal Curve _blindCurve = Curve.Linear;
    internal CoinHud _coinHUD = null!;
    internal StaminaHUD _staminaHUD = null!;
    internal Button _dev_PrevLevel = null!;
    internal Button _dev_NextLevel = null!;
    internal Label _cinematicMessage = null!;
    internal CanvasGroup _cinematicCanvasGroup = null!;

    /// <summary>
    /// Kept so that a new fade can stop the one in progress; two at once would both write the
    /// blind's alpha.
    /// </summary>
    private Routine? _coroutineFade;

    public enum EventType
    {
        /// <summary>
        /// Raised by the plain collect button and by the single one of the early levels, so a
        /// listener handles both alike.
        /// </summary>
        Touch_Collect,
        Touch_Collect_Ads,
        Touch_Collect_Chapter,
        Touch_Revive,
        Touch_Revive_NoThanks,
        Touch_LevelSkip,
        Touch_LevelSkip_NoThanks,

        /// <summary>Carries a <see cref="LevelStep"/>.</summary>
        Touch_ChangeLevel,
        /// <summary>
        /// Raised by the game-over countdown when its time is up, not by a tap.
        /// </summary>
        Infected,
        Touch_fail_Upgrade,
        Touch_fail_Equipment,
        Touch_fail_Talent,
    }

    /// <summary>
    /// Created with the manager itself, so listeners can be added before Init runs.
    /// </summary>
    public EventBinder<EventType> EventBinder { get; } = new();
    public Label CinematicMessageCaption => _cinematicMessage;
    public CanvasGroup CinematicCanvasGroup => _cinematicCanvasGroup;

    public bool Interactable
    {
        get => _group.Interactable;
        set => _group.Interactable = value;
    }

    public float Alpha
    {
        get => _group.Alpha;
        set => _group.Alpha = value;
    }

    /// <summary>Leaves the level covered, and every panel hidden.</summary>
    public void Init(Player player)
    {
        // Covers the level before the panels are set up beneath.
        _blind.Show();
        ShowCounters(coins: false, stamina: false);
        InitGameOver();
        _panelJoypad.Init(player);
        _panelCompleteLevel.Init(EventBinder);
        _panelCompleteChapter.Init(EventBinder);
        _panelGameSkip.Init(EventBinder);

        // Comes after the joypad's Init, because SetActive also clears UseJoypad on the player,
        // which Init has just handed over.
        _panelJoypad.SetActive(false);
        // The play panel is only hidden here. Its own Init waits for ShowPlayInfo, which knows the
        // clear condition and the counts.
        foreach (
            var panel in (Component[])
                [_panelQuest, _panelGamePlay, _panelCompleteLevel, _panelCompleteChapter, _panelGameSkip]
        )
            panel.Entity.Active = false;

        // The level-jump buttons show only in development builds. Their handlers are added either
        // way, and the step they send tells back (false) from forward (true).
        _dev_PrevLevel.Entity.Active = _dev_NextLevel.Entity.Active = BuildSetting.IS_DEV;
        _dev_PrevLevel.Clicked += () => EventBinder.DoEvent(EventType.Touch_ChangeLevel, new LevelStep(false));
        _dev_NextLevel.Clicked += () => EventBinder.DoEvent(EventType.Touch_ChangeLevel, new LevelStep(true));
    }

    /// <summary>Also stops the level-jump buttons, which <see cref="Interactable"/> does not reach.</summary>
    public void DisableTouches() => Interactable = _dev_PrevLevel.Interactable = _dev_NextLevel.Interactable = false;

    public void SetActiveJoypad(bool active) => _panelJoypad.SetActive(active);

    public void ShowPlayInfo(
        LevelClearCondition clearCondition,
        bool useTimeLimit,
        int conditionCount,
        int levelIndex,
        int levelCount
    )
    {
        _panelGamePlay.Entity.Active = true;
        // Runs at each call, so each stage shown starts with a count of 0 and a full time bar.
        _panelGamePlay.Init(clearCondition, useTimeLimit, conditionCount, levelIndex, levelCount);
        ShowCounters(coins: false, stamina: false);
    }

    public void HidePlayInfo() => _panelGamePlay.Entity.Active = false;

    /// <summary>
    /// With no camera given, the panel falls back to Camera.Main.
    /// </summary>
    public void SetPlayNoti(PanelGamePlay.NotiType notiType, Entity? player, Entity? goal) =>
        _panelGamePlay.SetNotiTarget(notiType, player, goal, cam: null);

    /// <summary>
    /// Writes the number at once, with no flying mark and no animation, unlike AddConditionCount.
    /// </summary>
    public void SetConditionCount(int count) => _panelGamePlay.SetCount(count, playAnim: false);

    /// <summary>
    /// The number rises when the mark lands, about 0.6 seconds later with the default times, so it
    /// can trail behind what has happened in the stage.
    /// </summary>
    public void AddConditionCount(Vector3 worldPoint) => _panelGamePlay.AddCount(worldPoint);

    public void SetTimeLimit(float ratio) => _panelGamePlay.SetTimeLimit(ratio);

    public void SetQuestValue(int level, bool isFreeLevel, string condition) =>
        _panelQuest.SetValue(level, isFreeLevel, condition);

    /// <summary>Starts the notice's animation over, also when it is already showing.</summary>
    public void ShowQuest()
    {
        // Activating a panel that is already active changes nothing, so it has to go off first for
        // the animation to start again.
        HideQuest();
        _panelQuest.Entity.Active = true;
    }

    public void HideQuest() => _panelQuest.Entity.Active = false;

    /// <summary>
    /// Becoming active also locks the panel's controls for 0.35 real seconds, through its OnEnable.
    /// </summary>
    public void ShowGameSkip() => _panelGameSkip.Entity.Active = true;

    public void ShowClearLevel(
        int level,
        bool isHardLevel,
        bool isFreeLevel,
        int reward,
        int rewardStamina,
        int rewardMultiplier,
        int keyCount
    )
    {
        // Filled in before the panel is switched on, so that it does not come up with the amounts
        // of the level before.
        _panelCompleteLevel.SetValue(
            level,
            isHardLevel,
            isFreeLevel,
            reward,
            rewardStamina,
            rewardMultiplier,
            keyCount
        );
        HidePlayInfo();
        _panelCompleteLevel.Entity.Active = true;
        // The stamina counter shows only if the level gives some, while the coin counter shows
        // even for a reward of 0.
        ShowCounters(coins: true, stamina: rewardStamina > 0);
    }

    /// <summary>
    /// Pass isAds to match the button that was tapped: it picks the label that the coins spread
    /// from and, when the pair of buttons is shown, the amount that drains.
    /// </summary>
    public void PlayCollect_LevelReward(bool isAds, float absorbLength)
    {
        _panelCompleteLevel.SetSpreadPoint_Stamina(_staminaHUD);
        _panelCompleteLevel.SetSpreadPoint_Coin(_coinHUD, isAds);
        _panelCompleteLevel.PlayCollect(isAds, absorbLength);
    }

    public void ShowPiggy(float before, float? after, Action? onDone) =>
        _panelCompleteLevel.ShowPiggy(before, after, onDone);

    public void HidePiggy() => _panelCompleteLevel.HidePiggy();

    public void SetVisibleCoinHUD(bool visible) => _coinHUD.SetVisible(visible);

    public void ShowCompleteChater(int chapter, int reward, bool restoreStamina)
    {
        _panelCompleteChapter.SetValue(chapter, reward, restoreStamina);
        // The chapter's reward takes the place of the level's, which would otherwise stay up with
        // its collect buttons.
        _panelCompleteLevel.Entity.Active = false;
        _panelCompleteChapter.Entity.Active = true;
        // Both counters show here, whatever restoreStamina says.
        ShowCounters(coins: true, stamina: true);
    }

    public void PlayCollect_ChapterReward(float absorbLength)
    {
        _panelCompleteChapter.SetSpreadPoint(_coinHUD, _staminaHUD);
        _panelCompleteChapter.PlayCollect(absorbLength);
    }

    public void PlayRedScreen() => _redScreen.Replay();

    public void PlayWhiteScreen() => _whiteScreen.Replay();

    /// <summary>Fades the blind. It blocks input from the start of a fade in to the end of a fade out.</summary>
    public void PlayFade(bool fadeIn, float timeLength, float maximumAlpha)
    {
        StopRoutine(ref _coroutineFade);
        // A fade in stops at maximumAlpha, capped at 1, so 0.6 stays 0.6 and 1.5 becomes 1. A fade
        // out ignores it and ends at 0.
        _coroutineFade = StartRoutine(CoroutineFade(fadeIn, timeLength, fadeIn ? MathF.Min(1, maximumAlpha) : 0));
    }

    private IEnumerable<Wait> CoroutineFade(bool fadeIn, float timeLength, float end)
    {
        // Starting from the present alpha lets a fade that cuts another short go on without a
        // jump.
        var start = _blind.Alpha;
        // A fade in blocks input from its first step. A fade out leaves the block as it stands,
        // and only the last line of the routine lifts it.
        _blind.BlocksInput |= fadeIn;
        // A length of zero or less skips the tween, and the end values are set directly.
        if (timeLength > 0)
            yield return Wait.For(
                Tween.Over(timeLength, t => _blind.Alpha = Maths.Lerp(start, end, _blindCurve.Evaluate(t)))
            );
        (_blind.Alpha, _blind.BlocksInput) = (end, fadeIn);
    }

    /// <summary>
    /// Sets both counters in one call, so that one left on by the panel before does not linger.
    /// </summary>
    private void ShowCounters(bool coins, bool stamina)
    {
        _coinHUD.SetVisible(coins);
        _staminaHUD.SetVisible(stamina);
    }
}

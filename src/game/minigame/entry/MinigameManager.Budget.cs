/*
 * Sells the day's plays of the minigame, first for stamina and then for adverts, and keeps their
 * count in the preferences. Init_Vars loads the reset time and the two allowances, and
 * CheckDayChange clears the count once that time has passed. TryStartMinigame repeats the check,
 * then sends the play down the stamina or the advert path. Both paths end in StartMinigame, which
 * counts the play and loads the battle, or in Refuse, which unlocks the window.
 */
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;

namespace Duskmere.Minigame;

public enum ECostType
{
    Stamina = 0,
    RewardAD = 1,
}

public sealed partial class MinigameManager
{
    private const string PlayCountKey = "minigame_play_count";

    // Despite its name, it holds the time of the next reset.
    private const string ResetTimeKey = "minigame_last_reset_date";
    private const int CostWithoutLevel = 5;

    private DateTime _nextResetTime;
    private int _staminaCost;
    private int _adPlayCount;

    /// <summary>The day's first plays cost stamina; the rest, up to <see cref="MaxPlayCount"/>, an advert.</summary>
    public int CostStaminaPlayCount { get; private set; }

    public int MaxPlayCount => CostStaminaPlayCount + _adPlayCount;

    /// <summary>Plays started today.</summary>
    public int PlayCount
    {
        get => Math.Max(0, Prefs.GetInt(PlayCountKey));
        private set => Prefs.SetInt(PlayCountKey, value);
    }

    /// <summary>
    /// With 2 stamina plays and 3 advert plays, counts 0 and 1 cost stamina and 2 to 4 cost an
    /// advert. At 5 the type is still RewardAD, so CanPlay has to be asked as well.
    /// </summary>
    public ECostType CostType => PlayCount < CostStaminaPlayCount ? ECostType.Stamina : ECostType.RewardAD;

    public bool CanPlay => PlayCount < MaxPlayCount;

    /// <summary>Works the price out anew; the start button charges what was last read here.</summary>
    public int StaminaCost
    {
        get
        {
            UpdateStaminaCost();
            return _staminaCost;
        }
    }

    /// <summary>The start button. The window stays locked unless the play is refused.</summary>
    public void TryStartMinigame()
    {
        Window.IfAlive()?.LockBtn = true;
        // The window may have stayed open past midnight. Init_Data then redraws the count and
        // rereads StaminaCost, which also renews the price about to be charged.
        if (CheckDayChange())
            Window.IfAlive()?.Init_Data();
        if (CostType == ECostType.Stamina)
            StartForStamina();
        else if (CanPlay)
            AdHelper.TryShowRewardedVideo(AdHelper.EPlacement_Reward.play_minigame, StartAfterAdvert);
        else
            Refuse(LocaleKey.MINIGAME_START_EXCEED_MAX_PLAYCOUNT);
    }

    public void StartMinigame()
    {
        // The play is counted before the scene loads, so a battle left early is spent too.
        PlayCount++;
        Loading.ShowFullOfScreen(0.125f, () => SceneController.LoadScene(ESceneType.HitAndRun, SceneLoadMode.Single));
    }

    /// <summary>A development control.</summary>
    public void OneDayPass()
    {
        // A reset due at tonight's midnight moves to last midnight, which has already passed, so
        // the check below clears the count.
        SetNextResetTime(_nextResetTime.PlusDays(-1));
        CheckDayChange();
        Window.IfAlive()?.Init_Data();
    }

    private void Init_Vars()
    {
        _nextResetTime = DatePrefs.Get(ResetTimeKey) ?? DateTime.MinValue;
        CostStaminaPlayCount = RemoteConfigUtil.GetInt(RemoteConfig.MINIGAME_NEW_COST_STAMINA_PLAYCOUNT);
        _adPlayCount = RemoteConfigUtil.GetInt(RemoteConfig.MINIGAME_NEW_REWARD_AD_PLAYCOUNT);
    }

    private bool CheckDayChange()
    {
        _nextResetTime = DatePrefs.NoLaterThanOnePeriod(ResetTimeKey, _nextResetTime, DatePrefs.Day);
        if (Time.LocalNow < _nextResetTime)
            return false;
        PlayCount = 0;
        SetNextResetTime(DatePrefs.NextMidnight);
        return true;
    }

    private void SetNextResetTime(DateTime time) => DatePrefs.Set(ResetTimeKey, _nextResetTime = time);

    private void UpdateStaminaCost()
    {
        var factor = RemoteConfigUtil.GetFloat(RemoteConfig.MINIGAME_NEW_COST_PER_MAINGAME);
        // Round takes halves to the even neighbour, so 5 stamina at a factor of 0.5 costs 2, not
        // 3. The stage comes from CurStageNum, which stays 0 until Init_HitAndRun has run.
        _staminaCost = GameSettings.Instance.GetLevelInfo(CurStageNum) is { } level
            ? (int)MathF.Round(level.EntryStamina * factor)
            : CostWithoutLevel;
    }

    /// <summary>
    /// Charges the price cached by the last read of StaminaCost, so the player pays what the window
    /// showed.
    /// </summary>
    private void StartForStamina()
    {
        if (UserData.Stamina < _staminaCost)
        {
            Refuse(LocaleKey.MINIGAME_START_NO_ENOUGH_STAMINA);
            return;
        }
        UserData.Stamina -= _staminaCost;
        UseCurrency(CurrencyType.energy, Causes.minigame, Placement.minigame_enter, _staminaCost);
        StartMinigame();
    }

    private void StartAfterAdvert(bool watched)
    {
        if (watched)
            StartMinigame();
        else
            Refuse(LocaleKey.MINIGAME_START_NO_AD);
    }

    private void Refuse(string reasonKey)
    {
        ToastMessage.Show(reasonKey.Locale());
        Window.IfAlive()?.LockBtn = false;
    }
}

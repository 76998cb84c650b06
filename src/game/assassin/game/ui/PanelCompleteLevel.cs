/*
 * Fills in the reward of a cleared level and drains it when the player collects. Init must run
 * before SetValue, which builds its texts from the localized words cached there. SetValue in turn
 * stores the amounts and the choice of buttons that PlayCollect works from. Taps are not acted on
 * here: the plain and the single button raise the same event on the binder, and the advert button
 * raises its own.
 */
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Assassin.UI;

/// <summary>A cleared level's reward, with the buttons that collect it.</summary>
public sealed partial class PanelCompleteLevel : BehaviourBase
{
    private const int FirstAdvertLevel = 3;

    internal CanvasGroup _panelDefaultGroup = null!;
    internal Label _complete = null!;
    internal Label _completeLevel = null!;
    internal Label _hardLevel = null!;
    internal Label _bonus = null!;
    internal Button _btnCollect_Ads = null!;
    internal Label _labelCollect_Ads = null!;
    internal Label _txtCollect_Ads = null!;
    internal Label _labelMultiplier_Ads = null!;
    internal Button _btnCollect = null!;
    internal Label _txtCollect = null!;
    internal Button _btnCollect_Single = null!;
    internal Label _labelCollect_Single = null!;
    internal Label _txtCollect_Single = null!;
    internal PlayerStatue _statue = null!;
    internal CanvasGroup _panelKeyGroup = null!;
    internal Entity[] _keyList = [];

    private string _keyward_Get = "";
    private string _keyward_Bonus = "";
    private bool _useSingle;
    private int _reward;
    /// <summary>
    /// The reward times the multiplier, worked out once in SetValue so that the label and the drain
    /// start from the same number.
    /// </summary>
    private int _advertReward;
    private int _bonusStamina;
    private Routine? _coroutineCollect;

    /// <summary>
    /// Call this once. Each call adds another handler to the buttons, so after a second one a
    /// single tap would raise its event twice.
    /// </summary>
    public void Init(EventBinder<UIManager.EventType> binder)
    {
        _labelCollect_Single.Text = _keyward_Get = LocaleKey.ASSASSIN_COMPLETE_GET.Locale();
        _keyward_Bonus = LocaleKey.ASSASSIN_COMPLETE_BONUS.Locale();
        _complete.Text = LocaleKey.ASSASSIN_COMPLETE_TITLE.Locale();
        _hardLevel.Text = LocaleKey.ASSASSIN_COMPLETE_BOSS_LEVEL.Locale();
        _labelMultiplier_Ads.Text = LocaleKey.ASSASSIN_COMPLETE_X2.Locale();
        _labelCollect_Ads.Text = LocaleKey.ASSASSIN_COMPLETE_AD_GET.Locale();
        _btnCollect_Ads.Clicked += () => binder.DoEvent(UIManager.EventType.Touch_Collect_Ads);
        _btnCollect.Clicked += () => binder.DoEvent(UIManager.EventType.Touch_Collect);
        _btnCollect_Single.Clicked += () => binder.DoEvent(UIManager.EventType.Touch_Collect);
        _statue.Init();
        HidePiggy();
        _piggyText.Text = "";
    }

    public void SetValue(
        int level,
        bool isHardLevel,
        bool isFreeLevel,
        int reward,
        int bonusStamina,
        int rewardMutiplier,
        int keyCount
    )
    {
        // A hard level comes before a free one here, and leaves this caption empty.
        _completeLevel.Text =
            isHardLevel ? ""
            : isFreeLevel ? LocaleKey.ASSASSIN_COMPLETE_FREE_LEVEL.Locale()
            : LocaleKey.ASSASSIN_COMPLETE_LEVEL.Locale(level);
        if (!isHardLevel)
            _hardLevel.Text = "";
        _bonus.Text = bonusStamina > 0 ? $"{_keyward_Bonus} <sprite=0>+{bonusStamina}" : "";
        (_reward, _advertReward, _bonusStamina) = (reward, reward * rewardMutiplier, bonusStamina);

        // Levels below 3 get the single button; from level 3 on, the plain and advert pair takes
        // its place. The choice is kept for PlayCollect.
        _btnCollect_Single.Entity.Active = _useSingle = level < FirstAdvertLevel;
        _btnCollect.Entity.Active = _btnCollect_Ads.Entity.Active = !_useSingle;
        ShowAmount(_txtCollect_Single, reward);
        ShowAmount(_txtCollect, reward);
        ShowAmount(_txtCollect_Ads, _advertReward);

        // With a keyCount of 2, entries 0 and 1 show and the rest are hidden. A count beyond the
        // list just shows them all.
        for (var i = 0; i < _keyList.Length; i++)
            _keyList[i].Active = i < keyCount;
        if (keyCount > 0)
            _panelKeyGroup.Show();
        else
            _panelKeyGroup.Hide();
    }

    public void SetSpreadPoint_Stamina(StaminaHUD hud) => hud.SetSpreadPoint(_bonus.Entity.Position);

    public void SetSpreadPoint_Coin(CoinHud hud, bool isAds) =>
        hud.SetSpreadCenter_WorldPosition_WithoutZ((isAds ? _txtCollect_Ads : _txtCollect).Entity.Position);

    /// <summary>Drains the amounts to nothing while the reward fades away.</summary>
    public void PlayCollect(bool isAds, float absorbLength)
    {
        // The single button comes first whatever isAds says, because the other two are hidden
        // while it is in use.
        var (text, amount) =
            _useSingle ? (_txtCollect_Single, _reward)
            : isAds ? (_txtCollect_Ads, _advertReward)
            : (_txtCollect, _reward);
        // Read once, before the tween starts. Reading them inside ShowLeft would scale values that
        // are already reduced, and the fade would speed up frame by frame.
        var (rewardAlpha, keyAlpha) = (_panelDefaultGroup.Alpha, _panelKeyGroup.Alpha);
        StopRoutine(ref _coroutineCollect);
        // The share left runs from 1 down to 0: with a reward of 200, t = 0.75 leaves 50 and a
        // quarter of the starting alpha.
        _coroutineCollect = StartRoutine(Tween.Over(absorbLength, t => ShowLeft(1 - t)));

        void ShowLeft(float share)
        {
            ShowAmount(text, amount * share);
            // Without this check, a level that gives no stamina would have its emptied bonus label
            // filled with a +0.
            if (_bonusStamina > 0)
                _bonus.Text = $"{_keyward_Bonus} <sprite=0> +{_bonusStamina * share:#,##0}";
            (_panelDefaultGroup.Alpha, _panelKeyGroup.Alpha) = (rewardAlpha * share, keyAlpha * share);
        }
    }

    /// <summary>The plain button has no caption of its own, so its amount carries the word.</summary>
    private void ShowAmount(Label text, float amount) =>
        text.Text = $"{(text == _txtCollect ? _keyward_Get + " " : "")}<sprite=1> {amount:#,##0}";
}

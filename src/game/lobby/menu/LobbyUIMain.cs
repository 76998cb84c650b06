/*
 * Raises lobby events from button clicks and fills the menu's labels and "new" marks. A click
 * enters OnButtonEvent, where a running hint may swallow it; otherwise EventOf maps the button to
 * an event and EventBinder raises it. The two HUDs skip that path and raise their events directly,
 * through handlers added in Init. The piggybank and minigame buttons arrive separately through
 * setters. WriteTexts runs from Init and again on each language change while the view is enabled.
 */
using Duskmere.Common;
using Orvane.Core;
using Orvane.Statics;
using Languages = Duskmere.LocaleManager.LocaleManager;

namespace Duskmere.Lobby;

/// <summary>The lobby's menu. It only turns clicks into events, which <see cref="LobbyManager"/> answers.</summary>
public sealed partial class LobbyUIMain : LobbyUIMain_Base
{
    internal DropdownMenu _dropdownMenu = null!;
    internal StaminaHUD _staminaHUD = null!;
    internal CoinHud _coinHUD = null!;
    internal ProgressView _progressView = null!;

    /// <summary>
    /// Null until the setters below assign them. EventOf compares a pressed button with them, so an
    /// absent one simply matches nothing.
    /// </summary>
    private Button? BTN_TouchPiggybank;
    private Button? BTN_TouchGamePad;

    public enum EventType
    {
        Touch_Player = 0,
        Touch_Options = 1,
        Touch_Shop = 2,
        Touch_Mission = 3,
        Touch_WeaponShop = 4,
        Touch_CostumeShop = 5,
        Touch_StartGame = 6,
        Touch_LevelUp_PKG = 7,
        Touch_AttendanceWindow = 8,
        Touch_Piggybank = 9,
        Touch_Minigame = 10,
        Touch_ChapterMap = 11,
        Touch_StaminaHUD = 12,
        Touch_CoinHUD = 13,
    }

    public EventBinder<EventType> EventBinder { get; } = new();

    public CanvasGroup LevelUpPKGBTNCanvasGroup => BTN_LevelUpPKG.Entity.Require<CanvasGroup>();

    public Button? BTN_Piggybank
    {
        set => BTN_TouchPiggybank = Bound(value);
    }

    public Button? BTN_Minigame
    {
        set => BTN_TouchGamePad = Bound(value);
    }

    /// <summary>
    /// Nine stays "9" and ten becomes "9+", so a count from zero up never takes more than two
    /// characters.
    /// </summary>
    public static void RefreshNewCount(Label text, int count) => text.Text = count > 9 ? "9+" : $"{count}";

    /// <summary>
    /// Call it once per view: a second call would add the HUD handlers again, and one click would
    /// raise its event twice.
    /// </summary>
    public void Init(bool isHardLevel, bool isFreeLevel, int entryStamina)
    {
        _staminaHUD.OnClick += () => EventBinder.DoEvent(EventType.Touch_StaminaHUD);
        _coinHUD.OnClick += () => EventBinder.DoEvent(EventType.Touch_CoinHUD);
        (BTN_Start_Hard.Entity.Active, BTN_Start_Default.Entity.Active) = (isHardLevel, !isHardLevel);
        // Both start buttons get the same texts, here and in WriteTexts, so it doesn't matter
        // which of them is shown.
        TMP_Start_Hard_ConditionStamina.Text = TMP_Start_Default_ConditionStamina.Text = $"x{entryStamina}";
        GO_New_Costume.Active = GO_New_Weapon.Active = false;
        _dropdownMenu.Init(this);
        WriteTexts();
        TMP_Chapter.Entity.Active = _progressView.Entity.Active = !isFreeLevel;
    }

    /// <summary>The weapon and costume buttons lead into the equipment shop, so they stand only once its tab is open.</summary>
    public void ShowShopButtons(bool shown) => BTN_Weapon.Entity.Active = BTN_Costume.Entity.Active = shown;

    public void SetPlayerStats(string atk, string maxHp, string speed) =>
        (TMP_Stats_ATK.Text, TMP_Stats_MaxHp.Text, TMP_Stats_MoveSpeed.Text) = (atk, maxHp, speed);

    /// <summary>
    /// A shop mark shows when the coins cover the random cost: with a cost of 100, it appears at
    /// exactly 100 coins. Its label reads 1 however many times the coins would cover that cost.
    /// </summary>
    public void RefreshButtonsNewMark()
    {
        var shop = EquipShop.PurchaseManager.Instance;
        GO_New_Weapon.Active = User.Coin >= shop.WeaponRandomCost;
        GO_New_Costume.Active = User.Coin >= shop.CostumeRandomCost;
        RefreshNewCount(TMP_New_Weapon, 1);
        RefreshNewCount(TMP_New_Costume, 1);
        _dropdownMenu.RefreshNewMark();
    }

    public override void OnButtonEvent(Button button)
    {
        if (IsOnboarding)
        {
            // The click is used up either way. Only the button in _curOnboardingBtn lowers the
            // flag, and ForceStart then raises the start event.
            IsOnboarding = button != _curOnboardingBtn;
            return;
        }
        // A button that maps to no event ends here, before the click sound.
        if (EventOf(button) is not { } type)
            return;
        if (type != EventType.Touch_StartGame)
            AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        EventBinder.DoEvent(type);
        if (type == EventType.Touch_Minigame)
            AnalyticsHelper.Funnel_Normal(
                AnalyticsHelper.NormalFunnelType.VisitMinigame,
                Analytics.Custom_OutCome.Start
            );
    }

    /// <summary>
    /// The event is static and would go on calling this view after it is disabled, so OnDisable
    /// must remove the same method.
    /// </summary>
    protected override void OnEnable() => Languages.OnChangeLanguageEvent += WriteTexts;

    protected override void OnDisable() => Languages.OnChangeLanguageEvent -= WriteTexts;

    /// <summary>
    /// Both start buttons give the same event, so a listener can't tell from it which of them was
    /// pressed.
    /// </summary>
    private EventType? EventOf(Button button) =>
        button == BTN_Start_Default || button == BTN_Start_Hard ? EventType.Touch_StartGame
        : button == BTN_TouchPlayer ? EventType.Touch_Player
        : button == BTN_Weapon ? EventType.Touch_WeaponShop
        : button == BTN_Costume ? EventType.Touch_CostumeShop
        : button == BTN_LevelUpPKG ? EventType.Touch_LevelUp_PKG
        : button == BTN_ChapterMap ? EventType.Touch_ChapterMap
        : button == BTN_TouchPiggybank ? EventType.Touch_Piggybank
        : button == BTN_TouchGamePad ? EventType.Touch_Minigame
        : null;

    /// <summary>
    /// Binds a button that is handed in separately; null binds nothing and just clears the caller's
    /// field.
    /// </summary>
    private Button? Bound(Button? button)
    {
        if (button is not null)
            Bind(button);
        return button;
    }

    /// <summary>
    /// Chapter and stage are read at the time of the call, so a language change also picks up their
    /// current values.
    /// </summary>
    private void WriteTexts()
    {
        TMP_CostumeCaption.Text = LocaleKey.LOBBY_BTN_COSTUME.Locale();
        TMP_WeaponCaption.Text = LocaleKey.LOBBY_BTN_WEAPON.Locale();
        TMP_Chapter.Text = $"{LocaleKey.LOBBY_CHAPTER_CAPTION.Locale()} {UserData.AssassinLevel.Chapter}";
        TMP_Start_Hard_BtnCaption.Text = TMP_Start_Default_BtnCaption.Text = LocaleKey.LOBBY_BTN_START_CAPTION.Locale();
        TMP_Start_Hard_BtnLevel.Text = TMP_Start_Default_BtnLevel.Text = LocaleKey.LOBBY_BTN_START_LEVEL.Locale(
            User.Stage
        );
        _progressView.Init();
    }
}

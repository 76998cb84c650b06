/*
 * Shows the minigame's lobby and passes the player's choices on. Open fills the window in a fixed
 * order and then lifts the loading cover. Taps arrive in OnButtonEvent: Back loads the main lobby,
 * and the start button hands over to MinigameManager.TryStartMinigame. The manager works back on
 * this window through its Window property, setting LockBtn around a start and calling Init_Data
 * when the day changes.
 */
using System.Globalization;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.BuildTools;
using Orvane.Statics;

namespace Duskmere.Minigame;

/// <summary>The root view of the minigame's own lobby.</summary>
public sealed class MinigameStartWindow : MinigameStartWindow_Base
{
    private const float SHADOW_BOX_WIDTH_DEFAULT = 108;
    private const float SHADOW_BOX_WIDTH_WIDE = 173.5f;
    private const float COUNT_TEXT_FONT_SIZE_DEFAULT = 35.4f;
    private const float COUNT_TEXT_FONT_SIZE_SMALL = 20;

    internal Sprite _swapImg_adBtn = null!;
    internal Sprite _swapImg_staminaBtn = null!;
    internal LayoutBox _shadowBox_RectTransform = null!;
    internal PlayerStatue _player = null!;

    private string _todayRemainCountMsg = "";

    /// <summary>Taps are ignored while this is set.</summary>
    public bool LockBtn { get; set; }

    private static MinigameManager Manager => MinigameManager.Instance;

    /// <summary>Refreshes the price and the plays left.</summary>
    public void Init_Data()
    {
        var costsStamina = Manager.CostType == ECostType.Stamina;
        TMP_BottomBtn_Cost.Text = $"x{Manager.StaminaCost}";
        // While plays cost stamina, PlayCount is below the allowance, so the first figure is at
        // least 1: one play used of 2 shows 1/2. The advert count needs its clamp, because the
        // allowances come from remote config and may be set below the plays already made.
        TMP_BottomBtn_PlayCount.Text = costsStamina
            ? $"{Manager.CostStaminaPlayCount - Manager.PlayCount}/{Manager.CostStaminaPlayCount}"
            : string.Format(
                CultureInfo.InvariantCulture,
                _todayRemainCountMsg,
                Math.Max(0, Manager.MaxPlayCount - Manager.PlayCount)
            );
        TMP_BottomBtn_PlayCount.FontSize = costsStamina ? COUNT_TEXT_FONT_SIZE_DEFAULT : COUNT_TEXT_FONT_SIZE_SMALL;
        _shadowBox_RectTransform.Size = _shadowBox_RectTransform.Size with
        {
            X = costsStamina ? SHADOW_BOX_WIDTH_DEFAULT : SHADOW_BOX_WIDTH_WIDE,
        };
        IMG_BottomBtn.Sprite = costsStamina ? _swapImg_staminaBtn : _swapImg_adBtn;
        (GO_Content_Stamina.Active, GO_Content_AD.Active) = (costsStamina, !costsStamina);
    }

    public override void OnButtonEvent(Button button)
    {
        if (LockBtn)
            return;
        if (button == BTN_Back)
        {
            // Nothing on this path unlocks the window again, as the scene is about to change. For
            // the start button the manager sets the lock, and lifts it on a refusal.
            LockBtn = true;
            Loading.ShowFullOfScreen(0.125f, Leave);
        }
        else if (button == BTN_Bottom)
        {
            AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
            Manager.TryStartMinigame();
        }
    }

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnFrame()
    {
        const int unit = Screen.Width / 20;
        if (
            BuildSetting.IS_DEV
            && DebugButtons.Show(new(Screen.Width - 7 * unit, 0, 7 * unit, unit + 20), "넥스트 데이", unit)
        )
            Manager.OneDayPass();
    }

    private static void Leave()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        SceneController.LoadScene(ESceneType.MainLobby);
    }

    private IEnumerable<Wait> Open()
    {
        // The order matters. The manager needs the window before it can call back, Init_HitAndRun
        // sets the CurStageNum that the stage label and the price depend on, and Init_Locale loads
        // the text with which Init_Data formats the plays left.
        Manager.Window = this;
        Manager.Init_HitAndRun();
        Init_Locale();
        Init_Data();
        Init_PlayerDisplay();
        yield return Wait.Frame;
        _player.Anim?.SetBool("Move", true);
        // The review request is handed over as a callback of the cover's removal, not called here
        // directly.
        Loading.HideFullOfScreen(0.25f, Manager.ShowReviewPopup);
    }

    private void Init_Locale()
    {
        TMP_Title.Text = LocaleKey.MINIGAME_START_TITLE.Locale();
        TMP_Reward.Text = LocaleKey.MINIGAME_START_REWARD.Locale();
        TMP_BottomBtn_Start.Text = LocaleKey.MINIGAME_START_START.Locale();
        TMP_Stage.Text = string.Format(
            CultureInfo.InvariantCulture,
            LocaleKey.MINIGAME_START_STAGE_INFO.Locale(),
            Manager.CurStageNum
        );
        _todayRemainCountMsg = LocaleKey.MINIGAME_START_REMAINING_COUNT.Locale();
    }

    private void Init_PlayerDisplay()
    {
        _player.SetCostume(UserData.Equipped.Costume, isLobby: false);
        _player.SetWeapon(UserData.Equipped.Weapon, isLobby: false);
    }
}

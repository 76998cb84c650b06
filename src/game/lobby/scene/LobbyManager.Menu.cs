/*
 * Answers touches on the lobby menu with a popup or a change of scene. ListenToMenu binds the
 * events to handlers; the popup handlers hide the menu when the popup opens and pass
 * RestoreLobbyUI to bring it back on closing. Handlers that go through Leave raise _isLeaving and
 * cover the screen before the next scene loads, while ShowShop loads at once.
 */
using Duskmere.Attendance;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.EquipShop;
using Duskmere.LevelUpPKG;
using Duskmere.Shop;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;
using static Duskmere.Lobby.LobbyUIMain;

namespace Duskmere.Lobby;

public sealed partial class LobbyManager
{
    /// <summary>
    /// Set by Leave and read by Build, which then keeps the loading cover up instead of lifting it
    /// from a scene that is being left.
    /// </summary>
    private bool _isLeaving;

    private static void ShowShop() => SceneController.LoadScene(ESceneType.Shop);

    private void ListenToMenu()
    {
        On(EventType.Touch_Player, TouchPlayer);
        On(EventType.Touch_Options, ShowOption);
        On(EventType.Touch_Shop, ShowShop);
        On(EventType.Touch_Mission, ShowMission);
        On(EventType.Touch_WeaponShop, () => GotoEquipShopScene(EquipShopItem.ECategory.Weapon));
        On(EventType.Touch_CostumeShop, () => GotoEquipShopScene(EquipShopItem.ECategory.Costume));
        On(EventType.Touch_StartGame, GotoAssassinScene);
        On(EventType.Touch_LevelUp_PKG, () => ShowLevelUpPKG(RestoreLobbyUI));
        On(EventType.Touch_StaminaHUD, ShowStaminaCharge);
        On(EventType.Touch_CoinHUD, GotoShop);
        On(EventType.Touch_AttendanceWindow, ShowAttendanceWindow);
        On(EventType.Touch_Piggybank, ShowPiggybankWindow);
        On(EventType.Touch_Minigame, LoadMinigameStartScene);
        On(EventType.Touch_ChapterMap, ShowChapterMap);

        void On(EventType type, Action handler) => _uiMain.EventBinder.Regist(type, _ => handler());
    }

    /// <summary>
    /// A TryShow that returns false must leave the menu up, or it would vanish with no popup whose
    /// closing could restore it.
    /// </summary>
    private void HideMenuIf(bool popupShown)
    {
        if (popupShown)
            HideLobbyMenu();
    }

    private void HideLobbyMenu()
    {
        _uiMainGroup.Alpha = 0;
        Tabs?.OnHide();
    }

    private void RestoreLobbyUI()
    {
        _uiMain.IfAlive()?.RefreshButtonsNewMark();
        _uiMainGroup.Alpha = 1;
        Tabs?.OnShow();
    }

    private void TouchPlayer()
    {
        _player.PlayTouchMotion();
        HapticUtil.Haptic(HapticKind.LightImpact);
    }

    private void ShowOption() => HideMenuIf(PopupOptionView.TryShow(RestoreLobbyUI));

    private void ShowMission() => HideMenuIf(PopupMission.TryShow(RestoreLobbyUI));

    private void ShowAttendanceWindow() => HideMenuIf(AttendanceWindow.TryShow(RestoreLobbyUI, onLeaveScene: null));

    private void ShowPiggybankWindow() => HideMenuIf(PiggybankWindow.TryShow(RestoreLobbyUI));

    private void ShowChapterMap() => PopupChapterMap.TryShow(onShow: HideLobbyMenu, onHide: RestoreLobbyUI);

    /// <summary>
    /// While onboarding, the &amp;&amp; stops before TryShow, so no popup opens and the menu stays.
    /// </summary>
    private void ShowStaminaCharge() => HideMenuIf(!_uiMain.IsOnboarding && PopupChargeStamina.TryShow(RestoreLobbyUI));

    private void GotoShop()
    {
        if (!_uiMain.IsOnboarding)
            Tabs?.OnClickToIAP();
    }

    private void ShowLevelUpPKG(Action onClosed)
    {
        // Stored before the load, so that it is in place when the pack's scene starts. The lobby
        // stays loaded underneath and needs this call to get its menu back.
        LevelUpPKGManager.OpenParam.doneCallback = onClosed;
        SceneController.LoadScene(ESceneType.LevelUpPKG, SceneLoadMode.Additive);
        HideLobbyMenu();
    }

    private void GotoEquipShopScene(EquipShopItem.ECategory category)
    {
        // Set before Leave, as the load itself carries no category.
        EquipShopView.ShopCategory.shopCategory = category;
        Leave(() => SceneController.LoadScene(ESceneType.EquipShop));
    }

    private void LoadMinigameStartScene()
    {
        Tabs?.OnHide();
        Leave(() => SceneController.LoadScene(ESceneType.MinigameLobby));
    }

    private void GotoAssassinScene()
    {
        // Having exactly the cost is enough: at a cost of 5, 5 points start the level and leave 0,
        // while 4 bring the toast and the charge popup. During onboarding ShowStaminaCharge opens
        // nothing, so the toast stands alone.
        if (UserData.Stamina < _entryStamina)
        {
            AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
            ToastMessage.Show(LocaleKey.LOBBY_NOT_ENOUGH_STAMINA_TOAST.Locale());
            ShowStaminaCharge();
            return;
        }
        UserData.Stamina -= _entryStamina;
        UseCurrency(CurrencyType.energy, Causes.ingame, Placement.level_entry, _entryStamina);
        AudioHelper.PlaySFX(AudioHelper.AudioName.Draw_Sword);
        AudioHelper.StopBGM();
        Leave(SceneController.NextScene_Assassin);
        Tabs?.OnHide();
    }

    private void Leave(Action loadScene)
    {
        // Raised before the cover starts, so a Build still waiting for its frame sees it.
        _isLeaving = true;
        Loading.ShowFullOfScreen(CoverFade, loadScene);
    }
}

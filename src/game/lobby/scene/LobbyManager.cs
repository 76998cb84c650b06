/*
 * Builds the lobby when the scene starts and keeps the player's stats on show up to date. OnStart
 * runs Build, which sets up background, tab bar, player and main UI in that order, starts the
 * entry routine, waits a frame and then lifts the loading cover. Fields carry results between
 * steps: _bgModel goes from LoadBackground to InitPlayer, and _entryStamina from InitUIMain to the
 * start of a level. While the component is enabled, a change in the equipment collection refreshes
 * the stats.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.DevTools;
using Duskmere.Shop;
using Orvane.Core;

namespace Duskmere.Lobby;

/// <summary>The root of the lobby scene: builds it, shows the popups that are due, and then answers its menu.</summary>
public sealed partial class LobbyManager : Component
{
    private const float CoverFade = 0.25f;

    internal CanvasGroup _uiMainGroup = null!;
    internal LobbyUIMain _uiMain = null!;
    internal PlayerStatue _player = null!;
    internal TabMenuManager _tabMenuOrigin = null!;

    private LobbyBackgroundModel? _bgModel;
    /// <summary>
    /// Cost of the current stage, read in InitUIMain. GotoAssassinScene checks and spends the same
    /// figure that the UI was given.
    /// </summary>
    private int _entryStamina;

    private static TabMenuManager? Tabs => TabMenuManager.Instance;

    private static EquipShop.PurchaseManager Equipment => EquipShop.PurchaseManager.Instance;

    protected override void OnEnable() => Equipment.CollectionChanged += ShowPlayerStats;

    protected override void OnStart() => StartRoutine(Build());

    protected override void OnDisable() => Equipment.CollectionChanged -= ShowPlayerStats;

    private static void InitOnBoarding()
    {
        if (!OnBoardingManager.isOpen)
            OnBoardingManager.Instance.Init();
    }

    private IEnumerable<Wait> Build()
    {
        ShopManager.Init();
        // The menu stays transparent while it is put together; RestoreLobbyUI sets it back to 1.
        _uiMainGroup.Alpha = 0;
        LoadBackground();
        InitOnBoarding();
        InitTabMenu();
        InitPlayer();
        InitUIMain();
        InitDevSettings();
        StartRoutine(CoroutineEntry());
        yield return Wait.Frame;
        // A Leave during that frame has put up the cover for the next scene, and hiding it would
        // show the lobby again.
        if (!_isLeaving)
            Loading.HideFullOfScreen(CoverFade);
        AudioHelper.PlayBGM(AudioHelper.BGMType.Lobby);
    }

    /// <summary>
    /// Either failure is logged and leaves _bgModel null. The build goes on, and InitPlayer then
    /// keeps the statue under its own parent.
    /// </summary>
    private void LoadBackground()
    {
        var chapter = UserData.AssassinLevel.Chapter;
        if (GameSettings.Instance.GetChapterInfo(chapter) is not { } info)
            Log.Error($"[LobbyManager.LoadBackground] 챕터 정보를 가져오지 못했습니다. 챕터: {chapter}");
        else if (Resources.Load<LobbyBackgroundModel>(info.BGModelPath) is not { } template)
            Log.Error($"[LobbyManager.LoadBackground] 챕터 Bg-Model 정보를 찾을 수 없습니다. 챕터: {chapter}");
        else
            _bgModel = template.Clone(Entity);
    }

    private void InitTabMenu()
    {
        if (TabMenuManager.isOpen)
        {
            // The way back from a level or a shop's own button does not pass through the bar.
            Tabs?.TabClick(TabMenuManager.EButtonCategory.TAP_HOME, isInitialLoad: true);
            Tabs?.OnShow();
            return;
        }
        // The actions are passed by position, so their order must follow the parameters of Init.
        _tabMenuOrigin
            .Clone()
            .Init(
                ShowShop,
                () => SceneController.LoadScene(ESceneType.EquipShop),
                () => SceneController.LoadScene(ESceneType.MainLobby),
                () => SceneController.LoadScene(ESceneType.Upgrade),
                () => SceneController.LoadScene(ESceneType.SpecialTalent)
            );
    }

    private void InitPlayer()
    {
        _player.Init();
        if (_bgModel is not null)
        {
            // Local position zero and scale one then put the statue right on the model's anchor,
            // at the anchor's scale.
            _player.Entity.SetParent(_bgModel.PlayerAlign, keepWorldPose: false);
            (_player.Entity.LocalPosition, _player.Entity.LocalScale) = (Vector3.Zero, Vector3.One);
        }
        ShowPlayerStats();
    }

    /// <summary>Also whenever an item is granted over the lobby, as from a pack, a daily gift or a coupon.</summary>
    private void ShowPlayerStats() =>
        _uiMain.SetPlayerStats(
            AbilityHelper.GetRatioString(AbilityType.Attack_Damge, _player.Atk),
            AbilityHelper.GetRatioString(AbilityType.HitPoint, _player.MaxHp),
            AbilityHelper.GetRatioString(AbilityType.MoveSpeed, _player.MoveSpeed)
        );

    private void InitUIMain()
    {
        var settings = GameSettings.Instance;
        var level = settings.GetLevelInfo(User.Stage);
        // Without level info the cost is 0 and the stage does not count as hard. This must be set
        // before ListenToMenu lets a touch start the level.
        _entryStamina = level?.EntryStamina ?? 0;
        _uiMain.Init(level?.LevelType == LevelType.Hard, settings.IsFreeLevel(User.Stage), _entryStamina);
        _uiMain.ShowShopButtons(OnBoardingManager.isEquipShopOpen);
        ListenToMenu();
        _uiMain.RefreshButtonsNewMark();
    }

    private void InitDevSettings() => DevSettings.Under(Entity)?.Init(manager: null, player: null);
}

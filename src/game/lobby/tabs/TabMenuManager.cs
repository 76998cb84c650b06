/*
 * Keeps the lobby's tab bar: which tab is selected, how each one looks and which carry a mark.
 * Init stores one callback per tab, applies the locks and highlights the home tab. After that a
 * press or a call from other code goes through TabClick, where Select updates the bar and raises
 * the events, and Visit runs the tab's callback and logs the visit. The lock image of a tab
 * doubles as its lock state, and RefreshButton leaves such a tab alone.
 */
using Duskmere.LocaleManager;
using Orvane.Core;
using static Duskmere.Common.AnalyticsHelper;
using EquipLedger = Duskmere.EquipShop.PurchaseManager;
using TalentLedger = Duskmere.SpecialTalent.UI.PurchaseManager;
using UpgradeLedger = Duskmere.Lobby.Upgrade.PurchaseManager;

namespace Duskmere.Lobby;

/// <summary>The bar of five tabs under the lobby's scenes. It is made once and outlives them all.</summary>
public sealed partial class TabMenuManager : TabMenuManager_Base
{
    /// <summary>
    /// With no tab locked, the selected one and four others take 200 + 4 * 130 = 720 in width.
    /// </summary>
    internal const float wideSize = 200;
    internal const float normalSize = 130;
    private const float TabHeight = 150;
    private const EButtonCategory _initCategory = EButtonCategory.TAP_HOME;

    private static TabMenuManager? _instance;

    internal CanvasGroup _tabMenuUIGroup = null!;
    internal Canvas _canvas = null!;

    private Action? _onClickIAPSHOP;
    private Action? _onClickSkinSHOP;
    private Action? _onClickLobby;
    private Action? _onClickAbility;

    /// <summary>Despite its name, the talent tab's.</summary>
    private Action? _onClickMinigame;
    private EButtonCategory _currentCategory = _initCategory;
    /// <summary>
    /// True while a selection runs. A TabClick made from one of its callbacks or event handlers is
    /// dropped, not queued.
    /// </summary>
    private bool _lockBtn;

    /// <summary>
    /// The values index LIST_CLS_BTN and the names are used as locale keys, so neither can change
    /// alone.
    /// </summary>
    public enum EButtonCategory
    {
        TAP_STORE = 0,
        TAP_EQUIPSHOP = 1,
        TAP_HOME = 2,
        TAP_UPGRADE = 3,
        TAP_TALENT = 4,
    }

    public event Action<EButtonCategory>? OnButtonfreshEvent;
    /// <summary>
    /// Select raises it with 0. The handler in this class ignores the number and reads User.Coin.
    /// </summary>
    public event Action<int>? OnButtonRefreshNewMarkEvent;

    /// <summary>Null until the first visit to the lobby.</summary>
    public static TabMenuManager? Instance => _instance.IfAlive();

    public static bool isOpen => Instance is not null;

    public EButtonCategory CurrentCategory => _currentCategory;

    /// <summary>Asks the equipment shop to open on the prize costumes; the shop clears it.</summary>
    public bool IsMoveToPrize { get; set; }

    private BTN this[EButtonCategory category] => LIST_CLS_BTN[(int)category];

    public void Init(
        Action onClickIAPSHOP,
        Action onClickSkinSHOP,
        Action onClickLobby,
        Action onClickAbility,
        Action onClickMinigame
    )
    {
        (_onClickIAPSHOP, _onClickSkinSHOP, _onClickLobby) = (onClickIAPSHOP, onClickSkinSHOP, onClickLobby);
        (_onClickAbility, _onClickMinigame) = (onClickAbility, onClickMinigame);
        // The first living bar stays the shared one.
        _instance = Instance ?? this;
        OnButtonRefreshNewMarkEvent += RefreshButtonsNewMark;
        User.OnChangedCoinEvent += RefreshButtonsNewMark;
        Entity.KeepAcrossScenes();
        foreach (var category in Enum.GetValues<EButtonCategory>())
        {
            var title = this[category].TMP_Title;
            title.Text = category.ToString().Localized(title);
            // Has to come before TabClick below: it sets the open flags that RefreshButtonsNewMark
            // reads during that first selection.
            if (category is not (EButtonCategory.TAP_STORE or EButtonCategory.TAP_HOME))
                OnButtonOff(category);
        }
        GO_Dimmed.Active = false;
        // The current category already is the home tab, so without the initial flag TabClick would
        // do nothing.
        TabClick(_initCategory, isInitialLoad: true);
    }

    public override void OnButtonEvent(Button button)
    {
        // A button that is not a tab gives -1 and is ignored.
        if (LIST_CLS_BTN.FindIndex(tab => tab.BTN_Self == button) is >= 0 and var index)
            TabClick((EButtonCategory)index, isInitialLoad: false);
    }

    /// <summary>Selects a tab, locked or not, and opens its scene.</summary>
    /// <param name="isInitialLoad">Only highlights the tab: for a scene that is already there.</param>
    public void TabClick(EButtonCategory category, bool isInitialLoad)
    {
        if (_lockBtn)
            return;
        _lockBtn = true;
        Log.Info($"<color=yellow>ONCLICK: {category}</color>");
        if (category != _currentCategory || isInitialLoad)
        {
            // Select comes first, so the tab's callback already sees the new CurrentCategory.
            Select(category);
            if (!isInitialLoad)
                Visit(category);
        }
        _lockBtn = false;
    }

    public void OnClickToIAP() => TabClick(EButtonCategory.TAP_STORE, isInitialLoad: false);

    public void OnShow() => (_tabMenuUIGroup.Alpha, _tabMenuUIGroup.BlocksInput) = (1, true);

    /// <summary>
    /// Hides by transparency and lets input through; the entity itself stays active.
    /// </summary>
    public void OnHide() => (_tabMenuUIGroup.Alpha, _tabMenuUIGroup.BlocksInput) = (0, false);

    public void TouchOn() => (_tabMenuUIGroup.Interactable, GO_Dimmed.Active) = (true, false);

    /// <summary>
    /// Independent of OnShow and OnHide, and not counted: a single TouchOn undoes any number of
    /// TouchOff calls.
    /// </summary>
    public void TouchOff() => (_tabMenuUIGroup.Interactable, GO_Dimmed.Active) = (false, true);

    /// <summary>Marks the tabs on which the player can afford something.</summary>
    public void RefreshButtonsNewMark(int coin)
    {
        if (OnBoardingManager.isEquipShopOpen)
        {
            var shop = EquipLedger.Instance;
            // The cheaper of the two draws decides: with costs of 300 and 500, 350 coins light the
            // mark.
            this[EButtonCategory.TAP_EQUIPSHOP].GO_Up.Active =
                User.Coin >= Math.Min(shop.WeaponRandomCost, shop.CostumeRandomCost);
        }
        // The stage test matches BottomView, which locks draws between the tab's opening level and
        // this one.
        if (OnBoardingManager.isTalentOpen && User.Stage >= OnBoardingManager.RECOVERForcedLevel)
            this[EButtonCategory.TAP_TALENT].GO_Up.Active = User.Coin >= TalentLedger.Instance.NeedPrice();
        this[EButtonCategory.TAP_UPGRADE].GO_Up.Active = UpgradeLedger.Instance.AvailableToUpgrade();
    }

    /// <summary>
    /// The bar outlives the scenes and their cameras, so a lost camera is replaced by the current
    /// main one.
    /// </summary>
    protected override void OnFrame() => _canvas.Camera = _canvas.Camera.IfAlive() ?? Camera.Main;

    /// <summary>
    /// The coin event is static and would go on calling a destroyed bar.
    /// </summary>
    protected override void OnDestroy() => User.OnChangedCoinEvent -= RefreshButtonsNewMark;

    private void Select(EButtonCategory category)
    {
        (var previous, _currentCategory) = (_currentCategory, category);
        // RefreshButton compares with _currentCategory, so the new value must be set before either
        // call.
        RefreshButton(previous);
        RefreshButton(category);
        // The widths have just changed. The slider reads the tab's position below, which is stale
        // until the layout is rebuilt.
        RTF_ContentsAlign.RebuildLayout();
        OnButtonfreshEvent?.Invoke(category);
        OnButtonRefreshNewMarkEvent?.Invoke(0);
        RTF_TabSlider.AnchoredPosition = RTF_TabSlider.AnchoredPosition with
        {
            X = this[category].RTF_Self.AnchoredPosition.X,
        };
    }

    private void RefreshButton(EButtonCategory category)
    {
        var tab = this[category];
        // A locked tab can be selected, but keeps its size and lock image.
        if (tab.IMG_Locked.Entity.Active)
            return;
        var isCurrent = category == _currentCategory;
        tab.RTF_Self.Size = new(isCurrent ? wideSize : normalSize, TabHeight);
        (tab.IMG_Active.Entity.Active, tab.IMG_InActive.Entity.Active) = (isCurrent, !isCurrent);
    }

    private void Visit(EButtonCategory category)
    {
        (Action? open, NormalFunnelType? step) = category switch
        {
            EButtonCategory.TAP_STORE => (_onClickIAPSHOP, NormalFunnelType.VisitShop),
            EButtonCategory.TAP_EQUIPSHOP => (_onClickSkinSHOP, NormalFunnelType.VisitEquipShop),
            EButtonCategory.TAP_UPGRADE => (_onClickAbility, NormalFunnelType.VisitUpgrade),
            EButtonCategory.TAP_TALENT => (_onClickMinigame, NormalFunnelType.VisitTalent),
            _ => (_onClickLobby, default(NormalFunnelType?)),
        };
        open?.Invoke();
        // The home tab has no funnel step, so its visits are not logged.
        if (step is { } visited)
            Funnel_Normal(visited, Analytics.Custom_OutCome.Start);
    }
}

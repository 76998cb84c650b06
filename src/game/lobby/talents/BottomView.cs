using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Lobby.OnBoardingManager;
using static Orvane.Statics.TalentSpecial;

namespace Duskmere.SpecialTalent.UI;

/// <summary>The draw button, with its price, its lock and the guide to a new player's first draw.</summary>
public sealed partial class BottomView : BottomView_Base
{
    internal MidView _midView = null!;
    internal Entity _tutorialHand = null!;

    /// <summary>Every tile: the normal ones and then the epic ones, each in table order.</summary>
    internal readonly List<TalentItemView> _totallList = [];

    private int _upgradePrice;

    private static PurchaseManager Ledger => PurchaseManager.Instance;

    /// <summary>After the draws that introduce the tab, there are none until the level that teaches recovery.</summary>
    private static bool IsDrawLocked =>
        User.Stage == TalentOpenLevel
            ? Ledger.GetTotalBuyCount() > DRADFirstGetCount
            : User.Stage > TalentOpenLevel && User.Stage < RECOVERForcedLevel;

    public void Init()
    {
        TMP_Upgrade.Text = LocaleKey.SPECIALTALENT_UPGRADE.Locale();
        Refresh();
    }

    public override void OnButtonEvent(Button button) => UpgradeRandom();

    public void Refresh()
    {
        _upgradePrice = Ledger.NeedPrice();
        var isLocked = IsDrawLocked;
        var isAnyLeft = Ledger.HasItemDontBuy(EGradeType.Normal) || Ledger.HasItemDontBuy(EGradeType.Epic);
        var canDraw = !isLocked && isAnyLeft && User.Coin >= _upgradePrice;

        GO_Locked.Active = isLocked;
        GO_Active.Active = BTN_Upgrade.Interactable = canDraw;
        GO_InActive.Active = !isLocked && !canDraw;
        TMP_coinValue.Text = $"{_upgradePrice}";
        TMP_Locked.Text = LocaleKey.TALENT_SPECIAL_BUTTONLOCKED.Locale(RECOVERForcedLevel);
        TMP_SUB_UPGRADE.Text = LocaleKey.SPECIALTALENT_SUB_UPGRADE.Locale(Ledger.GetTotalBuyCount());
        _tutorialHand.Active = false;

        // The guide shuts the tabs, so without a draw to make it would leave no way out.
        if (canDraw && User.Stage == TalentOpenLevel)
            GuideFirstDraw();
    }

    private void GuideFirstDraw()
    {
        if (TabMenuManager.Instance is not { } tabs || Prefs.GetBool(KEY_SHOWN_TALENT_OPEN))
            return;
        _tutorialHand.Active = true;
        TMP_SUB_UPGRADE.Text = "";
        tabs.TouchOff();
    }
}

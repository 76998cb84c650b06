/*
 * Runs the controls of one grade's strip of pages. Init subscribes to the scroll view's page
 * changes; each change makes ContentsGroupRefresh cache the page's cells, those not yet owned and
 * a draw order, after which RefreshBtn redraws the buttons from these caches. The pages must
 * already hold their cells when Init runs, because it reads the current page at once. The page
 * total is known only once OnStart has set up the dots, which measure the strip.
 */
using Duskmere.Common;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;
using static Orvane.Statics.EquipShopItem;

namespace Duskmere.EquipShop.UI2;

/// <summary>The pager of one grade's pages, and the unlock buttons of the page that is showing.</summary>
public sealed partial class ButtonView : ButtonView_Base
{
    private const int _hidePointLimit = 1;

    internal SnapScrollView2 _scrollView = null!;
    internal LayoutBox RTF_Contents = null!;
    internal CanvasGroup circleParent = null!;
    internal CircleMove _dots = null!;
    internal Entity _tutorialHand = null!;
    internal Button BTN_Left = null!;
    internal Button BTN_Right = null!;
    internal Label TMP_PageCount = null!;

    private ECategory _category;
    private EGradeType _gradeType;
    private CoinHud _coinHud = null!;
    private int _curContentIndex;
    private int _curContentViewID;
    private IReadOnlyList<ShopItemView> _curNormalItemList = [];

    /// <summary>The current page's cells that a random unlock can still give.</summary>
    private List<ShopItemView> _randomAvailList = [];

    /// <summary>The order in which the roulette visits them.</summary>
    private List<int> _ranArr = [];
    private int _NeedCost;
    private bool _lockedButtons;

    private static PurchaseManager Ledger => PurchaseManager.Instance;

    public void Init(ECategory category, EGradeType grade, CoinHud coinHud)
    {
        (_category, _gradeType, _coinHud) = (category, grade, coinHud);
        TMP_FREE.Text = LocaleKey.EQUIPSHOP_BUTTON_FREE.Locale();
        TMP_Get.Text = LocaleKey.EQUIPSHOP_BUTTON_GET.Locale();
        TMP_RANDOM.Text = LocaleKey.EQUIPSHOP_RANDOM.Locale();
        TMP_WatchAd.Text = LocaleKey.EQUIPSHOP_BUTTON_WATCH_AD.Locale();
        _scrollView.OnChangeItemIndexEvent += ShowPageNumber;
        _scrollView.OnChangeItemIndexEvent += ContentsGroupRefresh;
        ContentsGroupRefresh(_scrollView.ItemIndex);
    }

    public void ContentsGroupRefresh(int index)
    {
        // The scroll view's index is used directly as a child index, so the pages must stand in
        // the layout in scroll order.
        var page = RTF_Contents.Entity.Children[index].Require<ContentsView>();
        (_curContentIndex, _curContentViewID, _curNormalItemList) = (index, page.ContentsViewID, page.ItemList);
        // A snapshot of ownership at this moment. RefreshBtn reuses it without renewing it, and
        // the draw order below is sized by it, so the two have to be rebuilt together.
        _randomAvailList = [.. _curNormalItemList.Where(cell => !cell.IsOwned)];
        _ranArr = Draws.Order(_randomAvailList.Count);
        RefreshBtn();
    }

    public void RefreshBtn()
    {
        // The guide shows only while the player's stage equals the shop's opening level and the
        // first-visit flag is still unset.
        var isGuided = User.Stage == OnBoardingManager.EquipshopOpenLevel && !OnBoardingManager.isEquipshopFirst;
        _tutorialHand.Active = isGuided;
        GO_FREE.Active = isGuided && TabMenuManager.Instance is not null;
        if (isGuided)
            TabMenuManager.Instance?.TouchOff();

        // Prize and Purchase match neither test, so their pages show none of the three unlock
        // buttons.
        BTN_Pre_Ad.Entity.Active = _gradeType == EGradeType.Preminum;
        BTN_AD.Entity.Active = BTN_Coin.Entity.Active = _gradeType == EGradeType.Normal;
        if (_gradeType == EGradeType.Preminum)
            RefreshPremiumButton();
        else if (_gradeType == EGradeType.Normal)
            RefreshCoinButtons();
    }

    /// <summary>
    /// Any button other than the three unlock buttons is taken as an arrow: left steps back one
    /// page, anything else steps forward. GoItemPos ignores an index outside the strip, so the
    /// first and last pages need no check here.
    /// </summary>
    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;

        if (button == BTN_Coin)
            OnClickRandom();
        else if (button == BTN_AD)
            OnClickCoinAdvert();
        else if (button == BTN_Pre_Ad)
            OnClickPremiumAdvert();
        else
            _scrollView.GoItemPos(_curContentIndex + (button == BTN_Left ? -1 : 1), immediate: true);
    }

    protected override void OnStart()
    {
        // Must come first: it measures the strip, and until then TotalItemCount is 0 and the label
        // below would show no pages.
        _dots.Init();
        ShowPageNumber(_scrollView.ItemIndex);
        if (_scrollView.TotalItemCount <= _hidePointLimit)
            (circleParent.Alpha, circleParent.BlocksInput) = (0, false);
    }

    private void ShowPageNumber(int index) => TMP_PageCount.Text = $" {index + 1} / {_scrollView.TotalItemCount}";

    private void RefreshPremiumButton()
    {
        BTN_Pre_Ad.Interactable = _randomAvailList.Count > 0;
        GO_Pre_Ran_Not.Active = !BTN_Pre_Ad.Interactable;
        // The brackets are split over two labels: a Payment of 1 and a Cost of 3 give "(1" and
        // "3)".
        var adverts = Ledger.GetPrePaymentInfo(_curContentViewID);
        (TMP_AdCount_Current.Text, TMP_AdCount_Max.Text) = ($"({adverts.Payment}", $"{adverts.Cost})");
    }

    private void RefreshCoinButtons()
    {
        _NeedCost = _category == ECategory.Costume ? Ledger.CostumeRandomCost : Ledger.WeaponRandomCost;
        TMP_RandomCost.Display(_NeedCost);
        TMP_ADCost.Display(Ledger.AdGetCost);
        // Reads GO_FREE, which RefreshBtn sets beforehand. With a cost of 500, 499 coins leave the
        // button off unless the draw is free, and a page with nothing left to unlock keeps it off
        // in either case.
        BTN_Coin.Interactable = _randomAvailList.Count > 0 && (GO_FREE.Active || User.Coin >= _NeedCost);
        GO_Ran_Not.Active = !BTN_Coin.Interactable;
    }
}

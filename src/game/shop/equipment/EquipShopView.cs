/*
 * Joins the hero's figure, the top view and the item pages: OnStart hands its click handlers to
 * both views, and the handlers apply what comes back. Clicking an owned cell wears it. A random
 * unlock enters through OnGetItem, is recorded by PurchaseManager, and is then shown on the unlock
 * screen, whose callback comes back to wear it. While a purchase or the way back to the lobby is
 * pending, _lockedButtons makes the click handlers ignore input.
 */
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.EquipShop.UI2;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;
using static Duskmere.Common.AudioHelper;
using static Orvane.Statics.EquipShopItem;

namespace Duskmere.EquipShop;

/// <summary>The equipment tab: the hero's figure above the pages of weapons and costumes to wear and to unlock.</summary>
public sealed class EquipShopView : Component
{
    internal const string SHOW_TRIGGER = "show";
    private const float CoverFade = 0.25f;

    internal EquipShopTopView _topView = null!;
    internal EquipShopBottomView _bottomView = null!;
    internal PlayerStatue _player = null!;
    internal Light _light = null!;
    internal Animator _animator = null!;
    internal Label TMP_Message = null!;

    /// <summary>
    /// Starts on a value that is no real tab, so the first OnClickCategoryTab in OnStart is not
    /// dropped as a repeat.
    /// </summary>
    private ECategory _curCategory = ECategory.Unknown;
    private EGradeType _curGrade = EGradeType.UnKnown;
    private bool _lockedButtons;

    private static TabMenuManager? Tabs => TabMenuManager.Instance;

    public void InitPlayerSkin()
    {
        _player.Init();
        _player.SetCostume(UserData.Equipped.Costume, isLobby: true);
        _player.SetWeapon(UserData.Equipped.Weapon, isLobby: true);
        _bottomView.StatusSet();
    }

    public void OnClickBack()
    {
        if (_lockedButtons)
            return;

        // Not released in this handler, so a second click during the fade cannot request the lobby
        // again.
        _lockedButtons = true;
        PlaySFX(AudioName.Touch_Button);
        Loading.ShowFullOfScreen(
            CoverFade,
            () =>
            {
                // The guided first unlock switches the tabs off.
                Tabs?.TouchOn();
                SceneController.LoadScene(ESceneType.MainLobby);
            }
        );
    }

    public void OnClickCategoryTab(ECategory category)
    {
        if (_lockedButtons || category == _curCategory)
            return;

        _curCategory = category;
        _topView.SetCategory(category);
        _topView.RefreshNewMark(User.Coin);
        _bottomView.SetCategory(category);
        _bottomView.StatusSet();
    }

    public void OnClickGradeTab(EGradeType grade)
    {
        if (_lockedButtons || grade == _curGrade)
            return;

        PlaySFX(AudioName.Touch_Button);
        _bottomView.SetGrade(_curGrade = grade);
    }

    public void OnClickItemView(ShopItemView cell)
    {
        if (_lockedButtons)
            return;

        PlaySFX(AudioName.Touch_Button);
        // An unpaid cell reacts only in the Purchase grade, where it leads to the tab for in-app
        // purchases; elsewhere the click just makes its sound.
        if (IsPaid(cell))
        {
            Equip(cell);
        }
        else if (cell.Grade == EGradeType.Purchase)
        {
            Tabs?.TouchOn();
            Tabs?.OnClickToIAP();
        }
    }

    /// <summary>Records the item on which a random unlock has landed.</summary>
    public void OnGetItem(ShopItemView cell)
    {
        if (_lockedButtons)
            return;

        // Held until the callback, which comes at once for a coin-priced row but only after the
        // advert for an advert-priced one.
        _lockedButtons = true;
        PurchaseManager.Instance.TryBuy(
            cell.EquipShopItem,
            paid =>
            {
                _lockedButtons = false;
                Loading.HidePartOfScreen();
                cell.RefreshView();
                // A successful advert reports paid even when more are needed. With a cost of 3,
                // the first advert records 1 of 3, so IsPaid is false and nothing is announced
                // yet.
                if (paid && IsPaid(cell))
                    Announce(cell);
            }
        );
    }

    public void ItemGetUnlockedCallback(ShopItemView cell)
    {
        // Brings back the tabs that Announce hid before the unlock screen opened.
        Tabs?.OnShow();
        _bottomView.SetCollectionEffect();
        _bottomView.SetCollectionColorSet(isNew: true);
        Equip(cell);
    }

    public void OnClickItemInfo(ShopItemView cell)
    {
        // Without a skin, or with a first ability that has no description, DescribeAbility gives
        // null and no message appears.
        if (!_lockedButtons && cell.EquipShopItem.Skin().DescribeAbility() is { } message)
            InfoShow(message);
    }

    public void InfoShow(string text)
    {
        TMP_Message.Text = text;
        _animator.SetTrigger(SHOW_TRIGGER);
    }

    public void SetPlayerSkin(EquipShopItem row)
    {
        // A row whose item is neither weapon nor costume gives null: the figure keeps what it
        // wears, and the status colour falls back to index 0.
        var skin = row.Skin();
        if (skin is Assassin.WeaponDef weapon)
            _player.SetWeapon(weapon, isLobby: true);
        else if (skin is Assassin.CostumeDef costume)
            _player.SetCostume(costume, isLobby: true);
        _bottomView.StatusSet();
        _bottomView.StatusColorSet((int)(skin?.SkinAbilityType ?? 0));
    }

    protected override void OnStart()
    {
        Tabs?.TabClick(TabMenuManager.EButtonCategory.TAP_EQUIPSHOP, isInitialLoad: true);
        InitPlayerSkin();
        _topView.Init(OnClickBack, OnClickCategoryTab);
        _bottomView.Init(OnClickGradeTab, OnClickItemView, OnGetItem, OnClickItemInfo);
        // Sets the grade directly, because OnClickGradeTab would play the touch sound on opening.
        // Both views must be initialised before this.
        _bottomView.SetGrade(_curGrade = EGradeType.Normal);
        OnClickCategoryTab(ECategory.Weapon);
        _bottomView.SetCollectionColorSet(isNew: false);

        Tabs?.OnShow();
        // Comes after the defaults, so the jump to the prize page replaces them through the
        // ordinary handlers. While the prize page is closed, the weapons stay shown.
        if (Tabs is { IsMoveToPrize: true } && EquipShopBottomView.IsPrizeOpen)
        {
            OnClickCategoryTab(ECategory.Costume);
            OnClickGradeTab(EGradeType.Prize);
        }
        // Cleared even when the jump was not made, so the request does not linger for the next
        // opening.
        Tabs?.IsMoveToPrize = false;
        StartRoutine(Uncover());
    }

    private static bool IsPaid(ShopItemView cell)
    {
        // Compares for equality, not "at least". An id without a row yields int.MaxValue against 0
        // and so counts as unpaid.
        var (cost, payment) = PurchaseManager.Instance.GetPaymentInfo(cell.EquipShopItem.id);
        return cost == payment;
    }

    private static IEnumerable<Wait> Uncover()
    {
        // Lets one frame pass under the cover before the fade begins.
        yield return Wait.Frame;
        Loading.HideFullOfScreen(CoverFade);
    }

    private void Equip(ShopItemView cell)
    {
        UserData.Equipped.EquipItem(cell.Item);
        _bottomView.SetEquippedItem(cell);
        SetPlayerSkin(cell.EquipShopItem);
    }

    private void Announce(ShopItemView cell)
    {
        Log.Info("아이템 구매 완료");
        // The light and tabs are switched off in the cover's callback, not before it, and the
        // unlock screen opens last. The funnel step below is sent without waiting for any of this.
        Loading.ShowFullOfScreen(
            UnlockScreen.CoverFade,
            () =>
            {
                _light.Enabled = false;
                Tabs?.OnHide();
                UnlockScreen.Open(cell.Item, cell.AbilSprite, cell.AbilText, () => ItemGetUnlockedCallback(cell));
            }
        );
        var step =
            cell.Item.ItemType == EItemType.Weapon ? NormalFunnelType.Shop_weapon : NormalFunnelType.Shop_costume;
        Funnel_Normal(step, Analytics.Custom_OutCome.Buy);
    }

    public static class ShopCategory
    {
        /// <summary>The category of the lobby button that was used last. The shop opens on weapons all the same.</summary>
        public static ECategory shopCategory { get; set; }
    }

    /// <summary>The keys of the pictures for an item's own bonus.</summary>
    public static class AbilityIconKeys
    {
        /// <summary>
        /// ItemBonus.Icon indexes this by the enum's number, so moving an entry changes which
        /// picture a bonus gets. A number past the end gives a null key.
        /// </summary>
        private static readonly string[] Keys =
        [
            "ABILITY_GUN_ATTACK_DAMAGE",
            "ABILITY_HIT_POINT",
            "ABILITY_MOVE_SPEED",
        ];

        /// <summary>In the order of <see cref="Assassin.SkinAbilityType"/>.</summary>
        public static IReadOnlyList<string> GetList() => Keys;
    }
}

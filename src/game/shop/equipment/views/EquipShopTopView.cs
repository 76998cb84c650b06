/*
 * Handles the shop's upper area. Init stores the caller's handlers and subscribes to coin changes,
 * which decide the "new" marks on the tabs. A tab click only reports the category; the look
 * changes when SetCategory is called. OnDestroy ends the coin subscription.
 */
using Duskmere.Assassin.PlayerInfo;
using Orvane.Core;
using static Orvane.Statics.EquipShopItem;

namespace Duskmere.EquipShop.UI2;

/// <summary>The category tabs, the way back, and the figure, which a drag turns.</summary>
public sealed class EquipShopTopView : EquipShopTopView_Base, IDragHandler
{
    private const float rotateSpeed = 15;

    internal PlayerStatue _player = null!;
    internal Entity _weaponBack = null!;
    internal Entity _costumeBack = null!;

    private Action? _onClickBack;
    private Action<ECategory>? _onClickTab;

    public void Init(Action onClickBack, Action<ECategory> onClickTab)
    {
        (_onClickBack, _onClickTab) = (onClickBack, onClickTab);
        User.OnChangedCoinEvent += RefreshNewMark;
        // Sets the marks for the present balance without waiting for a coin change.
        RefreshNewMark(User.Coin);
    }

    public void SetCategory(ECategory category)
    {
        // Each tab is compared separately, so a category that is neither weapon nor costume leaves
        // both unselected.
        Select(CLS_Weapon_Tab, _weaponBack, category == ECategory.Weapon);
        Select(CLS_Costume_Tab, _costumeBack, category == ECategory.Costume);

        static void Select(CategoryTab tab, Entity back, bool isCurrent) =>
            (tab.GO_Selected.Active, tab.GO_UnSelected.Active, back.Active) = (isCurrent, !isCurrent, isCurrent);
    }

    public void RefreshNewMark(int coin)
    {
        // The exact price is enough: 500 coins against a cost of 500 light the mark.
        CLS_Weapon_Tab.IMG_New.Entity.Active = coin >= PurchaseManager.Instance.WeaponRandomCost;
        CLS_Costume_Tab.IMG_New.Entity.Active = coin >= PurchaseManager.Instance.CostumeRandomCost;
    }

    /// <summary>
    /// The minus sign turns the figure against the x movement: 10 units in a frame of 0.02 s give
    /// -15 × 10 × 0.02 = -3 about the y axis.
    /// </summary>
    public void OnDrag(PointerEvent pointer) =>
        _player.Entity.Rotate(new(0, -rotateSpeed * pointer.Movement.X * Time.Delta, 0));

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Back)
            _onClickBack?.Invoke();
        else
            _onClickTab?.Invoke(button == CLS_Weapon_Tab.BTN_Self ? ECategory.Weapon : ECategory.Costume);
    }

    /// <summary>
    /// Without this, User would go on calling a destroyed view.
    /// </summary>
    protected override void OnDestroy() => User.OnChangedCoinEvent -= RefreshNewMark;
}

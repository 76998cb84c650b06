/*
 * Draws one shop item and plays its part in the random draw. Init ties the cell to its row and
 * handlers; RefreshView then derives the whole look from the ledger and the saved equipment, so it
 * can be called again after any change. During a draw, Random flashes the cell, HoldHighlight
 * keeps it lit and SelectedItem passes it to the handler. Clicks are only reported, never acted on
 * here.
 */
using Duskmere.Common;
using Duskmere.Shop;
using Orvane.Statics;
using static Duskmere.Common.AudioHelper;
using static Orvane.Statics.EquipShopItem;

namespace Duskmere.EquipShop.UI2;

/// <summary>One weapon or costume on a page.</summary>
public sealed class ShopItemView : ShopItemView_Base
{
    private Action<ShopItemView>? _onClickSelf;
    private Action<ShopItemView>? _onGetItem;
    private Action<ShopItemView>? _onClickItemInfo;
    private Routine? ranCoutine;

    public EquipShopItem EquipShopItem { get; private set; } = null!;
    public IItem Item => EquipShopItem.ItemInterface!;
    public EGradeType Grade => (EGradeType)EquipShopItem.grade;
    /// <summary>
    /// Asks the ledger on each read, so it is current even before the cell has been redrawn.
    /// </summary>
    public bool IsOwned => PurchaseManager.Instance.HasItem(EquipShopItem.id);
    public Sprite? AbilSprite => IMG_Abil_Icon.Sprite;
    public string AbilText => TMP_Value.Text;

    /// <summary>
    /// The state lives in GO_Equipped itself. The setter also picks one of two backgrounds by
    /// grade, and changes only the display, not the saved equipment.
    /// </summary>
    public bool Equipped
    {
        get => GO_Equipped.Active;
        set =>
            (GO_Equipped.Active, GO_BG_Equipped.Active, GO_BG_High_Equipped.Active) = (
                value,
                value && !IsHigh,
                value && IsHigh
            );
    }

    private bool IsHigh => Grade is EGradeType.Prize or EGradeType.Purchase;

    /// <param name="row">Its item must be in the catalogue.</param>
    public void Init(
        EquipShopItem row,
        Action<ShopItemView> onClickItem,
        Action<ShopItemView> onGetItem,
        Action<ShopItemView> onClickItemInfo
    )
    {
        (EquipShopItem, _onClickSelf, _onGetItem, _onClickItemInfo) = (row, onClickItem, onGetItem, onClickItemInfo);
        Entity.Name = $"Item {row.id}";
        BTN_Info.Entity.Active = IsHigh;
        // Only one of the two icons gets the sprite; the other is given null.
        IMG_Icon.Display(IsHigh ? null : Item.IconSprite);
        IMG_Icon_High.Display(IsHigh ? Item.IconSprite : null);
        if (row.Skin() is { } skin)
            (IMG_Abil_Icon.Sprite, TMP_Value.Text) = (skin.SkinAbilityType.Icon(), skin.BonusText());
        RefreshView();
    }

    /// <summary>
    /// Two looks branch on ownership and IsHigh. An unowned Premium item shows GO_BG_Locked, a
    /// black icon and no bonus, while an unowned Prize item shows GO_BG_High_Locked and GO_Locked
    /// with its icon untinted. It also switches off the roulette light.
    /// </summary>
    public void RefreshView()
    {
        var isOwned = IsOwned;
        GO_Random.Active = false;
        GO_BG_Locked.Active = !isOwned && !IsHigh;
        GO_BG_High_Locked.Active = GO_Locked.Active = !isOwned && IsHigh;
        GO_BG_Nor_UnLocked.Active = isOwned && Grade == EGradeType.Normal;
        GO_BG_Pre_UnLocked.Active = isOwned && Grade == EGradeType.Preminum;
        GO_BG_Prize_Unlocked.Active = isOwned && Grade == EGradeType.Prize;
        GO_BG_Pur_Unlocked.Active = isOwned && Grade == EGradeType.Purchase;
        IMG_Abil_Icon.Entity.Active = TMP_Value.Entity.Active = isOwned && !IsHigh;
        IMG_Icon.Color = isOwned ? Color.White : Color.Black;
        Equipped = isOwned && UserData.Equipped.IsEquipedItem(Item);
    }

    /// <summary>Lights the cell as the roulette passes.</summary>
    public void Random(float duration)
    {
        PlaySFX(AudioName.Roullet);
        // Stops a fade still running from an earlier pass and restores full brightness, so two
        // fades never work on the same highlight.
        HoldHighlight();
        ranCoutine = StartRoutine(FadeHighlight(duration));
    }

    /// <summary>
    /// Nothing here times out: the light stays until RefreshView or a later fade switches it off.
    /// </summary>
    public void HoldHighlight()
    {
        StopRoutine(ref ranCoutine);
        (GO_Random.Active, GO_Random.Require<Image>().Alpha) = (true, 1);
    }

    /// <summary>Hands the cell, on which the roulette has stopped, to the screen.</summary>
    public void SelectedItem()
    {
        // The handler runs first, so that ownership it records is already visible to the redraw.
        _onGetItem?.Invoke(this);
        RefreshView();
    }

    public override void OnButtonEvent(Button button) =>
        (button == BTN_Info ? _onClickItemInfo : _onClickSelf)?.Invoke(this);

    private IEnumerable<Wait> FadeHighlight(float duration)
    {
        var highlight = GO_Random.Require<Image>();
        // Alpha falls as t rises, so a quarter of the way through it is 0.75.
        yield return Wait.For(Tween.Over(duration, t => highlight.Alpha = 1 - t));
        GO_Random.Active = false;
    }
}

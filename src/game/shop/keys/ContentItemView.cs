/*
 * Shows one chest as locked or opened and reports its clicks to the callback given to Init. The
 * cell does not choose its reward: its owner sets RewardCostume first and then calls
 * InitKeyReward, because that call redraws and reads the costume. Init locks the cell again but
 * leaves RewardCostume as it was.
 */
using Duskmere.Shop;
using Orvane.Statics;
using static Orvane.Statics.KeyReward;

namespace Duskmere.KeyRewardScene.UI;

/// <summary>One chest of the grid.</summary>
public sealed class ContentItemView : ContentItemView_Base
{
    private Action<ContentItemView>? _onClick;

    /// <summary>Whether it has been opened.</summary>
    public bool IsSelected { get; private set; }
    public KeyRewardCostume? RewardCostume { get; set; }
    public KeyReward? KeyReward { get; private set; }

    public void Init(Action<ContentItemView> onClick)
    {
        (_onClick, IsSelected, KeyReward) = (onClick, false, null);
        Refresh();
    }

    /// <summary>
    /// A null reward still opens the cell; kind is then null, so the coin and stamina pictures and
    /// the value label are off and the costume picture gets no sprite.
    /// </summary>
    public void InitKeyReward(KeyReward? reward)
    {
        (IsSelected, KeyReward) = (true, reward);
        Refresh();
    }

    public void Refresh()
    {
        var kind = KeyReward?.RewardTypeEnum;
        (GO_Locked.Active, GO_UnLocked.Active) = (!IsSelected, IsSelected);
        IMG_UnLocked_Low.Entity.Active = kind == ERewardType.Coin;
        IMG_UnLocked_Normal.Entity.Active = kind == ERewardType.Stamina;
        IMG_UnLocked_High.Display(kind == ERewardType.Costume ? PictureOf(RewardCostume) : null);
        TMP_CoinValue.Entity.Active = kind is ERewardType.Coin or ERewardType.Stamina;
        TMP_CoinValue.Display(KeyReward?.value ?? 0);
    }

    public void ButtonActive(bool active) => BTN_Self.Interactable = active;

    public override void OnButtonEvent(Button button) => _onClick?.Invoke(this);

    /// <summary>
    /// Null when the costume, its shop row or its icon is missing; callers hand that null on to
    /// Display.
    /// </summary>
    internal static Sprite? PictureOf(KeyRewardCostume? costume) =>
        costume is null ? null : DataBase.Get<EquipShopItem>(costume.id)?.ItemInterface?.IconSprite;
}

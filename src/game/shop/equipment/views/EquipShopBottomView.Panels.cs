/*
 * Fills the lower panel's two groups of figures: the player's attack, health and speed, and the
 * bonus for collecting items of the current category. The collection methods read
 * _currentCategory, which Switch sets in the other part of the class, so SetCategory switches
 * first and calls SetCollectionEffect afterwards.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using static Orvane.Statics.EquipShopItem;

namespace Duskmere.EquipShop.UI2;

// The figure's stats and the collection bonus.
public sealed partial class EquipShopBottomView
{
    internal PlayerStatue _player = null!;
    internal Color selectedColor = Color.White;
    internal Color unSelectedColor = Color.White;

    public void StatusSet()
    {
        TMP_AttackRatio.Text = AbilityHelper.GetRatioString(AbilityType.Attack_Damge, _player.Atk);
        TMP_HealthRatio.Text = AbilityHelper.GetRatioString(AbilityType.HitPoint, _player.MaxHp);
        TMP_SpeedRatio.Text = AbilityHelper.GetRatioString(AbilityType.MoveSpeed, _player.MoveSpeed);
    }

    /// <param name="index">The <see cref="SkinAbilityType"/> whose row is highlighted.</param>
    public void StatusColorSet(int index)
    {
        // At most one row lights up, and an index that matches none of the three puts them all
        // back to the unselected colour.
        Highlight(IMG_AttackImage, TMP_AttackRatio, index == (int)SkinAbilityType.Attack_Multiplier);
        Highlight(IMG_HealthImage, TMP_HealthRatio, index == (int)SkinAbilityType.HitPoint_Multiplier);
        Highlight(IMG_SpeedImage, TMP_SpeedRatio, index == (int)SkinAbilityType.MoveSpeed_Multiplier);
    }

    public void SetCollectionEffect()
    {
        // Weapons show attack and health; any other category takes the costume pair, health and
        // speed.
        var (first, second) =
            _currentCategory == ECategory.Weapon
                ? (SkinAbilityType.Attack_Multiplier, SkinAbilityType.HitPoint_Multiplier)
                : (SkinAbilityType.HitPoint_Multiplier, SkinAbilityType.MoveSpeed_Multiplier);
        (IMG_FirstEffectImage.Sprite, IMG_SecondEffectImage.Sprite) = (first.Icon(), second.Icon());

        // Brings the bonus map up to date as well.
        PurchaseManager.Instance.GetEffectRatio(_currentCategory);
        // Both effects of a category share a single ratio, so one text serves the two labels.
        TMP_FirstEffectRatio.Text = TMP_SecondEffectRatio.Text =
            PurchaseManager.Instance.EffectRatioText(_currentCategory) + " %";
    }

    public void SetCollectionColorSet(bool isNew)
    {
        Highlight(IMG_FirstEffectImage, TMP_FirstEffectRatio, isNew);
        Highlight(IMG_SecondEffectImage, TMP_SecondEffectRatio, isNew);
    }

    /// <summary>
    /// Icon and text get the same colour in one assignment, so they can't drift apart.
    /// </summary>
    private void Highlight(Image icon, Label text, bool isOn) =>
        icon.Color = text.Color = isOn ? selectedColor : unSelectedColor;
}

/*
 * Lists the game's own names for currencies, causes, funnel steps and placements, with no logic of
 * its own. These enums are separate from those in Analytics, so equal names need not have equal
 * numbers: Level01 is 1 here and 2 in Custom_SubCategory. Convert between them by name.
 */
namespace Duskmere.Common;

// Member names are sent as they are written.
public static partial class AnalyticsHelper
{
    public enum CurrencyType
    {
        gem,
        energy,
    }

    public enum Causes
    {
        ingame,
        outgame,
        minigame,
        purchase,
    }

    public enum NormalFunnelType
    {
        VisitEquipShop,
        VisitShop,
        VisitTalent,
        VisitUpgrade,
        VisitMinigame,
        Shop_weapon,
        Shop_costume,
        UpgradeAttack,
        UpgradeHP,
        UpgradeSpeed,
        Talent,
    }

    public enum TutorialFunnelType
    {
        Firstopen,
        Level01,
        Level02,
        Level03,
        Level04,
        Level05,
        Level06,
        Upgrade01,
        Talent01,
        Mission,
        Shade01,
        Shop_weapon,
    }

    /// <summary>
    /// EVENT_AdReward looks for "shop" in the placement it is given. Of the advert placements here,
    /// weaponshop_ad and costumeshop_ad contain it, so renaming them could change that report.
    /// </summary>
    public enum Placement
    {
        weaponshop_normal,
        weaponshop_premium,
        weaponshop_prize,
        weaponshop_purchase,
        weaponshop_ad,
        costumeshop_normal,
        costumeshop_premium,
        costumeshop_prize,
        costumeshop_purchase,
        costumeshop_ad,
        shop,
        shop_recommend,
        talent,
        coupon,
        upgrade_attack,
        upgrade_hp,
        upgrade_movespeed,
        level_entry,
        level_end,
        level_end_ad2x,
        chapter_end,
        key_reward,
        mission_clear,
        mission_ad,
        minigame_enter,
        minigame_clear,
        energy_popup,
        energy_popup_ad,
        attendance,
        offline_reward,
        offline_reward_ad,
        level_up_pkg,
        piggy_bank,
    }
}

/*
 * Names the places that can ask for an advert and the groups that pace interstitials; AdHelper
 * sends a placement as its ToString text, so renaming a member changes what the ad layer and the
 * analytics receive.
 */
namespace Duskmere.Common;

// Placements are sent by their member names.
public sealed partial class AdHelper
{
    public enum EPlacement_Reward
    {
        none,
        shop_buy_weapon,
        shop_buy_costume,
        talent_buy_ability,
        talent_buy_skill,
        ingame_revive,
        ingame_level_skip,
        ingame_reward_roulette,
        minigame_play,
        mission_watch_ad,
        shop_get_coin_ad,
        shop_get_premiumitem,
        keyReward_get_keys,
        recommendpopup_get_item,
        upgrade_attackview_up,
        upgrade_healthview_up,
        upgrade_speedview_up,
        attendance_next_day_reward,
        offline_reward_double,
        charge_stamina,
        play_minigame,
    }

    public enum EPlacement_Interstitial
    {
        assassin_fail,
        assassin_complete,
    }

    public enum EIntervalGroup
    {
        /// <summary>
        /// OnInit_Interstitial builds no group for this value, so a request with it finds no
        /// definition and shows nothing.
        /// </summary>
        Unknown = -1,
        Default,
        Hard,
    }
}

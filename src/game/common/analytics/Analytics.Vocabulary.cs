/*
 * Holds the words that the other parts of Analytics use for events, parameters, actions and funnel
 * steps. They become text through nameof or ToString, so renaming a member changes what the
 * services receive. The numeric order matters only where a step is worked out by addition.
 */
namespace Orvane.Core;

// Member names are sent as they are written.
public static partial class Analytics
{
    public enum Event_Name
    {
        NONE,
        level_end,
        level_start,
        tutorial_complete,
        spend_virtual_currency,
        earn_virtual_currency,
        ad_rewarded,
        ad_interstitial,
        visit_shop,
        ad_impression,
        skill_upgrade,
        prompt_ratings,
        notification,
        ad_open,
    }

    public enum Param_Name
    {
        NONE,
        level_name,
        success,
        timespent,
        Virtual_currency_name,
        value,
        item_name,
        is_first,
        placement,
        action,
        ad_format,
        ad_platform,
        ad_source,
        ad_unit_name,
        currency,
        skill_name,
        skill_level,
        best_score,
        fail,
        level_type,
        placementid,
        click_count,
    }

    /// <summary>
    /// Interstitials act on shown and dismissed, rewarded videos on start, rewarded and close;
    /// other actions are only logged as events.
    /// </summary>
    public enum Ad_Action
    {
        none,
        prompt,
        start,
        shown,
        dismissed,
        close,
        rewarded,
    }

    public enum Event_Action
    {
        none,
        prompt,
        accept,
        deny,
    }

    public enum Noti_Placement
    {
        none,
        ios,
        option,
    }

    public enum Custom_Category
    {
        Tutorial,
        Normal,
    }

    public enum Custom_SubCategory
    {
        Firstopen,
        Firstline,
        /// <summary>
        /// TutorialLevelStep adds to this member, so the six levels must stay together and in
        /// order.
        /// </summary>
        Level01,
        Level02,
        Level03,
        Level04,
        Level05,
        Level06,
        Shade01,
        /// <summary>
        /// EVENT_NewUnlock adds to this one in the same way.
        /// </summary>
        Newunlock01,
        Newunlock02,
        Newunlock03,
        VisitShop01,
        VisitShop02,
        Upgrade,
    }

    public enum Custom_OutCome
    {
        Start,
        End,
        Open,
        Buy,
    }
}

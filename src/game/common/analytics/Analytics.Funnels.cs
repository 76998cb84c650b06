/*
 * Builds the funnel steps that play analytics receives as design events. The named methods choose
 * a category, a step and an outcome, and all of them end in the string form of EVENT_Custom.
 * First-time steps are guarded by flags kept in Prefs, while visits and purchases are sent each
 * time.
 */
using static Orvane.Core.Analytics.Custom_OutCome;
using static Orvane.Core.Analytics.Custom_SubCategory;

namespace Orvane.Core;

public static partial class Analytics
{
    /// <summary>
    /// Serves as both the stored flag and the event's name, so changing it would make old installs
    /// count as new.
    /// </summary>
    private const string FirstTapEvent = "f_first_tap";

    public static void EVENT_Custom(
        Custom_Category category,
        Custom_SubCategory sub_category,
        Custom_OutCome outcome
    ) => EVENT_Custom(category, sub_category.ToString(), outcome);

    /// <summary>
    /// A sample result is "Tutorial:Shade_3:Start".
    /// </summary>
    public static void EVENT_Custom(Custom_Category category, string sub_category, Custom_OutCome outcome) =>
        Outside.PlayAnalytics.Design($"{category}:{sub_category}:{outcome}");

    public static void Event_Tutorial_Funnel(string sub_category, Custom_OutCome outCome) =>
        EVENT_Custom(Custom_Category.Tutorial, sub_category, outCome);

    public static void Event_Normal_Funnel(string sub_category, Custom_OutCome outCome) =>
        EVENT_Custom(Custom_Category.Normal, sub_category, outCome);

    public static void EVENT_FirstOpen()
    {
        // The token and the funnel step keep separate flags, so an empty token does not hold back
        // the step.
        TrackOnce(Tokens.first_open);
        if (IsFirstTime(nameof(Firstopen)))
            Event_Tutorial_Funnel(nameof(Firstopen), Start);
    }

    public static void EVENT_FirstTap()
    {
        if (!IsFirstTime(FirstTapEvent))
            return;
        Event_Tutorial_Funnel(nameof(Firstopen), Start);
        LogNamedEvent(FirstTapEvent);
    }

    public static void EVENT_VisitShop()
    {
        // Logged at each visit, whereas the attribution token goes out once per install.
        LogNamedEvent(nameof(Event_Name.visit_shop));
        TrackOnce(Tokens.first_visit_shop);
    }

    public static void EVENT_VisitShop01() => Visit(VisitShop01);

    public static void EVENT_VisitShop02() => Visit(VisitShop02);

    public static void EVENT_VisitUpgrade() => Visit(Upgrade);

    public static void EVENT_BuyShop01() => Event_Normal_Funnel(nameof(VisitShop01), Buy);

    public static void EVENT_BuyShop02() => Event_Normal_Funnel(nameof(VisitShop02), Buy);

    public static void EVENT_BuyUpgrade() => Event_Normal_Funnel(nameof(Upgrade), Buy);

    public static void EVENT_NewUnlock(int step)
    {
        // Step 2 gives Newunlock01 + 1, which is Newunlock02. Steps outside 1 to 3 would land on
        // unrelated members, so they are ignored.
        if (step is >= 1 and <= 3)
            EVENT_Custom(Custom_Category.Tutorial, Newunlock01 + (step - 1), Open);
    }

    public static void EVENT_StartShade(int order) => Event_Tutorial_Funnel($"Shade_{order}", Start);

    public static void EVENT_EndShade(int order) => Event_Tutorial_Funnel($"Shade_{order}", End);

    /// <summary>
    /// An upgrade visit comes this way too and so also counts as a shop visit.
    /// </summary>
    private static void Visit(Custom_SubCategory shop)
    {
        EVENT_VisitShop();
        EVENT_Custom(Custom_Category.Normal, shop, Start);
    }
}

/*
 * Reports currency earned and spent, and payments. Both coin methods end in ReportCurrency, which
 * tells play analytics directly and the event log through LogGated. EVENT_Payment tells play
 * analytics of each payment and attribution of some.
 */
namespace Orvane.Core;

public static partial class Analytics
{
    public static void Event_GetCoin(string currency, int amount, string itemType, string placement) =>
        ReportCurrency(ResourceFlow.Source, currency, amount, itemType, placement);

    public static void Event_UseCoin(string currency, int amount, string itemType, string placement) =>
        ReportCurrency(ResourceFlow.Sink, currency, amount, itemType, placement);

    /// <summary>The amount is in hundredths. Only prices that end in 99 count as revenue for attribution.</summary>
    public static void EVENT_Payment(
        string attributionToken,
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType
    )
    {
        Outside.PlayAnalytics.Business(currency, amount, itemType, itemId, cartType);
        // 499 leaves 99 and is tracked as 4.99; 500 leaves 0 and is not. Dividing by 100.0 keeps
        // the hundredths, which whole-number division would drop.
        if (amount % 100 == 99)
            Outside.Attribution.TrackRevenue(attributionToken, amount / 100.0, currency);
    }

    private static void ReportCurrency(ResourceFlow flow, string currency, int amount, string cause, string placement)
    {
        // The amount goes out as given in both directions, so the flow and the event name alone
        // tell earning from spending.
        Outside.PlayAnalytics.Resource(flow, currency, amount, cause, placement);
        var name = flow == ResourceFlow.Source ? Event_Name.earn_virtual_currency : Event_Name.spend_virtual_currency;
        LogGated(
            name.ToString(),
            [
                (Param_Name.placement, placement),
                (Param_Name.Virtual_currency_name, currency),
                (Param_Name.item_name, currency),
                (Param_Name.value, amount),
                .. FullTail,
            ]
        );
    }
}

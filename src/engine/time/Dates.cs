namespace Duskmere.Engine;

/// <summary>
/// Sums of dates that stop at the ends of the calendar instead of throwing, since the wall clock may be set anywhere.
/// </summary>
public static class Dates
{
    public static DateTime Plus(this DateTime date, TimeSpan span) =>
        span > DateTime.MaxValue - date ? DateTime.MaxValue
        : span < DateTime.MinValue - date ? DateTime.MinValue
        : date + span;

    /// <summary>Stops where either the local date or the universal one would leave the calendar.</summary>
    public static DateTimeOffset Plus(this DateTimeOffset date, TimeSpan span)
    {
        var offset = date.Offset;
        var earliest = offset > TimeSpan.Zero ? DateTime.MinValue + offset : DateTime.MinValue;
        var latest = offset < TimeSpan.Zero ? DateTime.MaxValue + offset : DateTime.MaxValue;
        var local = date.DateTime.Plus(span);
        return new(
            local < earliest ? earliest
                : local > latest ? latest
                : local,
            offset
        );
    }

    public static DateTime PlusDays(this DateTime date, int days) => date.Plus(TimeSpan.FromDays(days));

    public static DateTime PlusHours(this DateTime date, int hours) => date.Plus(TimeSpan.FromHours(hours));

    public static DateTime PlusSeconds(this DateTime date, long seconds) => date.Plus(TimeSpan.FromSeconds(seconds));
}

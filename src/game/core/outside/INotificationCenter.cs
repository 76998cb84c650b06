/*
 * Schedules and cancels the player's notifications by channel; the local version shows nothing and
 * only records each request in Outside.Calls.
 */
namespace Orvane.Core;

public interface INotificationCenter
{
    /// <summary>Both those on display and those still to come.</summary>
    void CancelAll();

    void RegisterChannel(NotificationChannel channel);

    void Schedule(string channelId, string title, string text, DateTime localTime);
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed class LocalNotificationCenter : INotificationCenter
{
    public void CancelAll() => Outside.Calls.Record(nameof(Outside.Notifications), nameof(CancelAll));

    /// <summary>
    /// The channel is logged as one argument, the text that the record's ToString gives with its
    /// four properties.
    /// </summary>
    public void RegisterChannel(NotificationChannel channel) =>
        Outside.Calls.Record(nameof(Outside.Notifications), nameof(RegisterChannel), channel);

    /// <summary>
    /// The time is logged as invariant-culture text, which drops fractions of a second.
    /// </summary>
    public void Schedule(string channelId, string title, string text, DateTime localTime) =>
        Outside.Calls.Record(nameof(Outside.Notifications), nameof(Schedule), channelId, title, text, localTime);
}

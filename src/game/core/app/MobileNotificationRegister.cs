using Orvane.BuildTools;

namespace Orvane.Core;

/// <summary>Schedules the reminders anew at every start, so that a player who plays never sees those of an earlier one.</summary>
public static class MobileNotificationRegister
{
    private const string TestedKey = "PUSH_TEST";

    private static readonly NotificationChannel Channel = new(
        "game_channel0",
        "Default Channel",
        "Generic notifications",
        Importance: 3
    );

    public static List<NotificationMessage> notificationMessageList { get; } = [];

    public static bool isInitialized => true;

    /// <summary>The notification centre needs no permission, so there is nothing to prepare.</summary>
    public static void Initilize() { }

    public static string GetRequestInfo() => "\n RequestAuthorization:";

    public static bool IsGranted() => true;

    public static void RegistMobileNotification()
    {
        CancelAllNotifications();
        foreach (var message in notificationMessageList)
            RegistNotification_Device(message.title, message.msg, message.tm);
        if (BuildSetting.IS_DEV)
            Prefs.SetInt(TestedKey, 1);
    }

    public static void CancelAllNotifications()
    {
        Log.Info("CancelAllNotifications");
        Outside.Notifications.CancelAll();
    }

    /// <summary>At the first start of a development build everything fires after a minute, to be looked at.</summary>
    public static void RegistNotification_Device(string title, string msg, DateTime time)
    {
        Log.Info(FormattableString.Invariant($"RegistNotification = {title}:{msg} ({time:s})"));
        var isTest = BuildSetting.IS_DEV && Prefs.GetInt(TestedKey) == 0;
        RegistNotification_Android(title, msg, isTest ? Time.LocalNow.Plus(TimeSpan.FromMinutes(1)) : time);
    }

    public static void RegistNotification_Android(string title, string msg, DateTime time)
    {
        Outside.Notifications.RegisterChannel(Channel);
        Outside.Notifications.Schedule(Channel.Id, title, msg, time);
    }

    public sealed class NotificationMessage
    {
        public string title = "";
        public string msg = "";

        /// <summary>Local time.</summary>
        public DateTime tm;
    }
}

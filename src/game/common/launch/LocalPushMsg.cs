using Orvane.Core;
using Orvane.Util;

namespace Duskmere.Common;

/// <summary>The reminders for a player who stays away: two on the first day, then thinning out over two weeks.</summary>
public static partial class LocalPushMsg
{
    /// <summary>The texts follow the system's language, not the game's.</summary>
    public static void RegistMobileNotifications()
    {
        var texts = App.IsKoreanSystem ? MSG_KR : MSG_EN;
        var order = Enumerable.Range(0, texts.Length).ToArray();
        order.ShuffleIntArray();
        foreach (var (index, time) in order.Zip(FireTimes(Time.LocalNow)))
        {
            MobileNotificationRegister.notificationMessageList.Add(
                new()
                {
                    title = texts[index].Title,
                    msg = texts[index].Body,
                    tm = time,
                }
            );
        }
    }

    private static IEnumerable<DateTime> FireTimes(DateTime now)
    {
        var tomorrow = now.Date.PlusDays(1);
        yield return now.PlusHours(3);
        yield return now.PlusHours(12);
        for (var day = 0; day <= 6; day++)
            yield return tomorrow.PlusDays(day).PlusHours(12);
        for (var day = 2; day <= 12; day += 2)
            yield return tomorrow.PlusDays(day).PlusHours(18);
    }
}

/*
 * Checks what the game sends to outside services by reading the calls that Outside records, in
 * order and as text. Tests that run the full game clear that record first, so that calls made
 * during start-up do not mix with those under test. Where time matters, the test moves the host
 * clock or plays frames before it makes the next call.
 */
using Duskmere.Common;
using Orvane.Core;

namespace Duskmere.Tests.Game;

public class ReportingTests
{
    [Fact]
    public void TheFirstLevelReachesEveryService() =>
        Driver.OnGame(d =>
        {
            // The start has to be reported first, because the completion measures its time from
            // it: the clock moves two seconds, hence timespent=2.
            AnalyticsHelper.Assassin_Start();
            d.Host.Now += TimeSpan.FromSeconds(2);
            // Drops what the start itself reported, so that the list below holds the completion
            // alone.
            Outside.Calls.Clear();
            AnalyticsHelper.Assassin_Complete(40);

            // Checks order and number as well as content, so the tutorial design event is listed
            // twice because it is expected twice.
            Assert.Collection(
                Outside.Calls.All.Select(call => call.ToString()),
                call => Assert.Equal("PlayAnalytics.Progression(Complete, level_1, 40)", call),
                call => Assert.StartsWith("Events.LogEvent(level_end, level_name=001, success=40, timespent=2", call),
                call => Assert.Equal("Events.LogEvent(tutorial_complete)", call),
                call => Assert.Equal("PlayAnalytics.Design(Tutorial:Level01:End)", call),
                call => Assert.Equal("Attribution.TrackEvent(token_level_1_end)", call),
                call => Assert.Equal("PlayAnalytics.Design(Tutorial:Level01:End)", call)
            );
        });

    [Fact]
    public void WithoutTheSocialKitOnlyNamedEventsAreDropped() =>
        Driver.OnEngine(_ =>
        {
            ((LocalSocialSdk)Outside.Social).IsInitialized = false;
            Analytics.Event_Start("level", 7);
            Analytics.Event_UseCoin("gem", 50, "outgame", "talent");
            AnalyticsHelper.Funnel_FirstMission();
            // The repeated funnel step leaves no second record: four calls give three entries.
            AnalyticsHelper.Funnel_FirstMission();

            Assert.Equal(
                [
                    "PlayAnalytics.Progression(Start, level_7)",
                    "PlayAnalytics.Resource(Sink, gem, 50, outgame, talent)",
                    "PlayAnalytics.Design(Tutorial:Mission:Open)",
                ],
                Outside.Calls.All.Select(call => call.ToString())
            );
        });

    [Fact]
    public void ImpressionsReportTheirMilestones() =>
        Driver.OnGame(_ =>
        {
            Outside.Calls.Clear();
            // Twelve impressions pass the milestones 1, 3, 5 and 10 and stop short of any later
            // one.
            for (var i = 0; i < 12; i++)
                Analytics.HandleInterstitialOpened("levelend");

            // The milestone is the part of the event token after its last underscore.
            Assert.Equal(
                ["1", "3", "5", "10"],
                Outside.Calls.To("Attribution").Select(call => call.Arguments[0].Split('_')[^1])
            );
            // The plain event repeats, so Distinct reduces the calls to the names in order of
            // first appearance.
            Assert.Equal(
                ["AdImpression", "AdImpression_10"],
                Outside.Calls.To("Social").Select(call => call.Arguments[0]).Distinct()
            );
        });

    [Fact]
    public void PulsesAreThrottledAndCanBeSwitchedOff() =>
        Driver.OnEngine(d =>
        {
            foreach (
                var kind in (HapticKind[])[HapticKind.Success, HapticKind.Warning, HapticKind.Failure, HapticKind.None]
            )
            {
                // Success comes after a full second and plays. Warning follows 0.2 seconds later
                // and is dropped, while Failure, 0.4 seconds after Success, plays again. None also
                // has a full second behind it, but by then vibration is switched off.
                d.Play(kind is HapticKind.Warning or HapticKind.Failure ? 0.2f : 1);
                UserData.Settings.Vibration = kind != HapticKind.None;
                HapticUtil.Haptic(kind);
            }
            Assert.Equal(["Success", "Failure"], Outside.Calls.To("Haptics").Select(call => call.Arguments[0]));
        });

    [Fact]
    public void FifteenDifferentRemindersCoverTwoWeeks() =>
        Driver.OnEngine(d =>
        {
            // The schedule depends on the current time, so the clock is fixed at 20:00 on the
            // first of the month. Each expected entry is day.hour: 1.23 is three hours later on
            // the same day.
            d.Host.Now = new(2030, 3, 1, 20, 0, 0, TimeSpan.Zero);
            LocalPushMsg.RegistMobileNotifications();

            var messages = MobileNotificationRegister.notificationMessageList;
            Assert.Equal(15, messages.DistinctBy(message => message.title).Count());
            // The list is in order of registration, not of time: 4.18 comes after 8.12.
            Assert.Equal(
                "1.23 2.8 2.12 3.12 4.12 5.12 6.12 7.12 8.12 4.18 6.18 8.18 10.18 12.18 14.18",
                string.Join(' ', messages.Select(message => $"{message.tm.Day}.{message.tm.Hour}"))
            );
        });
}

/*
 * Checks everything that depends on the calendar or the clock: advert upgrades, attendance
 * rewards, offline rewards and minigame plays. Tests that need several sessions call
 * SaveFolder.Run repeatedly on one folder, each time with its own clock, so that later runs see
 * only what earlier ones saved. The others use RunOnce and move the clock with SetClock.
 * AssertLimits and Claim are the shared steps: one reads the three daily limits together, the
 * other takes an attendance reward through its window.
 */
using System.Globalization;
using Duskmere.Attendance;
using Duskmere.Common;
using Duskmere.Lobby;
using Duskmere.Lobby.Upgrade;
using Duskmere.Minigame;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Harness.SaveFolder;

namespace Duskmere.Tests.Game;

public class CalendarTests
{
    private static AttendanceManager Attendance => AttendanceManager.Instance;

    /// <summary>
    /// 4 March becomes 3 April if day and month are swapped, and 31 December puts the next midnight
    /// in another year.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(12, 31)]
    public void DailyLimitsHoldUntilMidnightInAnyCulture(int month, int day)
    {
        var evening = new DateTime(2030, month, day, 23, 0, 0);
        using var folder = new SaveFolder();
        folder.Run(
            evening,
            _ =>
            {
                // German dates put the day first, with dots, so a time saved in the culture's own
                // format would look like 04.03.2030 and could be misread elsewhere.
                CultureInfo.CurrentCulture = new("de-DE");
                AssertLimits(used: false);
                // This and the next two steps use up one limit each: an upgrade, a minigame play
                // and an attendance reward.
                UpgradeTimeHelper.Instance.SetResetTime(EUpgradeType.Health);
                MinigameManager.Instance.StartMinigame();
                Claim();
                // Using the Health upgrade must leave Speed available, as each type keeps its own
                // limit.
                Assert.True(UpgradeTimeHelper.Instance.TimePassedCheck(EUpgradeType.Speed));
            }
        );
        // 23:59 on the same evening, one minute before the limits may open.
        folder.Run(evening.AddMinutes(59), _ => AssertLimits(used: true));
        // Turning the clock back a year must not open anything either.
        folder.Run(evening.AddYears(-1), _ => AssertLimits(used: true));
        // The advert upgrades count from 0 again once midnight has passed, not at its very instant.
        folder.Run(evening.AddHours(1).AddSeconds(1), _ => AssertLimits(used: false));
    }

    [Fact]
    public void AnAdvertUpgradeCountsUntilItsResetTimeHasPassed()
    {
        var midnight = new DateTime(2030, 3, 15);
        using var folder = new SaveFolder();
        // The three runs share one folder, so the reset time saved at 23:00 is what the two later
        // runs judge. At midnight exactly it has been reached but not passed.
        foreach (
            var (now, available) in new[]
            {
                (midnight.AddHours(-1), false),
                (midnight, false),
                (midnight.AddSeconds(1), true),
            }
        )
            folder.Run(
                now,
                _ =>
                {
                    // With a limit of one, a single use is enough to close the upgrade. It is set
                    // before Init in each run.
                    SetRemote(RemoteConfig.UPGRADE_ADS_LIMIT_PER_DAY, "1");
                    UpgradeTimeHelper.Instance.Init();
                    // Only the first run uses the upgrade; a use in the others would set a new
                    // reset time and hide the saved one.
                    if (now < midnight)
                        UpgradeTimeHelper.Instance.SetResetTime(EUpgradeType.Health);
                    Assert.Equal(available, UpgradeTimeHelper.Instance.TimePassedCheck(EUpgradeType.Health));
                }
            );
    }

    [Fact]
    public void LimitsUsedUnderAClockAYearAheadOpenADayAfterItIsSetRight()
    {
        using var folder = new SaveFolder();
        folder.Run(
            Noon.AddYears(1),
            _ =>
            {
                UpgradeTimeHelper.Instance.SetResetTime(EUpgradeType.Health);
                MinigameManager.Instance.StartMinigame();
                Claim();
            }
        );
        // This run is the first under the corrected clock, and the day's wait is measured from it.
        folder.Run(Noon, _ => AssertLimits(used: true));
        // 11:00 the next morning: midnight has passed, but the limits stay closed because a full
        // day has not.
        folder.Run(Noon.AddHours(23), _ => AssertLimits(used: true));
        folder.Run(Noon.AddHours(24.1), _ => AssertLimits(used: false));
    }

    [Fact]
    public void UnreadableTimesCountAsNeverSet() =>
        RunOnce(d =>
        {
            foreach (
                var key in (string[])
                    ["HeathTimeReset", "next_attendance_time", "minigame_last_reset_date", "QuitResetTime"]
            )
                Prefs.SetString(key, "31.31.x");
            // Each count says that its limit is used up, so the limits can only appear open if the
            // unreadable times are rejected.
            foreach (var key in (string[])["HeathCountReset", "attendance_reward_type", "minigame_play_count"])
                Prefs.SetInt(key, 1);
            // An unreadable reset time is taken as now; the count starts again once that has passed.
            UpgradeTimeHelper.Instance.GetResetTime();
            SetClock(d, Noon.AddSeconds(1));
            UpgradeTimeHelper.Instance.GetResetTime();
            OfflineRewardManager.Instance.Init("QuitResetTime");

            AssertLimits(used: false);
            Assert.False(OfflineRewardManager.Instance.HasOpenOfflineReward());
            Assert.True(d.HasLogged("does not hold a time"));
        });

    [Fact]
    public void AttendanceWaitsForMissedDaysAndThenRepeatsTheNormalList() =>
        RunOnce(d =>
        {
            List<string> claims = [];
            // The sixteen claims expected fit nine visits: 2 + 2 + 2 + 1 for each list of seven
            // days, then 2 from the repeated list. The index goes on from the last claim, although
            // a week passes between visits.
            for (var week = 0; week < 9; week++)
            {
                SetClock(d, Noon.AddDays(7 * week));
                // The date information is refreshed after the clock moves, before State is used to
                // decide whether anything can be claimed.
                Attendance.UpdateDateInfo();
                while (Attendance.State != ERewardState.GetTwo)
                {
                    // Noted before the claim, because claiming moves the index on.
                    claims.Add($"{Attendance.CurRewardList[0].type} {Attendance.RewardedDayIndex}");
                    Claim();
                }
            }
            var days = Enumerable.Range(0, 7);
            Assert.Equal(
                [
                    .. days.Select(day => $"NewUser {day}"),
                    .. days.Select(day => $"Normal {day}"),
                    "Normal 0",
                    "Normal 1",
                ],
                claims
            );
        });

    [Fact]
    public void ManagersKeepTheOpeningStageThatTheyCopiedAtStartUp() =>
        RunOnce(_ =>
        {
            User.Stage = 20;
            // Attendance copies the opening stage here, before the override below changes it to
            // 15.
            Attendance.Init();
            SetRemote(RemoteConfig.AB_FTUE, "1");
            DataBase.Get<OnBoardingDataB>(OnBoardingData.ATTENDANCE_ONBOARDING_OPEN_LEVEL)!.value = 15;
            OnBoardingManager.Instance.Init();
            // At stage 20 the new limit of 15 would allow the popup, so false shows that
            // Attendance still goes by its copy.
            Assert.Equal((15, false), (OnBoardingManager.AttendanceOpenLevel, Attendance.HaveToPopup()));

            User.Stage = 21;
            Assert.True(Attendance.HaveToPopup());
            Claim();
            Assert.False(Attendance.HaveToPopup());
        });

    /// <summary>
    /// A quit time in the future or less than a whole hour ago gives nothing. 3.5 hours gives step
    /// 2, and 30 hours gives step 12, so the step is not simply the number of hours.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0.99, 0)]
    [InlineData(3.5, 2)]
    [InlineData(30, 12)]
    public void TheOfflineRewardFollowsWholeHoursAndIsOfferedOnce(double hoursAway, int step) =>
        RunOnce(_ =>
        {
            var offline = OfflineRewardManager.Instance;
            DatePrefs.Set("QuitResetTime", Noon.AddHours(-hoursAway));
            offline.Init("QuitResetTime");
            Assert.Equal(step > 0, offline.HasOpenOfflineReward() && offline.TryShowOfflineReward(null));
            if (step == 0)
                return;
            Assert.Equal(OfflineReward.GetRewardValue(step), OfflineRewardView.OpenParam.Value);
            // Completing the view's callback uses up the reward and moves the saved quit time to
            // Noon, so the same absence cannot be rewarded twice.
            OfflineRewardView.OpenParam.doneCallback!();
            Assert.False(offline.HasOpenOfflineReward());
            Assert.Equal(Noon, DatePrefs.Get("QuitResetTime"));
        });

    [Fact]
    public void MinigamePlaysCostStaminaThenAdvertsThenEnd() =>
        RunOnce(d =>
        {
            var minigame = MinigameManager.Instance;
            SetRemote(RemoteConfig.MINIGAME_NEW_COST_PER_MAINGAME, "2.5");
            minigame.Init_HitAndRun();
            // Enough for two plays and one point short of a third. The 1 left over implies a cost
            // of 2: 5, then 3, then 1, where the third tap is refused.
            UserData.Stamina = 3 * minigame.StaminaCost - 1;
            for (var tap = 0; tap < 3; tap++)
                minigame.TryStartMinigame();
            Assert.Equal((2, 1), (minigame.PlayCount, UserData.Stamina));

            minigame.StartMinigame();
            // After the third play stamina gives way to adverts as the price.
            Assert.Equal((ECostType.RewardAD, true), (minigame.CostType, minigame.CanPlay));
            minigame.StartMinigame();
            minigame.StartMinigame();
            minigame.TryStartMinigame();
            // 2 + 1 + 2 plays make 5, so the last TryStartMinigame added none.
            Assert.Equal((5, false), (minigame.PlayCount, minigame.CanPlay));
        });

    /// <summary>
    /// Checks that the three limits agree, all used or all open. A used limit means exactly one
    /// play and one attendance reward.
    /// </summary>
    private static void AssertLimits(bool used)
    {
        Assert.Equal(!used, UpgradeTimeHelper.Instance.TimePassedCheck(EUpgradeType.Health));
        Assert.Equal(used ? 1 : 0, MinigameManager.Instance.PlayCount);
        Assert.Equal(used ? ERewardState.GetOne : ERewardState.GetNone, Attendance.State);
    }

    private static void Claim()
    {
        // Attendance opens only from a certain stage, so the stage is raised to it if needed and
        // never lowered.
        User.Stage = Math.Max(User.Stage, OnBoardingManager.AttendanceOpenLevel);
        Assert.True(AttendanceWindow.TryShow(null, null));
        Attendance.GetReward();
        // The window is closed at once and without effects, so that Claim can be called again
        // straight away, as the attendance test does in a loop.
        Scenes
            .FindAll(nameof(AttendanceWindow))
            .Last()
            .Require<AttendanceWindow>()
            .Hide(hasFX: false, haveToLeaveScene: false);
    }
}

/*
 * Plays adverts through the running game and checks who gets an answer, when, and how often.
 * Driver.Adverts decides whether an advert exists and whether it can be shown, and a test that
 * changes it does so before the request it concerns. Answers arrive by callback on later frames,
 * so tests collect them in lists and step the game until the list or the poster changes. The
 * pacing tests set remote values and then move time, by frames or by the host's clock.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Ads;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

public class AdvertJourneys
{
    /// <summary>
    /// Searched for anew at each use, so null means that no poster is up at that moment.
    /// </summary>
    private static AdPoster? Poster => Scenes.Find<AdPoster>();
    private static string FailureToast => LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale();

    [Fact]
    public void AWatchedPosterSwallowsInputOutlivesItsSceneAndRewardsOnce() =>
        Driver.OnGame(d =>
        {
            var answers = AskForReward();
            // The scene changes while the poster is up, which must neither remove it nor lose the
            // answer.
            d.GoTo(ESceneType.Upgrade);
            d.Press(new(360, 640));
            Assert.True(Poster is not null && !Input.PointerPressed && Time.Scale == 1);
            d.Release();

            d.Play(AdPoster.Duration + 2);
            // Comparing the whole list also catches a reward that is granted twice.
            Assert.Equal([true], answers);
            Assert.True(Poster is null && User.IsRewardShown && User.AdImpressionCount == 1);
            // The same press as before now gets through, which shows that the poster was what
            // swallowed it.
            d.Press(new(360, 640));
            Assert.True(Input.PointerPressed);
        });

    [Theory]
    [InlineData("closed early")]
    [InlineData("unavailable")]
    [InlineData("broken")]
    public void AnUnwatchedPosterToastsAndGrantsNothing(string fate) =>
        Driver.OnGame(d =>
        {
            (Driver.Adverts.HasAdverts, Driver.Adverts.FailsToShow) = (fate != "unavailable", fate == "broken");
            var answers = AskForReward();
            // Only this case needs a tap; the other two fail through the settings above.
            if (fate == "closed early")
                d.Tap(Poster!._close);

            d.WaitForText(FailureToast, timeout: 6);
            d.WaitUntil(() => !d.SeesText(FailureToast));
            Assert.Equal([false], answers);
            Assert.Null(Poster);

            (Driver.Adverts.HasAdverts, Driver.Adverts.FailsToShow) = (true, false);
            // A failed request must not block the next, so the same game asks again once adverts
            // work.
            var retry = AskForReward();
            d.WaitUntil(() => retry is [true]);
        });

    [Fact]
    public void ASecondRequestIsRefusedAndCannotTakeAnEarnedReward() =>
        Driver.OnGame(d =>
        {
            // Every callback writes to one list, so its order shows which request was answered
            // first.
            List<string> answers = [];
            AdManager.ShowRewardedVideo(code =>
            {
                answers.Add($"first {code}");
                // Asked from inside the first answer, when the first request must already count as
                // finished.
                AdManager.ShowRewardedVideo(next => answers.Add($"chained {next}"));
            });
            d.WaitUntil(() => Poster is null);
            // The poster is gone but the first reward is still to be delivered; the two requests
            // below fall in that gap and are refused before it arrives.
            d.Step(2);
            AdManager.ShowRewardedVideo(code => answers.Add($"second {code}"));
            AdManager.ShowInterstitial(shown => answers.Add($"interstitial {shown}"));

            d.WaitUntil(() => answers.Count == 4);
            Assert.Equal(["second FAIL", "interstitial False", "first REWARED", "chained REWARED"], answers);
        });

    [Fact]
    public void RequestsWaitForAnAdvertToArrive() =>
        Driver.OnGame(
            new() { BeforeStart = () => Driver.Adverts.HasAdverts = false },
            d =>
            {
                List<bool> shown = [];
                AdManager.ShowInterstitial(shown.Add);
                d.WaitUntil(() => shown is [false]);

                // Unlike the interstitial above, which was answered false, this request is still
                // open when an advert turns up three seconds later.
                var rewards = AskForReward();
                d.Play(3);
                Driver.Adverts.HasAdverts = true;
                d.WaitUntil(() => rewards is [true]);

                AdManager.ShowInterstitial(shown.Add);
                d.WaitUntil(() => shown is [false, true] && AdManager.IsInterstitialReady());
            }
        );

    [Fact]
    public void InterstitialsKeepToTheStartLevelTheIntervalsAndNoAdverts() =>
        Driver.OnGame(
            new() { Stage = 5, RemoteValues = { ["INTERSTIAL_START_LEVEL"] = "6" } },
            d =>
            {
                // Taken from the game's own table, so the waits below follow it if the interval
                // changes.
                var interval = AdHelper
                    ._Instance.GetNearestInterstitialDef(AdHelper.EIntervalGroup.Default, 0)!
                    .Interval;
                // Stage 5 is below the start level of 6, so even a full interval brings nothing.
                Assert.False(ShowsAfter(interval));
                User.Stage = 6;
                // The time waited at stage 5 does not count, so this is still 30 seconds short.
                // The refusal does not restart the wait either, as 30 more seconds are enough.
                Assert.False(ShowsAfter(interval - 30));
                Assert.True(ShowsAfter(30));
                Assert.True(ShowsAfter(interval));
                User.NoAds = true;
                Assert.False(ShowsAfter(interval));

                // NoAds stops interstitials only; a reward that the player asks for still comes.
                var rewards = AskForReward();
                d.WaitUntil(() => rewards is [true]);

                bool ShowsAfter(int seconds)
                {
                    // Quarter-second steps and one to spare, to land just past the mark: 30
                    // seconds are 121 steps, or 30.25 seconds.
                    d.Step(seconds * 4 + 1, 0.25f);
                    AdHelper.TryShowInterstitial(
                        AdHelper.EIntervalGroup.Default,
                        0,
                        AdHelper.EPlacement_Interstitial.assassin_complete
                    );
                    return Poster is not null;
                }
            }
        );

    [Theory]
    [InlineData("60;2", 3)]
    [InlineData("60", 1)]
    public void AWindowPassesItsOpenerAndItsAllowance(string rule, int expected) =>
        Driver.OnGame(
            new() { RemoteValues = { ["INTERSTIAL_N_SEC_N_SHOW"] = rule, ["INTERSTIAL_INTERVAL"] = "0" } },
            d =>
            {
                // With the plain interval at 0, only the window rule can refuse this.
                Assert.False(AdManager.CheckInterstitial(99));
                for (var window = 0; window < 2; window++)
                {
                    d.Host.Now += TimeSpan.FromSeconds(61);
                    // Of five checks in a row, "60;2" passes the opener and two more, and "60" the
                    // opener alone. The second round shows that the count starts again after 61
                    // seconds.
                    Assert.Equal(expected, Enumerable.Range(0, 5).Count(_ => AdManager.CheckInterstitial(99)));
                }
            }
        );

    [Fact]
    public void WithoutItsPacingRowsNoInterstitialPasses() =>
        Driver.OnEngine(_ => Assert.False(AdManager.CheckInterstitial(99)));

    [Fact]
    public void AReturnFromALongAbsenceShowsAnInterstitialOnlyWhenThatIsSwitchedOn() =>
        Driver.OnGame(
            new() { Stage = 12 },
            d =>
            {
                // Off comes first, so that no poster from the other case can be up when none is
                // expected.
                foreach (var enabled in (bool[])[false, true])
                {
                    AdManager.EnablePauseAd = enabled;
                    GameLoop.SetPaused(true);
                    d.Host.Now += TimeSpan.FromHours(1);
                    GameLoop.SetPaused(false);
                    Assert.Equal(enabled, Poster is not null);
                }
            }
        );

    /// <summary>
    /// Returns the list still open: the answer is added later, so callers must run frames before
    /// they read it.
    /// </summary>
    private static List<bool> AskForReward()
    {
        List<bool> answers = [];
        AdHelper.TryShowRewardedVideo(AdHelper.EPlacement_Reward.shop_get_coin_ad, answers.Add);
        return answers;
    }
}

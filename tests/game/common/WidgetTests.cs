/*
 * Drives the shared interface pieces: coin counters, currency bursts, the loading cover, toasts,
 * the roulette, localized labels, gauges and short number texts. Most tests put a widget on screen
 * through Show, change the state behind it and then step frames until it reacts. Many check twice,
 * once straight after the call and once after some time, because what happens at once and what is
 * animated are separate promises.
 */
using System.Globalization;
using Duskmere.Common;
using Duskmere.Common.UI;
using Duskmere.Content;
using Duskmere.LocaleManager;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Content.UiKit;

namespace Duskmere.Tests.Game;

public class WidgetTests
{
    [Fact]
    public void AGainFliesIntoTheNewestCounterWhichEndsOnTheBalance() =>
        Driver.OnGame(
            new() { Coins = 100 },
            d =>
            {
                // The order of creation matters, because the counter shown last is the one that
                // receives the flying icons.
                var (older, newer) = (Show(CoinCounter().At(Align.TopLeft)), Show(CoinCounter().At(Align.TopRight)));
                d.WaitForText("100");
                d.Step(2);
                User.Coin += 50;
                // The older counter jumps to the new balance at once, while the newer one stays on
                // 100 until icons arrive.
                Assert.Equal(("150", "100"), (Amount(older), Amount(newer)));
                Assert.Equal((0, 35), (Flying(older), Flying(newer)));

                // Catching a value between 100 and 150 proves that the counter climbs with the
                // arrivals instead of jumping at the end.
                d.WaitUntil(() => int.Parse(Amount(newer), CultureInfo.InvariantCulture) is > 100 and < 150);
                d.WaitUntil(() => Flying(newer) == 0 && Amount(newer) == "150");

                // 150 + 5 - 55 = 100. The loss, coming right after a gain, puts the text on the
                // balance at once and leaves no icon in flight.
                User.Coin += 5;
                User.Coin -= 55;
                Assert.Equal(("100", 0), (Amount(newer), Flying(newer)));
            }
        );

    [Fact]
    public void ACounterShowsALongBalanceThatChangedInItsFirstFrame() =>
        Driver.OnGame(d =>
        {
            var hud = Show(CoinCounter());
            d.Step();
            // The change comes after a single frame, and its ten digits must still fit the label.
            User.Coin = 1_234_567_890;
            d.WaitForText("1234567890");
            Assert.False(hud[CoinHud.LBL.Coin].IsOverflowing);
        });

    [Theory]
    [InlineData(1, 1, 0.7f)]
    [InlineData(50, 30, 0.3f)]
    public void EachFlyingIconReportsItsArrival(int count, int expected, float firstFlight) =>
        Driver.OnGame(d =>
        {
            var effector = Show(CurrencyBurst(Icons.Stamina));
            var (arrived, times) = (0, Vector2.Zero);
            effector.Init();
            effector.OnAbsorbPartial += () => arrived++;
            // The callback gets the flight times of the first and the last icon. A single icon has
            // 0.7 for both; a count of 50 sends 30 icons, the first taking 0.3 seconds and the
            // last 0.7.
            effector.Play(count, (first, last) => times = new(first, last));
            // Two seconds outlast the longest flight, so every arrival has been counted.
            d.Play(2);

            Assert.Equal(expected, arrived);
            Assert.True(Vector2.Distance(new(firstFlight, 0.7f), times) < 0.001f);
        });

    [Fact]
    public void TheFullCoverFinishesOneFadeBeforeTheNext() =>
        Driver.OnGame(d =>
        {
            var button = Show(Button.Primary(Text("Go")));
            List<string> done = [];
            // The first fade is still running when the second request comes. The second reports
            // back at once, which is why "already" ends up ahead of "shown".
            Loading.ShowFullOfScreen(1, () => done.Add("shown"));
            Loading.ShowFullOfScreen(1, () => done.Add("already"));
            Loading.ShowPartOfScreen(true);
            d.Play(0.5f);
            Assert.False(d.CanTap(button));

            // Hiding halfway through the fade-in first completes the pending show callback. The
            // fade-out then starts from the opacity reached, about 0.5, and the button can be
            // tapped again from that moment.
            Loading.HideFullOfScreen(1, () => done.Add("hidden"));
            Assert.Equal(["already", "shown"], done);
            Assert.InRange(Scenes.Find<LoadingView>()!.CVG_FullOfScreen.Alpha, 0.4f, 0.6f);
            Assert.True(d.CanTap(button));
            d.WaitUntil(() => done.Contains("hidden"));

            // A show of zero length calls back at once, and that callback starts a hide. The next
            // show must finish this hide, and so run "chained", before it begins; it also accepts
            // a null callback.
            Loading.ShowFullOfScreen(0, () => Loading.HideFullOfScreen(1, () => done.Add("chained")));
            Loading.ShowFullOfScreen(1, null);
            Assert.Equal("chained", done[^1]);
        });

    [Fact]
    public void WithoutACoverSceneChangesGoOn() =>
        Driver.OnEngine(d =>
        {
            d.ExpectError("[Loading.CreateView]");
            var done = false;
            // With no cover to fade, the callback runs within the call, so that code waiting on it
            // is not held up.
            Loading.ShowFullOfScreen(1, () => done = true);
            Assert.True(done);
        });

    [Fact]
    public void ASecondToastTakesTheFirstsPlaceAndStaysAsLong() =>
        Driver.OnGame(d =>
        {
            ToastMessage.Show("First");
            d.Play(2);
            // The second toast starts at two seconds. It is still up two seconds later and must be
            // gone within another two, so its time counts from its own start.
            ToastMessage.Show("Second");
            d.Play(2);
            Assert.Equal(["Second"], d.VisibleTexts());
            d.WaitUntil(() => d.VisibleTexts() is [], timeout: 2);
        });

    [Fact]
    public void TheRouletteSwingsThroughItsSlotsAndBack() =>
        Driver.OnGame(d =>
        {
            var roulette = Entity
                .Spawn("Roulette")
                .Add(new Roulette { _arrowPivot = new Entity("Needle").Box, IsPlaying = true });
            d.Step();
            // Each wait begins where the last one ended, so the factors must come in this order:
            // up from 2 to 5, back through 3 to 2, and up again.
            foreach (var factor in (int[])[2, 3, 5, 3, 2, 3, 5])
                d.WaitUntil(() => roulette.CurrentMultipleFactor == factor, timeout: 1);
        });

    [Fact]
    public void ASwitchOfLanguageRewritesTheLatestLabelOfEachKey() =>
        Driver.OnGame(_ =>
        {
            var (gone, earlier, latest, level) = (Show(Text()), Show(Text()), Show(Text()), Show(Text()));
            LocaleKey.SHOP_TITLE.Localized(gone);
            // The label is destroyed while still registered for its key, so the language switch
            // below has to cope with it.
            gone.Entity.Destroy();
            // Two labels take the same key. The later one replaces the earlier, which therefore
            // keeps "Close" after the switch.
            earlier.Text = LocaleKey.SHOP_CLOSE.Localized(earlier);
            LocaleKey.SHOP_CLOSE.Localized(latest);
            // The argument 7 must be kept with the label, since the switch has to format the new
            // text with it.
            LocaleKey.ASSASSIN_QUEST_LEVEL.Localized(level, 7);

            LocaleManager.LocaleManager.ChangeLanguage(LanguageCode.Korean);
            Assert.Equal(("Close", "닫기"), (earlier.Text, latest.Text));
            Assert.Equal(LocaleKey.ASSASSIN_QUEST_LEVEL.Locale(7), level.Text);
        });

    [Fact]
    public void GaugesTrailALossKeepASliverAndRunOut() =>
        Driver.OnGame(d =>
        {
            var (health, timer) = (Show(HealthGauge(Tone.Red)), Show(TimerGauge(Theme.Gold)));
            health.Fill = 0.01f;
            timer.SetTimer(0.4f);
            d.Play(0.2f);
            // A fill of 0.01 is raised to 0.06, so that a little health stays visible.
            Assert.Equal(0.06f, health.Fill);
            // The second bar follows the loss slowly and is still on its way after 0.2 seconds,
            // when the timer of 0.4 seconds stands at half.
            Assert.InRange(health._fillSub.FillAmount, 0.1f, 0.9f);
            Assert.Equal(0.5f, timer._fill.FillAmount, 0.01f);

            // On a gain the second bar does not trail: it has caught up with 0.95 by the time the
            // timer runs out and deactivates its entity.
            health.Fill = 0.95f;
            d.WaitUntil(() => !timer.Entity.Active);
            Assert.Equal(0.95f, health._fillSub.FillAmount);
        });

    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(123_456, "123K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(45_600_000, "45.6M")]
    [InlineData(1_000_000_000_000, "???")]
    public void LargeCountsKeepThreeDigits(long value, string expected)
    {
        // The group separator in "9,999" depends on the culture, so the test fixes it.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        Assert.Equal(expected, StringHelper.ConvertToBigNumberString(value));
    }

    /// <summary>
    /// Gives the widget a screen canvas of its own and returns the same instance, so that a test
    /// can create and keep it in one expression.
    /// </summary>
    private static T Show<T>(T widget)
        where T : Component
    {
        ScreenCanvas("Screen", SortOrders.Scene, widget).Spawn();
        return widget;
    }

    private static string Amount(CoinHud hud) => hud[CoinHud.LBL.Coin].Text;

    /// <summary>
    /// Flying icons sit below the entity of the counter they head for, so counting there tells
    /// which counter receives them.
    /// </summary>
    private static int Flying(CoinHud hud) => hud.Entity.GetAllBelow<PartialCoin>().Count;
}

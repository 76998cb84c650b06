/*
 * Photographs things that lie over a scene: an advert poster, counters, a toast, a spinner and a
 * loading cover. The second entry builds its own canvas, changes the values behind it and takes
 * each picture after a short, fixed play time. Its overlays are raised in turn in one game.
 */
using Duskmere.Common;
using Duskmere.Content;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Content.UiKit;

namespace Duskmere.Harness;

internal static class OverlayGallery
{
    [Gallery]
    private static void AdvertPoster(Studio studio)
    {
        var d = Driver.StartGame(host: studio.Host);
        AdHelper.TryShowRewardedVideo(AdHelper.EPlacement_Reward.shop_get_coin_ad, null);
        d.Play(1.2f);
        studio.Take("advert-poster");
    }

    [Gallery]
    private static void CountersAndCovers(Studio studio)
    {
        var d = Driver.StartGame(new() { Coins = 1240 }, studio.Host);
        var (coins, stamina) = (CoinCounter(plus: true), CurrencyBurst(Icons.Stamina));
        var (health, timer) = (HealthGauge(Tone.Green), TimerGauge(Theme.Gold));
        ScreenCanvas(
                "Counters",
                SortOrders.Scene,
                Backdrop(),
                Counter(Icon(Icons.Stamina), Text("12/15")).Containing(stamina).At(Align.TopLeft, 48, -30),
                coins.At(Align.TopRight, -48, -30),
                Row(health, timer, TickBox())
            )
            .Spawn();
        // Init runs on the spawned burst, before the Play call below sets it off.
        stamina.Init();
        d.Play(0.1f);
        // Coins go from 1240 to 1740 after the counter is on screen, so the picture half a second
        // later can show the gain under way.
        User.Coin += 500;
        stamina.Play(8, null);
        health.Fill = 0.4f;
        timer.SetTimer(3);
        d.Play(0.5f);
        studio.Take("counters-gaining");

        // Nothing hides the spinner before the toast is shown, since the next picture is meant to
        // hold both.
        Loading.ShowPartOfScreen(true);
        d.Play(2);
        ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());
        d.Play(0.5f);
        studio.Take("toast-and-spinner");

        Loading.ShowFullOfScreen(0.25f);
        d.Play(3);
        studio.Take("loading-cover");
    }
}

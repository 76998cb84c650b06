/*
 * Boots the game from the very start and photographs the logo, the loading gauge once it is wider
 * than 180, and the intro two seconds after loading ends.
 */
using Orvane.Core;

namespace Duskmere.Harness;

internal static class StartupGallery
{
    [Gallery]
    private static void SplashAndIntro(Studio studio)
    {
        var driver = Driver.Boot(studio.Host);
        var loader = driver.WaitFor<Loader>();
        studio.Take("splash-logo");
        driver.WaitUntil(() => loader._loadingGauge.Width > 180);
        studio.Take("splash-gauge");
        driver.WaitUntil(() => Loader.IsDone);
        driver.Play(2);
        studio.Take("intro");
    }
}

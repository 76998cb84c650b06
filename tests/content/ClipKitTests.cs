/*
 * Checks that a notice switched off midway starts over from its authored place, and that its clip
 * runs even while the game's time is stopped.
 */
using Duskmere.Content;

namespace Duskmere.Tests.Content;

public class ClipKitTests
{
    [Fact]
    public void ANoticeCutOffMidwayPlaysAgainAboutItsAuthoredPlaceWhileTimeStandsStill() =>
        Driver.OnEngine(driver =>
        {
            var label = new Label();
            var notice = new Entity("Notice", label, Clips.Notice(new(0, 80), stay: 1).Autoplay());
            notice.Box.AnchoredPosition = new(10, 200);
            new Entity("Screen", new Canvas(), notice).Spawn();
            Time.Scale = 0;
            driver.Play(0.05f);

            notice.Active = false;
            notice.Active = true;
            // The restart begins at 200 + 80 = 280 and fully clear. Taking the half-moved position
            // as the base would give another height.
            Assert.Equal((new Vector2(10, 280), 0f), (notice.Box.AnchoredPosition, label.Alpha));
            driver.Play(0.6f);
            Assert.Equal((new Vector2(10, 200), 1f), (notice.Box.AnchoredPosition, label.Alpha));
            driver.WaitUntil(() => label.Alpha == 0);
        });
}

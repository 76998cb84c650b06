/*
 * Drives the kit's widgets in a running engine: captions through a change of language, and a
 * cloned dialog through taps and drags.
 */
using Duskmere.Content;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Content.UiKit;

namespace Duskmere.Tests.Content;

public class UiKitTests
{
    [Fact]
    public void ACaptionFollowsTheLanguageUntilTheGameWritesIt() =>
        Driver.OnGame(_ =>
        {
            // Two captions start from one key; only the second is written to, so the first shows
            // what an untouched one does.
            var (bound, taken) = (Caption("TAP_HOME"), Caption("TAP_HOME"));
            ScreenCanvas("Screen", SortOrders.Scene, bound, taken).Spawn();
            var english = bound.Text;
            taken.Text = "42";

            LocaleManager.LocaleManager.ChangeLanguage(LanguageCode.Korean);
            Assert.NotEqual(english, bound.Text);
            Assert.Equal(("TAP_HOME".Locale(), "42"), (bound.Text, taken.Text));
        });

    [Fact]
    public void TheControlsOfAClonedDialogAnswerThePointer() =>
        Driver.OnEngine(d =>
        {
            var options = Enumerable.Range(0, 30).Select(i => $"Item {i}");
            var list = ScrollList(Column(Button.Primary(Text("Buy")))).Sized(400, 120);
            var dialog = Dialog(Text("Title"), null, Choice(240, options), SliderBar(), list);
            // Only the clone is kept, so a control whose handler still pointed at the source
            // dialog would not answer.
            var screen = ScreenCanvas("Screen", SortOrders.Popup, Dimmer(), dialog).Clone();

            d.Tap("Choice");
            d.Tap("Option 25");
            d.TapText("Buy");
            var slider = screen.GetBelow<Slider>()!;
            // The drag ends at the screen's far corner, well past the slider, so the value must
            // stop at 1.
            d.Drag(slider.Box.ScreenRect.Center, Screen.Size);

            Assert.True(d.SeesText("Item 25") && !d.SeesText("Item 24"));
            Assert.Equal(1, slider.Value);
        });
}

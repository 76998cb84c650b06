/*
 * Looks for buttons that cannot be clicked over their whole picture, using ButtonInspector.Faults
 * on what is on screen. One test plants faults to prove that the inspector finds them; the nested
 * classes then run each gallery entry in English and in Korean through Inspect, since the length
 * of a text can change a button's size.
 */
using System.Globalization;
using Duskmere.Content;
using Duskmere.Desktop;
using static Duskmere.Content.UiKit;

namespace Duskmere.Tests.Content;

/// <summary>Every picture of a button takes its clicks, on every screen of the gallery.</summary>
public class ButtonReachTests
{
    [Fact]
    public void TheInspectorFindsADeadPartAndAButtonUnderAnother() =>
        Driver.OnGame(d =>
        {
            // Two of these four buttons should stay without a fault of their own. The first wears
            // an icon that does not block, and "Under" shares the centre with a button only 120 to
            // its side. The last wears the same icon as the first, but Blocking, and so must add
            // nothing.
            ScreenCanvas(
                    "Faults",
                    SortOrders.Scene,
                    Button.Square(Icons.Coin).Wearing(Icon(Icons.Coin, 60).On(Align.Right)).At(Align.Top, 0, -100),
                    Button.Primary(Text("Under")).At(Align.Center),
                    Button.Square(Icons.Coin).At(Align.Center, 120),
                    Button.Square(Icons.Coin).Wearing(Icon(Icons.Coin, 60).On(Align.Right).Blocking()).At(Align.Bottom)
                )
                .Spawn();
            d.Step();
            // Only the second and third words of each fault are compared, which tells its kind
            // without tying the test to names or positions.
            Assert.Equal(
                ["is drawn", "lies at"],
                ButtonInspector.Faults().Select(fault => string.Join(' ', fault.Split(' ')[1..3])).Order()
            );
        });

    private static void Inspect(string entry, string language) =>
        Sandbox.Run(() =>
        {
            TextMetrics.Measurer = Fonts.Measurer;
            List<string> faults = [];
            // The studio calls back for each picture, so faults are read while that picture's
            // screen is still up and are labelled with its name.
            var studio = new Studio(
                CultureInfo.GetCultureInfo(language),
                picture => faults.AddRange(ButtonInspector.Faults().Select(fault => $"{picture}: {fault}"))
            );
            GalleryVerb.Entries[entry].CreateDelegate<Action<Studio>>()(studio);
            // Faults are gathered over the whole entry and reported together, with repeats
            // dropped.
            Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        });

    // A class for each language, so that the two run side by side.
    public class English
    {
        [Theory]
        [MemberData(nameof(ScreenTests.Screens), MemberType = typeof(ScreenTests))]
        public void EveryPartOfEveryButtonTakesItsClicks(string entry) => Inspect(entry, "en");
    }

    public class Korean
    {
        [Theory]
        [MemberData(nameof(ScreenTests.Screens), MemberType = typeof(ScreenTests))]
        public void EveryPartOfEveryButtonTakesItsClicks(string entry) => Inspect(entry, "ko");
    }
}

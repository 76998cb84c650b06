/*
 * Composes two sample screens from the kit's own building methods: a column of assorted widgets,
 * and a dialog with a prize, a choice and a text field. Each method returns its canvas without
 * spawning it, so the caller decides when it appears and when it goes; KitGallery spawns one after
 * the other. The amounts and times are fixed text, not read from a game's state, so the samples
 * need no particular progress to look right.
 */
using Duskmere.Content;
using static Duskmere.Content.UiKit;

namespace Duskmere.Harness;

/// <summary>Every widget of the kit at a glance, for the gallery.</summary>
internal static class KitSampler
{
    /// <summary>
    /// The whole screen is one expression, and arguments are evaluated from left to right, so an
    /// out variable may be used by a Set that comes after the call that fills it. That is why the
    /// gauge and the ring are filled by a Set on the row around them: on the first gauge alone, the
    /// ring would not have been declared yet. Both get 0.7, which agrees with the "7 / 10" label.
    /// The first tab is switched to its selected look in the same way, while the second discards
    /// its part and stays as built.
    /// </summary>
    public static Entity Widgets() =>
        ScreenCanvas(
            nameof(Widgets),
            SortOrders.Scene,
            Backdrop(Backdrops.Quilt(Tone.Slate)),
            Column(
                20,
                Row(
                    28,
                    Counter(Icon(Icons.Coin), Text("1240")),
                    Pill(Icon(Icons.Lock, 34), Text("04:59")),
                    Button.Square(Glyphs.Info),
                    Button.Close()
                ),
                Ribbon("TAP_STORE", Tone.Violet),
                Row(Button.Primary("COUPON_CONFIRM").Wearing(RedDot()), Button.Secondary("CHAPTERMAP_CLOSE")),
                Row(
                    Button.Advert(ButtonCaption("EQUIPSHOP_BUTTON_WATCH_AD")),
                    Button.Price(Icons.Coin, ButtonText("2500")).Wearing(UpMark())
                ),
                Row(
                    Button.Toned(Tone.Red, ButtonCaption("CHAPTERMAP_CLOSE")).Sized(180, 70),
                    Button.Primary("COUPON_CONFIRM").Sized(180, 70).Set(button => button.Interactable = false),
                    Button.Round(Glyphs.Left, Tone.Blue),
                    Button.Menu(Icons.Star, Caption("TAP_TALENT", Theme.TextTiny))
                ),
                Heading(Caption("TAP_EQUIPSHOP"), 660),
                Row(
                    6,
                    Tab(out var selected, Caption("TAP_HOME")).Set(_ => selected.Active = true),
                    Tab(out _, Caption("TAP_UPGRADE"))
                ),
                Panel(
                    672,
                    170,
                    Row(
                        ItemTile(Tone.Blue, 128, Icon(Icons.StaminaMedium), Text("x20")).Containing(Highlight()),
                        ItemTile(Tone.Violet, 128, Icon(Icons.CoinsMedium))
                            .Containing(Tag(Text("x2", Theme.TextTiny)).On(Align.Top)),
                        ItemTile(Tone.Teal, 128, Icon(Icons.Star)).Containing(Veil(Icon(Icons.Lock))),
                        Well(128, 128, Icon(Glyphs.Check, 72))
                    )
                ),
                Row(
                        Column(
                            Gauge(out var progress, Tone.Green, 320, 40, Text("7 / 10", Theme.TextSmall)),
                            SliderBar(320).Set(slider => slider.Value = 0.4f)
                        ),
                        RingGauge(out var ring, Theme.Jewel, 110, Text("5", Theme.TextHeading)),
                        TickBox()
                    )
                    .Set(_ => progress.FillAmount = ring.FillAmount = 0.7f),
                Bubble(Caption("EQUIPSHOP_BUTTON_FREE").Plain(Theme.Ink)),
                Banner(70, Text("<sprite=0> 5   <sprite=1> <color=#8CF07A><size=130%>+120</size></color>"))
            )
        );

    /// <summary>
    /// Uses the popup sort order where the widgets use the scene's. KitGallery taps "Choice" on
    /// this screen, so a change to the choice row can break that entry as well as the picture.
    /// </summary>
    public static Entity Dialogue() =>
        ScreenCanvas(
            nameof(Dialogue),
            SortOrders.Popup,
            Backdrop(),
            Dialog(
                "COUPON_TITLE",
                Button.Close(),
                Box(
                    "Prize",
                    200,
                    170,
                    Rays(320),
                    ItemTile(Tone.Gold, 140, Icon(Icons.CoinsHigh), Text("x3")).Bobbing()
                ),
                Caption("COUPON_PLCAE_HOLD").Wrapped(),
                SettingRow(Caption("TAP_HOME"), Choice(240, "한국어", "English")),
                TextField("COUPON_PLCAE_HOLD"),
                Button.Primary("COUPON_CONFIRM").Pulsing()
            )
        );
}

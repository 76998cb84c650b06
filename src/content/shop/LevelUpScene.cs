/*
 * Builds the level-up offer: a card with the purchase on top and a scrolling ladder of level
 * rewards below. Register hands over a factory that calls Build, which places Offer and Ladder in
 * one page under a canvas. Rung makes the template for the ladder's rows, and Progress makes the
 * gauge inside it. The builders store the parts in their view's fields as they go, and leave most
 * texts empty.
 */
using Duskmere.Common.SceneControl;
using Duskmere.LevelUpPKG;
using Duskmere.LevelUpPKG.UI;
using Orvane.Statics;
using static Duskmere.Content.ShopKit;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class LevelUpScene : IContentPack
{
    /// <summary>
    /// Names the group and is also what the opening and closing clips look for, so whatever should
    /// fade along belongs inside that group.
    /// </summary>
    private const string Page = nameof(Page);
    /// <summary>
    /// Shared by the offer card and the rungs, so that their edges line up.
    /// </summary>
    private const float Width = 672;

    public void Register() => Scenes.Register(nameof(ESceneType.LevelUpPKG), () => [Build().Entity]);

    private static LevelUpPKGManager Build() =>
        Wired<LevelUpPKGManager>(view =>
        {
            // The call at 0.2 seconds tells the manager that the closing animation is over.
            // Without it, Animation_End_Close would not be reached from this clip.
            var close = Clips.FadeOut(Page).Call<LevelUpPKGManager>(0.2f, screen => screen.Animation_End_Close());
            var page = Group(
                Page,
                TabBackdrop(Tone.Blue),
                view._bottomView = Ladder(),
                view._topView = Offer(),
                view._coinHud = CoinCounter().At(Align.TopRight, -Theme.Margin, -24)
            );
            // "Open" and "Close" are also the triggers, so whoever sets them depends on this
            // spelling. The animator sits on the canvas beside the page, from where its clips find
            // the page by name.
            view._animator = Switchboard(0, ("Open", Clips.FadeIn(Page)), ("Close", close));
            return ScreenCanvas(nameof(LevelUpPKGManager), SortOrders.Popup, page, view._animator)
                .Out(out view._canvas);
        });

    /// <summary>
    /// The price button and the sold-out stamp share the same place at 140, -84. Both are active
    /// here, so showing one calls for hiding the other.
    /// </summary>
    private static TopView Offer() =>
        Wired<TopView>(view =>
            Layer(
                nameof(Offer),
                Card(
                        Tone.Violet,
                        Width,
                        400,
                        Box("Hoard", 0, 0, Rays(330), Icon(Icons.CoinsHigh, 210).Bobbing(5)).On(Align.Left, 150, 0),
                        Column(
                                -6,
                                view.TMP_GETOVER = Text().UpTo(340),
                                view.TMP_TOTAL_AMOUNT = Text("", 84).Tinted(Theme.Jewel),
                                view.TMP_GEMSINTOTAL = Text().UpTo(340)
                            )
                            .On(Align.Center, 140, 58),
                        view.BTN_IAP_BUY = Button
                            .Price(null, view.TMP_IAP_PRICE = ButtonText())
                            .On(Align.Center, 140, -84)
                            .Pulsing()
                            .Called("Purchase"),
                        view.GO_SOLDOUT = SoldOutStamp(view.TMP_SOLDOUT = Text("", Theme.TextHeading))
                            .On(Align.Center, 140, -84),
                        view.TMP_PURCHASE_AND_CLAIM = Text("", Theme.TextSmall)
                            .UpTo(Width - 40)
                            .On(Align.Bottom, 0, 38),
                        Ribbon(LocaleKey.LEVELUPPKG_TITLE).On(Align.Top, 0, 0)
                    )
                    .At(Align.Top, 0, -160),
                view.BTN_Back = Button.Square(Glyphs.Left, size: 80).At(Align.TopLeft, Theme.Margin, -14).Called("Back")
            )
        );

    private static BottomView Ladder() =>
        Wired<BottomView>(view =>
        {
            // The template goes into the view and not into the list, so the column starts without
            // rows. Rows belong in RTF_Content.
            view._entryTemplate = Rung();
            // The offer card starts 160 below the top and is 400 high, so it ends at 560. The 576
            // leaves a gap of 16 under it, and must change along with the card.
            return Layer(nameof(Ladder), ScrollList(Column(10).Out(out view.RTF_Content))).Fill(new(0, 576, 0, 16));
        });

    /// <summary>
    /// One template serves all of a reward's states. The claim button, lock, gauge and achieved
    /// mark overlap in the "State" box and none is hidden here, so a row has to be set to its state
    /// before it reads well.
    /// </summary>
    private static ContentsView Rung() =>
        Wired<ContentsView>(rung =>
            Card(
                Tone.Slate,
                Width,
                128,
                rung.GO_Unlocked = Highlight().Fill(-2).Entity,
                Well(100, 100, rung.IMG_ICON = Icon(Icons.CoinsLow, 84)).At(Align.Left, 14, 3),
                rung.TMP_REACH = Text("", Theme.TextSmall).At(Align.TopLeft, 132, -20),
                rung.TMP_REWARD_VALUE = Text("", Theme.TextHeading).Tinted(Theme.Jewel).At(Align.BottomLeft, 132, 22),
                Box(
                        "State",
                        210,
                        84,
                        rung.BTN_GET = Button.Primary(rung.TMP_GET = ButtonText()).Fill().Called("Claim"),
                        rung.GO_Locked = Icon(Icons.Lock, 52).On(Align.TopLeft, 6, -12).Entity,
                        rung.GO_Progress = Progress(rung),
                        rung.GO_Achive = Row(
                            Theme.GapSmall,
                            rung.IMG_achieved = Icon(Icons.Check),
                            Caption(LocaleKey.LEVELUPPKG_ACHIEVED).Tinted(Theme.Good)
                        )
                    )
                    .At(Align.Right, -20, 3)
            )
        );

    /// <summary>
    /// The count lies on the bar as two numbers round a fixed slash, so that current and required
    /// level can be set apart from each other. The slider drives the fill that Gauge hands out, and
    /// the gauge is as wide as the box around it.
    /// </summary>
    private static Entity Progress(ContentsView rung)
    {
        var count = Row(
            4,
            rung.TMP_CUR_LV = Text("", Theme.TextSmall),
            Text("/", Theme.TextSmall),
            rung.TMP_MAX_LV = Text("", Theme.TextSmall)
        );
        var gauge = Gauge(out var fill, Tone.Green, 210, 44, count);
        return gauge.Containing(rung._slider = new Slider { Fill = fill.Box });
    }
}

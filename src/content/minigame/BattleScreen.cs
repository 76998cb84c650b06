/*
 * Builds the interface shown over a battle: stage number, start prompt with steering hint, coin
 * counter and result panel. Create lays these out and stores them in the BattleUIManager; Result
 * and Line build the reward summary and its collect button.
 */
using Duskmere.Minigame.HitAndRun;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal static class BattleScreen
{
    /// <summary>
    /// The steering hint is a child of the start prompt, so it shows and hides together with it.
    /// </summary>
    public static BattleUIManager Create() =>
        View<BattleUIManager>(
            SortOrders.Scene,
            view =>
                [
                    view.resultPanel = Result(view),
                    view.stageNumText = Text("", Theme.TextHuge).On(Align.Top, 0, -160),
                    view.pressStartText = Text("", 48)
                        .On(Align.Bottom, 0, 190)
                        .Pulsing()
                        .Containing(SteeringHint().On(Align.Bottom, 0, -60)),
                    view.coinHud = CoinCounter().At(Align.TopRight, -Theme.Margin, -Theme.Margin),
                ]
        );

    /// <summary>
    /// The hand starts 110 left of the centre, and -110 + 230 = 120, so its sideways travel covers
    /// the 300-wide track almost evenly.
    /// </summary>
    private static Entity SteeringHint() =>
        Box(
            "Hint",
            400,
            60,
            Picture(Skins.Track, 300, 26).Set(track => track.SliceScale = 0.5f),
            Icon(Glyphs.Left).On(Align.Left, 16),
            Icon(Glyphs.Right).On(Align.Right, -16),
            Icon(Icons.Hand, 84).On(Align.Center, -110, -26).Containing(Clips.Bob(new(230, 0), period: 1.8f).Autoplay())
        );

    /// <summary>
    /// The pop-in belongs to the outer box and the pulse to the button within, so the two
    /// animations play on separate entities. The view keeps both: the box as goToNextStageText, the
    /// button as getButtonTransform.
    /// </summary>
    private static Entity Result(BattleUIManager view) =>
        Layer(
            "Result",
            EdgeShade(Align.Top, 520),
            Panel(
                    560,
                    250,
                    Column(
                        Line(
                            Icons.Flag,
                            view.TMP_Clear = Text("", Theme.TextButton),
                            view.bonusDiaCountText = Text("", Theme.TextHeading)
                        ),
                        Line(
                            Icons.Boss,
                            view.TMP_Boss = Text("", Theme.TextButton),
                            view.bossDiaCountText = Text("0", Theme.TextHeading)
                        )
                    )
                )
                .On(Align.Top, 0, -350)
                .PoppingIn(),
            view.goToNextStageText = Box(
                    "Collect",
                    360,
                    120,
                    Button
                        .Primary(Icon(Icons.Coin), view.TMP_Get = Text("", Theme.TextHeading))
                        .Sized(360, 120)
                        .Called("BTN_Get")
                        .Set(button => button.Clicked += view.OnPressGetButton)
                        .Pulsing()
                        .Out(out view.getButtonTransform)
                )
                .On(Align.Bottom, 0, 150)
                .PoppingIn()
        );

    /// <summary>
    /// Offsets follow from the icon sizes: the left icon ends at 16 + 64 = 80, before the caption
    /// at 92, and the coin takes 16 + 48 = 64 on the right, before the amount at 74.
    /// </summary>
    private static Entity Line(Sprite icon, Label caption, Label amount) =>
        Well(
            504,
            92,
            Icon(icon, 64).At(Align.Left, 16),
            caption.At(Align.Left, 92),
            amount.Tinted(Theme.Jewel).At(Align.Right, -74),
            Icon(Icons.Coin, 48).At(Align.Right, -16)
        );
}

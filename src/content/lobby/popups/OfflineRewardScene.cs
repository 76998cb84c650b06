/*
 * Builds the popup that offers coins under a moon and a heap of coins, and registers it under
 * OfflineRewardManager.SceneName. Offer creates the widgets and, in the same expressions, stores
 * those the view has to reach in its fields. The texts start out empty, so what they say is up to
 * the view.
 */
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class OfflineRewardScene : IContentPack
{
    public void Register() => Scenes.Register(OfflineRewardManager.SceneName, () => [Offer().Entity]);

    /// <summary>
    /// The dialog is given no close button, so Double and Claim are the two buttons it holds.
    /// </summary>
    private static OfflineRewardView Offer() =>
        Popup<OfflineRewardView>(view =>
            [
                TopBar(null, view._coinHud = CoinCounter()),
                Dialog(
                    view.TMP_Title = Text("", Theme.TextHeading),
                    close: null,
                    Box(
                        "Hoard",
                        Theme.DialogContentWidth,
                        290,
                        Rays(440, Theme.Jewel),
                        Icon(Icons.CoinsHigh, 230).Bobbing(5),
                        Icon(Icons.Moon, 84).On(Align.Center, 150, 96).Swaying()
                    ),
                    Pill(Icon(Icons.Coin, 60), view.TMP_CoinValue = Text("", 54)),
                    view.BTN_Double = Button
                        .Advert(view.TMP_Double = ButtonText())
                        .Wide(380)
                        .Pulsing(0.02f)
                        .Called("Double"),
                    view.BTN_Claim = Button.Secondary(view.TMP_Claim = ButtonText()).Wide(380).Called("Claim")
                ),
            ]
        );
}

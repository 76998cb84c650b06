/*
 * Builds the popup in which stamina is bought and the one that celebrates a higher stamina level,
 * and registers a factory for each under the name of its view class. Charge lays out two cards
 * made by Offer, which differ only in picture and price colour; LevelUp shows the old and the new
 * value side by side. The views receive their widgets through fields that are set while the tree
 * is built.
 */
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class StaminaPopups : IContentPack
{
    public void Register()
    {
        Resources.Register(nameof(PopupChargeStamina), Charge);
        Resources.Register(nameof(PopupStaminaLevelUp), LevelUp);
    }

    /// <summary>
    /// The stamina counter is kept in a field for the view to reach, while the coin counter is only
    /// placed in the bar.
    /// </summary>
    private static PopupChargeStamina Charge() =>
        Popup<PopupChargeStamina>(view =>
            [
                TopBar(view._staminaHUD = StaminaCounter(), CoinCounter()),
                Dialog(
                    view.TMP_Title = Text("", Theme.TextHeading),
                    view.BTN_X = Button.Close(),
                    Row(
                        20,
                        view._item_Coin = Offer(Icons.StaminaHigh, Tone.Green).Called("ForJewels"),
                        view._item_Ads = Offer(Icons.StaminaMedium, Tone.Violet).Called("ForAdvert")
                    )
                ),
            ]
        );

    /// <summary>
    /// Each card gets both price frames and both price icons, whichever way it is paid for, so the
    /// item has to choose which of them to show. The frames fill the same box and would cover each
    /// other; the row comes after them and so lies on top. It is raised by half of Skins.Lip to sit
    /// in the middle of the frame's face, not of its full height.
    /// </summary>
    private static ChargeItem Offer(Sprite picture, Tone price) =>
        Wired<ChargeItem>(item =>
            item.BTN_Purchase = Button.Of(
                Card(
                    Tone.Blue,
                    260,
                    390,
                    Glow(250, Color.White.WithAlpha(0.5f)).On(Align.Top, 0, -140),
                    item.IMG_Thumbnail = Icon(picture, 160).On(Align.Top, 0, -140),
                    item.TMP_Remain = Text("", Theme.TextSmall).UpTo(230).On(Align.Top, 0, -34),
                    item.TMP_Count = Text("", 50).On(Align.Top, 0, -244),
                    Box(
                            "Price",
                            224,
                            84,
                            item.GO_FrameActive = Layer("Active").Skinned(Skins.Raised(price)),
                            item.GO_FrameDeactive = Layer("Spent").Skinned(Skins.Raised(Tone.Grey)),
                            Row(
                                    Theme.GapSmall,
                                    item.GO_Coin = Icon(Icons.Coin, 48).Entity,
                                    item.GO_Ads = Icon(Glyphs.Advert, 48).Entity,
                                    item.TMP_Price = ButtonText().UpTo(140)
                                )
                                .On(Align.Center, 0, Skins.Lip / 2)
                        )
                        .At(Align.Bottom, 0, 22)
                )
            )
        );

    /// <summary>
    /// The invisible button comes last, so it lies over everything else and takes the tap that the
    /// caption asks for. The caption is given its text key here and has no field, so the view
    /// cannot change it.
    /// </summary>
    private static PopupStaminaLevelUp LevelUp() =>
        Popup<PopupStaminaLevelUp>(view =>
            [
                Rays(680).On(Align.Center, 0, 90),
                Icon(Icons.StaminaHigh, 280).On(Align.Center, 0, 90).PoppingIn(0.15f),
                Ribbon(view.TMP_Title = Text("", Theme.TextHeading), Tone.Blue, 580)
                    .On(Align.Center, 0, 370)
                    .PoppingIn(),
                Banner(
                        140,
                        Row(
                            Theme.GapLarge,
                            view.TMP_Prev = Text("", 52).Tinted(Theme.Muted),
                            Icon(Icons.ArrowRight, 64),
                            view.TMP_Curr = Text("", Theme.TextHuge).Tinted(Theme.Good).PoppingIn(0.45f)
                        )
                    )
                    .On(Align.Center, 0, -190),
                Caption("LOBBY_TAP_TO_CONTINUE").Tinted(Theme.Muted).On(Align.Center, 0, -400).Pulsing(),
                view.BTN_Screen = Button.Invisible().Called("Screen"),
            ]
        );
}

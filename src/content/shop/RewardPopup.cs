/*
 * Builds the popup that shows an obtained reward, and registers it under its type name. Build sets
 * the curves, then makes two sibling groups: the surroundings with dimmers, counters, title and
 * page number, and the stage with an invisible button, the band and the reward. Each helper takes
 * the view and stores in it the widgets it makes. The canvas is returned hidden.
 */
using Duskmere.Shop;
using static Duskmere.Content.ShopKit;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class RewardPopup : IContentPack
{
    /// <summary>
    /// Surroundings places the title and page number from this height too: 460 / 2 + 100 = 330
    /// above the centre and 270 below it. The band sits 30 above the centre and so spans -200 to
    /// 260, which leaves both 70 from its edges.
    /// </summary>
    private const float BandHeight = 460;

    public void Register() => Resources.Register(nameof(PopupObtainItem), Build);

    private static PopupObtainItem Build() =>
        Wired<PopupObtainItem>(view =>
        {
            view._appearSubCurve = view._frameMoveCurve = view._itemMoveCurve = Curve.EaseOut;
            // Starts at 0.9, overshoots to 1.04 at 0.7 and settles at 1.
            view._frameScaleCurve = Curve.Through((0, 0.9f), (0.7f, 1.04f), (1, 1));
            return ScreenCanvas(
                    nameof(PopupObtainItem),
                    SortOrders.RewardPopup,
                    view._panelSubGroup = Surroundings(view),
                    view._group = Group("Stage", view.BTN_Screen = Button.Invisible(), Frame(view), Reward(view))
                )
                .Out(out view._canvas)
                .Out(out view._canvasRectTransform)
                .Hidden();
        });

    private static CanvasGroup Surroundings(PopupObtainItem view) =>
        Group(
            nameof(Surroundings),
            Dimmer(),
            Dimmer().Tinted(Theme.Dim.WithAlpha(0.6f)),
            TopBar(view._staminaHUD = StaminaCounter(), view._coinHUD = CoinCounter()),
            Ribbon(view.TMP_Title = Text("", Theme.TextHeading)).On(Align.Center, 0, BandHeight / 2 + 100).PoppingIn(),
            Pill(view.TMP_Page = Text()).On(Align.Center, 0, -BandHeight / 2 - 40).Out(out view.GO_FramePage),
            Caption("OBTAIN_ITEM_CONTINUE").Tinted(Theme.Muted).On(Align.Bottom, 0, 240).Pulsing()
        );

    /// <summary>Two bands that wipe in from opposite sides; the gold one shows as the other's trim.</summary>
    private static Entity Frame(PopupObtainItem view) =>
        Box(
                nameof(Frame),
                Screen.Width,
                BandHeight,
                view.RTF_FrameSub = Picture(null).Tinted(Tone.Gold.Body).Fill(new(0, -6)).Box,
                view.RTF_FrameMain = Picture(null)
                    .Tinted(Theme.Night)
                    .Fill()
                    .Containing(
                        new RectMask(),
                        Picture(Glows.Fade).Tinted(Tone.Violet.Lip).Fill(),
                        Rays(720),
                        Glow(480)
                    )
                    .Box
            )
            .On(Align.Center, 0, 30)
            .Out(out view.RTF_FrameRoot);

    /// <summary>
    /// The punch clip plays inside the reward line, while RTF_ItemRoot is the carrier around it, so
    /// the carrier can be moved without disturbing the punch. The carrier has no size, so its
    /// position is a point and the reward spreads around it.
    /// </summary>
    private static Entity Reward(PopupObtainItem view) =>
        Layer(
            nameof(Reward),
            view.RTF_ItemPivot = ParticleWindow(
                    640,
                    view._itemFx = Particles.OnDemand(
                        "Shine",
                        Particles.Sparks(Palette.Gold, 20),
                        Particles.Twinkles(Theme.Cream)
                    )
                )
                .On(Align.Center, 0, 30)
                .Box,
            Box(
                    "Carrier",
                    0,
                    0,
                    view._itemView = RewardLine(320, Theme.TextHuge)
                        .Containing(view._itemAnim = new ClipPlayer(Clips.Punch(seconds: 0.3f)))
                )
                .Out(out view.RTF_ItemRoot)
        );
}

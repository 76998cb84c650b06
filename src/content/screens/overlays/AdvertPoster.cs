/*
 * Registers a builder for the poster view under AdPoster's resource path. Poster lays out the
 * backdrop, gauge, hint and close button, and as it goes it stores the parts the view needs in the
 * view's own fields. Sheet supplies the card in the middle and takes nothing from the view.
 */
using Duskmere.Common;
using Orvane.Statics;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>A bill from the town's lantern maker, shown where an advert would be.</summary>
internal sealed class AdvertPoster : IContentPack
{
    /// <summary>
    /// The card and its ribbon both take their width from this; the ribbon adds 70, which makes 650
    /// here.
    /// </summary>
    private const float SheetWidth = 580;

    /// <summary>
    /// Passes the method itself and not its result, so registering builds no view.
    /// </summary>
    public void Register() => Resources.Register(AdPoster.ResourcePath, Poster);

    /// <summary>
    /// The assignments inside the list both place a part and bind it to the view, so a part taken
    /// out of the list also leaves its field unset.
    /// </summary>
    private static AdPoster Poster() =>
        View<AdPoster>(
            SortOrders.AdvertPoster,
            view =>
                [
                    Backdrop(),
                    EdgeShade(Align.Bottom, 320),
                    Pill(Icon(Glyphs.Advert, 40), Caption("AD_POSTER_NOTICE", Theme.TextSmall))
                        .At(Align.TopLeft, Theme.Margin, -40),
                    RingGauge(out view._progress, Theme.Gold, 84, view._countdown = Text("", Theme.TextHeading))
                        .At(Align.TopRight, -Theme.Margin - 4, -28),
                    Sheet().On(Align.Center, 0, 64).PoppingIn(),
                    view._rewardHint = Caption("AD_POSTER_REWARD_HINT")
                        .Tinted(Theme.Gold)
                        .On(Align.Bottom, 0, 200)
                        .Entity,
                    view._close = Button.Toned(Tone.Slate, ButtonCaption(LocaleKey.SHOP_CLOSE)).At(Align.Bottom, 0, 56),
                ]
        );

    /// <summary>
    /// The slogan and the address are held to 500, which leaves 40 on each side of the 580 card
    /// when they are centred.
    /// </summary>
    private static Entity Sheet() =>
        Card(
            Tone.Parchment,
            SheetWidth,
            800,
            Well(490, 420, Rays(410), Icon(LanternArt.Lantern, 340).Pin(Align.Top, Align.Top, 0, -40).Swaying(4))
                .At(Align.Top, 0, -96),
            Ribbon("AD_POSTER_TITLE", Tone.Red, SheetWidth + 70).On(Align.Top, 0, -56),
            Caption("AD_POSTER_SLOGAN", Theme.TextHeading).Plain(Theme.Ink).Wrapped(500).On(Align.Bottom, 0, 196),
            Divider(420).Tinted(Tone.Parchment.Lip).On(Align.Bottom, 0, 114),
            Caption("AD_POSTER_ADDRESS", Theme.TextSmall).Plain(Tone.Red.Lip).UpTo(500).On(Align.Bottom, 0, 72)
        );
}

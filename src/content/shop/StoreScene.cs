/*
 * Builds the shop scene: a scrolling column of products under a title, with a waiting text and
 * currency counters. Register hands over a factory that returns the view's entity as the only
 * root. Build makes four card templates and stores them in the view without placing them in the
 * page. Each card's method supplies its own wares, and ProductCard adds the header and the till
 * that they share.
 */
using Duskmere.Common.SceneControl;
using Duskmere.Shop;
using static Duskmere.Content.ShopKit;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class StoreScene : IContentPack
{
    private const float CardWidth = 672;
    private const float TextLeft = 26;

    public void Register() => Scenes.Register(nameof(ESceneType.Shop), () => [Build().Entity]);

    private static ShopView Build() =>
        View<ShopView>(
            SortOrders.Scene,
            view =>
            {
                (view._topPadding, view._bottomPadding, view._spacing) = (128, 36, 16);
                view._originItem_NoAds = NoAdvertsCard();
                view._originItem_Currency = CurrencyCard();
                // The two packs differ only in tone, but each needs its own call so that each
                // field holds a separate template.
                view._originItem_Weapon = PackCard(Tone.Red);
                view._originItem_Costume = PackCard(Tone.Violet);
                // The title is a child of the products column, so it scrolls with it; the top
                // padding of 128 keeps room for it.
                var title = Ribbon(view._title = Text("", Theme.TextHeading), width: 420).At(Align.Top, 0, -10);
                var column = Box("Products", CardWidth, 0, title).Out(out view._contents);
                return
                [
                    TabBackdrop(Tone.Slate),
                    TabPage(ScrollList(column), view._waitText = Text()).Out(out view._group),
                    TopBar(StaminaCounter(), CoinCounter()),
                ];
            }
        );

    private static ProductItemView_OnlyNoAds NoAdvertsCard() =>
        Wired<ProductItemView_OnlyNoAds>(card =>
            ProductCard(
                card,
                Tone.Blue,
                220,
                Icon(Icons.NoAdverts, 116).At(Align.BottomLeft, TextLeft, 26),
                card._desc = Text("", Theme.TextSmall)
                    .Wrapped(250)
                    .Aligned(Align.Left)
                    .Pin(Align.BottomLeft, Align.Left, 160, 84)
            )
        );

    private static ProductItemView_CurrencyPack CurrencyCard() =>
        Wired<ProductItemView_CurrencyPack>(card =>
            ProductCard(
                card,
                Tone.Teal,
                230,
                card._currencyGroup = Extras(124, Align.Left).At(Align.BottomLeft, TextLeft, 26)
            )
        );

    private static ProductItemView_SkinPack PackCard(Tone tone) =>
        Wired<ProductItemView_SkinPack>(card =>
        {
            card._thumbnailAnim = new ClipPlayer(Clips.Bob(new(0, 8), period: 2.2f));
            card._thumbnailFx = Particles.OnDemand("Motes", Particles.Motes(Theme.Cream, new(3, 3, 0), 5));
            var showcase = Box(
                "Showcase",
                0,
                0,
                Rays(330, Theme.Cream),
                card._thumbnail = Icon(null).Containing(card._thumbnailAnim),
                ParticleWindow(280, card._thumbnailFx)
            );
            // The pivot is an empty mark at -165. Extras has no width, so its middle lies at 672 /
            // 2 - 152 = 184, and the plus at 16 falls about halfway between them.
            return ProductCard(
                card,
                tone,
                370,
                card._thumbnailPivot = Space(0).On(Align.Center, -165, -28).Box,
                card._panelThumbnail = showcase.Box,
                card._plus = PlusSign().On(Align.Center, 16, 12),
                card._currencyGroup = Extras(124, Align.Center).On(Align.Right, -152, 12)
            );
        });

    private static Entity ProductCard(
        ProductItemViewBase card,
        Tone tone,
        float height,
        params IEnumerable<Node?> wares
    )
    {
        var header = Picture(Skins.Rounded)
            .Tinted(Theme.Ink.WithAlpha(0.42f))
            .Across(Align.Top, 58, -10, inset: 10)
            .Containing(
                card._title = Text("", Theme.TextButton).UpTo(540).At(Align.Left, 18),
                card._btnInfo = InfoButton().At(Align.Right, -4)
            );
        var till = Box(
            "Till",
            204,
            84,
            card._btnPurchase = Button.Price(null, card._priceText = ButtonText()).Fill().Called("Purchase"),
            card._frameSoldOut = SoldOutStamp(card._soldOut = Text("", Theme.TextBody).UpTo(160))
        );
        // Header and till come after the wares, so a large picture cannot cover the buttons.
        return Card(tone, CardWidth, height, wares)
            .Containing(header, till.At(Align.BottomRight, -50, 30))
            .At(Align.Top);
    }

    /// <summary>
    /// Makes one hidden panel each for one, two and three rewards. With a size of 124, two tiles
    /// take 248 and three take 3 * 81.84 = 245.52, gaps aside, so the third panel stays about as
    /// wide as the second. The box has no width, so side decides whether the tiles run right from
    /// its point or spread around it.
    /// </summary>
    private static SimpleItemGroupView Extras(float size, Align side) =>
        Wired<SimpleItemGroupView>(group =>
            Box(
                nameof(Extras),
                0,
                size,
                group._panel_1 = Tiles(1, size, group._panel_1_Items).At(side),
                group._panel_2 = Tiles(2, size, group._panel_2_Items).At(side),
                group._panel_3 = Tiles(3, size * 0.66f, group._panel_3_Items).At(side)
            )
        );

    private static Entity Tiles(int count, float size, List<SimpleItemView> views)
    {
        // The views are stored first because the row reads them from the list and so shows the
        // very ones the group holds; running the lazy query again would build others. The list
        // must start empty, or earlier views would join this row.
        views.AddRange(Enumerable.Range(0, count).Select(_ => RewardLine(size * 0.8f, size * 0.22f)));
        return Row(Theme.GapSmall, views.Select(view => Well(size, size, view.On(Align.Center, 0, 4)))).Hidden();
    }
}

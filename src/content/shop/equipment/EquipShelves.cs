/*
 * Builds the lower half of the equipment shop into a view given by the caller and returns its root
 * entity. Build makes a tab and a frame for each of four grades, then one contents for each pair
 * of category and grade, eight in all. Each contents starts hidden and has its own scroller with
 * pages, pager and unlock buttons. Build also stores a cell template in the view without placing
 * it. Grades are matched by position in the tones, colours and advice: normal, premium, prize,
 * purchase.
 */
using Duskmere.EquipShop.UI2;
using Orvane.Statics;
using static Duskmere.Content.ShopKit;
using static Duskmere.Content.UiKit;
using static Duskmere.EquipShop.UI2.EquipShopBottomView_Base;

namespace Duskmere.Content;

/// <summary>The lower half of the equipment shop: grade tabs, pages of cells, and the unlock buttons.</summary>
internal static class EquipShelves
{
    /// <summary>
    /// Sets both the pages of each contents and the dots of its pager, which must agree.
    /// </summary>
    private const int MaxPages = 3;
    /// <summary>
    /// A page has two rows. The division drops a remainder, so CellsPerPage must be even for every
    /// cell to have a place.
    /// </summary>
    private const int Columns = EquipShopBottomView.CellsPerPage / 2;
    private const float Width = 700;
    private const float Height = 530;
    private const float PageWidth = 672;
    private const float PageHeight = 336;

    private static readonly Vector2 CellSize = new(154, 152);
    /// <summary>
    /// Build and Cell index this by grade, so reordering it gives the grades each other's colours.
    /// </summary>
    private static readonly Tone[] GradeTones = [Tone.Blue, Tone.Violet, Tone.Gold, Tone.Red];

    /// <summary>
    /// Where the items of each category come from, for the grades that have no unlock button. No key chest gives a
    /// weapon, and an offer between levels puts a Premium item on the Premium shelf, not here.
    /// </summary>
    private static readonly string?[][] GradeAdvice =
    [
        [null, null, "EQUIPSHOP_ADVICE_PRIZE_WEAPON", "EQUIPSHOP_ADVICE_PURCHASE"],
        [null, null, "EQUIPSHOP_ADVICE_PRIZE_COSTUME", "EQUIPSHOP_ADVICE_PURCHASE"],
    ];

    /// <summary>Takes a grade's colour by tinting.</summary>
    private static readonly Tone Untinted = new(Color.White, Color.Hex(0xD6D6DE), Color.Hex(0x8A8A9C));

    public static Entity Build(EquipShopBottomView view)
    {
        // Tabs and frames get the same colour, 35% of the way from body to light: channels of 0.4
        // and 0.8 give 0.54.
        var colors = Array.ConvertAll(GradeTones, tone => Color.Lerp(tone.Body, tone.Light, 0.35f));
        (view._normalTabColor, view._premiumTabColor, view._prizeTabColor, view._purchaseTabColor) = (
            colors[0],
            colors[1],
            colors[2],
            colors[3]
        );
        view._cellTemplate = Cell();
        view.LIST_CLS_Grade_Tab = [.. GradeTones.Select(_ => GradeTab())];
        // Flattens the table category by category, so an index is category * 4 + grade: the prize
        // costumes, row 1 and column 2, are at 6.
        view.LIST_CLS_ShopContents = [.. GradeAdvice.SelectMany(keys => keys).Select(Contents)];
        // Four tabs of 162 and three gaps of 6 take 666 of the 700, which leaves 17 on both sides.
        // The tabs reach 18 below the shelf's top, and the frames, added later, cover that strip.
        return Box(
                "Shelves",
                Width,
                Height,
                Row(6, view.LIST_CLS_Grade_Tab.Select(tab => tab.GO_Self))
                    .Pin(Align.TopLeft, Align.BottomLeft, 17, -18),
                view.IMG_Frame_Normal = Frame(colors[0]),
                view.IMG_Frame_Premium = Frame(colors[1]),
                view.IMG_Frame_Prize = Frame(colors[2]),
                view.IMG_Frame_Purchase = Frame(colors[3])
            )
            .Containing(view.LIST_CLS_ShopContents.Select(contents => contents.GO_Self))
            .At(Align.Bottom, 0, 24);
    }

    private static Image Frame(Color color) =>
        Picture(Skins.Card(Untinted)).Tinted(color).Fill().Blocking().Containing(Well(0, 0).Fill(new(9, 9, 9, 15)));

    /// <summary>
    /// Both faces are built into the button, the unselected one 10 lower and veiled. The captions
    /// keep 22 free at the foot, because the frame covers the lowest 18.
    /// </summary>
    private static Grade_Tab GradeTab()
    {
        var tab = new Grade_Tab();
        tab.GO_Selected = Leaf(0).Containing(tab.TMP_CaptionSelected = Text().Fill(new(10, 4, 10, 22)));
        tab.GO_Unselected = Leaf(10)
            .Containing(
                Veil(),
                tab.TMP_CaptionUnselected = Text("", Theme.TextSmall).Tinted(Theme.Muted).Fill(new(10, 4, 10, 22))
            );
        tab.BTN_Self = Button.Of(Box("Face", 162, 80, tab.GO_Unselected, tab.GO_Selected)).Out(out tab.GO_Self);
        return tab;

        static Entity Leaf(float sunk) => Layer(nameof(Leaf)).Skinned(Skins.Card(Untinted)).Fill(new(0, sunk, 0, 0));
    }

    private static ShopContents Contents(string? adviceKey)
    {
        // The list fixes the pages: the strip and pages[0] must mean the same ones, and a lazy
        // query would build new pages at each reading.
        var pages = Enumerable.Range(0, MaxPages).Select(_ => Page()).ToList();
        var strip = Row(0, pages).At(Align.Left);
        var scroller = new SnapScrollView2
        {
            Inertia = false,
            HLG_Contents = strip.Require<StackLayout>(),
            RTF_Item = pages[0].Box,
            _curve = Curve.EaseOut,
        };
        // Must run before Buttons, which reads scroller.Content. The result is not kept, because
        // root takes the scroller itself. The pages end 14 + 336 = 350 below the top, which leaves
        // 180 of the 530 for the divider, pager and buttons.
        Scroller(scroller, Axis.Horizontal, strip).Sized(PageWidth, PageHeight).At(Align.Top, 0, -14);
        var advice = adviceKey is null ? null : Caption(adviceKey).Plain().Wrapped(600).On(Align.Bottom, 0, 94);
        var root = Layer(nameof(Contents), scroller, Divider(600).On(Align.Bottom, 0, 178), Buttons(scroller), advice)
            .Hidden();
        return new()
        {
            GO_Self = root,
            RTF_Self = root.Box,
            RTF_Contents = strip.Box,
        };
    }

    /// <summary>
    /// The size fits exactly: two rows take 2 * 152 + 10 + 2 * 11 = 336, and four columns take 4 *
    /// 154 + 3 * 10 + 2 * 13 = 672. A change to cell, gap or padding needs a new page size too.
    /// </summary>
    private static Entity Page() =>
        Grid(Columns, CellSize, 10, new ContentsView())
            .Sized(PageWidth, PageHeight)
            .Padded(new(13, 11))
            .Aligned(Align.TopLeft)
            .Hidden();

    private static ButtonView Buttons(SnapScrollView2 scroller) =>
        Wired<ButtonView>(view =>
        {
            (view._scrollView, view.RTF_Contents) = (scroller, scroller.Content);
            // The scroll view must be stored in the view by now, because Pager passes it on to the
            // dots.
            return Layer(
                nameof(Buttons),
                Pager(view).On(Align.Bottom, 0, 150),
                Row(
                        view.BTN_Coin = RandomButton(view),
                        view.BTN_AD = CoinAdvertButton(view),
                        view.BTN_Pre_Ad = PremiumButton(view)
                    )
                    .At(Align.Bottom, 0, 26)
            );
        });

    private static Entity Pager(ButtonView view)
    {
        var dots = Row(18, Enumerable.Range(0, MaxPages).Select(_ => Icon(Glyphs.Dot, 12).Hidden()));
        var pages = Row(18, dots, view.TMP_PageCount = Text("", Theme.TextSmall))
            .Padded(new(24, 4, 20, 7))
            .Skinned(Skins.Capsule(Tone.Slate));
        // The two circleParent fields differ: CircleMove gets the row of dots alone, the view gets
        // the whole pager with its arrows.
        return Row(
                view.BTN_Left = Button.Round(Glyphs.Left, size: 50).Called("Previous"),
                pages,
                view.BTN_Right = Button.Round(Glyphs.Right, size: 50).Called("Next"),
                view._dots = new CircleMove { _scrollView = view._scrollView, circleParent = dots }
            )
            .Out(out view.circleParent);
    }

    private static Button RandomButton(ButtonView view) =>
        Button
            .Toned(
                Tone.Green,
                Icon(Icons.Dice),
                Column(
                    -4,
                    view.TMP_RANDOM = Text("", Theme.TextSmall),
                    Row(4, view.IMG_CoinIcon = Icon(Icons.Coin, 32), view.TMP_RandomCost = Text())
                )
            )
            .Wide(312)
            .Wearing(
                view.GO_Ran_Not = Cover(),
                view.GO_FREE = Layer("Free", Row(Icon(Icons.Dice), view.TMP_FREE = ButtonText()).On(Align.Center, 0, 4))
                    .Skinned(Skins.Raised(Tone.Gold)),
                view._tutorialHand = Icon(Icons.Hand, 96)
                    .Tilted(25)
                    .On(Align.Right, -26, -34)
                    .Bobbing(10, 0.8f)
                    .Blocking()
                    .Entity
            )
            .Called("Random");

    private static Button CoinAdvertButton(ButtonView view) =>
        Button
            .Advert(
                Column(
                    -4,
                    view.TMP_WatchAd = Text("", Theme.TextSmall),
                    Row(4, view.TMP_Get = Text(), Icon(Icons.Coin, 32), view.TMP_ADCost = Text())
                )
            )
            .Wide(312)
            .Called("Jewel advert");

    /// <summary>
    /// At 400 wide this does not fit beside the other two: 312 + 312 + 400 = 1024, and the shelf
    /// has 700.
    /// </summary>
    private static Button PremiumButton(ButtonView view) =>
        Button
            .Advert(
                ButtonCaption(LocaleKey.EQUIPSHOP_RANDOM),
                Row(0, view.TMP_AdCount_Current = ButtonText(), ButtonText("/"), view.TMP_AdCount_Max = ButtonText())
            )
            .Wide(400)
            .Wearing(view.GO_Pre_Ran_Not = Cover())
            .Called("Premium advert");

    private static Entity Cover() =>
        Picture(Skins.Raised(Tone.Grey)).Tinted(Color.White.WithAlpha(0.45f)).Fill().Entity;

    private static ShopItemView Cell() =>
        Wired<ShopItemView>(cell =>
        {
            // Later children lie over earlier ones, so the backgrounds come first and the icons
            // and marks last. The equipped highlight reaches 7 past the cell, which leaves 3 of
            // the 10 between cells.
            var face = Box(
                "Face",
                CellSize.X,
                CellSize.Y,
                cell.GO_BG_Locked = Tile(Tone.Slate, shine: 0.12f),
                cell.GO_BG_High_Locked = Tile(Tone.Slate, shine: 0.3f),
                cell.GO_BG_Nor_UnLocked = Tile(GradeTones[0]),
                cell.GO_BG_Pre_UnLocked = Tile(GradeTones[1]),
                cell.GO_BG_Prize_Unlocked = Tile(GradeTones[2]),
                cell.GO_BG_Pur_Unlocked = Tile(GradeTones[3]),
                cell.GO_BG_Equipped = Highlight(Theme.Good).Fill(-7).Entity,
                cell.GO_BG_High_Equipped = Highlight(Theme.Good).Fill(-7).Entity,
                cell.GO_Random = Picture(Skins.Card(Tone.Gold)).Fill(-3).Entity,
                cell.IMG_Icon = Icon(null, 132).On(Align.Center, 0, 5),
                cell.IMG_Icon_High = Icon(null, 132).On(Align.Center, 0, 5),
                Row(2, cell.IMG_Abil_Icon = Icon(null, 34), cell.TMP_Value = Text("", Theme.TextSmall))
                    .At(Align.BottomRight, -10, 11),
                cell.GO_Locked = Icon(Icons.Lock, 42).At(Align.BottomRight, -6, 12).Entity,
                cell.GO_Equipped = Badge(Tone.Green, Icon(Glyphs.Check, 28)).On(Align.TopRight, -16, -16)
            );
            return cell.BTN_Self = Button.Of(face).Containing(cell.BTN_Info = InfoButton(44).At(Align.TopLeft, 2, -2));
        });

    /// <summary>
    /// The card's size of 0 does not matter, as Fill stretches it over the face. The shine is the
    /// glow's opacity: 0.12 and 0.3 on the two locked tiles, 0.5 on the unlocked ones.
    /// </summary>
    private static Entity Tile(Tone tone, float shine = 0.5f) =>
        Card(tone, 0, 0, Glow(150, Color.White.WithAlpha(shine))).Fill();
}

/*
 * Builds the talent tab and the popup that shows a drawn talent, and registers each as a scene.
 * Tab joins a title, a board and a draw area, links the last two to each other, and adds one
 * explanation bubble for each column. Board holds an empty grid and the tile to fill it with,
 * while DrawArea holds the button with its states stacked on top of each other. NewLevel builds
 * the popup on its own but shares the grade frames with the tiles, so a grade looks the same in
 * both.
 */
using Duskmere.Common.SceneControl;
using Duskmere.SpecialTalent.UI;
using Orvane.Statics;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The talent tab, and the popup that follows a draw.</summary>
internal sealed class TalentScenes : IContentPack
{
    private const int Columns = 3;
    private const float TileSize = 210;
    private const float TileGap = 18;
    /// <summary>
    /// Three tiles and the two gaps between them: 3 * 210 + 2 * 18 = 666. It is used for the height
    /// as well, so the board has room for three rows.
    /// </summary>
    private const float BoardSize = Columns * TileSize + (Columns - 1) * TileGap;

    /// <summary>From one column's middle to the next on the screen, where the board is drawn a little smaller.</summary>
    private const float ColumnPitch = 222;

    /// <summary>
    /// A grade is an index into this array, so the order matters: 0 is blue and 1 is violet. Each
    /// read makes a new array, so one view cannot change the frames of another.
    /// </summary>
    private static Sprite[] GradeFrames => [Skins.Card(Tone.Blue), Skins.Card(Tone.Violet)];

    public void Register()
    {
        Scenes.Register(nameof(ESceneType.SpecialTalent), () => [Tab().Entity]);
        Scenes.Register(TalentPopupView.SceneName, () => [NewLevel().Entity]);
    }

    /// <summary>
    /// The three parts have to be built before they are linked, since the board and the draw area
    /// each need a reference to the other that does not exist until both are made.
    /// </summary>
    private static SpecialTalentView Tab() =>
        View<SpecialTalentView>(
            SortOrders.Scene,
            view =>
            {
                (view._topView, view._midView, view._bottomView) = (Title(), Board(), DrawArea());
                (view._midView._bottomView, view._bottomView._midView) = (view._bottomView, view._midView);
                // One bubble for each column, from left to right, so the index in the list is the
                // column. A popup is a plain holder and not a widget, which is why its GO_Self is
                // what goes into the tree, after the page so that it lies over the tiles.
                view.LIST_CLS_Popup = [Explanation(-1), Explanation(0), Explanation(1)];
                return
                [
                    TabBackdrop(Tone.Violet),
                    TabPage(
                        view._topView.At(Align.Top),
                        view._midView.On(Align.Center, 0, 26),
                        view._bottomView.At(Align.Bottom, 0, 14)
                    ),
                    .. view.LIST_CLS_Popup.Select(popup => popup.GO_Self),
                    TopBar(StaminaCounter(), CoinCounter()),
                ];
            }
        );

    private static TopView Title() =>
        Wired<TopView>(view =>
            Column(
                0,
                Ribbon(view.TMP_talent = Text("", Theme.TextHeading), Tone.Violet).Called("Title"),
                view.TMP_Talentscan = Text("", Theme.TextSmall).Tinted(Theme.Muted)
            )
        );

    private static MidView Board() =>
        Wired<MidView>(view =>
        {
            // The tile is stored as a pattern only. It is not put into the grid, which starts out
            // empty.
            view._itemOrigin = Tile();
            view.RTF_ContentsBox = Grid(Columns, new(TileSize), TileGap).Sized(BoardSize, BoardSize).Box;
            return Box("Board", Screen.Width, Screen.Width, view.RTF_ContentsBox).Out(out view._selfRtf);
        });

    private static TalentItemView Tile() =>
        Wired<TalentItemView>(view =>
        {
            // This has to come first, because the card below reads frame 0 for its learned layer,
            // and without it the array would not be set yet.
            view._gradeFrames = GradeFrames;
            // Later children lie over earlier ones. The locked layer comes after the icon and
            // darkens it, while the title and the level tag come after the veil and stay clear.
            // The word for the level and its number are separate texts, so the number can change
            // without touching the translated caption.
            var face = Card(
                Tone.Slate,
                TileSize,
                TileSize,
                view.GO_Unlocked = Layer("Learned", Glow(200, Color.White.WithAlpha(0.45f)).On(Align.Center, 0, 20))
                    .Skinned(view._gradeFrames[0]),
                view.IMG_Random = Picture(Skins.Card(Tone.Gold)).Fill(-7).Out(out view.GO_Random),
                view.IMG_Icon = Icon(null, 116).On(Align.Center, 0, 22),
                view.GO_Locked = Layer(
                    "Locked",
                    Picture(Skins.Rounded).Tinted(Theme.Ink.WithAlpha(0.42f)).Fill(),
                    Icon(Icons.Lock, 48).At(Align.TopRight, -10, -10)
                ),
                view.TMP_ItemTitle = Text("", Theme.TextSmall).UpTo(TileSize - 20).On(Align.Bottom, 0, 38),
                Tag(view.TMP_Level = Caption(LocaleKey.TALENT_SPECIAL_LEVEL, Theme.TextTiny), Tone.Slate)
                    .Containing(view.TMP_LevelValue = Text("", Theme.TextTiny))
                    .Set(tag => tag.Require<StackLayout>().Spacing = 6)
                    .At(Align.TopLeft, -2, 4)
            );
            return view.BTN_Self = Button.Of(face).Called("Talent");
        });

    private static BottomView DrawArea() =>
        Wired<BottomView>(view =>
        {
            // The inactive and active frames lie under the price row, so the price can be read on
            // either. The locked layer comes last and has a skin of its own, so when it is shown
            // it covers the frames and the price.
            var face = Box(
                "Face",
                440,
                104,
                view.GO_InActive = Layer("Inactive").Skinned(Skins.Raised(Tone.Grey)),
                view.GO_Active = Layer("Active").Skinned(Skins.Raised(Tone.Gold)),
                Row(
                        Theme.GapSmall,
                        view.TMP_Upgrade = ButtonText(),
                        Space(Theme.Gap),
                        Icon(Icons.Coin, 50),
                        view.TMP_coinValue = ButtonText()
                    )
                    .On(Align.Center, 0, 5),
                view.GO_Locked = Layer(
                        "Locked",
                        Row(Icon(Icons.Lock, 50), view.TMP_Locked = Text().UpTo(330)).On(Align.Center, 0, 5)
                    )
                    .Skinned(Skins.Raised(Tone.Slate))
            );
            // The button takes 104 of the 144 at the bottom, which leaves 40 above it for the
            // small text. The hand comes last, so it lies over the button, and it taps inside it:
            // 190 from the middle is less than the half width of 220, and 60 from the bottom is
            // less than the height of 104.
            return Box(
                "DrawArea",
                Screen.Width,
                144,
                view.BTN_Upgrade = Button.Of(face).Undimmed().At(Align.Bottom).Called("Draw"),
                view.TMP_SUB_UPGRADE = Text("", Theme.TextSmall).Tinted(Theme.Muted).At(Align.Top),
                view._tutorialHand = ProgressKit.PointingHand().On(Align.Bottom, 190, 60)
            );
        });

    /// <summary>A bubble that hangs under a tile. It is wider than the tile, so an outer one leans inwards.</summary>
    /// <param name="column">-1 for the left, 0 for the middle and 1 for the right.</param>
    private static SpecialTalentView_Base.Popup Explanation(int column)
    {
        // The lean keeps the tail under its tile. For the right column the bubble's middle lies at
        // 222 - 104 = 118 and the tail 104 further right, which is 222 again, the middle of that
        // column. For the middle column both are 0. Changing the lean moves the bubble and the
        // tail against each other, so the tail stays in place.
        const float Width = 440;
        const float Lean = 104;
        var popup = new SpecialTalentView_Base.Popup();
        // The chain hands the widget to the holder through Out, so its own result is not needed.
        // The bubble is pinned by its top edge and grows downwards with the length of its text;
        // only its place across the screen is set here.
        Column(
                4,
                popup.TMP_SelectedItemTitle = Text().Plain(Tone.Violet.Lip).UpTo(Width - 40),
                popup.TMP_SelectedItemDesc = Text("", Theme.TextSmall).Plain(Theme.Ink).Wrapped(Width - 40),
                Icon(Glyphs.Tail, 40).Tall(28).On(Align.Top, column * Lean, 8).Tilted(180)
            )
            .Wide(Width)
            .Padded(new(20, 18, 20, 24))
            .Skinned(Skins.Card(Tone.Parchment))
            .Pin(Align.Center, Align.Top, column * (ColumnPitch - Lean))
            .PoppingIn()
            .Hidden()
            .Out(out popup.GO_Self)
            .Out(out popup.RTF_Self);
        return popup;
    }

    /// <summary>
    /// The first rate and the change from the previous rate to the current one are placed on the
    /// same spot by Rate, so they would overlap if both were shown. The invisible close button
    /// comes last, over all the rest, so that a tap on the picture or the banner closes the popup
    /// too.
    /// </summary>
    private static TalentPopupView NewLevel() =>
        View<TalentPopupView>(
            SortOrders.Popup,
            view =>
                [
                    Backdrop(Backdrops.Quilt(Tone.Violet)),
                    Rays(760).On(Align.Center, 0, 160),
                    Ribbon(view.TMP_Title = Text("", Theme.TextHeading), width: 600)
                        .On(Align.Center, 0, 450)
                        .PoppingIn(0.1f),
                    ItemTile(Tone.Blue, 300, view.IMG_Icon = Icon(null))
                        .Set(tile => (view._tile, view._gradeFrames) = (tile.Require<Image>(), GradeFrames))
                        .Containing(
                            Tag(view.TMP_Level = ButtonText(), Tone.Red)
                                .Containing(view.TMP_LevelValue = ButtonText())
                                .On(Align.Bottom)
                        )
                        .On(Align.Center, 0, 160)
                        .PoppingIn(0.2f),
                    view.GO_FirstRate = Rate(view.TMP_First_Rate = Text("", Theme.TextHuge).Tinted(Theme.Good)),
                    view.GO_RATE = Rate(
                        view.TMP_Prev_Rate = Text("", 48).Tinted(Theme.Muted),
                        view.IMG_Arrow = Icon(Icons.ArrowRight),
                        view.TMP_Cur_Rate = Text("", Theme.TextHuge).Tinted(Theme.Good)
                    ),
                    Banner(170, view.TMP_Desc = Text().Wrapped(580)).On(Align.Center, 0, -290),
                    view.TMP_TapToClose = Caption("TALENT_SPECIAL_TAP_TO_CLOSE")
                        .Tinted(Theme.Muted)
                        .On(Align.Bottom, 0, 150)
                        .Pulsing(),
                    view.BTN_Close = Button.Invisible().Called("Close"),
                ]
        );

    /// <summary>
    /// One place for both kinds of rate, so the single number and the pair with its arrow are
    /// centred alike.
    /// </summary>
    private static Entity Rate(params IEnumerable<Node?> content) =>
        Row(Theme.GapLarge, content).On(Align.Center, 0, -120).PoppingIn(0.45f);
}

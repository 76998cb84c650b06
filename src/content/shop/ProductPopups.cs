/*
 * Builds the two store popups in code: one lists what a product holds, the other offers a product
 * on a short or a long board. Register hands the resource registry a factory for each under its
 * type name. A factory fills the fields of its view while it assembles the widget tree, so an
 * assignment inside an argument both stores a widget and places it. Both boards of the offer go
 * through Board, which fills the fields they have in common, and sit in one group that the open
 * and close clips animate.
 */
using Duskmere.Shop;
using static Duskmere.Content.ShopKit;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The store's two popups: what a product holds, and the offer of one.</summary>
internal sealed class ProductPopups : IContentPack
{
    /// <summary>
    /// Names the group that holds both boards and is also the path given to the open and close
    /// clips, so the two uses must stay equal.
    /// </summary>
    private const string Boards = nameof(Boards);
    private const float LineSize = 160;
    private const float RowWidth = 500;

    public void Register()
    {
        Resources.Register(nameof(PopupProductInfo), Info);
        Resources.Register(nameof(PopupRecommendProduct), Offer);
    }

    private static PopupProductInfo Info() =>
        Wired<PopupProductInfo>(view =>
        {
            (view._originView, view._spacing, view._frameHeight_Max) = (InfoRow(), 10, 860);
            // The rows box starts with no height, and InfoRow is only stored in the view, not
            // placed in the canvas.
            var frame = Picture(Skins.Frame, Theme.DialogWidth)
                .Blocking()
                .Containing(
                    ScrollList(Box("Rows", Theme.DialogContentWidth, 0).Out(out view.RTF_Contents))
                        .Fill(new(0, 68, 0, 37)),
                    Ribbon(view.TMP_Title = Text("", Theme.TextHeading), width: 490).On(Align.Top, 0, -10),
                    view.BTN_X = Button.Close().On(Align.TopRight, -18, -18)
                )
                .PoppingIn()
                .Out(out view.RTF_Frame);
            return ScreenCanvas(nameof(PopupProductInfo), SortOrders.Popup, Dimmer(), frame).Out(out view._canvas);
        });

    private static InfoView InfoRow() =>
        Wired<InfoView>(row =>
            Card(
                    Tone.Slate,
                    Theme.DialogContentWidth,
                    148,
                    Well(120, 120, row.IMG_Thumbnail = Icon(null, 104)).At(Align.Left, 12, 3),
                    row.TMP_Desc = Text().Wrapped().Aligned(Align.Left).Fill(new(150, 12, 18, 18))
                )
                .At(Align.Top)
        );

    private static PopupRecommendProduct Offer() =>
        Wired<PopupRecommendProduct>(view =>
        {
            (view._sprite_OnlyCurrency, view._color_OnlyCurrency) = (Skins.Card(Tone.Teal), Theme.Cream);
            (view._sprite_HasCostume, view._color_HasCostume) = (Skins.Card(Tone.Violet), Palette.Rose);
            (view._sprite_OnlyWeapon, view._color_OnlyWeapon) = (Skins.Card(Tone.Red), Theme.Gold);
            (view._simpleItemView, view._spacer) = (RewardLine(LineSize, Theme.TextHeading).Weighted(), PlusSign());
            // LongBoard also stores its row in view._horizontal and so needs the view, while
            // ShortBoard fills only its own board. The switchboard starts in Open, its first
            // state.
            return ScreenCanvas(
                    nameof(PopupRecommendProduct),
                    SortOrders.Popup,
                    Dimmer(),
                    Group(Boards, view._shortPopup = ShortBoard(), view._longPopup = LongBoard(view)),
                    view._targetAnimator = Switchboard(0, ("Open", Opening(Boards)), ("Close", Closing(Boards)))
                )
                .Out(out view._canvas);
        });

    private static ShortPackagePopupBoard ShortBoard() =>
        Wired<ShortPackagePopupBoard>(board =>
        {
            // Both objects must exist already, because only their fields are filled here.
            var (epic, plain) = (board.CLS_Contents_Epic, board.CLS_Contents_NoEpic);
            plain.GO_Self = plain.TF_Horizontal = Row(0).Wide(RowWidth);
            epic.GO_Self = epic.TF_Horizontal = Row(
                0,
                epic.IMG_Thumbnail = Icon(null, 290),
                PlusSign(),
                RewardLine(LineSize, Theme.TextHeading)
            );
            return Board(board, 340, plain.GO_Self, epic.GO_Self);
        });

    private static LongPackagePopupBoard LongBoard(PopupRecommendProduct view) =>
        Wired<LongPackagePopupBoard>(board =>
        {
            // The lines share the row's width, so the popup's negative spacing draws two of them together.
            board.TF_Horizontal = Row(0).Wide(RowWidth).On(Align.Bottom, 0, 120).Out(out view._horizontal);
            return Board(
                board,
                600,
                board.IMG_Thumbnail = Icon(null, 350).On(Align.Top, 0, -186).Bobbing(5),
                PlusSign().On(Align.Bottom, 0, 218),
                board.TF_Horizontal
            );
        });

    /// <summary>
    /// The wares come after the light in the frame, so they are drawn over the turning rays. The
    /// 760 square of rays is cut by a mask 12 inside the frame. The frame gets no sprite here;
    /// Offer stores three card skins, each with a colour, in the view.
    /// </summary>
    private static Entity Board(PackagePopupBoard board, float height, params IEnumerable<Node?> wares)
    {
        board.IMG_Frame = Picture(null, Theme.DialogContentWidth, height)
            .Containing(
                Layer("Light", new RectMask(), board.IMG_Gradation = Picture(Glows.Rays, 760, 760).Spinning(-12))
                    .Fill(12)
            )
            .Containing(wares);
        return Dialog(
            board.TMP_Title = Text("", Theme.TextHeading),
            board.BTN_X = Button.Close(),
            board.IMG_Frame,
            board.BTN_Purchase = Button
                .Price(null, board.TMP_Price = ButtonText())
                .Wide(340)
                .Pulsing()
                .Called("Purchase")
        );
    }
}

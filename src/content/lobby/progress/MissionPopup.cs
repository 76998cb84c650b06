/*
 * Builds the mission popup, a dialog with three mission slots and a close button below them, and
 * registers it under the name of its view class. Slot builds one row and fills the fields of its
 * MissionListItem, with Task making the text panels and RowButton the two buttons. Panels and
 * buttons that exclude each other are stacked in the same place, and the item decides which of
 * them is seen.
 */
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class MissionPopup : IContentPack
{
    private const float RowWidth = 596;
    private const float RowHeight = 150;
    /// <summary>
    /// The text starts at 106, just right of the emblem, which ends at 18 + 76 = 94, and so ends at
    /// 396. The buttons are 168 wide around a middle at 596 - 100 = 496 and begin at 412, so wider
    /// text would soon run under them.
    /// </summary>
    private const float TextWidth = 290;

    public void Register() => Resources.Register(nameof(PopupMission), Build);

    private static PopupMission Build() =>
        Popup<PopupMission>(view =>
        {
            // The slots run from easy to hard.
            view._items = [Slot(Icons.Scroll), Slot(Icons.Trophy), Slot(Icons.Crown)];
            // The dialog gets null in place of a corner button, since its close button stands
            // under the slots.
            return
            [
                Dialog(
                        view._title = Text("", Theme.TextHeading),
                        null,
                        Column(view._items),
                        view._btnClose = Button.Secondary(view._btnClose_Text = ButtonText()).Called("Close")
                    )
                    .Wide(RowWidth + 76),
                TopBar(StaminaCounter(), view._coindHud = CoinCounter()),
            ];
        });

    private static MissionListItem Slot(Sprite emblem) =>
        Wired<MissionListItem>(item =>
        {
            (item._sprite_Fill_1, item._sprite_Fill_2) = (Skins.Bar(Tone.Blue), Skins.Bar(Tone.Green));
            (item._sprite_Frame_1, item._sprite_Frame_2) = (Skins.Well, Skins.Raised(Tone.Green));
            // The row leaves to the right and comes in from the left, by 60 each way. With a fade
            // of 0, one state gives way to the next without a blend.
            item._anim = ShopKit.Switchboard(
                fade: 0,
                (MissionListItem.ANIM_IDLE, null),
                (MissionListItem.ANIM_HIDE, Clips.SlideOut(new(60, 0))),
                (MissionListItem.ANIM_SHOW, Clips.SlideIn(new(-60, 0)))
            );
            var card = Card(
                Tone.Slate,
                RowWidth,
                RowHeight,
                new CanvasGroup(),
                item._anim,
                Icon(emblem, 76).At(Align.Left, 18, 4),
                item._panelOne = Task(item._panelOne_Desc = Description()),
                item._panelMulti = Task(
                    item._panelMulti_Desc = Description(),
                    Gauge(
                        out item._panelMulti_Fill,
                        Tone.Blue,
                        TextWidth,
                        40,
                        item._panelMulti_Count = Text("", Theme.TextSmall)
                    )
                ),
                CollectButton(item),
                AdvertButton(item)
            );
            // The animator and its group sit on the card and not on the well, so when the card
            // slides away the empty well stays and the list keeps its shape.
            return Well(RowWidth, RowHeight, card).Called("Mission");
        });

    private static Label Description() => Text().UpTo(TextWidth);

    /// <summary>
    /// Both panels of a slot come from here and land on the same spot. The added group lets the
    /// item fade a panel as a whole, whatever lines it holds.
    /// </summary>
    private static CanvasGroup Task(params IEnumerable<Node?> lines) =>
        Column(10, lines).Aligned(Align.Left).At(Align.Left, 106, 4).Add<CanvasGroup>();

    /// <summary>
    /// The frame starts without a sprite, as the item has two to choose from, both set in Slot. The
    /// pulse is a clip player of its own, apart from the animator that slides the card.
    /// </summary>
    private static Button CollectButton(MissionListItem item) =>
        item._btnCollect = RowButton(
                item._btnCollect_Frame = Picture(null),
                item._btnCollect_Label = Text("", Theme.TextSmall),
                out item._btnCollect_Reward
            )
            .Containing(item._btnCollect_Anim = new ClipPlayer(Clips.Pulse(scale: 1.06f)))
            .Out(out item._btnCollect_Group)
            .Called("Collect");

    private static Button AdvertButton(MissionListItem item) =>
        item._btnCollect_Ads = RowButton(
                Picture(Skins.Raised(Tone.Violet)),
                Row(4, Icon(Glyphs.Advert, 34), item._btnCollect_Ads_Label = Text("", Theme.TextSmall)),
                out item._btnCollect_Ads_Reward
            )
            .Out(out item._btnCollect_Ads_Group)
            .Called("Advert");

    /// <summary>
    /// Fixes size and place for both buttons, so the advert button lies exactly over the collect
    /// button. A disabled button keeps its full colour, so it has to show its state by other means.
    /// </summary>
    private static Button RowButton(Image frame, Node caption, out Label reward) =>
        Button
            .Of(frame.Sized(168, 110).Containing(Column(2, caption, reward = Text()).On(Align.Center, 0, 4)))
            .Undimmed()
            .On(Align.Right, -100, 4);
}

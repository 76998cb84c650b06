/*
 * Builds the chapter map popup in code and registers its builder. Map makes the popup's tree, and
 * ChapterCard, Trail and Progress make its parts. The assignments inside the tree both place an
 * element and fill the view's field for it, so taking an element out also leaves its field unset.
 * The card and the trail are not among the popup's children: they are only kept in its _original
 * fields.
 */
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class ChapterMap : IContentPack
{
    /// <summary>
    /// The card's measures follow from this: 528 + 44 = 572 wide, 250 + 112 = 362 high, with a mat
    /// of 536 by 258 behind the picture and a title of up to 528. Progress has a fixed width of 480
    /// and must still fit.
    /// </summary>
    public static readonly Vector2 ThumbnailSize = new(528, 250);

    /// <summary>
    /// Hands over the builder itself, not a finished popup. The key is the type's name, so renaming
    /// the type changes the key.
    /// </summary>
    public void Register() => Resources.Register(nameof(PopupChapterMap), Map);

    private static PopupChapterMap Map() =>
        View<PopupChapterMap>(
            SortOrders.Popup,
            map =>
            {
                (map._original_Chapter_View, map._original_Spacer) = (ChapterCard(), Trail());
                // Must be made before the list below, where the scroller takes it as its content.
                // It has no children yet.
                map.TF_Content = Column(0)
                    .Padded(new(0, 110, 0, 190))
                    .Wide(Screen.Width)
                    .At(Align.Bottom)
                    .Out(out map._verticalGroup)
                    .Out(out map._contentSizeFillter);
                return
                [
                    map._group = new(),
                    Backdrop(),
                    Scroller(new ScrollView(), Axis.Vertical, map.TF_Content).Out(out map.RTF_Self),
                    EdgeShade(Align.Top, 120),
                    EdgeShade(Align.Bottom, 240),
                    map.BTN_Close = Button
                        .Secondary(map.TMP_Close = ButtonText())
                        .At(Align.Bottom, 0, 40)
                        .Called("Close"),
                ];
            }
        );

    /// <summary>Stepping stones from one chapter to the next.</summary>
    private static Entity Trail() =>
        Box(
            nameof(Trail),
            60,
            110,
            Enumerable
                .Range(0, 3)
                .Select(i => Picture(Skins.Disc(Tone.Parchment), 22, 20).On(Align.Bottom, i % 2 * 20 - 10, 90 - i * 26))
        );

    private static ChapterView ChapterCard() =>
        Wired<ChapterView>(card =>
        {
            (card._currentFrame, card._group_alpha_locked) = (Skins.Card(Tone.Gold), 0.88f);
            (card._textColor_Current, card._textColor_Normal) = (Theme.Gold, Theme.Muted);
            // The thumbnail and the texts start empty. The lock's shade, the check and the
            // progress row are all built into the one card, over the same mat.
            return Box(
                "Chapter",
                ThumbnailSize.X + 44,
                ThumbnailSize.Y + 112,
                card._group = new(),
                card.IMG_Frame = Picture(Skins.Card(Tone.Slate)).Fill(),
                Picture(null, ThumbnailSize.X + 8, ThumbnailSize.Y + 8)
                    .Tinted(Theme.Ink)
                    .At(Align.Top, 0, -20)
                    .Containing(
                        card.IMG_Thumbnail = Picture(null, ThumbnailSize.X, ThumbnailSize.Y),
                        card.GO_Locked = Picture(null)
                            .Tinted(Theme.Ink.WithAlpha(0.6f))
                            .Fill()
                            .Containing(Icon(Icons.Lock, 96))
                            .Entity,
                        card.GO_Complete = Icon(Icons.Check, 96).At(Align.BottomRight, -8, 4).Entity,
                        card.GO_Progress = Progress(card).At(Align.Bottom, 0, 8)
                    ),
                Pill(card.TMP_Tag = Text("", Theme.TextSmall)).On(Align.Top, 0, -6),
                card.TMP_Title = Text("", Theme.TextHeading).UpTo(ThumbnailSize.X).On(Align.Bottom, 0, 48)
            );
        });

    /// <summary>
    /// Fills the card's progress and reward fields while it builds the row. The track is 12 wider
    /// than PROGRESS_MAX_WIDTH because the bar starts 6 in from the left, which leaves 6 on the
    /// right when the bar is at that width.
    /// </summary>
    private static Entity Progress(ChapterView card) =>
        Box(
            nameof(Progress),
            480,
            90,
            Box(
                    "Track",
                    ChapterView.PROGRESS_MAX_WIDTH + 12,
                    44,
                    card.RTF_Progress = Picture(Skins.Bar(Tone.Green), 60, 32).At(Align.Left, 6, 1).Box,
                    card.TMP_Progress = Text("", Theme.TextSmall)
                )
                .Skinned(Skins.Track)
                .At(Align.Left, 0, -12),
            card.BTN_JewelBox = Button.Of(Icon(Icons.Chest, 92)).At(Align.Right).Swaying(4).Called("JewelBox"),
            card.GO_Bubble_Reward = Bubble(
                    Column(
                        4,
                        card.TMP_Bubble_ChapterReward = Text("", Theme.TextSmall).Plain(Theme.Ink),
                        LevelStrip.RewardRow(card.CLS_ChapterReward, Theme.TextSmall)
                    )
                )
                .Pin(Align.TopRight, Align.Bottom, -46, 12)
                .PoppingIn()
        );
}

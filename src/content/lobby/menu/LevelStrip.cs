/*
 * Builds the row of chapter markers at the top of the lobby and fills the fields through which the
 * game's own view classes drive it. Create makes the ProgressView and calls Slot for each marker;
 * Slot overlays a cleared, a locked and a current look and hangs the bubbles below. The texts
 * start empty and no look or bubble is hidden here: choosing among them is left to the views.
 * RewardRow is public because other bubbles can use it, and it fills the ChapterReward it is
 * given.
 */
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;
using static Duskmere.Lobby.ProgressInfoView_Base;

namespace Duskmere.Content;

internal static class LevelStrip
{
    /// <summary>
    /// The three widths are given to each slot as its minimum, middle and maximum and also size the
    /// stones, so the view's widths and the artwork agree.
    /// </summary>
    private const float Small = 52;
    private const float Medium = 66;
    private const float Large = 74;
    private const float BubbleText = 18;

    public static ProgressView Create() =>
        Wired<ProgressView>(strip =>
        {
            (strip.bossImg_King, strip.bossImg_Torvel, strip.bossImg_Kaboro) = (Icons.Boss, Icons.Zombie, Icons.Fangs);
            // The list is filled at once, so the view and the row below hold the same slots;
            // running the query a second time would make new ones. The track goes first in the row
            // to lie behind them.
            strip._infoViewList = [.. Enumerable.Range(0, ProgressView.SlotCount).Select(Slot)];
            var track = Picture(Skins.Track).Across(Align.Center, 22, inset: 20);
            return Row(8, [track, .. strip._infoViewList]).Called(nameof(LevelStrip));
        });

    /// <summary>What a chapter pays, in a row, as ink for a bubble.</summary>
    public static Entity RewardRow(ChapterReward reward, float size) =>
        reward.GO_Self = Row(
            size / 3,
            reward.GO_Coin = Row(2, Icon(Icons.Coin, size * 1.4f), reward.TMP_COIN = Text("", size).Plain(Theme.Ink)),
            reward.GO_Stamina = Row(
                0,
                Icon(Icons.Stamina, size * 1.4f),
                reward.TMP_Stamina = Text("", size).Plain(Theme.Ink)
            )
        );

    private static ProgressInfoView Slot(int index) =>
        Wired<ProgressInfoView>(slot =>
        {
            (slot._widthMin, slot._widthMid, slot._widthMax) = (Small, Medium, Large);
            slot.TMP_Bubble_NewChapter = Text("", BubbleText).Plain(Theme.Ink);
            var chapterNews = Column(2, slot.TMP_Bubble_NewChapter, RewardRow(slot.CLS_ChapterReward, BubbleText));
            // Only the last slot's bubble moves 36 to the left, as it would otherwise reach
            // furthest towards the right edge.
            var inwards = index == ProgressView.SlotCount - 1 ? -36 : 0;
            return Box(
                    $"Slot{index}",
                    Small,
                    Large,
                    slot.CLS_Cleared.GO_Self = Layer(
                        "Cleared",
                        Stone(Tone.Teal, Small),
                        slot.CLS_Cleared.TMP_Level = Number(Small)
                    ),
                    Face(slot.CLS_Locked, Tone.Slate, Small, Medium),
                    Face(
                        slot.CLS_Current,
                        Tone.Gold,
                        Medium,
                        Large,
                        Glow(150, Theme.Gold.WithAlpha(0.7f)).Pulsing(0.1f)
                    ),
                    slot.GO_Bubble_Bonus = Note(out slot.TMP_Bubble_Bonus),
                    slot.GO_Bubble_Hard = Note(out slot.TMP_Bubble_Hard),
                    slot.GO_Bubble_NewMode = Note(out slot.TMP_Bubble_NewMode),
                    slot.GO_Bubble_NewChapter = Hanging(chapterNews, inwards)
                )
                .Out(out slot.RTF_Self);
        });

    /// <summary>
    /// Layers are stacked in this order, so what is passed as behind, such as the current slot's
    /// glow, lies under the stone. The number and the three icons share the middle. Only the skull
    /// uses bossSize, so it can outgrow its stone: 66 on one of 52.
    /// </summary>
    private static Entity Face(MarkableFace face, Tone tone, float size, float bossSize, Node? behind = null) =>
        face.GO_Self = Layer(
            face.GetType().Name,
            behind,
            face.IMG_bg = Stone(tone, size),
            face.TMP_Level = Number(size),
            face.IMG_Gem = Icon(Icons.Coin, size * 0.8f),
            face.IMG_Minigame = Icon(Icons.Runner, size * 0.8f),
            face.IMG_Hard = Icon(Icons.Skull, bossSize)
        );

    private static Image Stone(Tone tone, float size) => Picture(Skins.Disc(tone), size, size);

    /// <summary>
    /// The text grows with its stone: 52 gives about 22.9 and 66 gives about 29.
    /// </summary>
    private static Label Number(float stone) => Text("", stone * 0.44f).On(Align.Center, 0, 2);

    /// <summary>Narrow enough for another two slots further on.</summary>
    private static Entity Note(out Label text) =>
        Hanging(text = Text("", BubbleText).Plain(Theme.Ink).Wrapped(76).Set(label => label.LineSpacing = 1.1f), 0);

    /// <summary>
    /// Pinned by its top to the slot's bottom, so longer content grows downwards. The tail moves by
    /// the opposite of the shift and therefore still points at the slot's middle: a card at -36 has
    /// its tail at +36.
    /// </summary>
    private static Entity Hanging(Node content, float shift) =>
        Row(content)
            .Padded(new(14, 12, 14, 17))
            .Skinned(Skins.Card(Tone.Parchment))
            .Containing(Icon(Glyphs.Tail, 30).Tall(21).Tilted(180).On(Align.Top, -shift, 4))
            .Pin(Align.Bottom, Align.Top, shift, -10)
            .Bobbing(2)
            .Called(nameof(Bubble));
}

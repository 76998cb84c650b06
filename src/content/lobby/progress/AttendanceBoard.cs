/*
 * Builds the window of daily gifts and registers it under the name of its view class. Window makes
 * the seven day buttons first, then sets them into a dialog together with the buttons from
 * Choices, and adds the animator that closes the window. Day builds one button along with the
 * skins and pictures it can switch between, and Cell builds the pattern for a single reward on it.
 * The views get their parts through fields, and Board links the closing clip to the layer that it
 * shrinks.
 */
using Duskmere.Attendance;
using static Duskmere.Attendance.RewardInfoUI;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>A week of gifts: six small days, and a wide seventh.</summary>
internal sealed class AttendanceBoard : IContentPack
{
    private const float Width = 596;
    private const float Gap = 13;
    /// <summary>
    /// Three days and the two gaps between them fill the width exactly: (596 - 2 * 13) / 3 = 190.
    /// </summary>
    private const float DaySize = (Width - 2 * Gap) / 3;
    /// <summary>
    /// Names the layer and is also the path by which the closing clip finds it. The two have to
    /// stay the same, or the clip has nothing to scale.
    /// </summary>
    private const string Board = nameof(Board);

    public void Register() => Resources.Register(nameof(AttendanceWindow), Window);

    private static AttendanceWindow Window() =>
        Popup<AttendanceWindow>(view =>
        {
            // The wide day has to stay last: the grid takes all but the last button, which makes
            // two rows of three, and the last one goes below it on its own.
            view._rewardButtons =
            [
                .. Enumerable.Range(0, 6).Select(_ => Day(DaySize, DaySize, 80)),
                Day(Width, 220, 112),
            ];
            var texts = view._localer = new();
            var dialog = Dialog(
                texts._title = Text("", Theme.TextHeading),
                view._xBtn = Button.Close(),
                Column(Gap, Grid(3, new(DaySize), Gap, view._rewardButtons[..^1]), view._rewardButtons[^1]),
                Choices(view, texts)
            );
            // On closing, everything fades for 0.25 seconds while the Board layer shrinks to 0.8
            // of its size. The top bar lies outside that layer, so it fades without shrinking. The
            // opening trigger has no clip. The text localer is listed among the children because
            // creating it alone would not attach it to the window.
            return
            [
                texts,
                view._group = new(),
                view._targetAnimator = ShopKit.Switchboard(
                    fade: 0,
                    (AttendanceWindow.OpenTrigger, null),
                    (
                        AttendanceWindow.CloseTrigger,
                        Clips.FadeOut(seconds: 0.25f).Scale(Board, (0, 1), (0.25f, 0.8f, Curve.EaseIn))
                    )
                ),
                Layer(
                    Board,
                    dialog.Wide(Width + 76).On(Align.Center, 0, -10),
                    view._noNeedBtn = Button.Quiet(texts._noNeed = Text()).On(Align.Bottom, 0, 124).Called("NoThanks")
                ),
                TopBar(view._staminaHud = StaminaCounter(), view._coinHud = CoinCounter()),
            ];
        });

    /// <summary>The window shows one of these at a time.</summary>
    private static Entity Choices(AttendanceWindow view, AttendanceTextLocaler texts) =>
        Box(
            nameof(Choices),
            420,
            96,
            view._claimBtn = Button.Primary(texts._claimText = ButtonText()).Fill().Pulsing().Called("Claim"),
            view._adBtn = Button.Advert(texts._nextDay = ButtonText()).Fill().Called("Advert"),
            view._adBtn_Gray = Button
                .Toned(Tone.Grey, Icon(Glyphs.Advert), texts._nextDay_Gray = ButtonText())
                .Fill()
                .Hidden(),
            view._closeBtn = Button.Secondary(texts._close = ButtonText()).Fill().Called("Done")
        );

    /// <summary>
    /// Plain and selected days get the same slate card, so the background alone does not tell them
    /// apart; the veil and the check mark are there besides.
    /// </summary>
    private static AttendanceRewardButton Day(float width, float height, float pictureSize) =>
        Wired<AttendanceRewardButton>(day =>
        {
            (day._plain, day._selectable, day._selected) = (
                Skins.Card(Tone.Slate),
                Skins.Card(Tone.Gold),
                Skins.Card(Tone.Slate)
            );
            (day._normalReward, day._epicReward, day._selectableReward) = (
                Skins.Capsule(Tone.Blue),
                Skins.Capsule(Tone.Violet),
                Skins.Capsule(Tone.Red)
            );
            (day._coinImg_low, day._coinImg_nor, day._coinImg_high) = (
                Icons.CoinsLow,
                Icons.CoinsMedium,
                Icons.CoinsHigh
            );
            (day._staminaImg_low, day._staminaImg_nor, day._staminaImg_high) = (
                Icons.StaminaLow,
                Icons.StaminaMedium,
                Icons.StaminaHigh
            );

            // Leaves 62 of the height free for the day tag and the margins: a small day keeps 190
            // - 62 = 128 for its rewards, the wide one 220 - 62 = 158.
            var cellHeight = height - 62;
            var isWide = width > height;
            // The cell and the separator are only stored as patterns and not put into the face,
            // whose row starts empty. Two small cells with a separator take 76 + 14 + 76 = 166 of
            // the 190 there are; on the wide day, three cells and two separators take 3 * 150 + 2
            // * 44 = 538 of 596.
            day._cellOrigin = Cell(isWide ? 150 : 76, cellHeight, pictureSize);
            day._spacerOrigin = Box("Separator", isWide ? 44 : 14, cellHeight, ShopKit.PlusSign(isWide ? 40 : 24));

            // The tag moves among its siblings by position, so that it can lie over the veil.
            var face = Box(
                "Face",
                width,
                height,
                day._bgImg = Picture(day._plain).Fill(),
                day._tagBg = Picture(day._normalReward, 130, 40)
                    .Containing(day._dayText = Text("", Theme.TextSmall).UpTo(112).On(Align.Center, 0, 2))
                    .At(Align.Top, 0, -9),
                day._horizontalParent = Row(0).At(Align.Bottom, 0, 13),
                day._fadeImage = Veil().Require<Image>(),
                day._checkImage = Icon(Icons.Check, 96).On(Align.Center, 0, -14).PoppingIn()
            );
            return day._ownButton = Button.Of(face).Undimmed().Called("Day");
        });

    private static RewardInfoUI Cell(float width, float height, float pictureSize) =>
        Wired<RewardInfoUI>(cell =>
        {
            // Raises the picture and the rays by the same amount, so they stay centred on each
            // other and leave room for the text at the bottom.
            const float Lift = 16;
            // Each trigger name comes from TriggerOf, so the names here match the ones that
            // RewardInfoUI makes from the same enum. Idle has no clip. The animator is placed
            // inside the picture, so the clips move the picture and leave the text and the rays
            // alone.
            cell._animator = ShopKit.Switchboard(
                fade: 0.1f,
                (TriggerOf(EAnimationType.Idle), null),
                (TriggerOf(EAnimationType.Normal), Clips.Pulse(scale: 1.12f, period: 0.8f)),
                (TriggerOf(EAnimationType.Epic_Sword), Clips.Wiggle(period: 1.4f)),
                (TriggerOf(EAnimationType.Epic_Costume), Clips.Pulse(scale: 1.15f, period: 1.4f))
            );
            return Box(
                "Reward",
                width,
                height,
                cell._shineImage = Picture(Glows.Rays, height * 1.3f, height * 1.3f)
                    .On(Align.Center, 0, Lift)
                    .Spinning(-30),
                cell._image = Icon(null, pictureSize).On(Align.Center, 0, Lift).Containing(cell._animator),
                cell._text = Text().UpTo(width + 20).At(Align.Bottom, 0, 2),
                cell._btn_i = ShopKit.InfoButton(46).On(Align.Bottom, 62, 24)
            );
        });
}

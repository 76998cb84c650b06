/*
 * Builds the options popup and the coupon popup, and registers a factory for each under the name
 * of its view class. Options puts together three on/off rows, a quality switch, a language list
 * and the lower buttons, with Setting and Quality making the parts that have two states. Widgets
 * are stored in the view's fields while the tree is being built, so a field can be read only after
 * the expression that fills it.
 */
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class OptionsPopups : IContentPack
{
    /// <summary>
    /// The factories are passed as methods and not called here, so no popup is built at this point.
    /// Each key is a class name, so renaming a view class changes its key too.
    /// </summary>
    public void Register()
    {
        Resources.Register(nameof(PopupOptionView), Options);
        Resources.Register(nameof(PopupCoupon), Coupon);
    }

    private static PopupOptionView Options() =>
        Popup<PopupOptionView>(view =>
        {
            (view._colorToggleOn, view._colorToggleOff) = (
                Color.FromBytes(54, 230, 97),
                Color.FromBytes(117, 129, 212)
            );
            // This list has to be filled before the dialog is built, because the column below
            // takes its first three rows from it. Its order is the order of the rows on the
            // screen.
            view.LIST_CLS_Setting =
            [
                Setting("Music", Icons.Music),
                Setting("Sound", Icons.Speaker),
                Setting("Vibration", Icons.Vibration),
            ];
            // Still plays no clip, so nothing moves until the trigger comes. FromAny lets the
            // trigger start the fade from either state, and a blend of 0 starts it at once.
            var fadeIn = new AnimatorController("Options")
                .State("Still")
                .State("Show", Clips.FadeIn(seconds: 0.12f))
                .FromAny(When.Trigger(PopupOptionView.ShowTrigger))
                .Fade(0);
            return
            [
                new CanvasGroup(),
                view._animator = new() { Controller = fadeIn },
                Dialog(
                    view.TMP_TitleBarCaption = Text("", Theme.TextHeading),
                    view.BTN_X = Button.Close(),
                    Column(
                        12,
                        [
                            .. view.LIST_CLS_Setting.Select(setting => setting.GO_Self),
                            SettingRow(view.TMP_Quality = Text(), Quality(view), Icons.Quality),
                            SettingRow(
                                view.TMP_Language = Text(),
                                view.TDRD_Language = Choice(232).Called("Language"),
                                Icons.Language
                            ),
                        ]
                    ),
                    Row(
                        view.BTN_Restore = Button
                            .Secondary(view.TMP_Restore = ButtonText())
                            .Wide(262)
                            .Called("Restore"),
                        view.BTN_Coupon = Button
                            .Primary(Icon(Icons.Ticket), view.TMP_Coupon = ButtonText())
                            .Wide(262)
                            .Called("Coupon")
                    ),
                    view.GO_FollowUs = Column(
                        Heading(view.TMP_FollowUs = Text()),
                        Row(
                            view.BTN_Tiktok = Button.Square(Icons.Chat),
                            view.BTN_Youtube = Button.Square(Icons.Play),
                            view.BTN_Instagram = Button.Square(Icons.Photo)
                        )
                    )
                ),
            ];
        });

    /// <summary>
    /// Tab returns the button and hands out the mark of its active state separately, so the view
    /// can switch the marks without touching the buttons. Two tabs of 114 and a gap of 4 make 232,
    /// the width of the language list in the row below.
    /// </summary>
    private static Entity Quality(PopupOptionView view) =>
        Row(
            4,
            view.BTN_LowQuality = Tab(out view.GO_LowQualityActive, view.TMP_LowQuality = Text())
                .Sized(114, 68)
                .Called("Low"),
            view.BTN_HighQuality = Tab(out view.GO_HighQualityActive, view.TMP_HighQuality = Text())
                .Sized(114, 68)
                .Called("High")
        );

    /// <summary>The knob slides between two halves of a track, and says which state it is in.</summary>
    private static PopupOptionView_Base.Setting Setting(string name, Sprite icon)
    {
        var row = new PopupOptionView_Base.Setting();
        // The knob is 88 wide, half of the 176 of its track, so it fills one half at a time. Its
        // skin has only white and greys and so no hue of its own; the colours for on and off are
        // given to the view in Options. Both captions sit on the knob and move with it.
        row.IMG_Toggle = Picture(Skins.Capsule(new(Color.White, new(0.8f, 0.8f, 0.8f), new(0.5f, 0.5f, 0.5f))), 88, 54)
            .Containing(
                row.GO_Icon_On = (row.TMP_On = Text("", Theme.TextSmall).UpTo(70)).Entity,
                row.GO_Icon_Off = (row.TMP_Off = Text("", Theme.TextSmall).UpTo(70)).Entity
            );
        // This is the box of the knob and not of the track, so moving it leaves the track and the
        // row where they are.
        row.RTF_ToggleAlign = row.IMG_Toggle.Box;
        row.BTN_Toggle = Button.Of(Box("Track", 176, 60, row.IMG_Toggle).Skinned(Skins.Track)).Called(name);
        row.GO_Self = SettingRow(row.TMP_SettingName = Text(), row.BTN_Toggle, icon);
        return row;
    }

    /// <summary>
    /// Ten above SortOrders.Popup, so that it lies over a popup that has exactly that order.
    /// </summary>
    private static PopupCoupon Coupon() =>
        Popup<PopupCoupon>(
            view =>
                [
                    Dialog(
                        view.TMP_Title = Text("", Theme.TextHeading),
                        view.BTN_X = Button.Close(),
                        Icon(Icons.Ticket, 150).Swaying(4),
                        view.TIF_Input = TextField(),
                        view.BTN_Confirm = Button.Primary(view.TMP_Confirm = ButtonText()).Called("Confirm")
                    ),
                ],
            SortOrders.Popup + 10
        );
}

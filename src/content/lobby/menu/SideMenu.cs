/*
 * Builds the lobby's menu button and the list that unrolls under it, and fills the DropdownMenu
 * that runs them. Create makes the entries first, since the list of contents, the animator and the
 * column are all derived from them. The list itself never moves: a masked box around it changes
 * height, and Unrolling supplies one opening and one closing animation for each number of entries
 * that may be showing.
 */
using Duskmere.Lobby;
using Orvane.Statics;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The menu button, and the box of entries that unrolls from it.</summary>
internal static class SideMenu
{
    private const float Width = 140;
    /// <summary>
    /// Distance from the top of one entry to the top of the next. Both the column's spacing and the
    /// heights in Unrolling come from it, so they stay in step.
    /// </summary>
    private const float Pitch = 124;
    private const float Inset = 16;

    /// <summary>
    /// Lets a clip drive the height of a layout box; the opening and closing clips use it on the
    /// masked box.
    /// </summary>
    private static readonly AnimatedProperty<float> Height = AnimatedProperty.Of<LayoutBox, float>(
        box => box.Height,
        (box, height) => box.Height = height
    );

    public static DropdownMenu Create() =>
        Wired<DropdownMenu>(menu =>
        {
            Button[] entries =
            [
                menu.BTN_Mission = Entry(
                        MenuContent.Mission,
                        Icons.Mission,
                        menu.TMP_MissionCaption = Text("", Theme.TextTiny)
                    )
                    .Wearing(menu.GO_New_Mission = LobbyMenu.CountMark(out menu.TMP_New_Mission)),
                menu.BTN_Attendance = Entry(
                        MenuContent.Attendance,
                        Icons.Calendar,
                        Caption(LocaleKey.ATTENDANCE_TITLE, Theme.TextTiny)
                    )
                    .Wearing(menu.GO_New_Attendance = RedDot()),
                menu.BTN_Ferrow = Entry(MenuContent.Ferrow, Icons.Language, Caption("LOBBY_BTN_PAGE", Theme.TextTiny))
                    .Containing(new Button_Ferrow()),
                menu.BTN_Options = Entry(
                    MenuContent.Option,
                    Icons.Gear,
                    Caption(LocaleKey.SETTINGS_TITLE, Theme.TextTiny)
                ),
            ];
            // Entry puts this component on each button, so Require finds it. The contents keep the
            // order of the array.
            menu._contents = [.. entries.Select(entry => entry.Entity.Require<DropdownMenuContent>())];
            menu.AMT_DropdownBox = new() { Controller = Unrolling(entries.Length) };
            // The spacing is what the pitch leaves after a button's own height. It is measured on
            // the first entry, so all of them must be equally tall.
            var list = Column(Pitch - entries[0].Box.Height, entries).At(Align.Top, 0, -Inset);
            return Box(
                "SideMenu",
                Width,
                88,
                // Above the buttons that the lobby adds later.
                new Canvas { OverrideSorting = true, SortOrder = SortOrders.Scene + 2 },
                Box(
                        "Box",
                        Width,
                        0,
                        menu.AMT_DropdownBox,
                        new RectMask(),
                        Layer("Board").Skinned(Skins.Well).Blocking(),
                        list
                    )
                    .Pin(Align.Bottom, Align.Top, 0, -4),
                menu.BTN_Menu = Button
                    .Square(Icons.Menu)
                    .Wearing(menu.GO_Total_New = RedDot())
                    .At(Align.Right, -6)
                    .Called("Menu")
            );
        });

    /// <summary>
    /// The enum's number doubles as the sort order, so renumbering MenuContent rearranges the menu.
    /// </summary>
    private static Button Entry(MenuContent type, Sprite icon, Label caption) =>
        Button
            .Menu(icon, caption)
            .Containing(new DropdownMenuContent { type = type, _order = (int)type })
            .Called(type.ToString());

    private static AnimatorController Unrolling(int mostEntries)
    {
        var controller = new AnimatorController(nameof(SideMenu)).State("Closed");
        // Some entries may be hidden, so each count from two up to the full number gets its own
        // pair of states; a trigger for any other count has no state here.
        for (var entries = 2; entries <= mostEntries; entries++)
        {
            // Four entries give 4 * 124 + 16 - 4 = 508, and two give 260. This covers the inset
            // above the list and a pitch for each entry.
            var height = entries * Pitch + Inset - 4;
            Add(DropdownMenu.OpenTrigger(entries), 0, height);
            Add(DropdownMenu.CloseTrigger(entries), height, 0);
        }
        return controller;

        // One name serves as trigger, state and clip, so it has to be exactly what DropdownMenu
        // fires. The state can be entered from any other and without blending, so the clip's first
        // key takes effect at once.
        void Add(string name, float from, float to) =>
            controller
                .State(name, new Clip(name).Key("", Height, (0, from), (0.16f, to, Curve.EaseOut)))
                .FromAny(When.Trigger(name))
                .Fade(0);
    }
}

/*
 * Builds the bar of lobby tabs and registers it as a resource. Bar makes one BTN record per tab
 * category through Tab, then lays the shelf, the slider and the row of tabs into one strip,
 * storing the parts in the manager's fields as it goes.
 */
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;
using static Duskmere.Lobby.TabMenuManager;

namespace Duskmere.Content;

internal sealed class TabBar : IContentPack
{
    public const string ResourcePath = nameof(TabMenuManager);

    /// <summary>The current tab stands taller than the shelf that the others sit on.</summary>
    private const float ShelfHeight = 132;

    public void Register() => Resources.Register(ResourcePath, Bar);

    private static TabMenuManager Bar() =>
        Wired<TabMenuManager>(bar =>
        {
            // Icons pair with the categories by position, and Enum.GetValues sorts by value, not
            // by declaration. Zip stops at the shorter list, so a category without an icon here
            // would get no tab and raise no error.
            Sprite[] icons = [Icons.TabStore, Icons.TabEquipment, Icons.TabHome, Icons.TabUpgrade, Icons.TabTalent];
            // This list has to be filled before the contents, because the row below takes each
            // tab's GO_Self from it.
            bar.LIST_CLS_BTN = [.. Enum.GetValues<EButtonCategory>().Zip(icons, Tab)];
            var contents = Box(
                "Contents",
                0,
                0,
                Picture(Shelf()).Across(Align.Bottom, ShelfHeight).Blocking(),
                bar.RTF_TabSlider = Card(Tone.Blue, wideSize - 8, 190).Pin(Align.TopLeft, Align.Top).Box,
                bar.RTF_ContentsAlign = Row(0, bar.LIST_CLS_BTN.Select(tab => tab.GO_Self)).Fill().Box,
                bar.GO_Dimmed = EdgeShade(Align.Bottom, 230)
            );
            // The box was created with size 0 by 0; it gets its real extent here.
            bar.RTF_Contents = contents.Across(Align.Bottom, Theme.TabBarHeight).Box;
            return ScreenCanvas("TabBar", SortOrders.TabBar, contents, bar._tabMenuUIGroup = new())
                .Out(out bar._canvas);
        });

    private static TabMenuManager_Base.BTN Tab(EButtonCategory category, Sprite icon)
    {
        // The record comes first because building the face writes into its fields. The active
        // icon, the lock and the mark start hidden, so a new tab shows its inactive icon.
        var tab = new TabMenuManager_Base.BTN();
        var face = Box(
            "Face",
            normalSize,
            Theme.TabBarHeight,
            tab.IMG_BG_Active = Glow(130, Color.White.WithAlpha(0.1f)).On(Align.Center, 0, 8),
            // The mark rides on this icon, so that a locked tab does not invite a tap.
            tab.IMG_InActive = Icon(icon, 76)
                .On(Align.Center, 0, 6)
                .Containing(tab.GO_Up = UpMark().On(Align.Center, 40, 30).Hidden()),
            tab.IMG_Active = Icon(icon, 116).On(Align.Center, 0, 30).PoppingIn().Hidden(),
            tab.IMG_Locked = Icon(Icons.Lock, 60).On(Align.Center, 0, 6).Hidden(),
            tab.TMP_Title = Text("", Theme.TextSmall).UpTo(normalSize - 12).On(Align.Bottom, 0, 25)
        );
        tab.BTN_Self = Button.Of(face).Called(category.ToString()).Out(out tab.GO_Self).Out(out tab.RTF_Self);
        return tab;
    }

    /// <summary>
    /// Later shapes cover earlier ones: ink stays visible from 0 to 4, haze from 4 to 8, and the
    /// gradient from 8 to 132.
    /// </summary>
    private static VectorSprite Shelf() =>
        new(
            Screen.Width,
            ShelfHeight,
            new(Paths.Rect(0, 0, Screen.Width, ShelfHeight), Theme.Ink),
            new(Paths.Rect(0, 4, Screen.Width, ShelfHeight - 4), Brush.Vertical(Theme.Dusk, Theme.Night)),
            new(Paths.Rect(0, 4, Screen.Width, 4), Theme.Haze)
        );
}

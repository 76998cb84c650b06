/*
 * Assembles the controls for settings and forms. Each factory makes the visible parts first, hands
 * them to the control's component, nests them in a box or card and adds the component last, so
 * what the caller gets is the component itself. Choice builds its list with ScrollList, which goes
 * through Scroller like any other scroll view.
 */
namespace Duskmere.Content;

internal static partial class UiKit
{
    /// <summary>A caption on the left and a control on the right.</summary>
    public static Entity SettingRow(Label caption, Node control, Sprite? icon = null) =>
        Row(icon is null ? null : Icon(icon), caption.Aligned(Align.Left).Weighted(), control)
            .Padded(new(22, 0, 22, 6))
            .Sized(Theme.DialogContentWidth, 92)
            .Skinned(Skins.Card(Tone.Slate));

    public static Slider SliderBar(float width = 400)
    {
        // The gauge's width of 0 does not matter, since Across stretches it over the whole slider.
        var track = Gauge(out var fill, Tone.Gold, 0, 30).Across(Align.Center, 30);
        var slider = new Slider { Fill = fill.Box, Handle = Picture(Skins.Disc(Tone.Parchment), 54, 54).Box };
        return Box(nameof(Slider), width, 60, track, slider.Handle).Blocking().Add(slider);
    }

    public static TextInput TextField(string? placeholderKey = null, float width = Theme.DialogContentWidth)
    {
        // Made first because it is used twice: as a child of the label and as the input's Caret.
        var caret = Picture(null, 3, 36).Tinted(Theme.Gold);
        var input = new TextInput
        {
            Label = Text("", Theme.TextButton).Fill(new(20, 6)).Containing(caret),
            Placeholder = (placeholderKey is null ? Text() : Caption(placeholderKey))
                .Plain(Theme.Haze)
                .Fill(new(20, 6)),
            Caret = caret,
            MaxLength = 24,
        };
        return Well(width, 84, input.Placeholder, input.Label).Blocking().Called(nameof(TextField)).Add(input);
    }

    /// <summary>A drop-down list.</summary>
    public static Dropdown Choice(float width, params IEnumerable<string> options)
    {
        // Shown by the row's toggle when it is on. The list holds this one row as a pattern; the
        // options themselves go to SetOptions.
        var mark = Picture(Skins.Rounded).Tinted(Tone.Blue.Body).Fill(2).Entity;
        var row = Box("Option", width - 16, 60, mark, Text().Fill(new(12, 4)))
            .Blocking()
            .Add(new Toggle { ShownWhenOn = mark });
        // Its top is pinned to the card's bottom, so it hangs below. The inset of 8 on each side
        // leaves width - 16, just the row's width.
        var list = Well(width, 440, ScrollList(Column(0, row)).Fill(8))
            .Blocking()
            .Pin(Align.Bottom, Align.Top)
            .Hidden();
        // The 52 on the right clears the arrow, which takes 16 + 32 = 48. The deeper bottom inset
        // lifts the text by (10 - 4) / 2 = 3, level with the arrow.
        var dropdown = new Dropdown { Caption = Text().Fill(new(16, 4, 52, 10)), ListTemplate = list.Box };
        dropdown.SetOptions(options);
        return Card(Tone.Blue, width, 68, dropdown.Caption, Icon(Glyphs.Down, 32).At(Align.Right, -16, 3), list)
            .Blocking()
            .Called(nameof(Choice))
            .Add(dropdown);
    }

    /// <summary>Scrolls a column or grid up and down. It fills its parent.</summary>
    public static ScrollView ScrollList(Entity content) => Scroller(Axis.Vertical, content.At(Align.Top));

    /// <summary>Sets up a scroll view of any class around content that is already placed.</summary>
    public static T Scroller<T>(T view, Axis axis, Entity content)
        where T : ScrollView
    {
        (view.Axis, view.Content) = (axis, content.Box);
        // The mask and the content share one layer, so rows that scroll past its edges are cut
        // off.
        return Layer("Scroll", new RectMask(), content).Blocking().Add(view);
    }

    private static ScrollView Scroller(Axis axis, Entity content) => Scroller(new ScrollView(), axis, content);
}

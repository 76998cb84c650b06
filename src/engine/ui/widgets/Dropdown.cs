/*
 * Keeps an index into a list of texts, mirrors the chosen text in a caption and, on a click,
 * builds a temporary overlay with one toggle per option. Open spawns the overlay under this entity
 * together with an invisible button, larger than the screen, whose click closes it. A clicked row
 * closes the overlay and then sets Value, which raises Changed if the index differs. Each
 * unfolding clones the template afresh.
 */
namespace Duskmere.Engine;

/// <summary>Shows the chosen one of several texts, and unfolds the list of them when clicked.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private const int SortOrder = 30_000;

    private int _value;

    [NotCloned]
    private Entity? _overlay;

    /// <summary>Raised by a choice and by setting <see cref="Value"/> alike.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    public Label? Caption { get; set; }

    /// <summary>An inactive child, copied for each unfolding. Its one <see cref="Toggle"/>, with a label, is copied for each option.</summary>
    public LayoutBox? ListTemplate { get; set; }

    /// <summary>
    /// Close leaves the reference in place, so openness is judged by whether the entity still
    /// lives, not by null.
    /// </summary>
    public bool IsOpen => _overlay.IsAlive();

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        // Limited again on reading because Options can be edited directly: with 4 stored and the
        // list cut to two texts, this gives 1.
        get => Limit(_value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public void SetSilently(int value)
    {
        _value = Limit(value);
        ShowCaption();
    }

    public void SetOptions(IEnumerable<string> options)
    {
        Options.Clear();
        Options.AddRange(options);
        SetSilently(_value);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && !IsOpen && ListTemplate is not null && Options.Count > 0)
            Open(ListTemplate);
    }

    public void Close() => _overlay?.Destroy();

    protected override void OnLateFrame() => ShowCaption();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open(LayoutBox template)
    {
        var outside = new Button();
        outside.Clicked += Close;
        _overlay = new Entity(
            "Options",
            new LayoutBox
            {
                AnchorMin = default,
                AnchorMax = Vector2.One,
                Size = default,
            },
            new Canvas { OverrideSorting = true, SortOrder = SortOrder },
            new Entity(
                "Outside",
                new LayoutBox { Size = Screen.Size * 4 },
                new Image { Alpha = 0, BlocksInput = true },
                outside
            )
        ).Spawn(Entity);

        var list = template.Clone(_overlay);
        var row = list.Entity.GetBelow<Toggle>(includeInactive: true)!;
        for (var i = 0; i < Options.Count; i++)
            AddRow(row, i);
        row.Entity.Active = false;
        list.Entity.Active = true;
        FitOnScreen(list, row.Entity.Parent!.Box);
    }

    private void AddRow(Toggle template, int index)
    {
        var row = template.Clone(template.Entity.Parent);
        row.Entity.Name = $"Option {index}";
        row.Entity.GetBelow<Label>()?.Text = Options[index];
        // Marked before the handler below is attached, otherwise building the current row would
        // already count as a choice.
        row.SetSilently(index == Value);
        // Clicking the current row switches it off, which also lands here: the list closes and
        // Value, being unchanged, raises nothing.
        row.Changed += _ =>
        {
            Close();
            Value = index;
        };
    }

    /// <summary>
    /// Trims the list when its rows are shorter than the viewport (300 against 120 takes off 180),
    /// then lifts it by whatever hangs below the screen's bottom edge.
    /// </summary>
    private static void FitOnScreen(LayoutBox list, LayoutBox rows)
    {
        list.RebuildLayout();
        if (list.Entity.GetBelow<ScrollView>() is { } scroll)
            list.Height -= MathF.Max(0, scroll.Viewport.Height - rows.Height);
        list.AnchoredPosition += new Vector2(0, MathF.Max(0, -list.ScreenRect.Y));
    }

    /// <summary>
    /// With three options 7 becomes 2 and -1 becomes 0; with none the result is 0, so callers check
    /// the count before indexing.
    /// </summary>
    private int Limit(int value) => Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));

    private void ShowCaption() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";
}

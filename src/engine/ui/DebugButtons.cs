namespace Duskmere.Engine;

/// <summary>Immediate-mode buttons for development aids: each is there for as long as a frame hook keeps asking for it.</summary>
public static class DebugButtons
{
    private static readonly List<Slot> Slots = [];
    private static Entity? _canvas;
    private static int _used;

    /// <summary>Shows a button over everything else in this frame, and returns whether it was just clicked.</summary>
    /// <param name="area">In screen units, with y measured down from the top of the screen to the button's top.</param>
    public static bool Show(Rect area, string text, float fontSize = 28)
    {
        if (_used == Slots.Count)
            Slots.Add(new(_canvas ??= SpawnCanvas()));
        var slot = Slots[_used++];
        var box = slot.Label.Entity.Parent!.Box;
        box.Entity.Active = true;
        box.SetOffsets(new(area.X, -area.Max.Y), new(area.Max.X, -area.Y));
        (slot.Label.Text, slot.Label.FontSize) = (text, fontSize);
        return slot.ClickedInFrame == Time.Frame;
    }

    internal static void EndFrame()
    {
        for (var i = _used; i < Slots.Count; i++)
            Slots[i].Label.Entity.Parent!.Active = false;
        _used = 0;
    }

    private static Entity SpawnCanvas()
    {
        var canvas = new Entity(nameof(DebugButtons), new Canvas { SortOrder = int.MaxValue }).Spawn();
        canvas.KeepAcrossScenes();
        return canvas;
    }

    private sealed class Slot
    {
        public Slot(Entity canvas)
        {
            var button = new Button();
            button.Clicked += () => ClickedInFrame = Time.Frame;
            new Entity(
                "Button",
                new LayoutBox { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.UnitY },
                new Image { Color = new(0.2f, 0.2f, 0.2f, 0.85f), BlocksInput = true },
                button,
                new Entity(
                    "Text",
                    new LayoutBox
                    {
                        AnchorMin = default,
                        AnchorMax = Vector2.One,
                        Size = default,
                    },
                    Label
                )
            ).Spawn(canvas);
        }

        public Label Label { get; } = new() { ShrinkToFit = true };

        public int ClickedInFrame { get; private set; }
    }
}

/*
 * Lays out three text lines on a canvas of their own and fills them from the static figures of
 * FrameHelper. The constructor builds the entities once under the given parent. Show then rewrites
 * the texts and switches the canvas on, while Hide only switches it off, so the labels are reused.
 */
using static System.FormattableString;

namespace Orvane.Util;

public static partial class FrameHelper
{
    /// <summary>The three lines in the corner of the screen.</summary>
    private sealed class Readout
    {
        private const float Margin = 15;
        private const float LineStep = Screen.Height * 0.0225f;

        private readonly Entity _canvas;
        private readonly Label[] _lines;

        public Readout(Entity parent)
        {
            _canvas = new Entity(nameof(Readout), new Canvas { SortOrder = int.MaxValue }).Spawn(parent);
            _lines = [AddLine(0, Color.Black), AddLine(1, new(1, 0, 0)), AddLine(2, new(0, 1, 0))];
        }

        public void Show(bool averages)
        {
            _canvas.Active = true;
            _lines[0].Color = averages ? new(1, 1, 0) : Color.Black;
            // Invariant formatting keeps the decimal point in any culture: 59.94 reads 59.9 FPS.
            _lines[0].Text = averages ? Invariant($"{AvgFPS:0.0} FPS (AVG)") : Invariant($"{FPS:0.0} FPS");
            _lines[1].Text = Invariant($"{MinFPS:0.0} FPS (MIN)");
            _lines[2].Text = Invariant($"{MaxFPS:0.0} FPS (MAX)");
        }

        public void Hide() => _canvas.Active = false;

        private Label AddLine(int index, Color color)
        {
            var top = Margin + Screen.Height - Screen.SafeArea.Max.Y + index * LineStep;
            var box = new LayoutBox
            {
                AnchorMin = Vector2.UnitY,
                AnchorMax = Vector2.UnitY,
                Pivot = Vector2.UnitY,
                AnchoredPosition = new(Margin, -top),
                Size = new(Screen.Width / 2f, LineStep),
            };
            var label = new Label
            {
                FontSize = 30,
                Color = color,
                Alignment = Align.TopLeft,
                Wrap = false,
            };
            _canvas.With(new Entity("Line", box, label));
            return label;
        }
    }
}

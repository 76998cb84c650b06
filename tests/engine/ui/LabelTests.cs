/*
 * Checks how a Label turns its text into the draw list's items, and that an unchanged screen costs
 * no memory. Each test puts the label in a box of known width, since wrapping, overflow and
 * shrinking all follow from that width. An item is a run of text in one style on one line, so the
 * items show both line breaks and tags.
 */
using static Duskmere.Tests.Engine.Widgets;

namespace Duskmere.Tests.Engine;

public class LabelTests
{
    [Theory]
    [InlineData("aaa bbb ccc", "aaa bbb|ccc", false)]
    [InlineData("aaa\n\nb<br>c", "aaa|b|c", false)]
    [InlineData("aaaa-bbbb", "aaaa-|bbbb", false)]
    [InlineData("경비병을 모두 처치", "경비병을|모두 처치", false)]
    [InlineData("aaaaaaaaaa", "aaaaaaa|aaa", true)]
    [InlineData("a<color=#FF0000>b</color> <x>", "a|b| <x>", false)]
    public void BreaksIntoRuns(string text, string runs, bool overflows) =>
        Driver.OnEngine(_ =>
        {
            // At this size seven letters fit into the 85 units and an eighth does not. A word
            // longer than that is cut and counts as overflow. An empty line yields no run, a
            // change of colour starts one, and an unknown tag stays as text.
            var label = new Label
            {
                Text = text,
                FontSize = 20,
                Wrap = true,
            };
            Show(0, Box("Text", 85, 200, label));
            Assert.Equal(runs, string.Join('|', Ui.BuildDrawList().Items.ToArray().Select(item => item.Text)));
            Assert.Equal(overflows, label.IsOverflowing);
        });

    [Fact]
    public void TagsNestAndShrinkingScalesThemAll() =>
        Driver.OnEngine(_ =>
        {
            var label = new Label
            {
                Text = "<color=#FF0000>aa<size=200%>bb</size></color>cc",
                FontSize = 40,
                Alpha = 0.5f,
            };
            Show(0, Box("Text", 100, 200, label));
            var preferred = label.PreferredWidth;
            Assert.True(label.IsOverflowing);

            label.ShrinkToFit = true;
            var items = Ui.BuildDrawList().Items;
            Assert.False(label.IsOverflowing);
            // The preferred width is still that of the full font size; were it the shrunken one, a
            // box fitted to it would shrink along.
            Assert.Equal(preferred, label.PreferredWidth);
            Assert.Equal(2 * items[0].Style.Size, items[1].Style.Size);
            // The second run keeps the red of the tag around its size tag, the third is back to
            // white, and the label's alpha applies to both.
            Assert.Equal((new Color(1, 0, 0, 0.5f), new Color(1, 1, 1, 0.5f)), (items[1].Color, items[2].Color));
        });

    [Fact]
    public void AnUnchangedScreenAllocatesNothing() =>
        Driver.OnEngine(d =>
        {
            var label = new Label
            {
                Text = "a <color=red>b</color>",
                Wrap = true,
                ShrinkToFit = true,
            };
            var text = Box("Text", 0, 40, label, new FitToContent { Horizontal = true });
            Show(0, Box("Row", 300, 50, new StackLayout(), new RectMask(), text, Solid("Button", new Button())));
            d.Step(3);
            Ui.BuildDrawList();

            // The steps and the draw list before this let first-time work happen outside the
            // measurement. The counter covers this thread only, so nothing but the frame and its
            // draw list may run between the two readings.
            var before = GC.GetAllocatedBytesForCurrentThread();
            GameLoop.Step(Driver.FrameTime);
            Ui.BuildDrawList();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
}

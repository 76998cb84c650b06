/*
 * Exercises UI controls inside a running engine: event routing of a cloned view, the press rate of
 * a fast button, and snapping in a scroll view. Each test hands its body to Driver.OnEngine,
 * spawns a small entity tree, then sends input and passes time through the driver before it
 * asserts. Controls react only as the driver acts, so the order of presses, waits and checks is
 * part of each test. SnapView builds the scroll view for two of the tests, while SampleView and
 * Row give the clone test something to copy and a list of what was heard.
 */
using Orvane.UI;
using Orvane.UIv2;

namespace Duskmere.Tests.Game;

public class ViewTests
{
    [Fact]
    public void EveryControlOfAViewReportsOnceAndToItsOwnCopy() =>
        Driver.OnEngine(d =>
        {
            var original = new SampleView();
            // Row leaves its controls null, so they must be supplied here before entities are
            // built around them.
            original.LIST_CLS_Rows.Add(new() { BTN_Buy = new(), Switch = new() });
            var row = original.LIST_CLS_Rows[0];
            new Entity(
                "View",
                original,
                new Entity("Close", original.BTN_Close),
                new Entity("Buy", row.BTN_Buy) { Active = false },
                new Entity("Switch", row.Switch)
            ).Spawn();

            // Cloning comes after the spawn, so the copy's fields, including those inside the
            // list's rows, have to lead to the copied controls and not to the originals.
            var copy = original.Clone();
            copy.BTN_Close.RaiseClicked();
            // The Buy entity is inactive, yet its click must still be heard, which shows that
            // inactive controls are wired too.
            copy.LIST_CLS_Rows[0].BTN_Buy.RaiseClicked();
            copy.LIST_CLS_Rows[0].Switch.IsOn = true;
            // A control wired twice would add a second name here, and one left unwired would leave
            // a gap.
            Assert.Equal(["Close", "Buy", "Switch"], copy.Heard);
            Assert.Empty(original.Heard);
        });

    [Fact]
    public void AFastButtonFiresOnThePressAtMostTwiceASecond() =>
        Driver.OnEngine(d =>
        {
            var (button, fired) = (new FastButton(), 0);
            button.Clicked += () => fired++;
            new Entity(
                "Canvas",
                new Canvas(),
                new Entity("Button", new LayoutBox(), new Image { BlocksInput = true }, button)
            ).Spawn();
            // Longer than the half second implied by two presses a second, so a limit counted from
            // the spawn could not swallow the first press.
            d.Play(0.6f);
            d.Press(Screen.Size / 2);
            // Checked before the release, so the count can only come from the press itself.
            Assert.Equal(1, fired);
            d.Release();
            // No time is played between the two presses, so this one falls within the half second
            // and must not count.
            d.Click(Screen.Size / 2);
            Assert.Equal(1, fired);
        });

    [Fact]
    public void ASnapViewComesToRestOnTheNearestItem() =>
        Driver.OnEngine(d =>
        {
            // Three items of 300 make a content of 900 in a view of 300, which leaves 600 to
            // scroll. Item 1 starts at 300, hence the expected position of 300 / 600 = 0.5.
            var view = SnapView(items: 3);
            var ended = 0;
            view.OnEndedScrollEvent += () => ended++;
            Assert.Equal(3, view.TotalItemCount);

            d.Press(new(480, 640));
            // The drag covers 240, short of the 300 that item 1 needs but nearer to it than to 0,
            // so the view must finish the move by itself.
            d.MoveTo(new(240, 640), 0.3f);
            // Holding the pointer still separates the release from the movement, so the resting
            // place is not decided by a fling.
            d.Play(0.5f);
            d.Release();
            d.Play(1);
            Assert.Equal((1, 1), (view.ItemIndex, ended));
            Assert.Equal(0.5f, view.HorizontalPosition, 1e-4f);
        });

    [Fact]
    public void ASnapViewWhoseContentJustFitsStaysAtTheStart() =>
        Driver.OnEngine(d =>
        {
            // One item of 300 in a view of 300 leaves a scroll range of 0, where dividing by the
            // range would give no usable position.
            var view = SnapView(items: 1);
            view.GoItemPos(0, immediate: false);
            d.Drag(new(480, 640), new(240, 640));
            d.Play(2);
            Assert.Equal((1, 0), (view.TotalItemCount, view.ItemIndex));
            Assert.Equal(0, view.Content.AnchoredPosition.X, 0.01f);
        });

    private static SnapScrollView SnapView(int items)
    {
        // With anchor and pivot both at the left edge, an anchored X of 0 means that the content
        // starts flush with the view.
        var left = new Vector2(0, 0.5f);
        var content = new LayoutBox
        {
            AnchorMin = left,
            AnchorMax = left,
            Pivot = left,
            Size = new(300 * items, 100),
        };
        var view = new SnapScrollView
        {
            Content = content,
            RTF_Item = new() { Size = new(300, 100) },
            _snapLimitVelocity = 50,
            _snapLimitDuration = 0.2f,
        };
        var box = new LayoutBox { Size = new(300, 100) };
        new Entity(
            "Canvas",
            new Canvas(),
            new Entity("View", box, new Image { BlocksInput = true }, view, new Entity("Content", content))
        ).Spawn();
        // Both calls follow the spawn, when the view, its box and its content are already joined
        // in one tree.
        view.Init();
        view.ResetItemNormals();
        return view;
    }

    private sealed class Row
    {
        public Button BTN_Buy = null!;
        public Toggle Switch = null!;
    }

    /// <summary>
    /// The fields sit in a base class and are internal, so the clone test also covers inherited
    /// members that are not public.
    /// </summary>
    private class SampleView_Base : UIBase
    {
        internal Button BTN_Close = new();
        internal List<Row> LIST_CLS_Rows = [];
    }

    private sealed class SampleView : SampleView_Base
    {
        public List<string> Heard { get; } = [];

        public override void OnButtonEvent(Button button) => Heard.Add(button.Entity.Name);

        public override void OnToggleEvent(Toggle toggle) => Heard.Add(toggle.Entity.Name);
    }
}

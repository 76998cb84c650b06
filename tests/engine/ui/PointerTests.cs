/*
 * Checks who receives a press, click, drag, scroll or typed key, and what the game reads from
 * Input meanwhile. The tests show canvases of widgets that add their names to a list when clicked,
 * drive the pointer through the Driver, and compare that list, so both a missing and an extra
 * click fail. The screen is 720 by 1280, and stacked widgets share its middle, so a single click
 * there decides between them. ShowList builds the scrolling list that several tests use.
 */
using static Duskmere.Tests.Engine.Widgets;

namespace Duskmere.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void SortOrderDecidesWhoIsClicked() =>
        Driver.OnEngine(d =>
        {
            List<string> clicks = [];
            // Without OverrideSorting the 9 has no effect: the nested canvas sorts with its parent
            // at 1, beneath the one at 5. Once overriding, it is compared with 5 by itself and
            // wins.
            var lifted = new Canvas { SortOrder = 9 };
            Show(5, Clickable("High", clicks)).KeepAcrossScenes();
            Show(1, Clickable("Nested", clicks, lifted), Clickable("Low", clicks));
            d.Click(Middle);
            lifted.OverrideSorting = true;
            d.Click(Middle);
            Assert.Equal(["High", "Nested"], clicks);
        });

    [Theory]
    [InlineData(0, true, true, false, "Front")]
    [InlineData(1, false, true, false, null)]
    [InlineData(1, true, false, false, "Behind")]
    [InlineData(0, false, false, true, "Front")]
    public void GroupsAreInherited(float alpha, bool interactable, bool blocks, bool ignoreParent, string? clicked) =>
        Driver.OnEngine(d =>
        {
            List<string> clicks = [];
            // A group that is not interactable still stops the click, so nobody gets it, while one
            // that does not block lets it through to the widget behind. Alpha hides the front
            // button from the draw list but not from the pointer. Ignoring the parent undoes all
            // three.
            var outer = new CanvasGroup
            {
                Alpha = alpha,
                Interactable = interactable,
                BlocksInput = blocks,
            };
            var front = Clickable("Front", clicks, new CanvasGroup { IgnoreParentGroups = ignoreParent });
            Show(0, Clickable("Behind", clicks), Box("Group", 0, 0, outer, front));
            d.Click(Middle);
            // SingleOrDefault throws on a second entry, so a click that reaches both widgets fails
            // too.
            Assert.Equal(clicked, clicks.SingleOrDefault());
            Assert.Equal(alpha > 0 || ignoreParent ? 2 : 1, Ui.BuildDrawList().Items.Length);
        });

    [Fact]
    public void APressAndAReleaseWithinOneFrameAreSeenInTurnAndClick() =>
        Driver.OnEngine(d =>
        {
            List<string> clicks = [];
            Show(0, Clickable("Button", clicks));
            d.QuickClick(Middle);
            // The press shows first, although the release came in the same frame, and is over by
            // the next step. Game code that only polls Input thus cannot miss a quick click.
            Assert.True(Input.PointerPressed);
            d.Step();
            Assert.False(Input.PointerHeld);
            d.QuickClick(Middle);
            // Two quick clicks in a row must not merge into one; the two steps leave time for what
            // is still queued.
            d.QuickClick(Middle);
            d.Step(2);
            Assert.Equal(["Button", "Button", "Button"], clicks);
        });

    [Fact]
    public void TheSecondClickOfADoubleClickThatClosedAPopupReachesNothingBeneathIt() =>
        Driver.OnEngine(d =>
        {
            List<string> clicks = [];
            var popup = Show(5, Clickable("Close", clicks));
            popup.GetBelow<Button>()!.Clicked += () => popup.Destroy();
            Show(0, Clickable("Beneath", clicks));
            d.Click(Middle);
            d.Step();
            // Close to the first click in both time and place, so it is taken for the second half
            // of a double click. It is kept from Input as well as from the widgets.
            d.Press(Middle + new Vector2(3, -2));
            Assert.False(Input.PointerPressed || Input.PointerHeld);
            d.Release();
            Assert.Equal(["Close"], clicks);

            // After half a second a click at the same place is a new one and reaches the button
            // beneath.
            d.Play(0.5f);
            d.Click(Middle);
            Assert.Equal(["Close", "Beneath"], clicks);
        });

    /// <summary>A panel that is still settling under the pointer takes no click that was pressed meanwhile.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AControlThatCouldNotBeUsedAtThePressTakesNoClickFromItsRelease(bool byItsGroup) =>
        Driver.OnEngine(d =>
        {
            List<string> clicks = [];
            var group = new CanvasGroup();
            var panel = Show(0, Box("Panel", 720, 1280, group, Clickable("Button", clicks)));
            var button = panel.GetBelow<Button>()!;
            // Unusable at the press and usable at the release: the state at the press decides. The
            // full click afterwards shows that the button itself works.
            Settle(false);
            d.Press(Middle);
            Settle(true);
            d.Release();
            Assert.Empty(clicks);

            d.Click(Middle);
            Assert.Equal(["Button"], clicks);

            // Switches either the button itself or the group around it, as both must have the same
            // effect.
            void Settle(bool usable)
            {
                if (byItsGroup)
                    group.Interactable = usable;
                else
                    button.Interactable = usable;
            }
        });

    [Fact]
    public void TheHeldButtonIsATouchBesideTheWidgetEvents() =>
        Driver.OnEngine(d =>
        {
            List<string> clicks = [];
            Show(0, Clickable("Button", clicks));
            d.Press(Middle);
            Assert.True(Input.PointerPressed && Input.PointerHeld);
            // Leaving the button gives up its click but not the hold: Input follows the pointer,
            // not the widget.
            d.MoveTo(Middle + new Vector2(0, 200));
            Assert.True(Input.PointerHeld);
            d.Release();
            Assert.Empty(clicks);

            // A drag that ends on the same button still clicks, since no scroll view takes it over
            // here.
            d.Drag(Middle, Middle + new Vector2(40, 0));
            Assert.Single(clicks);
        });

    [Fact]
    public void APressBesideTheScreenIsNoneAndOneThatLeavesItIsReleasedOnItsEdge() =>
        Driver.OnEngine(d =>
        {
            List<string> clicks = [];
            var onEdge = new Vector2(0, Middle.Y);
            var button = Clickable("Edge", clicks);
            // Anchors and pivot at (0, 0.5) lay the button against the left edge of the screen, so
            // that the edge itself is part of it.
            button.Box.AnchorMin = button.Box.AnchorMax = button.Box.Pivot = onEdge / Screen.Size;
            Show(0, button);
            var list = ShowList(clicks);
            // Moves the list of width 200 against the right edge, next to where the click and the
            // wheel turn beside the screen take place.
            list.Entity.Box.AnchoredPosition = new(Middle.X - 100, 0);
            d.Step();
            var scrolled = list.Content.AnchoredPosition;

            d.Press(onEdge - new Vector2(40, 0));
            Assert.False(Input.PointerPressed || Input.PointerHeld);
            // A press that began outside does not become one when the pointer comes in while still
            // held.
            d.MoveTo(onEdge + new Vector2(100, 0));
            Assert.False(Input.PointerHeld);
            d.Release();
            d.Click(new(Screen.Width + 40, Middle.Y));
            InputDevice.MovePointer(new(Screen.Width + 40, Middle.Y));
            InputDevice.Scroll(-3);
            d.Step();
            Assert.Empty(clicks);
            Assert.Equal(scrolled, list.Content.AnchoredPosition);

            d.Press(onEdge + new Vector2(100, 0));
            d.MoveTo(onEdge - new Vector2(300, 0), 0.1f);
            // The pointer stops at the edge it left by. That point is on the button, so the
            // release there still clicks.
            Assert.Equal(onEdge, Input.PointerPosition);
            d.Release();
            Assert.Equal(["Edge"], clicks);
        });

    [Fact]
    public void DragScrollsCancelsTheClickCoastsAndSpringsBack() =>
        Driver.OnEngine(d =>
        {
            List<string> clicks = [];
            var view = ShowList(clicks);
            d.Step();
            d.Drag(Middle, Middle + new Vector2(0, 100), 0.2f);
            var released = view.Content.AnchoredPosition.Y;
            d.WaitUntil(() => view.Velocity == default);
            Assert.Empty(clicks);
            // At release the content has followed the finger's 100 units, plus at most a little
            // coasting. It then coasts on past 200, and the row under the finger gets no click.
            Assert.InRange(released, 100, 115);
            Assert.True(view.Content.AnchoredPosition.Y > 200);

            view.VerticalPosition = 1;
            d.Drag(Middle, Middle - new Vector2(0, 200));
            // At the top already, so the list is pulled beyond its end and gives way by no more
            // than half of the 200 dragged. It must then spring back to the top within two
            // seconds.
            Assert.InRange(view.Content.AnchoredPosition.Y, -100, -10);
            d.WaitUntil(() => view.Velocity == default && Maths.Approximately(view.VerticalPosition, 1), timeout: 2);
        });

    [Fact]
    public void MaskedRowsAreOutOfReachUntilScrolledTo() =>
        Driver.OnEngine(d =>
        {
            List<string> clicks = [];
            ShowList(clicks);
            d.Step();
            Assert.False(d.CanTap("Row 4"));
            // The test does not scroll; Tap itself has to bring the row into view before it
            // presses.
            d.Tap("Row 17");
            Assert.Equal(["Row 17"], clicks);

            Show(1, Box("Cover", 720, 1280, new Image { BlocksInput = true }));
            // Scrolling cannot help against a cover, so the tap gives up, and its message names
            // what is in the way.
            Assert.Contains("Cover lies over it", Assert.Throws<TimeoutException>(() => d.Tap("Row 17", 1)).Message);
        });

    [Fact]
    public void TypingEndsOnAPressElsewhere() =>
        Driver.OnEngine(d =>
        {
            List<string> ended = [];
            var input = new TextInput { MaxLength = 4 };
            input.EditEnded += ended.Add;
            Show(0, Solid("Input", input));
            d.Type("lost");
            d.Tap(input);
            // The line break is dropped and the length stops at four, which leaves 늪abc; Backspace
            // then takes the c. What is typed before the tap or after the press elsewhere goes
            // nowhere.
            d.Type("늪\nabcdef");
            d.PressKey(Key.Backspace);
            d.Click(default);
            d.Type("lost");
            Assert.Equal(["늪ab"], ended);
            Assert.Equal("늪ab", input.Text);
        });

    [Fact]
    public void DebugButtonLastsWhileItIsAskedFor() =>
        Driver.OnEngine(d =>
        {
            var cheat = Entity.Spawn("Cheat").Add<Cheat>();
            d.TapText("Win");
            // A disabled component gets no OnFrame, so nobody asks for the button and it is gone
            // after a step.
            cheat.Enabled = false;
            d.Step();
            Assert.Equal(1, cheat.Uses);
            Assert.False(d.SeesText("Win"));
        });

    /// <summary>
    /// Shows twenty clickable rows in a window of 200 by 300. The content hangs from the window's
    /// top edge, so its Y is 0 at the top and grows as the list scrolls down. Its height comes from
    /// the rows through layout, so callers step once before they measure or drag.
    /// </summary>
    private static ScrollView ShowList(List<string> clicks)
    {
        var content = new Entity(
            "Content",
            new LayoutBox
            {
                AnchorMin = Vector2.UnitY,
                AnchorMax = Vector2.One,
                Pivot = Vector2.UnitY,
                Size = default,
            },
            new StackLayout { Axis = Axis.Vertical },
            new FitToContent { Vertical = true }
        ).With(Enumerable.Range(0, 20).Select(i => Clickable($"Row {i}", clicks)));
        var view = new ScrollView { Content = content.Box };
        Show(0, Box("List", 200, 300, new Image { BlocksInput = true }, new RectMask(), view, content));
        return view;
    }

    private sealed class Cheat : Component
    {
        public int Uses { get; private set; }

        /// <summary>
        /// Asks for the button anew in each frame, and counts the frames in which the answer is
        /// that it was clicked.
        /// </summary>
        protected override void OnFrame() => Uses += DebugButtons.Show(new(0, 100, 200, 60), "Win") ? 1 : 0;
    }
}

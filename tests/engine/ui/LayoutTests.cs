/*
 * Checks where layout boxes end up: by their anchors, after cloning and reparenting, under a
 * screen canvas, and inside rows, columns and grids. Each test builds a small tree of boxes, shows
 * or spawns it, and compares positions and sizes with sums done by hand. Y grows upwards, so a
 * rectangle's Y is its lower edge. Some results must hold at once and others after a step, so
 * where a test steps is part of what it checks.
 */
using static Duskmere.Tests.Engine.Widgets;

namespace Duskmere.Tests.Engine;

public class LayoutTests
{
    [Fact]
    public void AnchoredAndWorldPositionAreOnePlace() =>
        Driver.OnEngine(_ =>
        {
            var mark = new LayoutBox
            {
                AnchorMin = Vector2.One,
                AnchorMax = Vector2.One,
                AnchoredPosition = new(-10, -20),
            };
            var panel = Box("Panel", 200, 100, new Entity("Mark", mark));
            Show(0, panel);
            // The panel's upper right corner lies (100, 50) from the middle; less (10, 20) that
            // makes (90, 30).
            AssertNear(Middle + new Vector2(90, 30), mark.Entity.Position.XY());

            mark.Entity.Position = Middle.WithZ();
            AssertNear(new(-100, -50), mark.AnchoredPosition);

            panel.Box.Width = 400;
            AssertNear(new(-100, -50), mark.AnchoredPosition);
            // The anchored position is what is kept when the parent grows. The corner is now 200
            // to the right, so the mark moves to 200 - 100 = 100, with no step in between.
            AssertNear(Middle + new Vector2(100, 0), mark.Entity.Position.XY());
        });

    [Fact]
    public void ClonesKeepTheirAnchoringAndReparentingKeepsThePlace() =>
        Driver.OnEngine(_ =>
        {
            var inner = new LayoutBox
            {
                AnchorMin = default,
                AnchorMax = Vector2.One,
                Size = new(-20),
            };
            // Stretched along the parent's lower edge: the width of 0 is what is added to the
            // anchors' span, so the bar is as wide as its parent and 80 high.
            var template = new Entity(
                "Bar",
                new LayoutBox
                {
                    AnchorMin = default,
                    AnchorMax = Vector2.UnitX,
                    Pivot = default,
                    Size = new(0, 80),
                },
                new Entity("Inner", inner)
            );
            var other = Box("Other", 300, 300);
            var bar = template.Clone(Show(0, other));
            // The inner box is 20 smaller than the bar both ways and centred in it: 720 - 20 by 80
            // - 20, with 10 left on each side.
            Assert.Equal(new Rect(10, 10, 700, 60), bar.Find("Inner")!.Box.ScreenRect);

            bar.SetParent(other);
            AssertNear(default, bar.Position.XY());
            // The lower left corner stays at the screen's, but the width follows the anchors and
            // so becomes that of the new parent.
            Assert.Equal(300, bar.Box.Width);
        });

    [Fact]
    public void ScreenCanvasIgnoresThePoseOfItsOwner() =>
        Driver.OnEngine(d =>
        {
            var dot = Box("Dot", 10, 10);
            var owner = new Entity("Owner", new Entity("Canvas", new Canvas(), dot)).Spawn();
            // Were the canvas to follow its owner, the shift and the quarter turn would carry the
            // dot away from the middle.
            owner.SetPose(new(5, 6, 7), Quaternion.Euler(0, 90, 0));
            d.Step(2);
            AssertNear(Middle, dot.Position.XY());
        });

    [Fact]
    public void RowOverlapsSkipsHiddenChildrenAndRebuildsAtOnce() =>
        Driver.OnEngine(d =>
        {
            Entity[] cards = [Box("A", 100, 50), Box("B", 100, 50), Box("C", 60, 50)];
            var row = Box(
                "Row",
                0,
                50,
                [new StackLayout { Spacing = -20 }, new FitToContent { Horizontal = true }, .. cards]
            );
            Show(0, row);
            row.Box.RebuildLayout();
            // 100 + 100 + 60, less two overlaps of 20. The cards start at 0, 80 and 160, and half
            // their widths added gives the centres 50, 130 and 190.
            Assert.Equal(220, row.Box.Width);
            Assert.Equal([50, 130, 190], cards.Select(card => card.Box.AnchoredPosition.X));

            cards[1].Active = false;
            d.Step();
            // A hidden card takes its spacing with it: 100 + 60 - 20, and the last card's centre
            // is at 80 + 30.
            Assert.Equal(140, row.Box.Width);
            Assert.Equal(110, cards[2].Box.AnchoredPosition.X);

            cards[0].Box.AnchoredPosition = default;
            d.Step();
            // A card moved by hand is not put back to 50 by the next frame, as nothing that the
            // row is laid out from has changed.
            Assert.Equal(default, cards[0].Box.AnchoredPosition);
        });

    [Fact]
    public void WrappedTextGrowsTheColumnAroundItInOneFrame() =>
        Driver.OnEngine(d =>
        {
            var label = new Label
            {
                Text = "word word word",
                FontSize = 20,
                Wrap = true,
            };
            var grid = Box(
                "Grid",
                70,
                0,
                new GridLayout
                {
                    Columns = 2,
                    CellSize = new(30),
                    Spacing = new(4),
                },
                new FitToContent { Vertical = true }
            );
            grid.With(Box("A", 1, 1), Box("B", 1, 1), Box("C", 1, 1));
            var column = Box(
                "Column",
                80,
                0,
                new StackLayout { Axis = Axis.Vertical, Padding = 5 },
                new FitToContent { Vertical = true },
                Box("Text", 70, 0, label, new FitToContent { Vertical = true }),
                grid
            );
            Show(0, column);
            d.Step();
            // Each word takes a line of 24, the grid's two rows take 30 + 4 + 30, and the padding
            // 5 at either end. The text's height depends on its width and the column's on both
            // children, so all of it has to settle within the one step.
            Assert.Equal(3 * 24 + 64 + 10, column.Box.Height, 0.01f);
            // The third cell stands alone in the grid's lower row, right on the column's bottom
            // padding.
            Assert.Equal(column.Box.ScreenRect.Y + 5, grid.Children[2].Box.ScreenRect.Y, 0.01f);
        });
}

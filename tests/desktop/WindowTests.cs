/*
 * Runs the harness's diorama and the game as child processes with windows, and judges them by what
 * they print, where the window stands and how they exit. A test of the diorama waits for its
 * "button " line before it sends any input, and later waits watch for the output or the place that
 * an action leads to. Clicks and drags are given in the screen's own coordinates, so one position
 * serves at every window size.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Duskmere.Tests.Desktop;

public class WindowTests
{
    [Fact]
    public void TheWindowTakesRealClicksAtAnySizeKeepsToTheDisplayPausesWithoutFocusAndQuitsOnASignal()
    {
        using var folder = new TempFolder();
        using var window = new WindowedProcess(ChildProcess.Harness, "diorama", "--data-dir", folder.Path);
        window.WaitForOutput("button ");
        var place = Regex.Match(window.Output, @"button (\d+) (\d+)").Groups;
        var leftEdge = new Vector2(
            int.Parse(place[1].Value, CultureInfo.InvariantCulture),
            int.Parse(place[2].Value, CultureInfo.InvariantCulture)
        );
        var clicks = 0;

        MissThenHit();
        window.Resize(1000, 500);
        window.SetFocus(true);
        MissThenHit();
        window.Resize(400, 1000);
        MissThenHit();
        // Larger than the display, most of it would lie out of sight.
        window.Resize(8192, 8192);
        window.WaitUntil(() => window.Size == (1920, 1400));
        MissThenHit();

        window.SetFocus(false);
        window.WaitForOutput("paused");
        window.SetFocus(true);
        window.WaitForOutput("resumed");

        Assert.Equal(0, window.Terminate());
        // The count is told on quitting, so this follows Terminate. Four pairs of clicks make 4
        // only if no miss was counted.
        Assert.Contains("quit after 4 clicks", window.Output);
        Assert.DoesNotContain("Exception", window.Output);

        void MissThenHit()
        {
            // The two clicks straddle the button's left edge by 12 each way, so a position mapped
            // wrongly by more than that at some size turns the hit into a miss or the miss into a
            // hit.
            window.Click(leftEdge - new Vector2(12, 0));
            window.Click(leftEdge + new Vector2(12, 0));
            window.WaitForOutput($"click {++clicks}");
        }
    }

    /// <summary>
    /// A program may end between a wait's question and its look at the program, and meet the condition by ending, as a
    /// game killed in the frame of a click does.
    /// </summary>
    [Fact]
    public void AWaitIsMetByTheEndThatCameAfterItsQuestion()
    {
        using var program = new WindowedProcess(ChildProcess.Game, "--help");
        // Asked first while it runs, the condition holds only once it has ended.
        program.WaitUntil(() =>
        {
            if (program.HasExited)
                return true;
            // Waiting here, inside the question, puts the end after HasExited was read and before
            // the false answer is returned; the wait must then ask once more instead of giving up.
            Assert.Equal(0, program.WaitForExit());
            return false;
        });
    }

    [Fact]
    public void F11FillsTheDisplayAndF11AgainBringsBackTheWindowAtItsSizeAndPlace()
    {
        using var folder = new TempFolder();
        using var window = new WindowedProcess(ChildProcess.Harness, "diorama", "--data-dir", folder.Path);
        window.WaitForOutput("button ");
        window.SetFocus(true);
        foreach (
            var (left, top, width, height) in ((int, int, int, int)[])[(300, 200, 540, 960), (100, 500, 1200, 675)]
        )
        {
            window.Resize(width, height, left, top);
            // Read back and checked first, so that the second F11 is held to a place that the
            // window really had.
            var windowed = window.Place;
            Assert.Equal((left, top, width, height), windowed);

            window.Press("F11");
            window.WaitUntil(() => window.Place == (0, 0, 1920, 1400));
            window.Press("F11");
            window.WaitUntil(() => window.Place == windowed);
        }
        Assert.Equal(0, window.Terminate());
        Assert.DoesNotContain("Full screen", window.Output);
    }

    [Fact]
    public void APressInTheLetterboxIsNoneAndOneDraggedThereEndsOnTheScreensEdge()
    {
        using var folder = new TempFolder();
        using var window = new WindowedProcess(ChildProcess.Harness, "diorama", "--data-dir", folder.Path);
        window.WaitForOutput("button ");
        window.Resize(1200, 675);
        foreach (var beside in (float[])[-100, Screen.Width + 100])
        {
            // Neither may print a touch, though the drag ends on the screen: a press that began
            // beside it stays none.
            window.Click(new(beside, 640));
            window.Drag(new(beside, 300), new(360, 300));
        }
        window.Drag(new(100, 640), new(-100, 640));
        window.WaitForOutput("release ");

        var touches = Regex
            .Matches(window.Output, @"(press|release) (-?\d+) (-?\d+)")
            .Select(touch => (touch.Groups[1].Value, int.Parse(touch.Groups[2].Value, CultureInfo.InvariantCulture)))
            .ToList();
        Assert.Equal(2, touches.Count);
        Assert.Equal("press", touches[0].Item1);
        Assert.InRange(touches[0].Item2, 98, 102);
        // The drag ends at -100, which is held to the edge at 0.
        Assert.Equal(("release", 0), touches[1]);
        Assert.Equal(0, window.Terminate());
    }
}

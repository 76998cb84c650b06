using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Duskmere.Desktop;

namespace Duskmere.Tests.Desktop;

public class LaunchTests
{
    [Theory]
    [InlineData("--frobnicate", "unknown option")]
    [InlineData("--size 5x5", "--size takes")]
    [InlineData("--data-dir /dev/null/saves", "cannot be written")]
    [InlineData("", "no display")]
    public void ABadConditionGetsOneClearLine(string options, string complaint)
    {
        using var folder = new TempFolder();

        AssertRefuses(
            null,
            ["--data-dir", folder.Path, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
            complaint
        );
    }

    [Fact]
    public void ADisplayWithoutOpenGLIsRefused()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay("-extension", "GLX");

        AssertRefuses(display, ["--data-dir", folder.Path], "OpenGL 3.3");
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsRefused()
    {
        using var folder = new TempFolder();
        using var first = new DesktopHost(folder.Path);

        AssertRefuses(null, ["--data-dir", folder.Path], "already running");
    }

    /// <summary>Past year 9999 the system's clock hands back a date whose ticks overrun the calendar, or throws.</summary>
    [Theory]
    [InlineData("2030-03-14T12:00", 9, "2030-03-14T21:00")]
    [InlineData("9999-12-31T23:59:50", 14, "9999-12-31T23:59:59.9999999")]
    [InlineData("overrun", 0, "9999-12-31T23:59:59.9999999")]
    [InlineData("overrun", -12, "9999-12-31T11:59:59.9999999")]
    [InlineData("throws", 5, "9999-12-31T23:59:59.9999999")]
    [InlineData("0001-01-01T03:00", -12, "0001-01-01T00:00")]
    public void TheWallClockStopsAtTheCalendarsEndsWhateverTheOffset(string clock, int hours, string expected)
    {
        var offset = TimeSpan.FromHours(hours);
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", offset, "test", "test");
        DateTime Read() =>
            clock switch
            {
                "overrun" => Overrun(DateTime.MaxValue.Ticks + TimeSpan.TicksPerMinute),
                "throws" => throw new ArgumentOutOfRangeException(nameof(clock)),
                _ => DateTime.SpecifyKind(DateTime.Parse(clock, CultureInfo.InvariantCulture), DateTimeKind.Utc),
            };

        var now = DesktopHost.ReadClock(Read, zone);

        Assert.Equal((DateTime.Parse(expected, CultureInfo.InvariantCulture), offset), (now.DateTime, now.Offset));
    }

    private static DateTime Overrun(long ticks)
    {
        // As the system's clock makes it: the ticks and the universal kind, unchecked.
        var bits = (ulong)ticks | 0x4000000000000000;
        return Unsafe.As<ulong, DateTime>(ref bits);
    }

    private static void AssertRefuses(VirtualDisplay? display, string[] options, string complaint)
    {
        var start = ChildProcess.Of(ChildProcess.Game, null, options);
        start.Environment["DISPLAY"] = display?.Name;
        start.RedirectStandardError = true;
        using var game = Process.Start(start)!;
        var lines = game.StandardError.ReadToEnd().Trim().Split('\n');
        game.WaitForExit();

        Assert.Contains(complaint, Assert.Single(lines));
        Assert.Equal(1, game.ExitCode);
    }
}

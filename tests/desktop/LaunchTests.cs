using System.Diagnostics;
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

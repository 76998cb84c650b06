using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

namespace Duskmere.Tests.Engine;

/// <summary>
/// The calls of Linux and macOS: the one step that each is made through, and each way that Linux is asked what stands
/// at a name, as an older libc or kernel leaves only some of them.
/// </summary>
public class PosixFilesTests
{
    /// <summary>
    /// Libc's statx, the kernel's, and the runtime's checks where the kernel has none: each tells a folder and a link
    /// from a file and gives lengths, and none waits on a FIFO. The runtime's checks take a FIFO for an empty file, and
    /// a socket for one that cannot be opened.
    /// </summary>
    [UnixTheory]
    [InlineData("Library")]
    [InlineData("Kernel")]
    [InlineData("Runtime")]
    public void EachWayTellsWhatStandsAtANameWithoutWaiting(string way)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Join(folder.Path, "plain"), "abc");
        foreach (var kind in (string[])[Strays.Folder, Strays.Link, Strays.FIFO, Strays.Socket])
            Strays.Put(Path.Join(folder.Path, kind), kind, Path.Join(folder.Path, "plain"));
        var tellsAll = way != "Runtime" || !OperatingSystem.IsLinux();

        Strays.Within(
            () =>
                Sandbox.Run(() =>
                {
                    PosixFiles.LinuxStatus = Enum.Parse<PosixFiles.Asking>(way);
                    var disk = new FolderDisk(folder.Path);

                    Assert.Equal(("abc", 3L), (Encoding.UTF8.GetString(disk.Read("plain")), disk.Length("plain")));
                    disk.WriteAndFlush("new", "made"u8);
                    disk.Append("new", "!"u8);
                    Assert.Equal(("made!", 5L), (Encoding.UTF8.GetString(disk.Read("new")), disk.Length("new")));
                    foreach (var kind in (string[])[Strays.Folder, Strays.Link, Strays.FIFO, Strays.Socket])
                    {
                        if (tellsAll || kind is Strays.Folder or Strays.Link)
                        {
                            Assert.Contains(
                                $"is a {kind}",
                                Assert.Throws<InvalidDataException>(() => disk.Read(kind)).Message
                            );
                            Assert.Contains(
                                $"is a {kind}",
                                Assert.Throws<InvalidDataException>(() => disk.Length(kind)).Message
                            );
                        }
                        else if (kind == Strays.FIFO)
                            Assert.Equal((0, 0L), (disk.Read(kind).Length, disk.Length(kind)));
                        else
                            Assert.IsType<DiskException>(Record.Exception(() => disk.Read(kind)));
                    }
                    using (disk.Hold("run", "lock"))
                        Assert.Throws<DiskException>(() => disk.Hold("run", "lock"));
                    Assert.Equal(way, PosixFiles.LinuxStatus.ToString());
                }),
            folder.Path
        );
    }

    /// <summary>A file the game makes may be read and written by whom the umask allows, as any program's new file.</summary>
    [UnixFact]
    [UnsupportedOSPlatform("windows")]
    public void FilesAreMadeWithTheModeOfAnyNewFile()
    {
        using var folder = new TempFolder();
        var disk = new FolderDisk(folder.Path);
        var plain = Path.Join(folder.Path, "plain");
        File.WriteAllText(plain, "");

        disk.WriteAndFlush("save.tmp", "save"u8);
        disk.Append("game.log", "line"u8);
        using (disk.Hold("run", "lock"))
            Assert.All(
                (string[])["save.tmp", "game.log", "run/lock"],
                name => Assert.Equal(File.GetUnixFileMode(plain), File.GetUnixFileMode(Path.Join(folder.Path, name)))
            );
    }

    /// <summary>
    /// A call that a signal broke off is made again at once, and only such a one: any other failure, one that asks to
    /// be tried again later included, is answered with its number, read once, for the step's reader to judge. A
    /// negative answer is a failure with that number.
    /// </summary>
    [UnixTheory]
    [InlineData("-4 -4 7", 7, 0, 3)]
    [InlineData("0", 0, 0, 1)]
    [InlineData("-5 7", -1, 5, 1)]
    [InlineData("-11 7", -1, 11, 1)]
    [InlineData("-4 -28 7", -1, 28, 2)]
    public void ACallIsMadeAgainWhileASignalBreaksItOff(string answers, long result, int error, int calls)
    {
        var next = new Queue<int>(answers.Split(' ').Select(int.Parse));
        var made = 0;

        var answer = PosixFiles.Call(
            () =>
            {
                made++;
                var value = next.Dequeue();
                if (value >= 0)
                    return value;
                Marshal.SetLastPInvokeError(-value);
                return -1;
            },
            "save",
            out var number
        );

        Assert.Equal((result, error, calls), ((long)answer, number, made));
    }

    /// <summary>
    /// A signal that breaks the call off every time, as a tracer's may, fails it as the device's error once the call
    /// has been made again at once and then after short pauses, for about a second; one try fewer, and the call that
    /// the signal lets through answers as it would.
    /// </summary>
    [UnixFact]
    public void ACallThatASignalBreaksOffEveryTimeFailsAsTheDevicesErrorAfterAboutASecond()
    {
        const int Bound = SystemErrors.InterruptedAtOnce + SystemErrors.InterruptedAfterAPause;
        var made = 0;
        nint Broken(int times)
        {
            if (++made > times)
                return 7;
            Marshal.SetLastPInvokeError(SystemErrors.LinuxInterrupted);
            return -1;
        }

        var failure = Assert.Throws<DiskException>(() => PosixFiles.Call(() => Broken(int.MaxValue), "save", out _));
        Assert.Equal((SystemErrors.Current.Unnumbered, Bound), (failure.Error, made));
        Assert.StartsWith(
            $"A signal broke the call off every time, {Bound} times in about a second: ",
            failure.Message
        );
        Assert.EndsWith(" : 'save'", failure.Message);

        made = 0;
        Assert.Equal(
            (7, 0, Bound),
            ((int)PosixFiles.Call(() => Broken(Bound - 1), "save", out var error), error, made)
        );
    }
}

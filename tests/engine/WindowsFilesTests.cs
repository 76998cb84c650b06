using System.Runtime.InteropServices;
using System.Text;

namespace Duskmere.Tests.Engine;

/// <summary>
/// Windows' rules for the results of its calls, on any system: stand-ins for kernel32 answer as Windows would, and the
/// runtime does the rest.
/// </summary>
public class WindowsFilesTests
{
    private const int DiskFull = 112;
    private const int AlreadyExists = 183;
    private const int Denied = 5;

    /// <summary>
    /// A write lands only where FlushFileBuffers says so. A flush that fails, or a fault of the program's while the
    /// file is written, leaves no file behind, as the next write makes it anew; the fault stays what it is.
    /// </summary>
    [Theory]
    [InlineData("lands")]
    [InlineData("fails")]
    [InlineData("throws")]
    public void AWriteLandsOnlyWhereItsFlushSaysSoAndOneThatFailsLeavesNoFile(string flush)
    {
        using var folder = new TempFolder();
        var disk = new FolderDisk(
            folder.Path,
            new WindowsFiles(
                new(
                    (_, _, _) => true,
                    _ =>
                        flush switch
                        {
                            "lands" => true,
                            "fails" => Failed(DiskFull),
                            _ => throw new ArgumentOutOfRangeException(nameof(flush)),
                        }
                )
            )
        );

        var thrown = Record.Exception(() => disk.WriteNew("save.tmp", "save"u8));

        Assert.Equal(
            flush switch
            {
                "lands" => null,
                "fails" => typeof(DiskException),
                _ => typeof(ArgumentOutOfRangeException),
            },
            thrown?.GetType()
        );
        Assert.Equal(flush == "fails" ? DiskFull : null, (thrown as DiskException)?.Error);
        Assert.Equal(flush == "lands" ? ["save.tmp"] : [], disk.List());
        if (flush == "lands")
            Assert.Equal("save", Encoding.UTF8.GetString(disk.Read("save.tmp")));
    }

    /// <summary>
    /// Every move is written through, and only the rename into place replaces. MoveFileEx's answer is read: a name
    /// taken fails the move as taken, so that a copy kept aside passes on to the next number.
    /// </summary>
    [Fact]
    public void EveryMoveIsWrittenThroughAndItsAnswerRead()
    {
        using var folder = new TempFolder();
        List<int> moves = [];
        var disk = new FolderDisk(
            folder.Path,
            new WindowsFiles(
                new(
                    (from, to, flags) =>
                    {
                        moves.Add(flags);
                        if ((flags & SystemFlags.MoveReplacing) == 0 && File.Exists(to))
                            return Failed(AlreadyExists);
                        File.Move(from, to, overwrite: true);
                        return true;
                    },
                    _ => true
                )
            )
        );

        disk.WriteNew("save.tmp", "new"u8);
        disk.WriteNew("save", "old"u8);
        disk.Rename("save.tmp", "save");
        disk.WriteNew("stray", "theirs"u8);
        var taken = Record.Exception(() => disk.RenameNew("stray", "save"));
        disk.RenameNew("stray", "save.damaged-1");

        Assert.Equal([0x1 | 0x8, 0x8, 0x8], moves);
        Assert.True(SystemErrors.Windows.IsTaken(Assert.IsType<DiskException>(taken).Error));
        Assert.Equal(("new", "theirs"), (Text(disk, "save"), Text(disk, "save.damaged-1")));
        Assert.Equal(["save", "save.damaged-1"], disk.List());
    }

    /// <summary>
    /// MoveFileEx answers access denied while a scanner holds the file it replaces or moves: the failure says that it
    /// was a move, so that it is waited for a moment, as a denied read is not.
    /// </summary>
    [Fact]
    public void AMoveThatIsDeniedIsMomentary()
    {
        using var folder = new TempFolder();

        var (renamed, movedAside) = Sandbox.Run(() =>
        {
            DiskErrors.Rules = SystemErrors.Windows;
            var disk = new FolderDisk(folder.Path, new WindowsFiles(new((_, _, _) => Failed(Denied), _ => true)));
            disk.WriteNew("save.tmp", "new"u8);
            return (
                DiskErrors.IsMomentary(Record.Exception(() => disk.Rename("save.tmp", "save"))),
                DiskErrors.IsMomentary(Record.Exception(() => disk.RenameNew("save.tmp", "save.damaged-1")))
            );
        });

        Assert.Equal((true, true), (renamed, movedAside));
    }

    private static bool Failed(int error)
    {
        Marshal.SetLastPInvokeError(error);
        return false;
    }

    private static string Text(FolderDisk disk, string name) => Encoding.UTF8.GetString(disk.Read(name));
}

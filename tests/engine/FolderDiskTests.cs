using System.Text;

namespace Duskmere.Tests.Engine;

/// <summary>The real folder, with what else a player's machine may leave at a name of the game's.</summary>
public class FolderDiskTests
{
    /// <summary>
    /// Reading, checking and appending open the entry, which a FIFO would hold for ever; writing replaces it, but for
    /// a folder, which holds what is not the game's. A link is never followed, wherever it points.
    /// </summary>
    [UnixTheory]
    [InlineData(Strays.Folder, "is a folder", "")]
    [InlineData(Strays.Link, "is a link", "plain")]
    [InlineData(Strays.Link, "is a link", "FIFO")]
    [InlineData(Strays.Link, "is a link", "missing")]
    [InlineData(Strays.FIFO, "is a FIFO", "")]
    [InlineData(Strays.Socket, "is a socket", "")]
    public void AnythingButAPlainFileIsNoFileOfTheGamesAndNothingWaitsOnIt(string kind, string named, string target)
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var outside = Path.Join(elsewhere.Path, "theirs");
        if (target == "plain")
            File.WriteAllText(outside, "theirs");
        else if (target == "FIFO")
            Strays.Put(outside, Strays.FIFO, "");
        Strays.Put(Path.Join(folder.Path, "save"), kind, outside);
        IDisk disk = new FolderDisk(folder.Path);

        Strays.Within(
            () =>
            {
                Assert.True(disk.Exists("save"));
                Assert.Contains(named, Assert.Throws<InvalidDataException>(() => disk.Read("save")).Message);
                Assert.Contains(named, Assert.Throws<InvalidDataException>(() => disk.Append("save", "x"u8)).Message);
                Assert.Contains(named, Assert.Throws<InvalidDataException>(() => disk.Length("save")).Message);
                if (kind == Strays.Folder)
                    Assert.Throws<InvalidDataException>(() => disk.WriteAndFlush("save", "new"u8));
                else
                {
                    disk.WriteAndFlush("save", "new"u8);
                    Assert.Equal(("new", 3L), (Encoding.UTF8.GetString(disk.Read("save")), disk.Length("save")));
                }
            },
            folder.Path,
            elsewhere.Path
        );
        if (kind == Strays.Folder)
            Assert.Equal("the player's own", File.ReadAllText(Path.Join(folder.Path, "save", Strays.Inside)));
        Assert.Equal(target is "plain" or "FIFO" ? ["theirs"] : [], elsewhere.Disk.List());
        if (target == "plain")
            Assert.Equal("theirs", File.ReadAllText(outside));
    }

    /// <summary>
    /// Only the system's word that nothing stands at a name makes a file missing. Through a data folder that has
    /// become a link to itself every look fails, and the start is refused rather than taking the saves for none; a
    /// data folder that has become a file holds none.
    /// </summary>
    [UnixFact]
    public void ALookThatFailsIsNoSignThatAFileIsMissing()
    {
        using var folder = new TempFolder();
        var saves = Path.Join(folder.Path, "saves");
        var disk = new FolderDisk(saves);
        Exception? Start() =>
            Sandbox.Run(() => Record.Exception(() => Driver.StartEngine(new() { Disk = disk }, "save")));
        Assert.Equal((false, null), (disk.Exists("save"), Start()));
        Assert.True(DiskErrors.IsAbsence(Record.Exception(() => disk.Read("save"))!));

        Directory.Delete(saves);
        File.CreateSymbolicLink(saves, saves);
        Assert.IsType<DiskException>(Record.Exception(() => disk.Exists("save")));
        Assert.False(DiskErrors.IsAbsence(Record.Exception(() => disk.Read("save"))!));
        Assert.IsType<UnreadableFileException>(Start());

        File.Delete(saves);
        File.WriteAllText(saves, "");
        Assert.False(disk.Exists("save"));
        Assert.True(DiskErrors.IsAbsence(Record.Exception(() => disk.Read("save"))!));
    }

    /// <summary>Only opened, so that nothing is written there even when the check fails.</summary>
    [UnixFact]
    public void ADeviceIsNoFileOfTheGames()
    {
        var devices = new FolderDisk("/dev");

        Assert.Contains("is a device", Assert.Throws<InvalidDataException>(() => devices.Read("null")).Message);
        Assert.Contains("is a device", Assert.Throws<InvalidDataException>(() => devices.Append("null", [])).Message);
    }

    /// <summary>
    /// The settings, with a sound copy before them, and something else at one of their four names. At their own name
    /// it is damage, set aside for the copy; at any other it is set aside or replaced as a save goes on.
    /// </summary>
    [UnixTheory]
    [MemberData(nameof(StraysAtEachName))]
    public void AStrayAtAnyNameOfASaveIsSetAsideOrReplacedAndSavingGoesOn(string kind, string suffix)
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var outside = Path.Join(elsewhere.Path, "theirs");
        File.WriteAllText(outside, """{"volume": "9"}""");
        File.WriteAllText(Path.Join(folder.Path, Prefs.FileName), """{"volume": "3"}""");
        File.WriteAllText(Path.Join(folder.Path, Prefs.FileName + DataFolder.PreviousSuffix), """{"volume": "2"}""");
        var stray = Prefs.FileName + suffix;
        File.Delete(Path.Join(folder.Path, stray));
        Strays.Put(Path.Join(folder.Path, stray), kind, outside);

        Strays.Within(
            () =>
                Sandbox.Run(() =>
                {
                    var game = Driver.StartEngine(new() { Disk = folder.Disk });
                    game.AllowError("is set aside");
                    Assert.Equal(suffix == "" ? 2 : 3, Prefs.GetInt("volume", 0));
                    Prefs.SetInt("volume", 4);
                    game.Step();
                    Assert.False(DataFolder.HasWaitingWrites);
                }),
            folder.Path
        );
        Sandbox.Run(() =>
        {
            Driver.StartEngine(new() { Disk = folder.Disk });
            Assert.Equal(4, Prefs.GetInt("volume", 0));
        });

        Assert.Equal("""{"volume": "9"}""", File.ReadAllText(outside));
        var strayPath = Path.Join(folder.Path, stray);
        if (suffix != "" && kind != Strays.Folder && Path.Exists(strayPath))
            Assert.StartsWith("regular", Strays.KindAt(strayPath));
        if (kind == Strays.Folder)
            Assert.Equal(
                "the player's own",
                File.ReadAllText(Path.Join(folder.Path, stray + ".damaged-1", Strays.Inside))
            );
    }

    public static TheoryData<string, string> StraysAtEachName()
    {
        var data = new TheoryData<string, string>();
        foreach (var kind in (string[])[Strays.Folder, Strays.Link, Strays.FIFO, Strays.Socket])
        foreach (var suffix in (string[])["", DataFolder.PreviousSuffix, DataFolder.TemporarySuffix, ".previous.tmp"])
            data.Add(kind, suffix);
        return data;
    }
}

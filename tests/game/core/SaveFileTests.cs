using System.Text;
using Duskmere.Lobby;
using Orvane.Core;

namespace Duskmere.Tests.Game;

public class SaveFileTests
{
    private const string ProfileFile = "VQBzAGUAcgBEAGEAdABhAA==";

    /// <summary>
    /// The stamina record fails to read at the start, at its first read or at a read after it. Either the start is
    /// refused and every file left as it is, or the game plays the player's own saves, never a new player's.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASaveThatFailsToReadAtTheStartRefusesItOrIsRead(int readsBeforeFailing)
    {
        using var folder = new TempFolder();
        var stamina = "stamina".EncodeToBase64();
        Sandbox.Run(() =>
        {
            var d = Driver.StartGame(new() { Stage = 9 }, new() { Disk = folder.Disk });
            StaminaManager.AddStamina(-4);
            d.Quit();
        });
        var before = folder.Disk.List().ToDictionary(name => name, folder.Disk.Read);

        var refused = Sandbox.Run(() =>
        {
            var disk = new FailingDisk(folder.Disk) { ReadsBeforeFailing = { [stamina] = readsBeforeFailing } };
            try
            {
                var d = Driver.StartGame(host: new() { Disk = disk });
                Assert.Equal((9, 11), (User.Stage, StaminaManager.Calc_CurrentStamina()));
                d.Quit();
                return null;
            }
            catch (UnreadableFileException refusal)
            {
                return refusal.Name;
            }
        });

        if (readsBeforeFailing == 0)
        {
            Assert.Equal(stamina, refused);
            Assert.Equal(before, folder.Disk.List().ToDictionary(name => name, folder.Disk.Read));
        }
        else
            Assert.Null(refused);
    }

    /// <summary>The profile and the preferences, read at the start, can no longer be read afterwards.</summary>
    [Fact]
    public void SavesThatCanNoLongerBeReadAfterTheStartHoldUpNoSave()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() => Driver.StartGame(new() { Stage = 5 }, new() { Disk = folder.Disk }).Quit());

        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(folder.Disk);
            var d = Driver.StartGame(host: new() { Disk = disk });
            disk.Unreadable.UnionWith([ProfileFile, Prefs.FileName]);
            StaminaManager.AddStamina(-4);
            User.Stage = 9;
            User.Save();
            Prefs.SetInt("volume", 3);
            d.Quit();
        });
        Sandbox.Run(() =>
        {
            Driver.StartGame(host: new() { Disk = folder.Disk });
            Assert.Equal((9, 11, 3), (User.Stage, StaminaManager.Calc_CurrentStamina(), Prefs.GetInt("volume")));
        });
    }

    // Once it lands, an empty save has no copy before it, so while it waits that copy is no sign of damage.
    [Fact]
    public void AnEmptySaveThatWaitsReadsAsEmpty() =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk());
            var d = Driver.StartEngine(new() { Disk = disk }, "notes".EncodeToBase64());
            d.ExpectError("No space left");
            foreach (var text in (string[])["first", "second"])
                FileSaveUtil.Save("notes", text, true, true);
            disk.StepsLeft = 0;
            FileSaveUtil.Save("notes", "", true, true);
            Assert.Equal("", FileSaveUtil.Load("notes", true, true));
            Assert.False(d.HasLogged("damaged"));
        });

    /// <summary>A fault of the program's reaches the code that saved, rather than being logged as a save that waits.</summary>
    [Fact]
    public void ASaveOfAFileThatTheStartNeverReadThrowsAsAFaultOfTheProgramsAndNeverWaits() =>
        Sandbox.Run(() =>
        {
            Driver.StartEngine(new() { Disk = new MemoryDisk() });
            Assert.Throws<InvalidOperationException>(() => FileSaveUtil.Save("never read", "x", true, true));
            Assert.False(DataFolder.HasWaitingWrites);
        });

    // Each try of the waiting writes fails at its first step, and the disk counts every step below 0.
    [Fact]
    public void QuittingTriesTheWaitingWritesOnce() =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk());
            var d = Driver.StartGame(new() { Stage = 4 }, new() { Disk = disk });
            d.ExpectError("No space left");
            disk.StepsLeft = 0;
            User.Stage = 5;
            User.Save();
            d.Quit();
            Assert.Equal(-2, disk.StepsLeft);
        });

    /// <summary>
    /// Only these are read, once each, at the start, where a failure can still refuse it, and the record of a change
    /// that a stop may have cut short before them; a file read anywhere else could fail where it can no longer.
    /// </summary>
    [Fact]
    public void TheGameReadsEachOfItsOwnFilesOnceAtTheStartAndNoOther()
    {
        var reads = Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk());
            var d = Driver.StartGame(new() { Stage = 12, Coins = 1500 }, new() { Disk = disk });
            d.EnterLobby();
            d.Quit();
            return disk.Reads.ToArray();
        });

        Assert.Equal(
            SaveFiles.All.Append(DataFolder.JournalName).Order(StringComparer.Ordinal),
            reads.Order(StringComparer.Ordinal)
        );
    }

    [Theory]
    [InlineData("not Base64 %%")]
    [InlineData("")]
    [InlineData("torn")]
    public void ADamagedProfileFallsBackToTheCopyBeforeItsLastWrite(string damage)
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            Driver.StartGame(new() { Stage = 7 }, new() { Disk = folder.Disk });
            User.Stage = 8;
            User.Save();
        });
        var last = folder.Disk.Read(ProfileFile);
        byte[] damaged = damage == "torn" ? last[..(last.Length / 2 + 1)] : Encoding.UTF8.GetBytes(damage);
        folder.Disk.WriteAndFlush(ProfileFile, damaged);

        foreach (var start in (int[])[1, 2])
        {
            Sandbox.Run(() =>
            {
                var d = Driver.StartEngine(new() { Disk = folder.Disk });
                if (start == 1)
                    d.ExpectError("UserData is damaged");
                User.Init();
                Assert.Equal(7, User.Stage);
                Assert.Equal(start == 1, d.HasLogged("the copy before its last write is used"));
                d.Quit();
            });
        }
        Assert.Equal(damaged, folder.Disk.Read(ProfileFile + ".damaged-1"));
    }

    // The profile holds level 7 and its copy level 6. The profile is then damaged, replaced by a folder or gone, and
    // at the next start the disk takes only so many steps of the recovery, as if the game were killed there: at most
    // three, the copy to a side file, the damaged profile kept aside, and the rename.
    [Theory]
    [MemberData(nameof(RecoveriesCutShort))]
    public void ARecoveryCutShortAtAnyStepLeavesTheCopyToRecoverFromAtTheNextStart(string damage, int steps)
    {
        using var folder = new TempFolder();
        var profile = ProfileAtSevenBesideItsCopyAtSix(folder);
        File.Delete(profile);
        if (damage == "folder")
            Directory.CreateDirectory(profile);
        else if (damage == "torn")
            File.WriteAllText(profile, "not Base64 %%");

        foreach (var disk in (IDisk[])[new FailingDisk(folder.Disk) { StepsLeft = steps }, folder.Disk])
        {
            Sandbox.Run(() =>
            {
                var d = Driver.StartEngine(new() { Disk = disk });
                d.AllowError("UserData is");
                d.AllowError("No space left");
                User.Init();
                Assert.Equal(6, User.Stage);
                d.Quit();
            });
        }
        Sandbox.Run(() =>
        {
            Driver.StartEngine(new() { Disk = folder.Disk });
            User.Init();
            Assert.Equal(6, User.Stage);
        });
        // Kept aside once, however many starts the recovery took.
        var aside = Directory.GetFileSystemEntries(folder.Path, ProfileFile + ".damaged-*");
        if (damage == "torn")
            Assert.Equal(["not Base64 %%"], aside.Select(File.ReadAllText));
        else
            Assert.Equal(damage == "folder" ? 1 : 0, aside.Count(Directory.Exists));
    }

    /// <summary>
    /// The profile at level 7 is torn beside its copy at level 6, and the copy fails to read once at the start: with
    /// an input/output error, which refuses the start, or broken off by a signal, which is tried again.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void ACopyThatFailsToReadOnceAtTheStartIsNeverTakenForNone(int error, bool isRefused)
    {
        using var folder = new TempFolder();
        File.WriteAllText(ProfileAtSevenBesideItsCopyAtSix(folder), "not Base64 %%");

        var refused = Sandbox.Run(() =>
        {
            var disk = new FailingDisk(folder.Disk)
            {
                ReadsBeforeFailing = { [ProfileFile + DataFolder.PreviousSuffix] = 0 },
                ReadFailure = name => DiskErrors.Failure(error, name),
            };
            try
            {
                var d = Driver.StartWithContent(new() { Disk = disk });
                d.ExpectError("UserData is damaged");
                User.Init();
                Assert.Equal(6, User.Stage);
                d.Quit();
                return false;
            }
            catch (UnreadableFileException)
            {
                return true;
            }
        });

        Assert.Equal(isRefused, refused);
        foreach (var start in (int[])[1, 2])
        {
            Sandbox.Run(() =>
            {
                var d = Driver.StartWithContent(new() { Disk = folder.Disk });
                if (start == 1 && isRefused)
                    d.ExpectError("UserData is damaged");
                User.Init();
                Assert.Equal(6, User.Stage);
                User.Save();
                d.Quit();
            });
        }
    }

    // Room for the put-back's temporary file but not for the damaged file's copy, tried again and again.
    [Fact]
    public void ARecoveryTriedAgainOnAFullDiskKeepsOneCopyOfTheDamagedSave()
    {
        using var folder = new TempFolder();
        File.WriteAllText(ProfileAtSevenBesideItsCopyAtSix(folder), "not Base64 %%");

        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(folder.Disk) { Refused = { ProfileFile + ".damaged" } };
            var d = Driver.StartEngine(new() { Disk = disk });
            d.AllowError("UserData is");
            d.AllowError("No space left");
            User.Init();
            for (var retry = 0; retry < 5; retry++)
                Assert.False(DataFolder.LandWaitingWrites());
            disk.Refused.Clear();
            Assert.True(DataFolder.LandWaitingWrites());
            Assert.Equal(6, User.Stage);
        });
        var aside = Directory.GetFileSystemEntries(folder.Path, ProfileFile + ".damaged-*");
        Assert.Equal(["not Base64 %%"], aside.Select(File.ReadAllText));
    }

    /// <summary>The profile's path, as a save at level 7 leaves it in the folder, with the copy at level 6 beside it.</summary>
    private static string ProfileAtSevenBesideItsCopyAtSix(TempFolder folder)
    {
        Sandbox.Run(() =>
        {
            Driver.StartGame(new() { Stage = 6 }, new() { Disk = folder.Disk });
            User.Stage = 7;
            User.Save();
        });
        return Path.Join(folder.Path, ProfileFile);
    }

    public static TheoryData<string, int> RecoveriesCutShort()
    {
        var cases = new TheoryData<string, int>();
        foreach (var damage in (string[])["torn", "folder", "missing"])
        {
            for (var steps = 0; steps <= 3; steps++)
                cases.Add(damage, steps);
        }
        return cases;
    }

    [Fact]
    public void AFolderInPlaceOfTheProfileIsSetAsideAndSavesLandAgain()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Join(folder.Path, ProfileFile));

        Sandbox.Run(() =>
        {
            var d = Driver.StartEngine(new() { Disk = folder.Disk });
            d.ExpectError("UserData is damaged");
            User.Init();
            User.Stage = 4;
            User.Save();
            d.Quit();
        });
        Sandbox.Run(() =>
        {
            Driver.StartEngine(new() { Disk = folder.Disk }).Quit();
            Assert.Equal(4, User.Stage);
        });
        Assert.True(Directory.Exists(Path.Join(folder.Path, ProfileFile + ".damaged-1")));
    }

    // At each name that the profile uses, something that is no file of the game's: a folder with a file in it, a link
    // to an older copy of the profile outside the folder, or a link to that folder.
    [Theory]
    [InlineData("", "folder")]
    [InlineData(".tmp", "folder")]
    [InlineData(".previous", "folder")]
    [InlineData(".previous.tmp", "folder")]
    [InlineData("", "link")]
    [InlineData(".tmp", "link")]
    [InlineData(".previous", "link")]
    [InlineData(".previous.tmp", "link")]
    [InlineData("", "link to a folder")]
    [InlineData(".tmp", "link to a folder")]
    [InlineData(".previous", "link to a folder")]
    public void AStrayEntryAtANameOfTheProfileIsSetAsideAndNothingOutsideTheFolderIsTouched(string suffix, string kind)
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        var target = Path.Join(outside.Path, "profile copy");
        Sandbox.Run(() =>
        {
            Driver.StartGame(new() { Stage = 5 }, new() { Disk = folder.Disk });
            File.Copy(Path.Join(folder.Path, ProfileFile), target);
            foreach (var stage in (int[])[6, 7])
            {
                User.Stage = stage;
                User.Save();
            }
        });
        var copied = File.ReadAllBytes(target);
        var stray = Path.Join(folder.Path, ProfileFile + suffix);
        var linkedTo = kind == "link" ? target : outside.Path;
        File.Delete(stray);
        if (kind == "folder")
            File.WriteAllText(Path.Join(Directory.CreateDirectory(stray).FullName, "notes"), "kept");
        else
            File.CreateSymbolicLink(stray, linkedTo);

        foreach (var stage in (int[])[8, 9])
        {
            Sandbox.Run(() =>
            {
                var d = Driver.StartEngine(new() { Disk = folder.Disk });
                if (stage == 8 && suffix == "")
                    d.ExpectError("UserData is damaged");
                if (stage == 8 && kind == "folder" && suffix != "")
                    d.ExpectError("is in the way");
                User.Init();
                Assert.Equal(
                    stage == 9 ? 8
                        : suffix == "" ? 6
                        : 7,
                    User.Stage
                );
                User.Stage = stage;
                User.Save();
                d.Quit();
            });
        }

        Assert.Equal(copied, File.ReadAllBytes(target));
        Assert.Equal(
            kind == "folder",
            Directory.GetFiles(folder.Path, "notes", SearchOption.AllDirectories).Length == 1
        );
        if (suffix == "")
            Assert.Equal(
                kind == "folder" ? null : linkedTo,
                new FileInfo(Path.Join(folder.Path, ProfileFile + ".damaged-1")).LinkTarget
            );
    }

    // Sparse, so that it takes no room: the size of a file read whole would end the game.
    [Theory]
    [InlineData("a file of 3 GiB")]
    [InlineData("a link to an endless device")]
    public void AProfileTooLargeToBeASaveIsDamagedAndTheCopyBeforeItIsUsed(string stray)
    {
        using var folder = new TempFolder();
        var profile = ProfileAtSevenBesideItsCopyAtSix(folder);
        File.Delete(profile);
        if (stray == "a file of 3 GiB")
        {
            using var huge = File.Create(profile);
            huge.SetLength(3L << 30);
        }
        else
            File.CreateSymbolicLink(profile, "/dev/zero");

        Sandbox.Run(() =>
        {
            var d = Driver.StartEngine(new() { Disk = folder.Disk });
            d.ExpectError("UserData is damaged");
            User.Init();
            Assert.Equal(6, User.Stage);
            d.Quit();
        });
        Assert.True(Path.Exists(profile + ".damaged-1"));
    }

    // The game never leaves an empty copy before a write, nor one beside an empty file.
    [Theory]
    [InlineData("", "")]
    [InlineData("not Base64 %%", "")]
    [InlineData("not Base64 %%", "{\"stage\":4}")]
    public void WhenAProfileAndTheCopyBeforeItAreBothDamagedTheLogSaysThatItStartsAfresh(string save, string previous)
    {
        using var folder = new TempFolder();
        folder.Disk.WriteAndFlush(ProfileFile, Encoding.UTF8.GetBytes(save));
        folder.Disk.WriteAndFlush(ProfileFile + ".previous", Encoding.UTF8.GetBytes(previous));

        Sandbox.Run(() =>
        {
            var d = Driver.StartEngine(new() { Disk = folder.Disk });
            d.ExpectError("UserData is damaged and is set aside");
            User.Init();
            Assert.Equal(1, User.Stage);
            Assert.True(d.HasLogged("so this part of the game starts afresh"));
            d.Quit();
        });
    }

    [Fact]
    public void ADamagedFileThatNothingRewritesIsReportedOnce()
    {
        using var folder = new TempFolder();
        var coupon = "coupon".EncodeToBase64();
        folder.Disk.WriteAndFlush(coupon, Encoding.UTF8.GetBytes("[ \"3\", ".EncodeToBase64()));

        foreach (var start in (int[])[1, 2])
        {
            Sandbox.Run(() =>
            {
                var d = Driver.StartWithContent(new() { Disk = folder.Disk });
                if (start == 1)
                    d.ExpectError("coupon is damaged");
                d.SkipToGame();
                CouponManager.Init();
                d.Quit();
            });
        }
        Assert.Single(folder.Disk.List(), name => name.StartsWith(coupon + ".damaged", StringComparison.Ordinal));
    }
}

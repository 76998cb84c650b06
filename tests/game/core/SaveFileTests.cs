using System.Text;
using Duskmere.Lobby;
using Orvane.Core;

namespace Duskmere.Tests.Game;

public class SaveFileTests
{
    private const string ProfileFile = "VQBzAGUAcgBEAGEAdABhAA==";

    [Fact]
    public void AProfileThatCannotBeReadIsNeitherSetAsideNorOverwritten()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() => Driver.StartGame(new() { Stage = 9 }, new() { Disk = folder.Disk }).Quit());
        var before = folder.Disk.Read(ProfileFile);

        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(folder.Disk) { Unreadable = { ProfileFile } };
            var d = Driver.StartEngine(new() { Disk = disk });
            d.ExpectError("UserData cannot be read");
            d.ExpectError("[FileSaveUtil - Save]");
            User.Init();
            User.Coin = 5;
            User.Save();
            d.Quit();
        });

        Assert.Equal(before, folder.Disk.Read(ProfileFile));
        Assert.DoesNotContain(folder.Disk.List(), name => name.Contains("damaged"));
    }

    /// <summary>Only these are checked at start, and one that is missed would be taken for none when unreadable.</summary>
    [Fact]
    public void EveryFileThatTheGameLooksForIsOneItKnowsAsItsOwn()
    {
        var lookedFor = Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk());
            var d = Driver.StartGame(new() { Stage = 12, Coins = 1500 }, new() { Disk = disk });
            d.EnterLobby();
            d.Quit();
            return disk.LookedFor.Where(name => !name.EndsWith(".tmp", StringComparison.Ordinal)).ToArray();
        });

        Assert.Contains(ProfileFile, lookedFor);
        Assert.DoesNotContain(lookedFor, name => SaveFiles.HoldingOf(name) is null);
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

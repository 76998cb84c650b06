using System.Text;

namespace Duskmere.Tests.Engine;

/// <summary>What stands in a save's way is set aside: once, however its tries fail, and within a bound of names.</summary>
public class AsideTests
{
    /// <summary>
    /// A folder at the save's name is moved aside, and the move is made though the game is told that it failed, as
    /// where the folder's flush after it fails. The next try finds nothing at the name and goes on to put the copy
    /// back, rather than moving the name again for ever.
    /// </summary>
    [Fact]
    public void AMoveAsideThatWasMadeThoughItFailedIsNotMadeAgain() =>
        Sandbox.Run(() =>
        {
            using var folder = new TempFolder();
            Directory.CreateDirectory(Path.Join(folder.Path, "save"));
            folder.Disk.WriteAndFlush("save.previous", "copy"u8);
            var disk = new FailingDisk(folder.Disk) { FailAfterMoving = { "save.damaged-1" } };
            var game = Driver.StartEngine(new() { Disk = disk }, "save");
            game.AllowError("Input/output error");

            Assert.Throws<InvalidDataException>(() => DataFolder.ReadText("save"));
            Assert.Equal("copy", DataFolder.Recover("save", _ => true));
            Assert.True(DataFolder.HasWaitingWrites);
            game.Play(4);

            Assert.False(DataFolder.HasWaitingWrites);
            Assert.Equal("copy", Encoding.UTF8.GetString(folder.Disk.Read("save")));
            Assert.True(Directory.Exists(Path.Join(folder.Path, "save.damaged-1")));
        });

    /// <summary>
    /// Where every name that is to be free answers that it is taken, setting the damage aside tries a bounded number
    /// of names and then waits as a failed write does; frames go on, and the quit ends.
    /// </summary>
    [Fact]
    public void WhereEveryNameIsTakenTheWriteWaitsAfterABoundOfNames() =>
        Sandbox.Run(() =>
        {
            var inner = new MemoryDisk();
            inner.WriteAndFlush("save", "torn"u8);
            inner.WriteAndFlush("save.previous", "copy"u8);
            var disk = new FailingDisk(inner) { EveryNameTaken = true };
            var game = Driver.StartEngine(new() { Disk = disk }, "save");
            game.AllowError("are all taken");

            Assert.Equal("copy", DataFolder.Recover("save", text => text == "copy"));
            Assert.Equal(Aside.MostNumbers, disk.TriesOfFreeNames);
            game.Play(7);
            GameLoop.Quit();

            Assert.True(DataFolder.HasWaitingWrites);
            // The first try, two a few seconds apart, and the quit's.
            Assert.Equal(4 * Aside.MostNumbers, disk.TriesOfFreeNames);
            Assert.Equal("torn", Encoding.UTF8.GetString(inner.Read("save")));
        });
}

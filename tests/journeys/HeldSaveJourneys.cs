using System.Text;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

public class HeldSaveJourneys
{
    /// <summary>
    /// A save that fails for a moment in play, as on Windows while a scanner holds the file it replaces, or where a
    /// signal breaks a call off, is tried again on the next frames: one that lands within about a second says nothing
    /// to the player. One that fails for longer says that progress cannot be saved once it has failed for about a
    /// second, and a failure that is no momentary one, as on a full disk, says so at once. No frame pauses for the
    /// file, and each save lands once it can.
    /// </summary>
    [Theory]
    [InlineData("Windows", 5, 5, true, false, false)]
    [InlineData("Windows", 32, 5, true, false, false)]
    [InlineData("Windows", 5, 100, false, false, true)]
    [InlineData("Linux", FailingDisk.Interrupted, 5, true, false, false)]
    [InlineData("Linux", FailingDisk.NoSpace, 1, false, true, true)]
    public void ASaveHeldUpForAMomentInPlayLandsWithNoWordToThePlayer(
        string system,
        int error,
        int failures,
        bool landsWithinASecond,
        bool saysAtOnce,
        bool saysAfterASecond
    ) =>
        Sandbox.Run(() =>
        {
            Systems.Take(system);
            // The toasts are logged as what the player was told.
            Log.KeepsAll = true;
            var disk = new FailingDisk(new MemoryDisk());
            var d = Driver.StartGame(host: new() { Disk = disk });
            if (saysAfterASecond)
                d.ExpectError(Prefs.FileName);
            var failing = LocaleKey.SAVE_FAILING_TOAST.Locale();
            var faults = disk.FailSteps(Prefs.FileName, error, failures);
            Prefs.SetInt("volume", 3);

            // No frame waits for the file: the tries are spread over frames.
            var mostTriesInAFrame = 0;
            void Play(float seconds)
            {
                for (var frame = 0; frame * Driver.FrameTime < seconds; frame++)
                {
                    var before = faults.Count;
                    d.Step();
                    mostTriesInAFrame = Math.Max(mostTriesInAFrame, before - faults.Count);
                }
            }

            Play(Driver.FrameTime);
            Assert.True(faults.Count < failures);
            Play(0.2f);
            var saidAtOnce = d.HasLogged(failing);
            Play(0.7f);
            var landed = Landed(disk);
            Play(0.4f);
            var saidAfterASecond = d.HasLogged(failing);
            disk.StepFaults.Clear();
            d.WaitUntil(() => !DataFolder.HasWaitingWrites, timeout: 4);

            Assert.Equal((landsWithinASecond, saysAtOnce, saysAfterASecond), (landed, saidAtOnce, saidAfterASecond));
            Assert.True(Landed(disk));
            Assert.Equal(1, mostTriesInAFrame);
        });

    private static bool Landed(FailingDisk disk) =>
        disk.Exists(Prefs.FileName) && Encoding.UTF8.GetString(disk.Read(Prefs.FileName)).Contains("volume");
}

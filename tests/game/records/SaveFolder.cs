/*
 * Gives tests a disk that outlives the game. Each Run starts a fresh driver in a sandbox on the
 * same temporary folder, sets the clock, loads the content, then the user, and quits after the
 * test, so successive runs behave like restarts that share only saved data. RunOnce covers tests
 * that need a single start.
 */
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Records;

/// <summary>A data folder on which the managers are started again and again, without scenes, at a chosen time.</summary>
internal sealed class SaveFolder : IDisposable
{
    public static readonly DateTime Noon = new(2030, 3, 14, 12, 0, 0);

    private readonly TempFolder _folder = new();

    public static void RunOnce(Action<Driver> test)
    {
        using var folder = new SaveFolder();
        folder.Run(test);
    }

    public static string TextOf(string save) => FileSaveUtil.Load(save, true, true);

    public static void Write(string save, string text) => FileSaveUtil.Save(save, text, true, true);

    public static void SetRemote(string key, string value) => DataBase.Get<RemoteConfig>(key)!.value = value;

    public static void SetClock(Driver driver, DateTime now)
    {
        // The zero offset makes the given time UTC. Noon has no kind, so it fits on a machine in
        // any time zone.
        driver.Host.Now = new(now, TimeSpan.Zero);
        driver.Step(frameTime: 0);
    }

    public static void FillDisk(Driver driver)
    {
        ((FailingDisk)driver.Host.Disk).StepsLeft = 0;
        driver.ExpectError("No space left on device");
    }

    public void Run(Action<Driver> test) => Run(Noon, test);

    public void Run(DateTime now, Action<Driver> test)
    {
        var folder = _folder;
        Sandbox.Run(() =>
        {
            var driver = Driver.StartWithContent(new() { Disk = new FailingDisk(folder.Disk) });
            // Set before anything loads, so code that reads the time during loading already sees
            // the chosen one.
            SetClock(driver, now);
            Helper.Init(new Parser());
            Helper.Load(_ => DataBase.SetInitialized());
            User.Init();
            test(driver);
            driver.Quit();
        });
    }

    public void Dispose() => _folder.Dispose();
}

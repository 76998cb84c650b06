using System.Diagnostics;
using Duskmere.Lobby;
using Orvane.Core;

namespace Duskmere.Harness;

/// <summary>Kills a game that saves without pause, again and again, and starts each next one on what it left.</summary>
internal sealed class KillVerb : IVerb
{
    private const string CounterKey = "kill_counter";

    public string Usage => "kill [--times N]";

    public int Run(Arguments arguments)
    {
        if (arguments.Text("--victim") is { } path)
            SaveUntilKilled(new FolderDisk(path));

        using var folder = new TempFolder();
        var (times, faults, before) = (arguments.Number("--times", 100), 0, 0);
        for (var i = 0; i < times; i++)
        {
            var start = ChildProcess.Of(ChildProcess.Harness, null, "kill", "--victim", folder.Path);
            start.RedirectStandardOutput = true;
            using var victim = Process.Start(start)!;
            var loaded = int.TryParse(victim.StandardOutput.ReadLine(), out var counter) && counter >= before;
            faults += loaded ? 0 : 1;
            before = counter;
            Thread.Sleep(Random.Shared.Next(5, 120));
            victim.Kill();
            victim.WaitForExit();
        }
        Console.WriteLine($"{times} kills, {before} rounds of saves, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    // A damaged file logs an error, which ends the start with an exception before the counter is printed.
    private static void SaveUntilKilled(IDisk disk)
    {
        Driver.StartGame(host: new() { Disk = disk });
        if (User.Coin - Prefs.GetInt(CounterKey) is not (0 or 1))
            throw new InvalidDataException("A file holds neither its old content nor its new.");
        Prefs.SetInt(CounterKey, User.Coin);
        Prefs.Save();
        Console.WriteLine(User.Coin);
        while (true)
        {
            User.Coin++;
            User.Save();
            StaminaManager.AddStamina(1);
            Prefs.SetInt(CounterKey, User.Coin);
            Prefs.Save();
        }
    }
}

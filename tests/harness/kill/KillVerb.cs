using static Duskmere.Harness.KillVictim;

namespace Duskmere.Harness;

/// <summary>
/// Kills games that save without pause, again and again, at random moments. After each kill every file must hold what
/// the last write that landed before it left, or what a write begun since was writing; progress must not go back;
/// and a reward that counts as taken must have been paid. The counter path starts each game on what the last one
/// left; each reward path starts on an empty folder and has another game read what the kill left. The drain path
/// takes its reward on a full disk and is killed while what waited lands, once there is room.
/// </summary>
internal sealed class KillVerb : IVerb
{
    // The chances of the paths, out of 12: the counter's games are the quickest. What waited on a full disk lands
    // within milliseconds.
    private static readonly (string Path, int Weight, int LongestDelay)[] Paths =
    [
        (CounterPath, 4, 150),
        (CouponPath, 2, 1500),
        (AttendancePath, 2, 1500),
        (LevelPath, 2, 3000),
        (DrainPath, 2, 40),
    ];

    public string Usage => "kill [--times N] [--seed S] [--paths counter,coupon,attendance,level,drain]";

    public int Run(Arguments arguments)
    {
        if (arguments.Text("--victim") is { } victimFolder)
        {
            if (arguments.Has("--check"))
                Check(new FolderDisk(victimFolder));
            else
                KillVictim.Run(new FolderDisk(victimFolder), arguments.Text("--path") ?? CounterPath);
            return 0;
        }

        var times = arguments.Number("--times", 100);
        var seed = arguments.Number("--seed", Random.Shared.Next(1, 1_000_000));
        var chosen = arguments.Text("--paths")?.Split(',') ?? [.. Paths.Select(path => path.Path)];
        var paths = Paths.Where(path => chosen.Contains(path.Path)).ToArray();
        if (paths.Length == 0)
            throw new Desktop.LaunchException("--paths names none of counter, coupon, attendance, level and drain.");
        var dice = new Random(seed);
        using var counterFolder = new TempFolder();
        var counter = new FolderWatch(counterFolder.Disk);
        var landedCoins = 0;
        var tally = paths.ToDictionary(path => path.Path, _ => new PathTally());
        List<string> faults = [];

        for (var i = 0; i < times; i++)
        {
            var draw = dice.Next(paths.Sum(path => path.Weight));
            var (path, _, longestDelay) = paths.First(path => (draw -= path.Weight) < 0);
            var delay = dice.Next(longestDelay);
            var found =
                path == CounterPath
                    ? KillCounter(counterFolder, counter, delay, ref landedCoins, tally[path])
                    : KillReward(path, delay, tally[path]);
            tally[path].Faults += found.Count;
            faults.AddRange(found.Select(fault => $"Kill {i + 1} ({path}, after {delay} ms): {fault}"));
        }

        foreach (var (path, counts) in tally)
        {
            Console.WriteLine(
                $"{path}: {counts.Kills} kills, {counts.Landed} writes landed, {counts.Marked} rewards taken, {counts.Faults} faults"
            );
            if (counts.Kills > 0 && counts.Landed == 0)
                faults.Add($"No save of the {path} path landed.");
        }
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{times} kills, {faults.Count} faults");
        if (faults.Count > 0)
            Console.WriteLine($"Replay: kill --times {times} --seed {seed} --paths {string.Join(',', chosen)}");
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<string> KillCounter(
        TempFolder folder,
        FolderWatch watch,
        int delay,
        ref int landedCoins,
        PathTally tally
    )
    {
        List<string> faults = [];
        using var victim = new VictimProcess(folder.Path, "--path", CounterPath);
        var ready = victim.WaitFor(Ready);
        if (ready is null)
            faults.Add($"The game did not start on what the last kill left: {victim.ErrorTail}");
        else if (Parse(ready)["coins"] < landedCoins)
            faults.Add($"The counter went back from {landedCoins}, which had landed, to {Parse(ready)["coins"]}.");
        Thread.Sleep(delay);
        victim.Kill();
        tally.Kills++;
        var landedBefore = watch.Landed;
        watch.Read(victim.Lines);
        tally.Landed += watch.Landed - landedBefore;
        // The baseline only ever rises, whatever a faulty start read.
        foreach (var line in victim.Lines.Where(line => line.StartsWith(Landed + " ", StringComparison.Ordinal)))
            landedCoins = Math.Max(landedCoins, Parse(line)["coins"]);
        var found = watch.Compare(victim);
        faults.AddRange(found);
        if (found.Count > 0 && victim.LoggedErrors is { Length: > 0 } errors)
            faults.Add($"The game logged: {errors}");
        return faults;
    }

    private static List<string> KillReward(string path, int delay, PathTally tally)
    {
        using var folder = new TempFolder();
        var watch = new FolderWatch(folder.Disk);
        List<string> faults = [];
        using (var victim = new VictimProcess(folder.Path, "--path", path))
        {
            if (victim.WaitFor(Go) is null)
                faults.Add($"The game did not reach the reward: {victim.ErrorTail}");
            Thread.Sleep(delay);
            victim.Kill();
            tally.Kills++;
            watch.Read(victim.Lines);
            tally.Landed += watch.Landed;
            faults.AddRange(watch.Compare(victim));
        }
        using var checker = new VictimProcess(folder.Path, "--check");
        checker.WaitForExit();
        if (checker.Lines.LastOrDefault(line => line.Contains("coins=", StringComparison.Ordinal)) is not { } line)
        {
            faults.Add($"The game did not start on what the kill left: {checker.ErrorTail}");
            return faults;
        }
        var state = Parse(line);
        var (isTaken, isPaid, reward) = path switch
        {
            // The code DUSKMERE pays 1000 jewels, the first daily gift 500, and a won level some.
            CouponPath => (state["coupons"] > 0, state["coins"] >= 1000, "the coupon DUSKMERE"),
            AttendancePath => (state["day"] > 0, state["coins"] >= 500, "the first daily gift"),
            DrainPath => (state["day"] > 0, state["coins"] >= 500, "the first daily gift, taken on a full disk"),
            _ => (state["stage"] > StartStage, state["coins"] > 0, "the won level"),
        };
        tally.Marked += isTaken ? 1 : 0;
        if (isTaken && !isPaid)
            faults.Add($"{reward} counts as taken, but its payment never arrived ({line}).");
        return faults;
    }
}

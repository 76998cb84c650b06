namespace Duskmere.Harness;

/// <summary>Plays at random through many restarts and reports every fault, with the way to replay it.</summary>
internal sealed class MonkeyVerb : IVerb
{
    public string Usage => "monkey [--frames N] [--seed S] [--stage N] [--folder DIR]";

    /// <summary>
    /// The faults found. Each ends its life, and the next life starts on the saves that it left, in a real folder: this
    /// one, or else a new one that is removed afterwards.
    /// </summary>
    public static List<string> Play(int frames, int seed, int stage, string? folder = null)
    {
        using var temporary = folder is null ? new TempFolder() : null;
        List<string> faults = [];
        var life = new MonkeyLife(seed, stage, frames) { Disk = new FolderDisk(folder ?? temporary!.Path) };
        while (life.FramesPlayed < frames)
        {
            var before = life;
            life = Sandbox.Run(() => new Monkey(before).Live());
            if (life.Fault is not null)
                faults.Add($"{life.Fault}\nReplay: monkey --frames {life.FramesPlayed} --seed {seed} --stage {stage}");
        }
        return faults;
    }

    public int Run(Arguments arguments)
    {
        var frames = arguments.Number("--frames", 100_000);
        var faults = Play(
            frames,
            arguments.Number("--seed", 1),
            arguments.Number("--stage", 1),
            arguments.Text("--folder") is { } folder ? Directory.CreateDirectory(folder).FullName : null
        );
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{frames} frames, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}

/// <summary>What one run of the game hands on to the next.</summary>
internal sealed record MonkeyLife(int Seed, int Stage, int FrameLimit)
{
    public required IDisk Disk { get; init; }
    public DateTimeOffset? Clock { get; init; }
    public int FramesPlayed { get; init; }
    public string? Fault { get; init; }

    /// <summary>The level reached when the last life quit; the next must start at least there.</summary>
    public int? StageAtQuit { get; init; }
}

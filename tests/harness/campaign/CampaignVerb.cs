/*
 * Turns the command line into a campaign plan, plays it and prints each level as it ends, then the
 * errors and the summary. With --paths, a path record is also open during play, and a difference
 * found in it fails the run even if each level was cleared.
 */
using Duskmere.Desktop;

namespace Duskmere.Harness;

/// <summary>Has the automatic player play the campaign, and prints how each level went.</summary>
internal sealed class CampaignVerb : IVerb
{
    public string Usage => "campaign [--levels A-B] [--seed N] [--reckless] [--no-upgrades] [--paths FILE]";

    public int Run(Arguments arguments)
    {
        var plan = PlanFor(arguments.Text("--levels")) with
        {
            Seed = arguments.Number("--seed", 1),
            IsReckless = arguments.Has("--reckless"),
            Spends = !arguments.Has("--no-upgrades"),
        };
        // Opened before the campaign starts, so that it is there for the whole of play.
        using var paths = arguments.Text("--paths") is { } file ? new PathRecord(file) : null;
        var report = new Campaign(plan).Play(Console.WriteLine);
        report.Errors.ForEach(Console.WriteLine);
        Console.WriteLine(report);
        if (paths is null)
            return report.HasSucceeded ? 0 : 1;
        Console.WriteLine(paths.Summary);
        if (paths.Difference() is not { } difference)
            return report.HasSucceeded ? 0 : 1;
        Console.WriteLine(difference);
        return 1;
    }

    /// <summary>
    /// A word that is no number becomes 0, which no pattern accepts. So "7" plays level 7 alone and
    /// "11-20" plays ten levels, while "20-11", "5-x" and "1-2-3" throw.
    /// </summary>
    private static CampaignPlan PlanFor(string? levels) =>
        levels?.Split('-').Select(word => int.TryParse(word, out var level) ? level : 0).ToArray() switch
        {
            null => new(),
            [> 0 and var only] => new() { First = only, Last = only },
            [> 0 and var first, var last] when first <= last => new() { First = first, Last = last },
            _ => throw new LaunchException("--levels takes a level, or a range such as 11-20."),
        };
}

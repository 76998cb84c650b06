/*
 * Plays one seed three times, as a careful, a reckless and a never-spending player, and prints
 * figures that compare them. Each campaign runs in its own Sandbox call and comes back as a
 * report, from which Figures derives its lines.
 */
namespace Duskmere.Harness;

/// <summary>Plays the campaign in all three styles, and prints the figures that the tables are tuned by.</summary>
internal sealed class BalanceVerb : IVerb
{
    public string Usage => "balance [--seed N]";

    public int Run(Arguments arguments)
    {
        CampaignPlan plan = new() { Seed = arguments.Number("--seed", 1) };
        var (careful, reckless, unspent) = (
            Play(plan),
            Play(plan with { IsReckless = true }),
            Play(plan with { Spends = false })
        );
        List<string> errors = [.. careful.Errors, .. reckless.Errors, .. unspent.Errors];
        foreach (var line in Figures(careful, reckless, unspent).Concat(errors))
            Console.WriteLine(line);
        Console.WriteLine(careful);
        // A defeat of the reckless or the unspending player is a finding and not a failure; errors
        // in any of the three campaigns do fail the run.
        return careful.HasSucceeded && errors is [] ? 0 : 1;
    }

    /// <summary>
    /// The campaign is constructed inside the lambda because its constructor already starts the
    /// game.
    /// </summary>
    private static CampaignReport Play(CampaignPlan plan) => Sandbox.Run(() => new Campaign(plan).Play());

    private static IEnumerable<string> Figures(CampaignReport careful, CampaignReport reckless, CampaignReport unspent)
    {
        // A campaign ends at the first level it fails to clear, so the lists may differ in length.
        // Comparing only the levels both reached keeps harder, later ones from skewing one side.
        var shared = Math.Min(careful.Levels.Count, reckless.Levels.Count);
        var (wary, rash) = (careful.HpLostPerAttempt(shared), reckless.HpLostPerAttempt(shared));
        var times = careful.Levels.SelectMany(level => level.StageSeconds).Order().ToList();
        yield return $"attempts: {careful.Levels.Sum(level => level.Attempts)}, at most {careful.Levels.Max(level => level.Attempts)} a level";
        yield return $"HP lost an attempt up to level {shared}: careful {wary:0}, reckless {rash:0} ({rash / wary:0.0} times)";
        yield return $"without upgrades: {unspent}";
        // With an even count the median is the upper of the middle two: of four times, the third.
        // A level holds the times of its last attempt only.
        yield return $"stages: median {times[times.Count / 2]:0} s; of {times.Count}, {times.Count(time => time < 15)} under 15 s and {times.Count(time => time > 60)} over 60 s";
        yield return $"purchases: at most {careful.LongestSaving()} levels apart";
        yield return careful.Levels.Find(level => level.WaitedForStamina) is { } wait
            ? $"stamina: first wait at level {wait.Level}"
            : "stamina: no wait";
    }
}

namespace Duskmere.Harness;

/// <summary>How a campaign went. A repeat level is listed, but not counted among the levels to clear.</summary>
internal sealed class CampaignReport(CampaignPlan plan)
{
    public int LastLevel { get; set; }

    public List<LevelReport> Levels { get; } = [];

    public List<string> Errors { get; } = [];

    public bool HasSucceeded => Errors is [] && Levels.TrueForAll(level => level.IsCleared);

    public float HpLostPerAttempt(int levelCount) =>
        Levels.Take(levelCount).Sum(level => level.HpLost) / Levels.Take(levelCount).Sum(level => level.Attempts);

    /// <summary>The most levels from one purchase to the next, or to the end.</summary>
    public int LongestSaving()
    {
        List<int> sprees =
        [
            .. Levels.Where(level => level.Purchases is not []).Select(level => level.Level),
            Levels[^1].Level,
        ];
        return sprees.Zip(sprees.Skip(1), (one, next) => next - one).DefaultIfEmpty().Max();
    }

    public override string ToString() =>
        $"cleared {Levels.Count(level => level.IsCleared && level.Level <= LastLevel)} of {LastLevel - plan.First + 1} levels, {Errors.Count} errors";
}

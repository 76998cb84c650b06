using Duskmere.Content;

namespace Duskmere.Harness;

/// <summary>The variable STAGES holds the beginnings of the names of the stages to photograph, such as "3-" or "1-04,2-10-1".</summary>
internal static class StageFilter
{
    /// <summary>Null when the variable is not set.</summary>
    public static IEnumerable<StageId>? Chosen =>
        Environment.GetEnvironmentVariable("STAGES")?.Split(',') is { } prefixes
            ? StageCatalogue.Ids.Where(id => prefixes.Any($"{id}".StartsWith))
            : null;
}

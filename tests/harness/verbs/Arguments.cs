/*
 * Searches the raw words afresh on each call, so an option is checked only when a verb asks for
 * it.
 */
using System.Globalization;
using Duskmere.Desktop;

namespace Duskmere.Harness;

/// <summary>What follows the verb on the command line: plain values first, then options.</summary>
internal sealed class Arguments(string[] words)
{
    public string[] Words => words;

    public string? First =>
        words is [var first, ..] && !first.StartsWith("--", StringComparison.Ordinal) ? first : null;

    public string Folder =>
        Directory.CreateDirectory(First ?? throw new LaunchException("A folder is needed.")).FullName;

    public bool Has(string option) => words.Contains(option);

    /// <summary>
    /// The word after the option's first appearance, or null where the option is missing or comes
    /// last.
    /// </summary>
    public string? Text(string option) => words.SkipWhile(word => word != option).ElementAtOrDefault(1);

    /// <summary>
    /// Only a missing value falls back; text that is no whole number throws.
    /// </summary>
    public int Number(string option, int fallback) =>
        Text(option) is not { } text ? fallback
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new LaunchException($"{option} takes a whole number.");
}

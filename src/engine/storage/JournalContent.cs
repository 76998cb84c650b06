namespace Duskmere.Engine;

/// <summary>What a record of a change found at the start holds: its files, or nothing to finish.</summary>
/// <param name="Files">Those of a whole record; null for a torn one or one that is none of the game's.</param>
/// <param name="Damage">Why the record is none of the game's; null for one that the game wrote, whole or torn.</param>
internal sealed record JournalContent(IReadOnlyList<RecordedFile>? Files, string? Damage)
{
    /// <summary>A stop cut it short while it was written, before any file of its change was put in place.</summary>
    public static readonly JournalContent Torn = new(null, null);

    public static JournalContent Whole(IReadOnlyList<RecordedFile> files) => new(files, null);

    public static JournalContent Foreign(string why) => new(null, why);
}

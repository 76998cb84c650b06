namespace Duskmere.Engine;

/// <summary>
/// One step that puts a file of a change in place once every file's new text has reached the device: a rename of a
/// temporary file over its name, or the removal of a copy that an empty file leaves no use for.
/// </summary>
/// <param name="From">The temporary file; null where the step removes <paramref name="To"/>.</param>
/// <param name="Bytes">What the temporary file holds.</param>
/// <param name="Landed">Brings what the game holds of the files in line with the step, once it has been taken.</param>
internal sealed record ChangeStep(string? From, string To, byte[] Bytes, Action Landed)
{
    /// <summary>It was taken, or a try of it failed in a way that may have taken it all the same.</summary>
    public bool IsTried { get; set; }

    public bool IsDone { get; set; }
}

namespace Duskmere.Engine;

/// <summary>What a record of a change says of one file of it.</summary>
/// <param name="Name">The file's stored name.</param>
/// <param name="NewSum">The checksum of its new text, which waits at its temporary name until it is renamed over it.</param>
/// <param name="OldSum">The checksum of the text it held, which is renamed to its previous copy's name; null where it held none.</param>
/// <param name="DropsCopy">Its new text is empty, and the copy before it is removed.</param>
internal sealed record RecordedFile(string Name, string? NewSum = null, string? OldSum = null, bool DropsCopy = false);

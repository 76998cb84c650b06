namespace Duskmere.Engine;

/// <summary>
/// The change that a stop cut short, as its record names it, can be neither finished nor undone at the start: a step
/// of it failed, or the new text of one of its files is missing and the text before another cannot be put back. The
/// game must not run over files of which some hold the change and others do not.
/// </summary>
/// <param name="name">The stored name of the file whose step failed, or whose new text is missing.</param>
/// <param name="reason">The failure of the step; null where a text is missing.</param>
public sealed class UnfinishedChangeException(string name, Exception? reason)
    : IOException(
        reason is null
            ? $"the new text of {name} is missing, and the text before the change cannot be put back in every file"
                + " of it"
            : $"a step on {name} failed: {reason.Message}",
        reason
    )
{
    public string Name { get; } = name;
}

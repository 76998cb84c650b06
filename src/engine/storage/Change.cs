namespace Duskmere.Engine;

/// <summary>
/// The writes of one step of the game, such as the handling of a click or of a quit, which land together or not at
/// all: one text for each file, in the order in which the files were first written.
/// </summary>
internal sealed class Change
{
    private readonly List<(string Name, string Text)> _writes = [];

    public IReadOnlyList<(string Name, string Text)> Writes => _writes;

    /// <summary>
    /// Set once its landing has begun to put files in place, after which it is finished and never made again: the
    /// renames that are left, each of which may already have been made by a try that failed.
    /// </summary>
    public List<ChangeStep>? Finishing { get; set; }

    public bool IsEmpty => _writes.Count == 0;

    public bool Holds(string name) => _writes.Exists(write => write.Name == name);

    /// <summary>A second write of a file in the change replaces the first, in its place.</summary>
    public void Write(string name, string text)
    {
        var at = _writes.FindIndex(write => write.Name == name);
        if (at < 0)
            _writes.Add((name, text));
        else
            _writes[at] = (name, text);
    }

    /// <summary>
    /// Takes in a later change, where that one writes no file that this one does not: landing both as one leaves what
    /// landing the two in turn would, and this one has not begun to land.
    /// </summary>
    public bool TryTakeIn(Change later)
    {
        if (Finishing is not null || !later._writes.TrueForAll(write => Holds(write.Name)))
            return false;
        foreach (var (name, text) in later._writes)
            Write(name, text);
        return true;
    }

    public void Drop(string name) => _writes.RemoveAll(write => write.Name == name);

    public override string ToString() => string.Join(", ", _writes.Select(write => write.Name));
}

namespace Duskmere.Harness;

/// <summary>
/// What each file of a folder may hold after a kill, from the reports of the games that wrote it: the content of its
/// last change that ended, or that of a change that had begun and not yet ended.
/// </summary>
internal sealed class FolderWatch(IDisk disk)
{
    private readonly Dictionary<string, (string? Ended, string? Begun)> _files = [];

    public int Landed { get; private set; }

    /// <summary>Takes in the reports among these lines.</summary>
    public void Read(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            if (
                line.Split(' ')
                is not [var step and (ReportingDisk.Begin or ReportingDisk.End), var escaped, var digest]
            )
                continue;
            var name = Uri.UnescapeDataString(escaped);
            var (ended, _) = _files.GetValueOrDefault(name);
            if (step == ReportingDisk.Begin)
            {
                _files[name] = (ended, digest);
                continue;
            }
            _files[name] = (digest, null);
            if (!IsTemporary(name) && digest != ReportingDisk.Gone)
                Landed++;
        }
    }

    /// <summary>Every file that holds something other than it may.</summary>
    public List<string> Compare()
    {
        List<string> faults = [];
        foreach (var (name, (ended, begun)) in _files.Where(file => !IsTemporary(file.Key)))
        {
            var found = disk.Exists(name) ? ReportingDisk.DigestOf(disk, name) : ReportingDisk.Gone;
            if (found != (ended ?? ReportingDisk.Gone) && found != begun)
                faults.Add(
                    $"{name} holds {found}, not the last write that landed ({ended}) nor the next ({begun ?? "none"})."
                );
        }
        return faults;
    }

    private static bool IsTemporary(string name) => name.EndsWith(".tmp", StringComparison.Ordinal);
}

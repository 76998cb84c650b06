namespace Duskmere.Harness;

/// <summary>
/// What each file of a folder may hold after a kill, from the reports of the games that wrote it: the content that
/// its last change to end gave it, or that of any change begun since. A change that began and never ended may have
/// been made all the same, as by a rename that failed only after it moved the file, so every state begun since the
/// last end may stand, and none begun before it, which that end replaced. A file that holds a state which no report
/// ever named is told apart from one that went back to an earlier state, and is shown beside the game's last lines,
/// since either the game wrote without reporting or the watch lost a report.
/// </summary>
internal sealed class FolderWatch(IDisk disk)
{
    private readonly Dictionary<string, FileReports> _files = [];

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
            if (!_files.TryGetValue(name, out var file))
                _files[name] = file = new();
            file.Named.Add(digest);
            if (step == ReportingDisk.Begin)
            {
                if (!file.Begun.Contains(digest))
                    file.Begun.Add(digest);
                continue;
            }
            file.Ended = digest;
            file.Begun.Clear();
            if (!IsTemporary(name) && digest != ReportingDisk.Gone)
                Landed++;
        }
    }

    /// <summary>
    /// Every file that holds something other than it may; the first that holds what no report named comes with the
    /// game's last lines.
    /// </summary>
    public List<string> Compare(VictimProcess victim)
    {
        List<string> faults = [];
        var linesShown = false;
        foreach (var (name, file) in _files.Where(file => !IsTemporary(file.Key)))
        {
            var found = disk.Exists(name) ? ReportingDisk.DigestOf(disk, name) : ReportingDisk.Gone;
            if (found == file.Ended || file.Begun.Contains(found))
                continue;
            var begun = file.Begun.Count == 0 ? "none" : string.Join(", ", file.Begun);
            var allowed = $"not the last write that landed ({file.Ended}) nor one begun since ({begun})";
            if (file.Named.Contains(found))
            {
                faults.Add($"{name} holds {found}, a state reported before the last write that landed, {allowed}.");
                continue;
            }
            faults.Add(
                $"{name} holds {found}, {NoReportNamed(found)}, {allowed}."
                    + (linesShown ? "" : $" The game's last lines:{victim.LastLines}")
            );
            linesShown = true;
        }
        return faults;
    }

    /// <summary>Names the files that a report did give the content, such as the temporary file that a rename moves.</summary>
    private string NoReportNamed(string found)
    {
        // A missing file is no content that another file's report could account for.
        string[] elsewhere =
        [
            .. _files
                .Where(other => found != ReportingDisk.Gone && other.Value.Named.Contains(found))
                .Select(other => other.Key),
        ];
        return elsewhere.Length > 0
            ? $"which no report named for it but one did for {string.Join(", ", elsewhere)}"
            : "which no report named";
    }

    private static bool IsTemporary(string name) => name.EndsWith(".tmp", StringComparison.Ordinal);

    private sealed class FileReports
    {
        /// <summary>What the file held before any report, or after its last change that ended.</summary>
        public string Ended { get; set; } = ReportingDisk.Gone;

        /// <summary>In the order they began, since the last change that ended.</summary>
        public List<string> Begun { get; } = [];

        /// <summary>Every state that a report gave for the file, begun or ended.</summary>
        public HashSet<string> Named { get; } = [];
    }
}

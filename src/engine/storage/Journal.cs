using System.Security.Cryptography;
using System.Text;

namespace Duskmere.Engine;

/// <summary>
/// The record of a change of several files, which makes it land whole. The change writes and flushes every file's new
/// text to its temporary name first, then this record, which names each rename with a checksum of what it moves, and
/// only then renames the files into place. Each line is a step, "rename FROM TO SHA256" or "delete NAME", with the
/// names escaped; the last line is "end" and the checksum of the lines before it. The game writes a step only of three
/// kinds, each at most once for a file of its own: "rename NAME.tmp NAME", "rename NAME NAME.previous" and "delete
/// NAME.previous". A record that holds anything else is none of the game's, and is never obeyed.
/// </summary>
internal static class Journal
{
    public const string Name = "changes.journal";
    public const string TemporaryName = Name + DataFolder.TemporarySuffix;

    private const string End = "end ";

    // A step named in a report of damage is cut to this many characters: a record can be 16 MiB long.
    private const int LongestQuoted = 80;

    private static readonly string EmptySum = Sum([]);

    public static byte[] Encode(IEnumerable<ChangeStep> steps)
    {
        var body = string.Concat(
            steps.Select(step =>
                step.From is { } from
                    ? $"rename {Escaped(from)} {Escaped(step.To)} {Sum(step.Bytes)}\n"
                    : $"delete {Escaped(step.To)}\n"
            )
        );
        return Encoding.UTF8.GetBytes(body + End + Sum(Encoding.UTF8.GetBytes(body)) + "\n");
    }

    /// <summary>
    /// What a record holds, for the files of the game's own that may be named in it: the files of a whole record, a
    /// torn one, as a stop while it was written would leave it, or the reason why it is none of the game's.
    /// </summary>
    public static JournalContent Decode(byte[] bytes, IReadOnlySet<string> ownFiles)
    {
        var text = Encoding.UTF8.GetString(bytes);
        var endAt = text.Length > 1 && text.EndsWith('\n') ? text.LastIndexOf('\n', text.Length - 2) + 1 : -1;
        var isWhole = endAt >= 0 && text.AsSpan(endAt).StartsWith(End, StringComparison.Ordinal);
        if (isWhole && text[(endAt + End.Length)..^1] != Sum(Encoding.UTF8.GetBytes(text[..endAt])))
            return JournalContent.Foreign("its last line is not the checksum of the lines before it");
        // A torn record ends somewhere in a line, which is left out.
        var body = isWhole ? text[..endAt] : text[..(text.LastIndexOf('\n') + 1)];
        Dictionary<string, RecordedFile> files = new(StringComparer.Ordinal);
        var lines = body.Split('\n');
        for (var at = 0; at < lines.Length - 1; at++)
        {
            if (Taken(lines[at], ownFiles, files) is { } why)
                return JournalContent.Foreign($"step {at + 1}, \"{Quoted(lines[at])}\", {why}");
        }
        if (!isWhole)
            return JournalContent.Torn;
        if (files.Values.FirstOrDefault(file => file.NewSum is null) is { } unwritten)
            return JournalContent.Foreign($"it puts no new text of {unwritten.Name} in place");
        if (files.Values.FirstOrDefault(file => file.DropsCopy && file.NewSum != EmptySum) is { } emptied)
            return JournalContent.Foreign($"it removes the copy of {emptied.Name}, whose new text is not empty");
        return files.Count < 2
            ? JournalContent.Foreign("it names fewer than two files")
            : JournalContent.Whole([.. files.Values]);
    }

    public static string Sum(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Adds the step to what the record says of its file; why it is no step of the game's, or null.</summary>
    private static string? Taken(string line, IReadOnlySet<string> ownFiles, Dictionary<string, RecordedFile> files)
    {
        var (kind, file, sum) = line.Split(' ') switch
        {
            ["rename", var from, var to, var checksum] when IsSum(checksum) => Renamed(
                Unescaped(from),
                Unescaped(to),
                checksum
            ),
            ["delete", var name]
                when Unescaped(name) is { } copy
                    && copy.EndsWith(DataFolder.PreviousSuffix, StringComparison.Ordinal) => (
                Step.DropCopy,
                copy[..^DataFolder.PreviousSuffix.Length],
                ""
            ),
            _ => (Step.None, "", ""),
        };
        if (kind == Step.None || !ownFiles.Contains(file))
            return "is no step of the game's";
        var recorded = files.GetValueOrDefault(file) ?? new(file);
        switch (kind)
        {
            case Step.New when recorded.NewSum is null:
                files[file] = recorded with { NewSum = sum };
                return null;
            case Step.Old when recorded.OldSum is null:
                files[file] = recorded with { OldSum = sum };
                return null;
            case Step.DropCopy when !recorded.DropsCopy:
                files[file] = recorded with { DropsCopy = true };
                return null;
            default:
                return "repeats a step of its file";
        }
    }

    /// <summary>Which of the game's renames this is, and of which file.</summary>
    private static (Step, string, string) Renamed(string? from, string? to, string sum) =>
        (from, to) switch
        {
            ({ }, { }) when from == to + DataFolder.TemporarySuffix => (Step.New, to, sum),
            ({ }, { }) when to == from + DataFolder.PreviousSuffix => (Step.Old, from, sum),
            _ => (Step.None, "", ""),
        };

    private static bool IsSum(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigitLower);

    private static string Quoted(string line)
    {
        if (line.Length <= LongestQuoted)
            return line;
        var cut = char.IsHighSurrogate(line[LongestQuoted - 1]) ? LongestQuoted - 1 : LongestQuoted;
        return line[..cut] + "…";
    }

    private static string Escaped(string name) => Uri.EscapeDataString(name);

    /// <summary>Null for a name that the game would not have written so.</summary>
    private static string? Unescaped(string name)
    {
        var plain = Uri.UnescapeDataString(name);
        return plain.Length > 0 && Escaped(plain) == name ? plain : null;
    }

    private enum Step
    {
        None,
        New,
        Old,
        DropCopy,
    }
}

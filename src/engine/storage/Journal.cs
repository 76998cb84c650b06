using System.Security.Cryptography;
using System.Text;

namespace Duskmere.Engine;

/// <summary>
/// The record of a change of several files, which makes it land whole. The change writes and flushes every file's new
/// text to its temporary name first, then this record, which names each rename with a checksum of what it moves, and
/// only then renames the files into place. A start that finds a whole record finishes its renames before it reads any
/// file, so that every file of the change holds its new text; one that finds it torn, or finds none, has every file at
/// its old text, as no rename began before the record had reached the device. Each line is a step, "rename FROM TO
/// SHA256" or "delete NAME", with the names escaped; the last line is "end" and the checksum of the lines before it.
/// </summary>
internal static class Journal
{
    public const string Name = "changes.journal";
    public const string TemporaryName = Name + DataFolder.TemporarySuffix;

    private const string End = "end ";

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

    /// <summary>The steps that a whole record names, each with the checksum of what it moves; null for a torn one.</summary>
    public static List<(string? From, string To, string Sum)>? Decode(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        var end = text.LastIndexOf(End, StringComparison.Ordinal);
        if (
            end < 0
            || (end > 0 && text[end - 1] != '\n')
            || text[(end + End.Length)..] != Sum(Encoding.UTF8.GetBytes(text[..end])) + "\n"
        )
            return null;
        List<(string?, string, string)> steps = [];
        foreach (var line in text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (line.Split(' '))
            {
                case ["rename", var from, var to, var sum]:
                    steps.Add((Unescaped(from), Unescaped(to), sum));
                    break;
                case ["delete", var name]:
                    steps.Add((null, Unescaped(name), ""));
                    break;
                default:
                    return null;
            }
        }
        return steps;
    }

    public static string Sum(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    private static string Escaped(string name) => Uri.EscapeDataString(name);

    private static string Unescaped(string name) => Uri.UnescapeDataString(name);
}

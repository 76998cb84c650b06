using System.Security.Cryptography;

namespace Duskmere.Harness;

/// <summary>
/// Says on the standard output when each change of a file begins and when it has been made, with a digest of what the
/// file then holds, so that whoever kills this process knows what each file may hold.
/// </summary>
internal sealed class ReportingDisk(IDisk inner) : IDisk
{
    public const string Begin = "begin";
    public const string End = "end";
    public const string Gone = "-";

    public string Location => inner.Location;

    public IEnumerable<string> List() => inner.List();

    public bool Exists(string name) => inner.Exists(name);

    public byte[] Read(string name) => inner.Read(name);

    public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes) => Written(name, bytes, inner.WriteAndFlush);

    public void WriteNew(string name, ReadOnlySpan<byte> bytes) => Written(name, bytes, inner.WriteNew);

    public void Append(string name, ReadOnlySpan<byte> bytes) => inner.Append(name, bytes);

    public void Rename(string from, string to) => Moved(from, to, inner.Rename);

    public void RenameUnflushed(string from, string to) => Moved(from, to, inner.RenameUnflushed);

    public void FlushFolder() => inner.FlushFolder();

    public void RenameNew(string from, string to) => Moved(from, to, inner.RenameNew);

    public void Delete(string name)
    {
        Report(Begin, name, Gone);
        inner.Delete(name);
        Report(End, name, Gone);
    }

    /// <summary>The digest of a file's bytes, as reported; a folder has one of its own.</summary>
    public static string DigestOf(IDisk disk, string name)
    {
        try
        {
            return Digest(disk.Read(name));
        }
        catch (InvalidDataException)
        {
            return "folder";
        }
    }

    public static string Digest(ReadOnlySpan<byte> bytes) => Convert.ToHexString(SHA256.HashData(bytes))[..16];

    private string DigestOf(string name) => DigestOf(inner, name);

    private static void Written(string name, ReadOnlySpan<byte> bytes, Writer write)
    {
        var digest = Digest(bytes);
        Report(Begin, name, digest);
        write(name, bytes);
        Report(End, name, digest);
    }

    private void Moved(string from, string to, Action<string, string> move)
    {
        var digest = inner.Exists(from) ? DigestOf(from) : Gone;
        Report(Begin, to, digest);
        Report(Begin, from, Gone);
        move(from, to);
        Report(End, to, digest);
        Report(End, from, Gone);
    }

    private static void Report(string step, string name, string digest) =>
        Console.Out.WriteLine($"{step} {Uri.EscapeDataString(name)} {digest}");

    private delegate void Writer(string name, ReadOnlySpan<byte> bytes);
}

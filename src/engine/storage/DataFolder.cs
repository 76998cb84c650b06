using System.Text;

namespace Duskmere.Engine;

/// <summary>The game's private files, as UTF-8 text. Failures reach the caller; see <see cref="IsDiskFailure"/>.</summary>
public static class DataFolder
{
    private static readonly HashSet<string> Damaged = [];

    public static string Location => Disk.Location;

    private static IDisk Disk => Platform.Host.Disk;

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static IEnumerable<string> List() => Disk.List();

    public static void Delete(string name) => Disk.Delete(name);

    /// <summary>Null when there is no such file. A file that fails to read is marked as damaged.</summary>
    public static string? ReadText(string name)
    {
        try
        {
            return Disk.Exists(name) ? Encoding.UTF8.GetString(Disk.Read(name)) : null;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            MarkDamaged(name);
            throw;
        }
    }

    /// <summary>Whatever fails or crashes, the file afterwards holds either its old text or the new one.</summary>
    public static void WriteText(string name, string text)
    {
        var temporary = name + ".tmp";
        Disk.WriteAndFlush(temporary, Encoding.UTF8.GetBytes(text));
        if (Damaged.Contains(name) && Disk.Exists(name))
            SetAside(name);
        Damaged.Remove(name);
        Disk.Rename(temporary, name);
    }

    /// <summary>Has the file renamed to "name.damaged-N" just before it is next overwritten.</summary>
    public static void MarkDamaged(string name) => Damaged.Add(name);

    private static void SetAside(string name)
    {
        var number = 1;
        while (Disk.Exists($"{name}.damaged-{number}"))
            number++;
        Disk.Rename(name, $"{name}.damaged-{number}");
    }
}

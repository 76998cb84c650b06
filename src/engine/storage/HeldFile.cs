using System.Text;

namespace Duskmere.Engine;

/// <summary>
/// What the game holds of one file of the data folder, from the one read of it in the run on. It changes only by the
/// steps named here, so that damage is forgotten only where a write replaced it or it was moved away.
/// </summary>
internal sealed class HeldFile
{
    private HeldFile() { }

    /// <summary>A file that the game writes and never reads, such as a cache: nothing is known of what stands at its name.</summary>
    public bool IsUnread { get; private init; }

    /// <summary>What a read gives: the last text written in the run, waiting or landed, or else the text read; null for no file.</summary>
    public string? Text { get; private set; }

    /// <summary>The bytes at the file's name now, as read or as last landed; null where there is no plain file.</summary>
    public byte[]? OnDisk { get; private set; }

    /// <summary>What stands at the name when it is no plain file, such as a folder or a FIFO, in the words of the disk.</summary>
    public string? NotAFile { get; private set; }

    /// <summary>Its reader found it damaged: it is kept aside as "name.damaged-N" before anything replaces it.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>The name of the copy that its damage is kept as, once made.</summary>
    public string? KeptAs { get; private set; }

    /// <summary>A move of what stands at its name was tried, and may have been made though the try failed.</summary>
    public bool IsMoveTried { get; private set; }

    public bool Exists => OnDisk is not null || NotAFile is not null;

    /// <summary>A plain file read whole, or none where the bytes are null; also a copy that the game made itself.</summary>
    public static HeldFile Read(byte[]? bytes) =>
        new() { OnDisk = bytes, Text = bytes is null ? null : Encoding.UTF8.GetString(bytes) };

    /// <summary>Something else than a plain file stands at the name, as the disk words it.</summary>
    public static HeldFile ReadAsNoFile(string what) => new() { NotAFile = what };

    public static HeldFile Unread() => new() { IsUnread = true };

    /// <summary>From now on a read gives this text, or no file: a write of it was made, which may still wait.</summary>
    public void Written(string? text) => Text = text;

    /// <summary>Its reader found what stands at the name damaged.</summary>
    public void FoundDamaged() => IsDamaged |= Exists;

    /// <summary>The damaged bytes were copied to this name, and still stand at the file's own.</summary>
    public void KeptAsDamaged(string aside) => KeptAs = aside;

    /// <summary>What stands at the name is about to be moved to another.</summary>
    public void TriesToMoveAside() => IsMoveTried = true;

    /// <summary>What stood at the name was moved to another, or deleted: nothing stands there now.</summary>
    public void MovedAside()
    {
        IsMoveTried = false;
        OnDisk = null;
        NotAFile = null;
        IsDamaged = false;
        KeptAs = null;
    }

    /// <summary>A write replaced what stood at the name with these bytes; a later write may still wait.</summary>
    public void Landed(byte[] bytes)
    {
        MovedAside();
        OnDisk = bytes;
    }
}

namespace Duskmere.Engine;

/// <summary>What the game holds of one file of the data folder, from the one read of it in the run on.</summary>
internal sealed class HeldFile
{
    /// <summary>What a read gives: the last text written in the run, waiting or landed, or else the text read; null for no file.</summary>
    public string? Text { get; set; }

    /// <summary>The bytes at the file's name now, as read or as last landed; null where there is no plain file.</summary>
    public byte[]? OnDisk { get; set; }

    /// <summary>What stands at the name when it is no plain file, such as a folder or a FIFO, in the words of the disk.</summary>
    public string? NotAFile { get; set; }

    /// <summary>Its reader found it damaged: it is kept aside as "name.damaged-N" before anything replaces it.</summary>
    public bool IsDamaged { get; set; }

    /// <summary>The name of the copy that its damage is kept as, once made.</summary>
    public string? KeptAs { get; set; }

    public bool Exists => OnDisk is not null || NotAFile is not null;

    /// <summary>A write replaced what stood at the name with these bytes, or removed it; a later write may still wait.</summary>
    public void Landed(byte[]? bytes)
    {
        OnDisk = bytes;
        NotAFile = null;
        IsDamaged = false;
        KeptAs = null;
    }
}

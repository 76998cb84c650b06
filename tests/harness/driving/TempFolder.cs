namespace Duskmere.Harness;

/// <summary>A data folder that outlives one <see cref="Sandbox"/>, for restarting the game on the same saves.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("duskmere-").FullName;

    public IDisk Disk => new FolderDisk(Path);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

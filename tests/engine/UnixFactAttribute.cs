namespace Duskmere.Tests;

/// <summary>About FIFOs, sockets and links in a folder, as Linux and macOS have them and Windows has not.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Windows keeps no FIFO or socket in a folder.";
    }
}

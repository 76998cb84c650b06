using System.Globalization;

namespace Duskmere.Engine;

/// <summary>What the engine needs from the machine. Input is pushed to <see cref="InputDevice"/> instead.</summary>
public interface IHost
{
    IDisk Disk { get; }

    /// <summary>The wall clock, with the local offset.</summary>
    DateTimeOffset Now { get; }

    /// <summary>The language of the operating system's user interface.</summary>
    CultureInfo Culture { get; }

    DeviceInfo Device { get; }

    bool IsDevelopmentBuild { get; }

    int RandomSeed { get; }

    void OpenWebPage(Uri address);
}

public sealed record DeviceInfo(string Name, string Model, string OperatingSystem);

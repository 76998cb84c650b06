/*
 * Serves the engine from memory: the clock is a start moment plus the engine's own real time, and
 * web pages are listed instead of opened.
 */
using System.Globalization;

namespace Duskmere.Engine;

/// <summary>A host without a window, whose wall clock moves only with the steps and by hand.</summary>
public sealed class HeadlessHost : IHost
{
    private DateTimeOffset _start = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public IDisk Disk { get; init; } = new MemoryDisk();

    public DateTimeOffset Now
    {
        get => _start.Plus(TimeSpan.FromSeconds(Time.ExactRealNow));
        // Takes off the time already run, so that a read returns the value at once: 12:00:00 set
        // after 5 seconds stores 11:59:55.
        set => _start = value.Plus(TimeSpan.FromSeconds(-Time.ExactRealNow));
    }

    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    public DeviceInfo Device { get; } = new("Headless", "None", "None");

    public bool IsDevelopmentBuild { get; init; }

    public int RandomSeed { get; init; } = 1;

    public List<Uri> OpenedPages { get; } = [];

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);
}

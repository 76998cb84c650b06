using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Duskmere.Content;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Desktop;

/// <summary>The real machine. It holds its data folder exclusively until it is disposed.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
#if DEVELOPMENT
    private const bool IsDevelopment = true;
#else
    private const bool IsDevelopment = false;
#endif

    private readonly FileStream _lock;

    public DesktopHost(string? dataFolder)
    {
        dataFolder ??= DefaultDataFolder;
        FolderDisk? disk = null;
        try
        {
            Disk = disk = new FolderDisk(dataFolder);
            // A lock file left by an earlier run would open even in a folder that has since become read-only.
            EnsureWritable(disk);
            // In a folder of its own, which listing and clearing the saves pass over.
            _lock = TakeLock(disk, () => disk.Hold("run", "lock"));
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception))
        {
            throw Unwritable(disk, disk?.Location ?? dataFolder, exception);
        }
    }

    public IDisk Disk { get; }
    public DateTimeOffset Now => LocalNow;
    public CultureInfo Culture { get; } = CultureInfo.CurrentUICulture;
    public DeviceInfo Device =>
        new(Environment.MachineName, RuntimeInformation.RuntimeIdentifier, RuntimeInformation.OSDescription);
    public bool IsDevelopmentBuild => IsDevelopment;
    public int RandomSeed { get; } = Random.Shared.Next();

    /// <summary>The machine's wall clock, which stops at the calendar's ends.</summary>
    internal static DateTimeOffset LocalNow => ReadClock(() => DateTime.UtcNow, TimeZoneInfo.Local);

    private static string DefaultDataFolder =>
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            IsDevelopment ? "Duskmere-dev" : "Duskmere"
        );

    public void OpenWebPage(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"[DesktopHost - OpenWebPage] No browser could be started: {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>
    /// The local time, or the calendar's end where the clock or its offset would carry it past. Past year 9999 the
    /// system's clock gives a date whose ticks overrun, or throws; none runs before year 1.
    /// </summary>
    internal static DateTimeOffset ReadClock(Func<DateTime> universalClock, TimeZoneInfo zone)
    {
        DateTime universal;
        try
        {
            universal = universalClock();
        }
        catch (ArgumentOutOfRangeException)
        {
            universal = DateTime.MaxValue;
        }
        if (universal.Ticks > DateTime.MaxValue.Ticks)
            universal = DateTime.MaxValue;
        var offset = zone.GetUtcOffset(DateTime.SpecifyKind(universal, DateTimeKind.Utc));
        // Where the local time stops at an end, the universal one lies within the calendar by the offset.
        return new(DateTime.SpecifyKind(universal, DateTimeKind.Unspecified).Plus(offset), offset);
    }

    /// <summary>
    /// Refuses a folder in which no save could land, by the steps that a save takes: a file as long in name as the
    /// longest of a save's own is made and flushed, renamed, which flushes the folder, and deleted. A folder that
    /// cannot be listed, say, takes new files but cannot be flushed, and a path near the system's limit takes a short
    /// name but not a save's.
    /// </summary>
    internal static void EnsureWritable(IDisk disk)
    {
        var name = Path.GetRandomFileName().PadRight(SaveFiles.All.Max(stored => stored.Length), '-');
        var temporary = name + DataFolder.TemporarySuffix;
        try
        {
            disk.WriteAndFlush(temporary, "{}"u8);
            disk.Rename(temporary, name);
            disk.Delete(name);
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception))
        {
            foreach (var left in (string[])[temporary, name])
                TryDelete(disk, left);
            throw Unwritable(disk, disk.Location, exception);
        }
    }

    /// <summary>So that each refused start does not leave a file of its own behind, where one can be removed.</summary>
    private static void TryDelete(IDisk disk, string name)
    {
        try
        {
            // Deleting a missing file does nothing.
            disk.Delete(name);
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception))
        {
            // The folder refuses, which is what the refusal is about.
        }
    }

    /// <summary>
    /// Reads the game's own files, once for the run, with the lock held. One that cannot be read refuses the start, as
    /// it would otherwise be taken for none and a fresh one written over it; the rest of the folder is not the game's.
    /// So does a change that a stop cut short and that can be neither finished nor undone.
    /// </summary>
    internal static void ReadOwnFiles()
    {
        try
        {
            SaveFiles.ReadAtStart();
        }
        catch (UnreadableFileException exception)
        {
            var holding = SaveFiles.HoldingOf(exception.Name)!;
            // The player is told the cause in words of their own; the system's are for standard error and the log.
            var text = DiskErrors.CauseOf(exception.InnerException!) switch
            {
                FailureCause.Denied => LocaleKey.LAUNCH_UNREADABLE_DENIED,
                FailureCause.HeldByAnotherProgram => LocaleKey.LAUNCH_UNREADABLE_HELD,
                _ => LocaleKey.LAUNCH_UNREADABLE_FAILING,
            };
            throw new LaunchException(
                $"the file {exception.Name}, which holds the {EarlyTexts.Of(holding, LanguageCode.English)}, in the "
                    + $"data folder {DataFolder.Location} cannot be read: {exception.InnerException!.Message}",
                new(Platform.Host.Disk, text, holding, exception.Name, DataFolder.Location)
            );
        }
        catch (UnfinishedChangeException exception)
        {
            var text = exception.InnerException is not { } failure
                ? LocaleKey.LAUNCH_UNFINISHED_MISSING
                : DiskErrors.CauseOf(failure) switch
                {
                    FailureCause.Denied => LocaleKey.LAUNCH_UNFINISHED_DENIED,
                    FailureCause.HeldByAnotherProgram => LocaleKey.LAUNCH_UNFINISHED_HELD,
                    _ => LocaleKey.LAUNCH_UNFINISHED_FAILING,
                };
            throw new LaunchException(
                $"the latest progress in the data folder {DataFolder.Location} cannot be finished: {exception.Message}",
                new(Platform.Host.Disk, text, SaveFiles.HoldingOf(exception.Name)!, exception.Name, DataFolder.Location)
            );
        }
    }

    /// <summary>The system's words are for standard error and the log; the player's window has the game's own.</summary>
    private static LaunchException Unwritable(IDisk? disk, string folder, Exception exception) =>
        new(
            $"the data folder {folder} cannot be written: {exception.Message}",
            new(disk, LocaleKey.LAUNCH_UNWRITABLE, null, folder)
        );

    /// <summary>
    /// A lock that is held for a moment, as on Windows by a scanner or a backup, is waited for as a save is: only one
    /// held for longer is another copy of the game's.
    /// </summary>
    /// <exception cref="IOException">Something else than a folder and a file stands at the lock's names.</exception>
    internal static FileStream TakeLock(IDisk disk, Func<FileStream> hold)
    {
        try
        {
            return DiskErrors.Retried(hold);
        }
        catch (IOException exception) when (DiskErrors.IsHeldElsewhere(exception))
        {
            throw new LaunchException(
                "the game is already running on this data folder.",
                new(disk, LocaleKey.LAUNCH_ALREADY_RUNNING, null, disk.Location)
            );
        }
        catch (InvalidDataException exception)
        {
            // Refused as a folder that cannot be written: a link there would lead out of it, and nothing is deleted.
            throw new IOException(exception.Message, exception);
        }
    }
}

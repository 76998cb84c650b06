using System.Text.Json;
using System.Text.Json.Nodes;
using Orvane.Core;

namespace Duskmere.Tests.Desktop;

/// <summary>
/// A player's saves at level 33 with 1,429 coins and the upgrades that suit the level, once beside the profile's copy
/// and once without it, and what a start of the real game leaves of each when nothing fails.
/// </summary>
public sealed class PlayerSaves
{
    public const int Level = 33;
    public const int Coins = 1429;

    public static readonly string Profile = User.UserData.FileName.EncodeToBase64();

    public PlayerSaves()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Sandbox.Run(() =>
        {
            var game = Driver.StartGame(
                new() { Stage = Level, Coins = Coins },
                new() { Disk = new FolderDisk(path), Now = DateTimeOffset.Now }
            );
            Veteran.Equip(Level);
            game.Quit();
        });
        var files = Contents(path);
        var copy = Profile + DataFolder.PreviousSuffix;
        if (!files.ContainsKey(copy))
            throw new InvalidOperationException("Saving the player left no copy of the profile.");
        WithProfileCopy = new(files);
        ProfileAlone = new(files.Where(file => file.Key != copy).ToDictionary(StringComparer.Ordinal));
        Parallel.Invoke(WithProfileCopy.StartAndQuit, ProfileAlone.StartAndQuit);
    }

    public Saves WithProfileCopy { get; }

    public Saves ProfileAlone { get; }

    /// <summary>The level and the coins in the folder's profile; null where there is none that reads.</summary>
    public static (int Level, int Coins)? Player(string folder)
    {
        try
        {
            var profile = JsonNode.Parse(File.ReadAllText(Path.Join(folder, Profile)).DecodeFromBase64())!;
            return ((int)profile["stage"]!, (int)profile["coin"]!);
        }
        catch (Exception exception) when (exception is IOException or FormatException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Every file at the top of the folder but the logs, which each start adds to, by name.</summary>
    public static Dictionary<string, byte[]> Contents(string folder) =>
        Directory
            .GetFiles(folder)
            .Where(path => !IsLog(Path.GetFileName(path)))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes, StringComparer.Ordinal);

    /// <summary>Of every file at the top of the folder, the logs too.</summary>
    public static string[] Names(string folder) =>
        [.. Directory.GetFiles(folder).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal)];

    /// <summary>A write that never landed, or a damaged save kept aside.</summary>
    private static bool IsLeftOver(string name) =>
        name.EndsWith(DataFolder.TemporarySuffix, StringComparison.Ordinal)
        || name.Contains(".damaged-", StringComparison.Ordinal);

    private static bool IsLog(string name) =>
        name == LogFile.Name || Enumerable.Range(1, LogFile.EarlierKept).Any(back => name == LogFile.EarlierName(back));

    /// <param name="files">By name.</param>
    public sealed class Saves(IReadOnlyDictionary<string, byte[]> files)
    {
        public IReadOnlyDictionary<string, byte[]> Files => files;

        /// <summary>Every file name, the logs too, that a start which nothing fails leaves.</summary>
        public string[] NamesAfterStart { get; private set; } = [];

        /// <summary>The files that a start which nothing fails leaves byte for byte as they were.</summary>
        public string[] LeftAsTheyWere { get; private set; } = [];

        /// <summary>A folder of its own that holds these saves.</summary>
        public TempFolder Copy()
        {
            var copy = new TempFolder();
            foreach (var (name, bytes) in files)
                File.WriteAllBytes(Path.Join(copy.Path, name), bytes);
            return copy;
        }

        /// <summary>Plays them in the real game until the lobby opens, and quits as the system would ask.</summary>
        internal void StartAndQuit()
        {
            using var folder = Copy();
            using var game = new WindowedProcess(ChildProcess.Game, "--data-dir", folder.Path, "--verbose");
            game.WaitForOutput("ONCLICK: TAP_HOME");
            if (game.Terminate() != 0)
                throw new InvalidOperationException(
                    $"A start that nothing failed did not quit in order:\n{game.Output}"
                );
            var after = Contents(folder.Path);
            NamesAfterStart = Names(folder.Path);
            if (NamesAfterStart.FirstOrDefault(IsLeftOver) is { } left)
                throw new InvalidOperationException($"A start that nothing failed left {left}:\n{game.Output}");
            LeftAsTheyWere =
            [
                .. files
                    .Where(file => after.TryGetValue(file.Key, out var bytes) && bytes.SequenceEqual(file.Value))
                    .Select(file => file.Key),
            ];
        }
    }
}

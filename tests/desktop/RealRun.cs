using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Duskmere.Common.SceneControl;
using static Duskmere.Tests.Desktop.PlayerSaves;

namespace Duskmere.Tests.Desktop;

/// <summary>One game in its real window on the player's saves, and what went wrong in it.</summary>
internal sealed class RealRun(WindowedProcess game, string folder)
{
    /// <summary>Where the lobby's daily gift is claimed, as a run without a window finds it.</summary>
    private static readonly Lazy<Vector2> Claim = new(() =>
        Sandbox.Run(() =>
        {
            var game = Driver.StartGame(new() { Stage = Level, Coins = Coins });
            game.GoTo(ESceneType.MainLobby);
            game.Tap("Claim");
            return Input.PointerPosition;
        })
    );

    public List<string> Faults { get; } = [];

    public void Expect(bool holds, string fault)
    {
        if (!holds)
            Faults.Add(fault);
    }

    /// <summary>
    /// Clicks where the gift is claimed until the click tells: the window may open a moment after the lobby, and
    /// a claim writes the profile, or logs why it could not, in the frame of the click, or the game dies in it.
    /// </summary>
    public void ClaimTheGift()
    {
        var profile = File.ReadAllBytes(Path.Join(folder, Profile));
        // Only what is logged from now on tells of the claim.
        var before = game.Output.Length;
        // A change of several files renames the profile to its copy's name a moment before its new text takes its place.
        bool HasTold() =>
            game.HasExited
            || !(Read(Path.Join(folder, Profile))?.SequenceEqual(profile) ?? false)
            || Regex.IsMatch(game.Output[before..], "(?m)^(Error|Exception): ");
        for (var tries = 0; tries < 10 && !HasTold(); tries++)
        {
            try
            {
                game.Click(Claim.Value);
            }
            // A slow claim may be killed as the click comes: its window is gone, and its tracer ends a moment later.
            catch (InvalidOperationException) when (game.EndsWithin(TimeSpan.FromSeconds(10)))
            {
                return;
            }
            var clock = Stopwatch.StartNew();
            game.WaitUntil(() => HasTold() || clock.Elapsed > TimeSpan.FromSeconds(1.5));
        }
    }

    public bool HasLogged(string pattern) => Regex.IsMatch(game.Output, $"(?m)^[A-Za-z]+: {pattern}$");

    /// <summary>
    /// Waits for the lobby and, for a first start of the player's saves, for the start's write of the preferences;
    /// the bytes of the profile and the preferences then.
    /// </summary>
    /// <param name="prefs">The preferences before the first start.</param>
    public (byte[] Profile, byte[] Prefs) StartInTheLobby(byte[]? prefs)
    {
        game.WaitForOutput("ONCLICK: TAP_HOME");
        if (prefs is not null)
            game.WaitUntil(() => Read(Path.Join(folder, Prefs.FileName)) is { } now && !now.SequenceEqual(prefs));
        return (File.ReadAllBytes(Path.Join(folder, Profile)), File.ReadAllBytes(Path.Join(folder, Prefs.FileName)));
    }

    /// <summary>Quits as the system asks, and adds every error that is not one of these, and each of these that never came.</summary>
    /// <param name="leftBefore">Temporary files that an earlier run left, which the run need not remove.</param>
    /// <param name="allowed">Errors that may come or not.</param>
    public List<string> Quit(string[] errors, string[]? leftBefore = null, string[]? allowed = null)
    {
        var code = game.Terminate();
        Expect(code == 0, $"It quit with {code}.");
        var told = game.Output.Split('\n').Where(line => Regex.IsMatch(line, "^(Error|Exception): ")).ToArray();
        string[] known = [.. errors, .. allowed ?? []];
        foreach (var line in told.Where(line => !known.Any(error => Regex.IsMatch(line, $"^Error: {error}$"))))
            Faults.Add($"It logged {line}");
        foreach (var error in errors.Where(error => !told.Any(line => Regex.IsMatch(line, $"^Error: {error}$"))))
            Faults.Add($"It never logged {error}");
        var left = Directory
            .GetFiles(folder)
            .Where(path => path.EndsWith(DataFolder.TemporarySuffix, StringComparison.Ordinal))
            .Where(path => leftBefore?.Contains(Path.GetFileName(path)) != true);
        Expect(!left.Any(), $"It left {string.Join(", ", left.Select(Path.GetFileName))}.");
        return Faults;
    }

    /// <summary>
    /// Runs the cases side by side, each in its own window, this many at once, and fails with what went wrong in any.
    /// </summary>
    public static void AllHold<T>(T[] cases, Func<T, string> name, Func<T, List<string>> run, int atOnce = int.MaxValue)
    {
        var faults = cases
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(Math.Min(atOnce, cases.Length))
            .Select(each =>
            {
                List<string> found;
                try
                {
                    found = run(each);
                }
                catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
                {
                    // What the game said of the failure is all that the reader needs of its output.
                    var lines = exception.Message.Split('\n');
                    var told = lines.Where(line => Regex.IsMatch(line, "^(duskmere|Error|Exception): ")).ToArray();
                    // A program that ended and told nothing of it, as on a crash, says why in its last lines.
                    found = [lines[0], .. told.Length > 0 ? told : lines[1..].TakeLast(12)];
                }
                return found.Count == 0 ? null : string.Join("\n    ", [$"{name(each)}:", .. found]);
            })
            .OfType<string>()
            .ToArray();
        Assert.True(
            faults.Length == 0,
            $"{faults.Length} of {cases.Length} went wrong:\n\n" + string.Join("\n\n", faults)
        );
    }

    private static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Null also while the preferences are missing for a moment.</summary>
    public static string? Preference(string folder, string key) =>
        Read(Path.Join(folder, Prefs.FileName)) is { } bytes ? JsonNode.Parse(bytes)![key]?.GetValue<string>() : null;
}

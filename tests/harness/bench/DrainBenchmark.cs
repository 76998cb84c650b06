using System.Diagnostics;
using System.Text;
using Duskmere.Common;
using Duskmere.Content;
using Duskmere.Desktop;

namespace Duskmere.Harness;

/// <summary>
/// A long line of waiting writes, drained in the lobby at 540 by 960 and high quality once a full disk has room again:
/// the longest frame while it drains, the median and how many frames it takes, beside the median frame of the same
/// lobby with no line, drawn before and after it in the same run. A second line of the same length is landed in one go,
/// as quitting does. Each line holds two files written in turn, so that no write replaces the one before it in the
/// line; every write must land, in the order in which it was made. The step and the time in the folder's calls are
/// given beside the frame, to tell the landing from the drawing.
/// </summary>
internal sealed class DrainBenchmark : IBenchmark
{
    private const int LineLength = 3000;
    private static readonly string[] Names = ["drain-a", "drain-b"];

    /// <summary>Written two at a time, one pair and then the other, so that no change is taken into the one before.</summary>
    private static readonly string[] PairNames = ["drain-c", "drain-d", "drain-e", "drain-f"];

    private readonly List<Frame> _frames = [];
    private bool _isRecording;
    private int _written;

    public bool NeedsWindow => true;

    public IEnumerable<(string, double, string)> Measure()
    {
        using var window = new GameWindow((540, 960));
        Precompiler.Start().Wait();
        using var folder = new TempFolder();
        var landings = new LandingDisk(folder.Disk);
        var disk = new FailingDisk(landings);
        var game = Driver.StartGame(new() { Stage = 19 }, new() { Disk = disk });
        game.AllowError("No space left on device");
        DataFolder.ReadAtStart(
            Names.Concat(PairNames).SelectMany(name => (string[])[name, name + DataFolder.PreviousSuffix])
        );
        UserData.Settings.AutoQuality = false;
        UserData.Settings.HighQuality = true;
        UserData.Settings.ApplyQuality();
        game.Stepper = seconds =>
        {
            var frame = Take(window, landings, seconds);
            if (_isRecording)
                _frames.Add(frame);
        };

        // As a real start does behind its splash.
        var preheater = Preheater.Begin();
        game.WaitUntil(() => !preheater.IsAlive());
        game.EnterLobby();
        game.WaitUntil(() => DataFolder.WaitingWrites == 0);
        game.Play(1);

        var before = Record(() => game.Play(2));
        var line = FillLine(disk);
        // The line was left stuck by the full disk, so the first frames only wait to try it again.
        var drain = Record(() => game.WaitUntil(() => DataFolder.WaitingWrites == 0, timeout: 120));
        var after = Record(() => game.Play(2));

        var quitLine = FillLine(disk);
        var start = Stopwatch.GetTimestamp();
        var landedAtQuit = DataFolder.LandWaitingWrites();
        var atQuit = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        var pairLine = FillPairs(disk);
        start = Stopwatch.GetTimestamp();
        var landedPairs = DataFolder.LandWaitingWrites();
        var pairsAtQuit = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        var landing = drain.SkipWhile(frame => frame.Landed == 0).ToList();
        var longest = drain.MaxBy(frame => frame.Total)!;
        var idle = before.Concat(after).ToList();
        var isInOrder =
            landedAtQuit
            && landings.Landed.SequenceEqual(Expected())
            && HoldsTheLastTwo(folder.Disk)
            && landedPairs
            && HoldsTheLastPairs(folder.Disk);

        yield return ("drain line", line, "entries");
        yield return ("drain longest frame", longest.Total, "ms");
        yield return ("drain longest frame step", longest.Step, "ms, landing and the game's step");
        yield return ("drain longest frame on disk", longest.OnDisk, "ms, in the folder's calls");
        yield return ("drain longest step", drain.Max(frame => frame.Step), "ms");
        yield return ("drain median frame", Median(landing), "ms");
        yield return ("drain median step", Median(landing, frame => frame.Step), "ms");
        yield return ("drain median on disk", Median(landing, frame => frame.OnDisk), "ms");
        yield return ("drain frames", drain.Count, "frames");
        yield return ("drain frames before landing", drain.Count - landing.Count, "frames");
        yield return ("drain idle median frame", Median(idle), "ms, the lobby with no line");
        yield return ("drain idle median step", Median(idle, frame => frame.Step), "ms");
        yield return ("drain idle longest frame", idle.Max(frame => frame.Total), "ms");
        yield return ("drain at quit line", quitLine, "entries");
        yield return ("drain at quit", atQuit, "ms");
        yield return ("drain pairs at quit line", pairLine, "changes of two files");
        yield return ("drain pairs at quit", pairsAtQuit, "ms");
        yield return (
            "drain pairs at quit ratio",
            pairsAtQuit / atQuit,
            "ratio to drain at quit, as many files written"
        );
        yield return ("drain in order", isInOrder ? 1 : 0, "");
    }

    private static double Median(IEnumerable<Frame> frames, Func<Frame, double>? figure = null) =>
        frames.Select(figure ?? (frame => frame.Total)).Order().ElementAt(frames.Count() / 2);

    private static string NameOf(int write) => Names[write % Names.Length];

    private static string TextOf(int write) => $"{NameOf(write)} {write}";

    /// <summary>Every write made, of both lines, in the order in which it was made.</summary>
    private IEnumerable<(string, string)> Expected() =>
        Enumerable.Range(0, _written).Select(write => (NameOf(write), TextOf(write)));

    /// <summary>Each file holds its last text, and its copy the one before.</summary>
    private bool HoldsTheLastTwo(IDisk disk) =>
        Enumerable
            .Range(_written - Names.Length, Names.Length)
            .All(last =>
                Text(disk, NameOf(last)) == TextOf(last)
                && Text(disk, NameOf(last) + DataFolder.PreviousSuffix) == TextOf(last - Names.Length)
            );

    private static string Text(IDisk disk, string name) => Encoding.UTF8.GetString(disk.Read(name));

    private static string PairTextOf(int change, string name) => $"{name} {change}";

    /// <summary>Each file of the pairs holds the text of the last change that wrote it, and its copy the one before.</summary>
    private static bool HoldsTheLastPairs(IDisk disk) =>
        PairNames
            .Select((name, at) => (name, last: LineLength / 2 - 2 + at / 2))
            .All(file =>
                Text(disk, file.name) == PairTextOf(file.last, file.name)
                && Text(disk, file.name + DataFolder.PreviousSuffix) == PairTextOf(file.last - 2, file.name)
            );

    /// <summary>Makes a line of changes of two files each on a full disk, then gives the room back; how long it is.</summary>
    private static int FillPairs(FailingDisk disk)
    {
        disk.StepsLeft = 0;
        for (var change = 0; change < LineLength / 2; change++)
        {
            DataFolder.BeginChange();
            foreach (var name in PairNames.Skip(change % 2 * 2).Take(2))
                DataFolder.WriteText(name, PairTextOf(change, name));
            // The disk is full: the change waits in the line, which is what is being made, and its failure is logged.
            DataFolder.EndChange();
        }
        disk.StepsLeft = int.MaxValue;
        return DataFolder.WaitingWrites;
    }

    /// <summary>Makes a line of writes on a full disk, then gives the room back; how long the line is.</summary>
    private int FillLine(FailingDisk disk)
    {
        disk.StepsLeft = 0;
        for (var end = _written + LineLength; _written < end; _written++)
        {
            try
            {
                DataFolder.WriteText(NameOf(_written), TextOf(_written));
                throw new InvalidOperationException($"{NameOf(_written)} landed on a full disk.");
            }
            catch (IOException)
            {
                // The disk is full: the write waits in the line, which is what is being made.
            }
        }
        disk.StepsLeft = int.MaxValue;
        return DataFolder.WaitingWrites;
    }

    private List<Frame> Record(Action play)
    {
        _frames.Clear();
        _isRecording = true;
        play();
        _isRecording = false;
        return [.. _frames];
    }

    private static Frame Take(GameWindow window, LandingDisk disk, float seconds)
    {
        var waiting = DataFolder.WaitingWrites;
        disk.OnDisk = TimeSpan.Zero;
        var start = Stopwatch.GetTimestamp();
        GameLoop.Step(seconds);
        var step = Stopwatch.GetElapsedTime(start);
        window.Draw();
        window.Present();
        var total = Stopwatch.GetElapsedTime(start);
        return new(
            total.TotalMilliseconds,
            step.TotalMilliseconds,
            disk.OnDisk.TotalMilliseconds,
            waiting - DataFolder.WaitingWrites
        );
    }

    /// <summary>
    /// Step takes in the landing of writes, and OnDisk the part of it spent in the folder's calls; Landed counts the
    /// writes, less any that the game made in the frame.
    /// </summary>
    private sealed record Frame(double Total, double Step, double OnDisk, int Landed);

    /// <summary>What each measured file held when it landed, that is when its side file was renamed over it.</summary>
    private sealed class LandingDisk(IDisk inner) : IDisk
    {
        private readonly Dictionary<string, string> _written = [];

        public List<(string Name, string Text)> Landed { get; } = [];

        /// <summary>Time spent in the folder's calls, for the benchmark to reset each frame.</summary>
        public TimeSpan OnDisk { get; set; }

        public string Location => inner.Location;

        public IEnumerable<string> List() => Timed(() => inner.List().ToList());

        public bool Exists(string name) => Timed(() => inner.Exists(name));

        public byte[] Read(string name) => Timed(() => inner.Read(name));

        public long Length(string name) => Timed(() => inner.Length(name));

        // A span cannot be held by a lambda, so the bytes are copied first, outside the time in the folder's calls.
        public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes)
        {
            var copy = bytes.ToArray();
            Timed(() => inner.WriteAndFlush(name, copy));
            _written[name] = Encoding.UTF8.GetString(copy);
        }

        public void WriteNew(string name, ReadOnlySpan<byte> bytes)
        {
            var copy = bytes.ToArray();
            Timed(() => inner.WriteNew(name, copy));
        }

        public void Append(string name, ReadOnlySpan<byte> bytes)
        {
            var copy = bytes.ToArray();
            Timed(() => inner.Append(name, copy));
        }

        public void Rename(string from, string to)
        {
            Timed(() => inner.Rename(from, to));
            if (Names.Contains(to) && from == to + DataFolder.TemporarySuffix)
                Landed.Add((to, _written[from]));
        }

        public void RenameUnflushed(string from, string to)
        {
            Timed(() => inner.RenameUnflushed(from, to));
            if (Names.Contains(to) && from == to + DataFolder.TemporarySuffix)
                Landed.Add((to, _written[from]));
        }

        public void FlushFolder() => Timed(inner.FlushFolder);

        public void RenameNew(string from, string to) => Timed(() => inner.RenameNew(from, to));

        public void Delete(string name) => Timed(() => inner.Delete(name));

        private void Timed(Action call) =>
            Timed(() =>
            {
                call();
                return 0;
            });

        private T Timed<T>(Func<T> call)
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                return call();
            }
            finally
            {
                OnDisk += Stopwatch.GetElapsedTime(start);
            }
        }
    }
}

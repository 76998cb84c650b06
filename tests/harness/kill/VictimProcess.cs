using System.Collections.Concurrent;
using System.Diagnostics;

namespace Duskmere.Harness;

/// <summary>A run of <see cref="KillVictim"/> in a process of its own, whose every output line is kept.</summary>
internal sealed class VictimProcess : IDisposable
{
    private const int StartTimeoutMilliseconds = 120_000;

    // Enough for the last few writes, each of which reports a dozen steps.
    private const int LastReports = 24;
    private const int LastLogLines = 12;

    private readonly Process _process;
    private readonly BlockingCollection<string> _lines = [];
    private readonly List<string> _errors = [];
    private readonly Thread _reader;

    public VictimProcess(string folder, params string[] options)
    {
        var start = ChildProcess.Of(ChildProcess.Harness, null, ["kill", "--victim", folder, .. options]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                lock (_errors)
                    _errors.Add(line.Data);
        };
        _process.BeginErrorReadLine();
        _reader = new(ReadLines) { IsBackground = true };
        _reader.Start();
    }

    /// <summary>Every line printed so far, or, after <see cref="Kill"/> or <see cref="WaitForExit"/>, in all.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The errors that the game logged, which tell why a write that a fault names did not end.</summary>
    public string LoggedErrors
    {
        get
        {
            lock (_errors)
                return string.Join(
                    " | ",
                    _errors.Where(line =>
                        line.StartsWith("Error: ", StringComparison.Ordinal)
                        || line.StartsWith("Exception: ", StringComparison.Ordinal)
                    )
                );
        }
    }

    public string ErrorTail
    {
        get
        {
            lock (_errors)
                return string.Join(" ", _errors.Take(2));
        }
    }

    /// <summary>
    /// The last lines that the game printed, its reports and its log apart, one to a line, each line indented: what a
    /// fault needs when a file holds what no report named. Complete after <see cref="Kill"/>.
    /// </summary>
    public string LastLines
    {
        get
        {
            string[] logged;
            lock (_errors)
                logged = [.. _errors.TakeLast(LastLogLines)];
            return string.Concat(
                Lines
                    .TakeLast(LastReports)
                    .Select(line => $"\n    out: {line}")
                    .Concat(logged.Select(line => $"\n    log: {line}"))
            );
        }
    }

    /// <summary>The first line that starts with the word, or null when the process ended or took too long.</summary>
    public string? WaitFor(string word)
    {
        while (_lines.TryTake(out var line, StartTimeoutMilliseconds))
        {
            Lines.Add(line);
            if (line == word || line.StartsWith(word + " ", StringComparison.Ordinal))
                return line;
        }
        return null;
    }

    public void Kill()
    {
        _process.Kill();
        WaitForExit();
    }

    public void WaitForExit()
    {
        if (!_process.WaitForExit(StartTimeoutMilliseconds))
            _process.Kill();
        _process.WaitForExit();
        _reader.Join();
        Lines.AddRange(_lines);
    }

    public void Dispose() => _process.Dispose();

    private void ReadLines()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
            _lines.Add(line);
        _lines.CompleteAdding();
    }
}

using System.Text;

namespace Duskmere.Tests.Engine;

public class LogTests
{
    private static readonly string[] Logs =
    [
        LogFile.Name,
        LogFile.PreviousName,
        LogFile.EarlierName(2),
        LogFile.EarlierName(LogFile.EarlierKept),
    ];

    private static DateTime Clock() => new(2030, 3, 14, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void AListenerThatThrowsStopsNeitherTheCodeThatLogsNorTheOtherListeners() =>
        Sandbox.Run(() =>
        {
            var game = Driver.StartEngine();
            game.ExpectError("the listener broke");
            Log.Written += _ => throw new InvalidOperationException("the listener broke");
            List<string> after = [];
            Log.Written += entry => after.Add(entry.Message);

            Log.Warning("first");
            Log.Info("second");

            Assert.Equal(["first", "second"], game.Logged.Where(e => e.Level < LogLevel.Error).Select(e => e.Message));
            Assert.Equal("first", after[0]);
            Assert.Contains("the listener broke", after[1]);
        });

    /// <summary>
    /// Five runs and a line while another copy runs, with something else than a log at one of the logs' names from the
    /// start. Each line lands in a plain log, a folder is set aside with a line in the log, and a link is never
    /// followed.
    /// </summary>
    [UnixTheory]
    [MemberData(nameof(StraysAtEachLog))]
    public void AStrayAtALogsNameIsSetAsideOrPassedOverAndEveryLineLands(string kind, string name)
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var outside = Path.Join(elsewhere.Path, "theirs");
        File.WriteAllText(outside, "theirs");
        foreach (var log in Logs)
            File.WriteAllText(Path.Join(folder.Path, log), $"an old log at {log}\n");
        File.Delete(Path.Join(folder.Path, name));
        Strays.Put(Path.Join(folder.Path, name), kind, outside);
        var disk = folder.Disk;

        var written = "";
        Strays.Within(
            () =>
            {
                foreach (var run in (string[])["first", "second", "third", "fourth", "fifth", "refused"])
                {
                    new LogFile(disk, continues: run == "refused", clock: Clock).Write(
                        new(LogLevel.Error, $"the {run} run", "")
                    );
                    written += Encoding.UTF8.GetString(disk.Read(LogFile.Name));
                    Assert.EndsWith($"the {run} run\n", written);
                }
            },
            folder.Path
        );

        Assert.Equal("theirs", File.ReadAllText(outside));
        Assert.Equal(["theirs"], elsewhere.Disk.List());
        var setAside = Directory.GetDirectories(folder.Path).Select(Path.GetFileName).ToArray();
        if (kind == Strays.Folder)
        {
            var aside = Assert.Single(setAside)!;
            Assert.Matches(@"^game\.(previous(-\d)?\.)?log\.damaged-1$", aside);
            Assert.Equal("the player's own", File.ReadAllText(Path.Join(folder.Path, aside, Strays.Inside)));
            Assert.Contains($"is a folder, not a file. It is in the way and is set aside as {aside}", written);
        }
        else
            Assert.Empty(setAside);
    }

    public static TheoryData<string, string> StraysAtEachLog()
    {
        var data = new TheoryData<string, string>();
        foreach (var kind in (string[])[Strays.Folder, Strays.Link, Strays.FIFO, Strays.Socket])
        foreach (var name in Logs)
            data.Add(kind, name);
        return data;
    }

    /// <summary>
    /// Lines far longer than the log's bound, of characters of one to four bytes behind a few bytes more, so that the
    /// cut falls at each place in a character: each is cut short within its bound, with a mark that gives its length,
    /// and the lines around it land whole in a file within the bound.
    /// </summary>
    [Fact]
    public void ALineLongerThanItsBoundIsCutShortWithAMarkAndNeverSplitsACharacter()
    {
        var strict = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
        foreach (var character in (string[])["a", "é", "가", "😀"])
        foreach (var lead in (string[])["", "x", "xy", "xyz"])
        {
            var disk = new MemoryDisk();
            var log = new LogFile(disk, maxBytes: 4096, clock: Clock);
            var text = lead + string.Concat(Enumerable.Repeat(character, 900_000 / character.Length));
            var whole = Encoding.UTF8.GetByteCount(FormattableString.Invariant($"{Clock():s} Error: {text}\n"));

            log.Write(new(LogLevel.Info, "before", ""));
            log.Write(new(LogLevel.Error, text, ""));
            log.Write(new(LogLevel.Info, "after", ""));

            Assert.All(disk.List(), name => Assert.InRange(disk.Read(name).Length, 1, 4096));
            var lines = strict.GetString(disk.Read(LogFile.Name)).Split('\n');
            Assert.Equal(4, lines.Length);
            Assert.EndsWith(" Info: before", lines[0]);
            Assert.InRange(strict.GetByteCount(lines[1]) + 1, 512 - character.Length * 4, 512);
            Assert.StartsWith(FormattableString.Invariant($"{Clock():s} Error: {lead}{character}"), lines[1]);
            Assert.EndsWith(
                FormattableString.Invariant($"{character} [cut short here: the line held {whole:N0} bytes]"),
                lines[1]
            );
            Assert.EndsWith(" Info: after", lines[2]);
        }
    }

    /// <summary>
    /// Lines while another copy runs, as of the refusals of a game started again and again beside one that runs: each
    /// goes on with the last log, and moves it down the line when it is full, without reading any.
    /// </summary>
    [Fact]
    public void LinesThatGoOnWithTheLastLogKeepItsBoundWithoutReadingIt()
    {
        using var folder = new TempFolder();
        var disk = new FailingDisk(folder.Disk);
        disk.Unreadable.UnionWith(Logs);

        var running = new LogFile(disk, maxBytes: 4096, clock: Clock);
        for (var start = 0; start < 400; start++)
        {
            running.Write(new(LogLevel.Info, $"the running copy's line {start}", ""));
            new LogFile(disk, maxBytes: 4096, continues: true, clock: Clock).Write(
                new(LogLevel.Error, $"refused start {start}", "")
            );
        }

        Assert.Equal(Logs.Order(), disk.List().Order());
        Assert.All(Logs, log => Assert.InRange(new FileInfo(Path.Join(folder.Path, log)).Length, 1, 4096));
        Assert.EndsWith("refused start 399\n", File.ReadAllText(Path.Join(folder.Path, LogFile.Name)));
        // Filled before it was moved down, not started anew at every line.
        Assert.InRange(new FileInfo(Path.Join(folder.Path, LogFile.PreviousName)).Length, 4096 - 100, 4096);
    }
}

namespace Orvane.Core;

/// <summary>The lines that go along with a crash report.</summary>
public interface ICrashLog
{
    void Write(string line);
}

public sealed class LocalCrashLog : ICrashLog
{
    public void Write(string line) => Outside.Calls.Record(nameof(Outside.CrashLog), nameof(Write), line);
}

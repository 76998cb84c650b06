namespace Duskmere.Harness;

/// <summary>A wrapper for <see cref="WindowedProcess"/> under which the system itself fails some of a program's calls.</summary>
public static class FailingCalls
{
    /// <param name="call">The system call, such as openat, or several, such as "fsync,flock", each counted on its own.</param>
    /// <param name="error">Its error's name, such as EIO, or "retval=0" for a call that answers 0 and does nothing.</param>
    /// <param name="when">Which of its calls fail, counted on each thread: "2" for the second, "3+" from the third on.</param>
    /// <param name="paths">Only the calls on these count; on any path where there are none.</param>
    public static string[] Tracer(string call, string error, string when, IEnumerable<string> paths) =>
        [
            "strace",
            "--follow-forks",
            "--seccomp-bpf",
            "--quiet=all",
            "--output=/dev/null",
            $"--trace={call}",
            $"--inject={call}:{(error.Contains('=', StringComparison.Ordinal) ? error : $"error={error}")}:when={when}",
            .. paths.Select(path => $"--trace-path={path}"),
        ];
}

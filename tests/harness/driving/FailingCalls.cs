namespace Duskmere.Harness;

/// <summary>
/// A wrapper for <see cref="WindowedProcess"/> under which the system itself fails some of a program's calls, or kills
/// the program at one.
/// </summary>
public static class FailingCalls
{
    /// <param name="call">The system call, such as openat, or several, such as "fsync,flock", each counted on its own.</param>
    /// <param name="error">Its error's name, such as EIO, or "retval=0" for a call that answers 0 and does nothing.</param>
    /// <param name="when">Which of its calls fail, counted on each thread: "2" for the second, "3+" from the third on.</param>
    /// <param name="paths">Only the calls on these count; on any path where there are none.</param>
    public static string[] Tracer(string call, string error, string when, IEnumerable<string> paths) =>
        Wrapper(call, error.Contains('=', StringComparison.Ordinal) ? error : $"error={error}", when, paths);

    /// <summary>
    /// SIGKILL at the call, before the system takes it, as a crash or a power cut there would leave the files. The
    /// tracer then stops at every call, as its filter of system calls keeps the signal from being sent.
    /// </summary>
    public static string[] Killer(string call, string when, IEnumerable<string> paths) =>
        Wrapper(call, "signal=KILL", when, paths, filters: false);

    private static string[] Wrapper(
        string call,
        string injection,
        string when,
        IEnumerable<string> paths,
        bool filters = true
    ) =>
        [
            "strace",
            "--follow-forks",
            .. filters ? (string[])["--seccomp-bpf"] : [],
            "--quiet=all",
            "--output=/dev/null",
            $"--trace={call}",
            $"--inject={call}:{injection}:when={when}",
            .. paths.Select(path => $"--trace-path={path}"),
        ];
}

namespace Duskmere.Tests.Engine;

/// <summary>The one reading of what a failure of the disk means, for each system's error numbers.</summary>
public class DiskErrorsTests
{
    /// <summary>
    /// Only the system's word that nothing is there is an absence; EINTR, EIO, EACCES and ELOOP say nothing of it. A
    /// lock is held elsewhere only by the number that the system's lock gives for it: on Linux 32 is EPIPE and 35
    /// EDEADLK, which are no such answer. A call is refused, as by a filter or a file system that cannot do what it
    /// asks, by each system's own ENOSYS, EINVAL, ENOTSUP and EPERM: macOS's ENOSYS is 78, and its 38 is ENOTSOCK.
    /// Only EINTR is a call broken off, which is made again at once.
    /// </summary>
    [Theory]
    [InlineData("Linux", 2, "absent")]
    [InlineData("Linux", 20, "absent")]
    [InlineData("Linux", 4, "momentary interrupted")]
    [InlineData("Linux", 11, "momentary held")]
    [InlineData("Linux", 5, "")]
    [InlineData("Linux", 13, "denied")]
    [InlineData("Linux", 1, "denied refused")]
    [InlineData("Linux", 17, "taken")]
    [InlineData("Linux", 22, "refused")]
    [InlineData("Linux", 38, "refused")]
    [InlineData("Linux", 95, "refused")]
    [InlineData("Linux", 32, "")]
    [InlineData("Linux", 35, "")]
    [InlineData("Linux", 40, "")]
    [InlineData("MacOS", 4, "momentary interrupted")]
    [InlineData("MacOS", 35, "momentary held")]
    [InlineData("MacOS", 11, "")]
    [InlineData("MacOS", 62, "")]
    [InlineData("MacOS", 78, "refused")]
    [InlineData("MacOS", 45, "refused")]
    [InlineData("MacOS", 38, "")]
    [InlineData("MacOS", 95, "")]
    [InlineData("Windows", 2, "absent")]
    [InlineData("Windows", 3, "absent")]
    [InlineData("Windows", 5, "denied")]
    [InlineData("Windows", 32, "momentary held other")]
    [InlineData("Windows", 33, "momentary other")]
    [InlineData("Windows", 80, "taken")]
    [InlineData("Windows", 183, "taken")]
    [InlineData("Windows", 4, "")]
    [InlineData("Windows", 11, "")]
    public void EachNumberMeansWhatItsSystemSaysAndNothingMore(string system, int error, string meanings)
    {
        var said = meanings.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // The rules are those of the run, which each sandbox has of its own.
        Sandbox.Run(() =>
        {
            Systems.Take(system);
            var failure = DiskErrors.Failure(error, "save");
            Assert.True(DiskErrors.IsFailure(failure));
            Assert.Equal(
                (
                    said.Contains("absent"),
                    said.Contains("momentary"),
                    said.Contains("held"),
                    said.Contains("taken"),
                    said.Contains("refused"),
                    said.Contains("interrupted")
                ),
                (
                    DiskErrors.IsAbsence(failure),
                    DiskErrors.IsMomentary(failure),
                    DiskErrors.IsHeldElsewhere(failure),
                    DiskErrors.IsTaken(failure),
                    DiskErrors.Rules.IsRefusedCall(error),
                    DiskErrors.Rules.IsInterrupted(error)
                )
            );
            Assert.Equal(
                said.Contains("denied") ? FailureCause.Denied
                    : said.Contains("other") ? FailureCause.HeldByAnotherProgram
                    : FailureCause.DeviceError,
                DiskErrors.CauseOf(failure)
            );
        });
    }

    /// <summary>
    /// What the runtime throws for a failure of the system, a kind of its own for some numbers, becomes the one
    /// failure with the system's number; what is no failure of the system's stays as it is.
    /// </summary>
    [Theory]
    [InlineData("Linux", "too large", 27, FailureCause.DeviceError)]
    [InlineData("Linux", "cancelled", 125, FailureCause.DeviceError)]
    [InlineData("Linux", "not found", 2, FailureCause.DeviceError)]
    [InlineData("Linux", "denied", 13, FailureCause.Denied)]
    [InlineData("Linux", "numbered", 28, FailureCause.DeviceError)]
    [InlineData("Linux", "unnumbered", 5, FailureCause.DeviceError)]
    [InlineData("Windows", "cancelled", 995, FailureCause.DeviceError)]
    [InlineData("Windows", "not found", 2, FailureCause.DeviceError)]
    [InlineData("Windows", "denied", 5, FailureCause.Denied)]
    [InlineData("Windows", "held", 32, FailureCause.HeldByAnotherProgram)]
    [InlineData("Windows", "unnumbered", 31, FailureCause.DeviceError)]
    public void WhatTheRuntimeThrowsForAFailureOfTheSystemBecomesTheSystemsNumber(
        string system,
        string thrown,
        int error,
        FailureCause cause
    )
    {
        // On Windows the runtime keeps the system's code in the low half of an HRESULT.
        Exception exception = thrown switch
        {
            "too large" => new ArgumentOutOfRangeException(nameof(thrown), "The file is too large."),
            "cancelled" => new OperationCanceledException(),
            "not found" => new FileNotFoundException("gone", "save"),
            "denied" => new UnauthorizedAccessException("denied"),
            "numbered" => new IOException("No space left on device", 28),
            "held" => new IOException("The process cannot access the file", unchecked((int)0x80070020)),
            _ => new IOException("broken"),
        };
        var failure = DiskException.FromRuntime(exception, Systems.Rules(system));
        Assert.Equal((error, cause), (failure?.Error, Systems.Rules(system).CauseOf(failure!.Error)));
        Assert.Same(exception, failure!.InnerException);
        Assert.Null(DiskException.FromRuntime(new InvalidDataException("a folder"), Systems.Rules(system)));
    }

    /// <summary>
    /// A step that fails momentarily is taken again a few times, and on Windows a file that another program holds is
    /// waited for about a second. So is access denied on Windows, for a move or a delete only, which is what those
    /// answer while a scanner holds the file; a read that is denied is denied at once, and so is any step on Linux,
    /// where 13 is EACCES. What fails once more than that is thrown, and on Windows 5 is denied.
    /// </summary>
    /// <param name="survived">The most failures in a row after which the step still lands; 0 for none.</param>
    [Theory]
    [InlineData("Linux", 4, "read", 2)]
    [InlineData("Linux", 4, "move", 2)]
    [InlineData("Linux", 5, "read", 0)]
    [InlineData("Linux", 13, "move", 0)]
    [InlineData("Windows", 32, "read", 19)]
    [InlineData("Windows", 33, "read", 19)]
    [InlineData("Windows", 5, "read", 0)]
    [InlineData("Windows", 5, "move", 19)]
    public void AMomentaryFailureIsTakenAgainAFewTimes(string system, int error, string step, int survived)
    {
        var rules = Systems.Rules(system);

        (bool Landed, int Tries, FailureCause? Cause) Fail(int failures) =>
            Sandbox.Run(() =>
            {
                DiskErrors.Rules = rules;
                var tries = 0;
                var thrown = Record.Exception(() =>
                    DiskErrors.Retried(() =>
                        ++tries > failures ? tries
                        : step == "move" ? throw DiskErrors.MoveFailure(error, "save")
                        : throw DiskErrors.Failure(error, "save")
                    )
                );
                return (thrown is null, tries, thrown is null ? (FailureCause?)null : DiskErrors.CauseOf(thrown));
            });

        var within = Fail(survived);
        Assert.Equal((true, survived + 1), (within.Landed, within.Tries));
        var past = Fail(survived + 1);
        Assert.Equal((false, survived + 1), (past.Landed, past.Tries));
        if (system == "Windows" && error == 5)
            Assert.Equal(FailureCause.Denied, past.Cause);
    }

    /// <summary>
    /// At quitting every write that waits behind a file that another program holds tries it again: the waits add up
    /// to about a second in all, and not a second each, until a step lands, after which a file held for a moment is
    /// waited for again.
    /// </summary>
    [Fact]
    public void TheWaitsForAFileThatAnotherProgramHoldsAddUpToAboutASecondUntilAStepLands()
    {
        var rules = SystemErrors.Windows;

        var steps = Sandbox.Run(() =>
            (int[])
                [
                    Tries(rules, 32, 100).Tries,
                    Tries(rules, 32, 100).Tries,
                    Tries(rules, 32, 0).Tries,
                    Tries(rules, 33, 10).Tries,
                ]
        );

        Assert.Equal([rules.MomentaryTries, 1, 1, 11], steps);
    }

    /// <summary>Whether a step that fails this often before it lands lands, and how often it was taken.</summary>
    private static (bool Lands, int Tries) Tries(SystemErrors rules, int error, int failures)
    {
        var tries = 0;
        var thrown = Record.Exception(() =>
            DiskErrors.Retried(() => ++tries <= failures ? throw DiskErrors.Failure(error, "save") : tries, rules)
        );
        return (thrown is null, tries);
    }
}

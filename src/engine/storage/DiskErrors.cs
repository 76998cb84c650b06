namespace Duskmere.Engine;

/// <summary>
/// What a failed step of an <see cref="IDisk"/> means, for every reader and writer of the data folder, from the
/// system's error number alone, as <see cref="SystemErrors"/> reads it. A real folder turns every error number, and
/// whatever the runtime throws for one, into a <see cref="DiskException"/> before the game sees it.
/// </summary>
public static class DiskErrors
{
    /// <summary>Those of the system that the game runs on; a test may take another's.</summary>
    internal static SystemErrors Rules { get; set; } = SystemErrors.Current;

    // The pauses taken since a step last landed.
    private static int _paused;

    /// <summary>A step of the disk failed, and what it was to do may or may not have been done.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException;

    /// <summary>The system answered that nothing stands at the name: the one failure that says a file is missing.</summary>
    public static bool IsAbsence(Exception exception) => Is(exception, Rules.Absent);

    /// <summary>
    /// The system broke the step off, or asks for it to be tried again; on Windows also a move or a delete that is
    /// refused while another program holds the file for a moment, which only a wait tells from a lasting refusal.
    /// </summary>
    public static bool IsMomentary(Exception exception) =>
        exception is DiskException failure && Rules.IsMomentary(failure.Error, failure.IsMoveOrDelete);

    /// <summary>Another process holds the lock that was asked for.</summary>
    public static bool IsHeldElsewhere(Exception exception) => Is(exception, Rules.HeldElsewhere);

    /// <summary>Something stands at the name where the step wanted nothing to.</summary>
    public static bool IsTaken(Exception exception) => Is(exception, Rules.Taken);

    /// <summary>What a player can be told of a failure: a failure without a number of the system's is the device's.</summary>
    public static FailureCause CauseOf(Exception exception) =>
        exception is DiskException failure ? Rules.CauseOf(failure.Error) : FailureCause.DeviceError;

    /// <summary>The failure that the system reported with this number, in its own words, as a test disk fails.</summary>
    public static DiskException Failure(int error, string path) => DiskException.Of(error, path);

    /// <summary>The failure that the system reported with this number for a move or a delete, as a test disk fails.</summary>
    public static DiskException MoveFailure(int error, string path)
    {
        var failure = DiskException.Of(error, path);
        failure.IsMoveOrDelete = true;
        return failure;
    }

    /// <summary>
    /// Takes the step, and takes it again whole while it fails momentarily, a few times, as at the start's read, at
    /// the lock and at quitting, after which nothing would try it again: on Windows a file that another program holds
    /// for a moment, for about a second, and a move or a delete refused for as long. The pauses of every step add up
    /// to that second in all until a step lands, so that a quit whose writes wait behind a file held for longer waits
    /// once. What still fails is thrown.
    /// </summary>
    public static T Retried<T>(Func<T> step) => Retried(step, Rules);

    public static void Retried(Action step) =>
        Retried(
            () =>
            {
                step();
                return 0;
            },
            Rules
        );

    internal static T Retried<T>(Func<T> step, SystemErrors rules)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                var result = step();
                _paused = 0;
                return result;
            }
            catch (DiskException exception)
                when (tries < rules.MomentaryTries
                    && rules.IsMomentary(exception.Error, exception.IsMoveOrDelete)
                    && (rules.PauseMilliseconds == 0 || _paused < rules.MomentaryTries - 1)
                )
            {
                if (rules.PauseMilliseconds > 0)
                {
                    _paused++;
                    Thread.Sleep(rules.PauseMilliseconds);
                }
            }
        }
    }

    private static bool Is(Exception exception, int[] errors) =>
        exception is DiskException failure && errors.Contains(failure.Error);
}

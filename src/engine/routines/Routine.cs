/*
 * Drives iterators of waits for the components that own them. Start runs a routine to its first
 * wait and lists it in All; ResumeAll then continues the listed ones, with separate passes for
 * end-of-frame waits and for the other kinds. Resume guards each run, and RunToNextWait steps the
 * iterator, using _callers as a stack for nested routines.
 */
namespace Duskmere.Engine;

/// <summary>The handle of a running routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Component _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitFrame;
    private double _dueAt;

    private Routine(Component owner, IEnumerable<Wait> steps) => (_owner, _steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>A routine that stops itself still runs on to its next wait. Its finally blocks do not run.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _owner.Forget(this);
    }

    internal static Routine? Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The owner must know the routine before it first runs, since it may end at once and Stop
        // makes the owner forget it.
        owner.Remember(routine);
        routine.Resume(onlyIfDue: false);
        if (!routine.IsRunning)
            return null;
        All.Add(routine);
        return routine;
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        // Routines started during this pass lie beyond count and are left for a later one. Stopped
        // ones stay listed until the end-of-frame pass has finished its loop, so indices hold.
        var count = All.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = All[i];
            if (
                routine.IsRunning
                && !routine._owner.IsDestroyed
                && endOfFrame == (routine._wait.Kind == WaitKind.EndOfFrame)
            )
                routine.Resume(onlyIfDue: !endOfFrame);
        }
        if (endOfFrame)
            All.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// The frame test comes first: even a wait of 0 seconds begun in frame 10 resumes in frame 11
    /// at the earliest. End-of-frame waits bypass this method.
    /// </summary>
    private bool IsDue() =>
        Time.Frame > _waitFrame
        && _wait.Kind switch
        {
            WaitKind.Seconds => Time.HasReached(_dueAt),
            WaitKind.RealSeconds => Time.HasReachedReal(_dueAt),
            WaitKind.Condition => ConditionHolds(),
            _ => true,
        };

    private bool ConditionHolds() => ((Func<bool>)_wait.Subject!)();

    private void Resume(bool onlyIfDue)
    {
        try
        {
            if (!onlyIfDue || IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // An exception from the steps or from a condition ends only this routine, not the pass
            // over the others.
            Log.Exception(exception, _owner);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                // A finished nested routine hands back to its caller, which continues in the same
                // loop without losing a frame.
                if (_callers is { Count: > 0 })
                    _steps = _callers.Pop();
                else
                    Stop();
                continue;
            }
            _wait = _steps.Current;
            if (_wait.Kind == WaitKind.Nested)
            {
                (_callers ??= []).Push(_steps);
                _steps = ((IEnumerable<Wait>)_wait.Subject!).GetEnumerator();
            }
            else if (_wait.Kind != WaitKind.Condition || !ConditionHolds())
            {
                _waitFrame = Time.Frame;
                // A wait of 2 scaled seconds begun at 10.0 is due at 12.0. Only the two timed
                // kinds read this value.
                _dueAt = _wait.Duration + (_wait.Kind == WaitKind.RealSeconds ? Time.ExactRealNow : Time.ExactNow);
                return;
            }
        }
    }
}

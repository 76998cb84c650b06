namespace Duskmere.Engine;

/// <summary>
/// The line of changes of the data folder that have not landed, first in, first out: one that fails stays at its head,
/// every later change waits behind it, and they are tried again in their order every few seconds and at each new
/// change. The writes made while a change is open (<see cref="Begin"/>, as for a frame) join it and land with it when
/// it ends; a write made outside one is a change of its own. A new change is taken into the last one in the line only
/// when it writes no file that the last does not, and otherwise goes to the end, so that a file written again never
/// lands before what was written between the two. A line that grew long lands a few changes a frame, so that no frame
/// stalls, and whole when the game quits. A change that fails for a moment (<see cref="DiskErrors.IsMomentary"/>), as
/// while a scanner holds a file, is tried again on the next frames, never pausing one, and counts as failed only once
/// it has failed for about a second.
/// </summary>
internal sealed class WriteQueue(Action<Change> land)
{
    /// <summary>A change of one file takes four steps that wait for the device, a few milliseconds on a common disk.</summary>
    public const int WritesPerFrame = 4;

    private const float RetrySeconds = 3;

    /// <summary>
    /// How long a change that fails momentarily is tried again on the next frames, before it waits as any failed
    /// change: about the pauses that the quit allows it (<see cref="DiskErrors.Retried"/>).
    /// </summary>
    private const float MomentarySeconds = 1;

    private readonly LinkedList<Change> _line = [];
    private Change? _open;
    private Change _spare = new();
    private int _depth;
    private float _retryAt;
    private bool _isStuck;
    private bool _isMomentary;
    private bool _isUnreported;
    private bool _isLastFrame;

    // When the head of the line first failed, since a change last landed or the line was empty.
    private float? _failingSince;

    public bool IsEmpty => _line.Count == 0;

    public int Count => _line.Count;

    /// <summary>
    /// Some change waits for more than a moment: it failed, or waits behind one that failed, other than momentarily
    /// for less than about a second, or it waits its turn in a long line.
    /// </summary>
    public bool IsHeldUp => _line.Count > 0 && !IsFailingForAMoment;

    private bool IsFailingForAMoment =>
        _isStuck && _isMomentary && Time.RealNow - _failingSince.GetValueOrDefault() < MomentarySeconds;

    /// <summary>From now on writes join one change, until as many ends as begins have come.</summary>
    public void Begin()
    {
        // An empty change is used again, so that a frame that writes nothing allocates nothing.
        if (_depth++ == 0)
            _open = _spare;
    }

    /// <summary>
    /// Puts the change in the line and lands what it can of the line; the failure that keeps it back, if any. At
    /// quitting, an empty change lands the line too.
    /// </summary>
    public Exception? End()
    {
        if (_depth == 0 || --_depth > 0)
            return null;
        var change = _open!;
        _open = null;
        if (change.IsEmpty)
            return _isLastFrame ? LandAll() : null;
        _spare = new();
        // A failure of the change itself names only the file that failed.
        var failure = Put(change);
        return failure is not null && _line.First!.Value == change
            ? new IOException($"{change}: {failure.Message}", failure)
            : failure;
    }

    /// <summary>
    /// Adds the write to the open change, or else puts it in the line as a change of its own; the failure that keeps
    /// it back, if any. A write that only waits its turn behind a line that moves has not failed.
    /// </summary>
    public Exception? Write(string name, string text)
    {
        var change = _open ?? new();
        change.Write(name, text);
        return change == _open ? null : Put(change);
    }

    /// <summary>Lands what waits in its order, and stops at the first that fails, which it returns.</summary>
    public Exception? LandAll() => Land(int.MaxValue);

    /// <summary>No frame follows, as the game quits: from now on a new change lands the whole line.</summary>
    public void EndFrames() => _isLastFrame = true;

    /// <summary>For calling every frame: a line that moves lands a few changes, and one that is stuck is tried again now and then.</summary>
    public void LandSome()
    {
        if (_line.Count == 0 || (_isStuck && Time.RealNow < _retryAt))
            return;
        // A failure that was taken for a moment's is told once it outlasts the moment.
        if (Land(WritesPerFrame) is { } failure && _isUnreported && !IsFailingForAMoment)
        {
            _isUnreported = false;
            Log.Error($"[DataFolder - Write] {_line.First!.Value}: {failure.Message}");
        }
    }

    /// <summary>For a file deleted, whose writes would otherwise bring it back.</summary>
    public void Drop(string name)
    {
        _open?.Drop(name);
        for (var change = _line.First; change is not null; )
        {
            var next = change.Next;
            change.Value.Drop(name);
            if (change.Value.IsEmpty)
                _line.Remove(change);
            change = next;
        }
    }

    private Exception? Put(Change change)
    {
        if (_line.Count == 0)
            _failingSince = null;
        var placed = _line.Last?.Value is { } last && last.TryTakeIn(change) ? last : _line.AddLast(change).Value;
        if (Land(_isLastFrame ? int.MaxValue : WritesPerFrame) is not { } failure || !_line.Contains(placed))
            return null;
        // It waits for the next frames, as in a line that moves, unless none follows.
        _isUnreported = !_isLastFrame && IsFailingForAMoment;
        if (_isUnreported)
            return null;
        var first = _line.First!.Value;
        return first == placed
            ? failure
            : new IOException($"{change} waits for {first} to be written first: {failure.Message}", failure);
    }

    private Exception? Land(int most)
    {
        _isStuck = false;
        for (var landed = 0; _line.First is { } head && landed < most; landed++)
        {
            var change = head.Value;
            try
            {
                // No frame follows to try a change that failed for a moment again.
                if (_isLastFrame)
                    DiskErrors.Retried(() => land(change));
                else
                    land(change);
            }
            catch (Exception exception) when (DiskErrors.IsFailure(exception))
            {
                return Stuck(exception);
            }
            catch (InvalidDataException exception)
            {
                // What stands in the way came back after it was set aside.
                return Stuck(new IOException(exception.Message, exception));
            }
            catch (Exception exception)
            {
                // A fault of the program's and not of the disk's. A change lands whole or not at all, so it waits as
                // on a failing disk and is tried again now and then, rather than throwing out of the step that made
                // it half-way through, or out of every frame.
                Log.Exception(exception, $"the write of {change}");
                return Stuck(new IOException($"{change} could not be written: {exception.Message}", exception));
            }
            _line.RemoveFirst();
            if (_failingSince is { } since)
                Log.Info(
                    $"[DataFolder - Write] {change} landed {(int)((Time.RealNow - since) * 1000)} ms after it first failed."
                );
            (_failingSince, _isUnreported) = (null, false);
        }
        return null;
    }

    private Exception Stuck(Exception exception)
    {
        _isStuck = true;
        _isMomentary = DiskErrors.IsMomentary(exception);
        _failingSince ??= Time.RealNow;
        _retryAt = Time.RealNow + (IsFailingForAMoment ? DiskErrors.Rules.PauseMilliseconds / 1000f : RetrySeconds);
        return exception;
    }
}

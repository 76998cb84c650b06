namespace Duskmere.Engine;

/// <summary>
/// The line of writes of the data folder that have not landed, first in, first out: one that fails stays at its head,
/// every later write waits behind it, and they are tried again in their order every few seconds and at each new write.
/// A new write of a file replaces only the last one in the line, and only when that is of the same file; otherwise it
/// goes to the end, so that a file written again never lands before what was written between the two. A line that
/// grew long lands a few writes a frame, so that no frame stalls, and whole when the game quits.
/// </summary>
internal sealed class WriteQueue(Action<string, string> land)
{
    /// <summary>Each write takes four steps that wait for the device, a few milliseconds on a common disk.</summary>
    public const int WritesPerFrame = 4;

    private const float RetrySeconds = 3;

    private readonly LinkedList<(string Name, string Text)> _line = [];
    private float _retryAt;
    private bool _isStuck;
    private bool _isLastFrame;

    public bool IsEmpty => _line.Count == 0;

    public int Count => _line.Count;

    /// <summary>
    /// Puts the write in the line and lands what it can of the line; the failure that keeps the write back, if any. A
    /// write that only waits its turn behind a line that moves has not failed.
    /// </summary>
    public Exception? Write(string name, string text)
    {
        if (_line.Last is { } last && last.Value.Name == name)
            last.Value = (name, text);
        else
            _line.AddLast((name, text));
        if (Land(_isLastFrame ? int.MaxValue : WritesPerFrame) is not { } failure || !Holds(name))
            return null;
        var first = _line.First!.Value.Name;
        return first == name
            ? failure
            : new IOException($"{name} waits for {first} to be written first: {failure.Message}", failure);
    }

    /// <summary>Lands what waits in its order, and stops at the first that fails, which it returns.</summary>
    public Exception? LandAll() => Land(int.MaxValue);

    /// <summary>No frame follows, as the game quits: from now on a new write lands the whole line.</summary>
    public void EndFrames() => _isLastFrame = true;

    /// <summary>For calling every frame: a line that moves lands a few writes, and one that is stuck is tried again now and then.</summary>
    public void LandSome()
    {
        if (_line.Count > 0 && (!_isStuck || Time.RealNow >= _retryAt))
            Land(WritesPerFrame);
    }

    /// <summary>For a file deleted, whose writes would otherwise bring it back.</summary>
    public void Drop(string name)
    {
        for (var write = _line.First; write is not null; )
        {
            var next = write.Next;
            if (write.Value.Name == name)
                _line.Remove(write);
            write = next;
        }
    }

    private Exception? Land(int most)
    {
        _isStuck = false;
        for (var landed = 0; _line.First is { } head && landed < most; landed++)
        {
            var (name, text) = head.Value;
            try
            {
                // No frame follows to try a write that failed for a moment again.
                if (_isLastFrame)
                    DiskErrors.Retried(() => land(name, text));
                else
                    land(name, text);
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
                // A fault of the program's and not of the disk's. A write lands whole or not at all, so it waits as on
                // a failing disk and is tried again now and then, rather than throwing out of the change that made it
                // half-way through, or out of every frame.
                Log.Exception(exception, $"the write of {name}");
                return Stuck(new IOException($"{name} could not be written: {exception.Message}", exception));
            }
            _line.RemoveFirst();
        }
        return null;
    }

    private Exception Stuck(Exception exception)
    {
        _isStuck = true;
        _retryAt = Time.RealNow + RetrySeconds;
        return exception;
    }

    private bool Holds(string name)
    {
        foreach (var (waiting, _) in _line)
        {
            if (waiting == name)
                return true;
        }
        return false;
    }
}

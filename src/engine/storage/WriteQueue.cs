namespace Duskmere.Engine;

/// <summary>
/// The writes of the data folder that have not landed, first in, first out: one that fails is kept, every later write
/// waits behind it, and they are tried again in their order every few seconds and at each new write. A new write of a
/// file replaces only the last one in the line, and only when that is of the same file; otherwise it goes to the end,
/// so that a file written again never lands before what was written between the two. A file that failed to read before
/// it was ever read or written in this run holds an unknown text, which nothing overwrites: its writes are held aside,
/// out of the line, until it is read soundly.
/// </summary>
internal sealed class WriteQueue(Action<string, string> land)
{
    private const float RetrySeconds = 3;

    private readonly List<(string Name, string Text)> _line = [];
    private readonly Dictionary<string, string> _heldAside = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unread = new(StringComparer.Ordinal);

    // Read soundly, or written, in this run: the game holds what such a file holds.
    private readonly HashSet<string> _known = new(StringComparer.Ordinal);

    private float _retryAt;

    public bool IsEmpty => _line.Count == 0 && _heldAside.Count == 0;

    /// <summary>The text that the file's last write waits to give it, or null when none waits.</summary>
    public string? TextAfterWrites(string name)
    {
        for (var i = _line.Count - 1; i >= 0; i--)
        {
            if (_line[i].Name == name)
                return _line[i].Text;
        }
        return null;
    }

    /// <summary>Puts the write in the line and tries the line; the failure that keeps it back, if any.</summary>
    public Exception? Write(string name, string text)
    {
        if (_unread.Contains(name))
        {
            _heldAside[name] = text;
            // Still a new write, at which the line is tried, as when the game quits with only this one new.
            TryLine();
            return new IOException($"{name} could not be read, so it is not overwritten.");
        }
        if (_line.Count > 0 && _line[^1].Name == name)
            _line[^1] = (name, text);
        else
            _line.Add((name, text));
        if (TryLine() is not { } failure || TextAfterWrites(name) is null)
            return null;
        var first = _line[0].Name;
        return first == name
            ? failure
            : new IOException($"{name} waits for {first} to be written first: {failure.Message}", failure);
    }

    /// <summary>Writes what waits in its order, and stops at the first that fails, which it returns.</summary>
    public Exception? TryLine()
    {
        _retryAt = Time.RealNow + RetrySeconds;
        while (_line.Count > 0)
        {
            var (name, text) = _line[0];
            try
            {
                land(name, text);
            }
            catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
            {
                return exception;
            }
            catch (InvalidDataException exception)
            {
                // What stands in the way came back after it was set aside.
                return new IOException(exception.Message, exception);
            }
            _line.RemoveAt(0);
            _known.Add(name);
        }
        return null;
    }

    public void RetryWhenDue()
    {
        if (_line.Count > 0 && Time.RealNow >= _retryAt)
            TryLine();
    }

    /// <summary>The reader now holds the disk's text, which a write held aside for the file no longer stands for.</summary>
    public void ReadSoundly(string name)
    {
        _known.Add(name);
        _unread.Remove(name);
        _heldAside.Remove(name);
    }

    /// <summary>A file that the game already holds may be written back; one it has never held may not.</summary>
    public void FailedToRead(string name)
    {
        if (!_known.Contains(name))
            _unread.Add(name);
    }

    /// <summary>For a file deleted, whose writes would otherwise bring it back.</summary>
    public void Drop(string name)
    {
        _line.RemoveAll(write => write.Name == name);
        _heldAside.Remove(name);
    }
}

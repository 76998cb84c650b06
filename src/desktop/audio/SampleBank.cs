namespace Duskmere.Desktop;

/// <summary>Renders sounds on other threads and keeps their frames. Call it from the main thread only.</summary>
internal sealed class SampleBank
{
    private readonly Dictionary<Sound, Lazy<Vector2[]>> _frames = [];
    private Task _queue = Task.CompletedTask;

    /// <summary>One sound at a time, so that loading many leaves the other cores to the game.</summary>
    public void Load(Sound sound)
    {
        var frames = Find(sound);
        _queue = _queue.ContinueWith(_ => Render(frames), TaskScheduler.Default);
    }

    public void Unload(Sound sound) => _frames.Remove(sound);

    /// <summary>Jumps the queue. The frames may be read once <see cref="Lazy{T}.IsValueCreated"/> is true.</summary>
    public Lazy<Vector2[]> Demand(Sound sound)
    {
        var frames = Find(sound);
        if (!frames.IsValueCreated)
            Task.Run(() => Render(frames));
        return frames;
    }

    private Lazy<Vector2[]> Find(Sound sound)
    {
        if (!_frames.TryGetValue(sound, out var frames))
            _frames[sound] = frames = new(sound.Render);
        return frames;
    }

    private static void Render(Lazy<Vector2[]> frames)
    {
        try
        {
            _ = frames.Value;
        }
        catch (Exception exception)
        {
            Platform.Post(() => Log.Exception(exception));
        }
    }
}

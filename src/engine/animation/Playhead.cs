namespace Duskmere.Engine;

/// <summary>A position in a clip that only moves forwards, and the next event that it owes.</summary>
internal sealed class Playhead
{
    private int _nextEvent;
    private long _eventLap;

    public Clip? Clip { get; private set; }

    /// <summary>Seconds since the clip's start; it keeps counting past the end.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Changes with every jump, which lets a caller notice that an event handler took over.</summary>
    public int Version { get; private set; }

    public float Length => Clip?.Length ?? 0;

    /// <summary>1 is the end of the first pass.</summary>
    public float Progress => Length > 0 ? (float)(Elapsed / Length) : 1;

    public float ClipTime => (float)(Repeats ? Elapsed % Length : Math.Min(Elapsed, Length));

    public bool HasEnded => !Repeats && Elapsed >= Length;

    private bool Repeats => Clip is { Loops: true, Length: > 0 };

    /// <summary>Jumps; events before the new position are not raised.</summary>
    public void Start(Clip? clip, float seconds = 0)
    {
        (Clip, Elapsed) = (clip, MathF.Max(seconds, 0));
        Version++;
        _eventLap = Repeats ? (long)(Elapsed / Length) : 0;
        _nextEvent = 0;
        while (clip is not null && _nextEvent < clip.Events.Count && TimeOfNextEvent(clip) < Elapsed)
            _nextEvent++;
    }

    public void Advance(float seconds) => Elapsed += seconds > 0 ? seconds : 0;

    /// <summary>Raises, in order, every event up to the present position, lap after lap.</summary>
    public void RaiseEvents(Entity owner)
    {
        if (Clip is not { Events.Count: > 0 } clip)
            return;
        for (var version = Version; version == Version; )
        {
            if (_nextEvent == clip.Events.Count)
            {
                if (!Repeats)
                    return;
                (_nextEvent, _eventLap) = (0, _eventLap + 1);
            }
            if (TimeOfNextEvent(clip) > Elapsed)
                return;
            clip.Events[_nextEvent++].Raise(owner);
        }
    }

    /// <summary>Runs a clip that plays once to its end, raising what it still owes.</summary>
    public void Finish(Entity owner)
    {
        if (!Repeats)
            Elapsed = Math.Max(Elapsed, Length);
        RaiseEvents(owner);
    }

    private double TimeOfNextEvent(Clip clip) => (double)_eventLap * Length + clip.Events[_nextEvent].Time;
}

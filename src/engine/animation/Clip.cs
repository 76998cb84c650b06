namespace Duskmere.Engine;

/// <summary>
/// Keyed tracks and events. A track names its entity by a path: "" is the player's own entity, and a path that does
/// not start at one of its children may start at any descendant, so a bone's bare name is enough. Tracks whose entity
/// or component is absent are passed over. Finish building a clip before it is first played.
/// </summary>
public sealed class Clip : Asset
{
    private readonly List<ClipEvent> _events = [];

    /// <param name="name">The name that players know it by.</param>
    /// <param name="length">In seconds; later keys and events extend it.</param>
    public Clip(string name, float length = 0) => (Name, Length) = (name, length);

    public float Length { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>In ascending time.</summary>
    internal IReadOnlyList<ClipEvent> Events => _events;

    internal List<Track> Tracks { get; } = [];

    public Clip Looping(bool loops = true)
    {
        Loops = loops;
        return this;
    }

    /// <summary>Keys a property's own values, in place of any earlier track for it.</summary>
    public Clip Key<T>(string path, AnimatedProperty<T> property, params IEnumerable<Keyframe<T>> keys)
        where T : struct => AddTrack(new(path, property, false, Pack(keys, AnimatedProperty<T>.Pack)));

    /// <summary>Keys offsets from the value that the property had before it was first animated; scales multiply.</summary>
    public Clip Offset<T>(string path, AnimatedProperty<T> property, params IEnumerable<Keyframe<T>> keys)
        where T : struct => AddTrack(new(path, property, true, Pack(keys, AnimatedProperty<T>.Pack)));

    /// <summary>Keys turns from the rest rotation, each reached by the shorter way round.</summary>
    public Clip Orient(string path, params IEnumerable<Keyframe<Quaternion>> keys)
    {
        var packed = Pack(keys, turn => turn.AsVector4());
        for (var i = 1; i < packed.Length; i++)
        {
            if (Vector4.Dot(packed[i - 1].Value, packed[i].Value) < 0)
                packed[i] = packed[i] with { Value = -packed[i].Value };
        }
        return AddTrack(new(path, AnimatedProperty.Rotation, true, packed) { HoldsQuaternions = true });
    }

    /// <summary>Adds an event that calls the nearest <typeparamref name="T"/> at or above the player's entity, if any.</summary>
    public Clip Call<T>(float time, Action<T> call)
        where T : class =>
        AddEvent(
            time,
            owner =>
            {
                if (owner.GetAbove<T>() is { } receiver)
                    call(receiver);
            }
        );

    /// <summary>A copy under another name, to which tracks and events can be added; its times are stretched to fit.</summary>
    public Clip Copy(string name, float? length = null)
    {
        var stretch = Length > 0 ? (length ?? Length) / Length : 1;
        var copy = new Clip(name, length ?? Length) { Loops = Loops };
        foreach (var track in Tracks)
            copy.Tracks.Add(
                track with
                {
                    Keys = [.. track.Keys.Select(key => key with { Time = key.Time * stretch })],
                }
            );
        copy._events.AddRange(_events.Select(e => e with { Time = MathF.Min(e.Time * stretch, copy.Length) }));
        return copy;
    }

    /// <summary>Poses a tree once, taking the pose that it has now as its rest pose.</summary>
    public void Sample(Entity root, float time) => new Poser().Show(root, this, time);

    internal Clip AddEvent(float time, Action<Entity> call)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, new(time, call));
        Length = MathF.Max(Length, time);
        return this;
    }

    private Clip AddTrack(Track added)
    {
        Tracks.RemoveAll(track => track.Path == added.Path && track.Property == added.Property);
        Tracks.Add(added);
        Length = MathF.Max(Length, added.Keys[^1].Time);
        return this;
    }

    private static Keyframe<Vector4>[] Pack<T>(IEnumerable<Keyframe<T>> keys, Func<T, Vector4> pack) =>
        [.. keys.OrderBy(key => key.Time).Select(key => new Keyframe<Vector4>(key.Time, pack(key.Value), key.Ease))];
}

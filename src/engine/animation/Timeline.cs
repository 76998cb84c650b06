namespace Duskmere.Engine;

/// <summary>A cutscene's script. Times are in seconds; paths are looked up as a <see cref="Clip"/>'s are.</summary>
public sealed class Timeline : Asset
{
    private readonly Dictionary<string, List<Keyframe<bool>>> _activations = [];
    private readonly Dictionary<string, List<(float Time, Vector3 Position, Vector3 Euler, Curve? Ease)>> _moves = [];

    public Timeline(string name, float duration)
    {
        Name = name;
        Keys = new(name, duration);
    }

    public float Duration => Keys.Length;

    /// <summary>The clip that runs the whole length: key any other property on it.</summary>
    public Clip Keys { get; }

    /// <summary>Has an entity active during this span, and during any others given for it, and inactive otherwise.</summary>
    public Timeline Show(string path, float from, float? until = null)
    {
        if (!_activations.TryGetValue(path, out var keys))
            _activations[path] = keys = [new(0, false)];
        keys.Add(new(from, true));
        if (until is { } end)
            keys.Add(new(end, false));
        Keys.Key(path, AnimatedProperty.Active, keys);
        return this;
    }

    /// <summary>
    /// Has a camera or an actor arrive at a local position, facing a point. Give an entity's moves in order of time;
    /// two at the same time make a cut.
    /// </summary>
    public Timeline Move(float time, string path, Vector3 position, Vector3 lookAt, Curve? ease = null)
    {
        if (!_moves.TryGetValue(path, out var moves))
            _moves[path] = moves = [];
        var before = moves.Count > 0 ? moves[^1].Euler : Vector3.Zero;
        var facing = Quaternion.Look(lookAt - position).ToEuler();
        var turn = new Vector3(Maths.DeltaAngle(before.X, facing.X), Maths.DeltaAngle(before.Y, facing.Y), 0);
        moves.Add((time, position, before + turn, ease));
        Keys.Key(path, AnimatedProperty.Position, moves.Select(m => new Keyframe<Vector3>(m.Time, m.Position, m.Ease)));
        Keys.Key(path, AnimatedProperty.Rotation, moves.Select(m => new Keyframe<Vector3>(m.Time, m.Euler, m.Ease)));
        return this;
    }

    /// <summary>Calls the first <typeparamref name="T"/> at or below the path, if there is one.</summary>
    public Timeline Call<T>(float time, string path, Action<T> call)
        where T : class
    {
        Keys.AddEvent(
            time,
            root =>
            {
                if (Poser.Locate(root, path)?.GetBelow<T>(includeInactive: true) is { } receiver)
                    call(receiver);
            }
        );
        return this;
    }

    public Timeline Call(float time, Action call)
    {
        Keys.AddEvent(time, _ => call());
        return this;
    }
}

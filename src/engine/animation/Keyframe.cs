namespace Duskmere.Engine;

/// <summary>A value at a time in seconds. <c>Ease</c> shapes the way here from the key before: smooth when null.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Curve? Ease = null)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Curve Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

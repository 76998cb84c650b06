namespace Duskmere.Engine;

/// <summary>A test of one of an <see cref="Animator"/>'s parameters; made with <see cref="When"/>.</summary>
public readonly record struct Condition(string Parameter, float Min, float Max, bool IsTrigger = false);

public static class When
{
    /// <summary>Holds until a transition that asks for it is taken.</summary>
    public static Condition Trigger(string name) => new(name, 1, 1, IsTrigger: true);

    public static Condition On(string name) => Is(name, 1);

    public static Condition Off(string name) => Is(name, 0);

    public static Condition Is(string name, int value) => new(name, value, value);

    public static Condition Above(string name, float value) => new(name, MathF.BitIncrement(value), float.MaxValue);

    public static Condition Below(string name, float value) => new(name, float.MinValue, MathF.BitDecrement(value));
}

/*
 * Indexes a random position into the enum's values; the ignoring forms redraw until the result is
 * outside the given list, and every failure ends in NoValue.
 */
namespace Orvane.Util;

/// <summary>Draws enumeration members. A draw that cannot succeed is logged and gives the default value.</summary>
public static class EnumUtil
{
    /// <summary>
    /// Bounds the redraws, so that a list which ignores the whole enum ends after 20 draws instead
    /// of looping forever.
    /// </summary>
    private const int MaxDraws = 20;

    public static T GetRandomValue<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>() is { Length: > 0 } values ? values[Rng.Range(0, values.Length)] : NoValue<T>();

    public static T GetRandomValueWithIgnoreValue<T>(T ignoreValue)
        where T : struct, Enum => GetRandomValueWithIgnoreValues([ignoreValue]);

    public static T GetRandomValueWithIgnoreValues<T>(T[]? ignoreValues)
        where T : struct, Enum
    {
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var value = GetRandomValue<T>();
            if (Array.IndexOf(ignoreValues ?? [], value) < 0)
                return value;
        }
        return NoValue<T>();
    }

    private static T NoValue<T>()
        where T : struct
    {
        Log.Error($"[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: {typeof(T).Name}");
        return default;
    }
}

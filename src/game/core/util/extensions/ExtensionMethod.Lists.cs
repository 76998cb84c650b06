/*
 * Tests collections for emptiness and shuffles lists in place; the shuffles differ in how many
 * passes they ask of TradeHalves, and an int array of two or three gets a single swap instead.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Util;

// These shuffles are not uniform: they only trade between the two halves, and the last of an odd count never moves.
public static partial class ExtensionMethod
{
    private const int ShufflePasses = 5;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) =>
        list is not { Count: > 0 };

    public static void ShuffleStringList(this IList<string> list) => TradeHalves(list, ShufflePasses);

    public static void ShuffleIntList(this List<int> list) => TradeHalves(list, ShufflePasses);

    public static void ShuffleIntArray(this int[] array)
    {
        if (array.Length is 2 or 3)
            Swap(array, 0, Rng.Range(1, array.Length - 1));
        else
            TradeHalves(array, ShufflePasses);
    }

    /// <summary>
    /// Passes grow with the list: 10 items get 5 passes of 5 swaps, while fewer than 2 get none.
    /// </summary>
    public static void ShuffleTList<T>(this IList<T>? list)
    {
        if (list is not null)
            TradeHalves(list, list.Count / 2);
    }

    public static void ShffleTArray<T>(this T[]? array) => array.ShuffleTList();

    private static void TradeHalves<T>(IList<T> items, int passes)
    {
        // Of 5 items, positions 0 and 1 each trade with a random one of 2 and 3.
        var half = items.Count / 2;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < half; i++)
                Swap(items, i, half + Rng.Range(0, half));
        }
    }

    private static void Swap<T>(IList<T> items, int a, int b) => (items[a], items[b]) = (items[b], items[a]);
}

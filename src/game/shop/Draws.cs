namespace Duskmere.Shop;

/// <summary>The lotteries behind the random unlocks and the key rewards.</summary>
internal static class Draws
{
    /// <summary>The numbers below <paramref name="count"/>, in a uniformly random order.</summary>
    public static List<int> Order(int count)
    {
        var order = Enumerable.Range(0, count).ToList();
        for (var i = 0; i < count; i++)
        {
            var other = Rng.Range(i, count);
            (order[i], order[other]) = (order[other], order[i]);
        }
        return order;
    }

    /// <summary>One of the candidates, by weight; the first when nothing has any.</summary>
    public static T Weighted<T>(IReadOnlyList<T> candidates, Func<T, int> weightOf)
    {
        var ticket = Rng.Range(1, Math.Max(1, candidates.Sum(weightOf)) + 1);
        foreach (var candidate in candidates)
        {
            if ((ticket -= weightOf(candidate)) <= 0)
                return candidate;
        }
        return candidates[0];
    }
}

namespace Duskmere.Assassin.PlayerInfo;

internal static class Variety
{
    /// <summary>A random index below the count that differs from the last one, if there is any other.</summary>
    public static int PickAnother(int count, int last)
    {
        int index;
        do index = Rng.Range(0, count);
        while (index == last && count > 1);
        return index;
    }
}

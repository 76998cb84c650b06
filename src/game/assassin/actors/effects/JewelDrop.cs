namespace Duskmere.Assassin.Fx;

internal static class JewelDrop
{
    /// <summary>Drops that many coins as a pile of jewels; nothing for a count of 0 or less, or without a free pile.</summary>
    public static void At(Vector3 position, int coins, FxType pileType = FxType.Pile_of_Jewels)
    {
        if (coins <= 0 || FxPool.Get<FxPile_of_Jewels>(pileType) is not { } pile)
            return;
        pile.SetPosition(position);
        pile.SetDropCount(coins);
        pile.Play();
    }
}

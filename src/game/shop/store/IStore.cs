namespace Duskmere.Shop;

/// <summary>Whoever takes the player's money. Both calls answer once, on the main thread and on a later frame.</summary>
public interface IStore
{
    void Purchase(ShopProductDef product, Action<bool> done);

    /// <summary>Answers with the product ids of everything that the player has ever bought.</summary>
    void Restore(Action<IReadOnlySet<string>> done);
}

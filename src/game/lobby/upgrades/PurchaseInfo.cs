/*
 * Sets a row's price against the amount paid for it.
 */
namespace Duskmere.Lobby.Upgrade;

public readonly record struct PurchaseInfo(int Cost, int Payment)
{
    public bool IsPurchased => Cost == Payment;
}

namespace Duskmere.Lobby;

/// <summary>What has been paid towards one catalogue row, or counted under a reserved id.</summary>
/// <param name="PriceCost">The price when the record was made; later changes of the table do not touch it.</param>
public readonly record struct PaymentData(int ItemId, int PriceCost, int PaymentValue)
{
    public bool IsPaidExactly => PaymentValue == PriceCost;

    public bool IsCovered => PaymentValue >= PriceCost;

    public static PaymentData Paid(int itemId, int price) => new(itemId, price, price);

    public PaymentData Plus(int amount) => this with { PaymentValue = Maths.AddSaturating(PaymentValue, amount) };
}

using Orvane.Core;
using Orvane.Util;

namespace Duskmere.Lobby;

/// <summary>Purchase records by id, in the order in which the ids were first added, and their form in a save file.</summary>
internal sealed class PurchaseLedger
{
    private const string JNN_PD = "pd";
    private const string JNN_PD_ID = "i";
    private const string JNN_PD_PRICE_COST = "c";
    private const string JNN_PD_PAYMENT_VALUE = "v";

    private readonly OrderedDictionary<int, PaymentData> _paymentDataSet = [];

    public int Count => _paymentDataSet.Count;

    public IEnumerable<PaymentData> Records => _paymentDataSet.Values;

    public PaymentData? Find(int id) => _paymentDataSet.TryGetValue(id, out var record) ? record : null;

    public int PaidFor(int id) => Find(id)?.PaymentValue ?? 0;

    /// <summary>The record of the id, first added with this price and nothing paid when there is none.</summary>
    public PaymentData Open(int id, int price) => Find(id) ?? Put(new(id, price, 0));

    public PaymentData Put(PaymentData record) => _paymentDataSet[record.ItemId] = record;

    public void Clear() => _paymentDataSet.Clear();

    /// <summary>Holds the file's records alone, after those that <paramref name="first"/> puts. False when it has none.</summary>
    public bool ReadAgain(string fileName, Action? first = null)
    {
        var root = FileSaveUtil.LoadObject(fileName, JNN_PD);
        Clear();
        first?.Invoke();
        if (root is null)
            return false;
        foreach (var record in DeserializePaymentData(root[JNN_PD]))
            Put(record);
        return true;
    }

    public void WriteTo(string fileName) =>
        FileSaveUtil.SaveJson(fileName, new JSONClass { [JNN_PD] = SerializePaymentData() });

    public JSONArray SerializePaymentData() =>
        new(
            Records.Select(record => new JSONClass
            {
                [JNN_PD_ID] = record.ItemId,
                [JNN_PD_PRICE_COST] = record.PriceCost,
                [JNN_PD_PAYMENT_VALUE] = record.PaymentValue,
            })
        );

    /// <summary>Passes over nulls, and stops at any other element that is not a record.</summary>
    public static IEnumerable<PaymentData> DeserializePaymentData(JSONNode? array) =>
        (array as JSONArray ?? [])
            .Where(element => element.Text != "null")
            .TakeWhile(element => element is JSONClass)
            .Cast<JSONClass>()
            .Select(record => new PaymentData(
                record[JNN_PD_ID].AsInt,
                record[JNN_PD_PRICE_COST].AsInt,
                record[JNN_PD_PAYMENT_VALUE].AsInt
            ));
}

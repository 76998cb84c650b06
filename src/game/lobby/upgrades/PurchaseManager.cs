/*
 * Keeps the ledgers of the three upgrade chains, sells their rows in order and stores them in one
 * save file. Each Chain joins a ledger to its table, and ChainOf picks the chain by a row's type.
 * TryBuy checks the row, records the payment, saves all chains and loads them again, so the
 * ledgers in memory mirror the save. The number of records in a ledger is the hero's step in that
 * chain, and the getters turn it into a row.
 */
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Lobby.Upgrade;

/// <summary>
/// The bought steps of the attack, health and speed chains. With n steps bought the hero has the value of row n, and
/// buying that row moves the hero on to the next.
/// </summary>
public sealed class PurchaseManager
{
    internal const string FILE_NAME = "upgrade_pcm";
    private const string JNN_AT = "at";
    private const string JNN_HE = "he";
    private const string JNN_SP = "sp";

    /// <summary>
    /// The rows are passed as a function and asked for at each use, so a change of the supplied
    /// table takes effect without building the chain anew.
    /// </summary>
    private readonly Chain _attckPurchaseSet = Chain.Of<UpgradeAttack>(JNN_AT, () => UpgradeAttack.AllUpgradeAttacks);
    private readonly Chain _healthPurchaseSet = Chain.Of<UpgradeHealth>(JNN_HE, () => UpgradeHealth.AllUpgradeHealthes);
    private readonly Chain _speedPurchaseSet = Chain.Of<UpgradeSpeed>(JNN_SP, () => UpgradeSpeed.AllUpgradeSpeeds);

    private PurchaseManager() => Load();

    public static PurchaseManager Instance => field ??= new();

    public int AttackLastOrder => _attckPurchaseSet.Ledger.Count;
    public int HealthLastOrder => _healthPurchaseSet.Ledger.Count;
    public int SpeedLastOrder => _speedPurchaseSet.Ledger.Count;

    /// <summary>
    /// The array is new on each call, but it holds the same three chains.
    /// </summary>
    private Chain[] Chains => [_attckPurchaseSet, _healthPurchaseSet, _speedPurchaseSet];

    /// <summary>
    /// With n rows bought this is the row at index n, not the one paid for last; see Chain.Current.
    /// </summary>
    public IUpgradeInfo? GetLastPurchasedAttackInfo() => _attckPurchaseSet.Current;

    public IUpgradeInfo? GetLastPurchasedHealthInfo() => _healthPurchaseSet.Current;

    public IUpgradeInfo? GetLastPurchasedSpeedInfo() => _speedPurchaseSet.Current;

    public bool HasItemDontBuyAttack() => _attckPurchaseSet.HasAffordableRow();

    public bool HasItemDontBuyHealth() => _healthPurchaseSet.HasAffordableRow();

    public bool HasItemDontBuySpeed() => _speedPurchaseSet.HasAffordableRow();

    public bool AvailableToUpgrade() => HasItemDontBuyAttack() || HasItemDontBuyHealth() || HasItemDontBuySpeed();

    /// <summary>
    /// A recorded row answers with the price and payment of its record, even if the table's cost
    /// has changed since. A row without a record, costing 300, gives (300, 0) and is not purchased.
    /// </summary>
    public PurchaseInfo GetPurchaseInfo(IUpgradeInfo row) =>
        ChainOf(row)?.Ledger.Find(row.Id) is { } record ? new(record.PriceCost, record.PaymentValue) : new(row.Cost, 0);

    /// <summary>Answers true once the purchase is in the line of writes, to land before anything written after it. The caller checks the coins before and takes them after.</summary>
    public void TryBuy(IUpgradeInfo? row, Action<bool>? doneCallback)
    {
        // A null row or an upgrade type without a chain counts as a refusal, and the callback
        // still gets false.
        var bought = row is not null && ChainOf(row) is { } chain && Buy(row, chain);
        doneCallback?.Invoke(bought);
        if (bought)
            Log.Info($"{row!.UpgradeType} 구매완료");
    }

    private bool Buy(IUpgradeInfo row, Chain chain)
    {
        if (chain.FindInFirstTable(row.Id) is not { } listed)
        {
            Log.Error(
                $"[Upgrade.PurchaseManager._TryBuy] 업그레이드 아이템을 찾을 수 없습니다. id: {row.Id}, type: {chain.TableName}"
            );
            return false;
        }
        // Rows are sold in order: the first has no PrevInfo and is open at once, and each later
        // one needs its predecessor paid. A row that is already paid is refused, so it cannot be
        // recorded twice.
        var isNext = row.PrevInfo is not { } previous || GetPurchaseInfo(previous).IsPurchased;
        if (!isNext || GetPurchaseInfo(listed).IsPurchased)
            return false;
        // The record keeps the cost of the row passed in, which is the price the player saw, and
        // not that of the listed row.
        var record = chain.Ledger.Put(PaymentData.Paid(row.Id, row.Cost));
        Save();
        Load();
        // The ledger now holds what was read back, so true means that the record survived saving
        // and loading. If it did not, the unsaved step is gone from memory too.
        return chain.Ledger.Find(row.Id) == record;
    }

    private Chain? ChainOf(IUpgradeInfo row) =>
        row.UpgradeType switch
        {
            EUpgradeType.Attack => _attckPurchaseSet,
            EUpgradeType.Health => _healthPurchaseSet,
            EUpgradeType.Speed => _speedPurchaseSet,
            _ => null,
        };

    private void Load()
    {
        var saved = FileSaveUtil.LoadObject(FILE_NAME, [.. Chains.Select(chain => chain.Member)]);
        foreach (var chain in Chains)
        {
            // Load runs again after each purchase, and records missing from the save must not
            // linger.
            chain.Ledger.Clear();
            foreach (var record in PurchaseLedger.DeserializePaymentData(saved?[chain.Member]))
            {
                // Records whose id is no longer in the table are dropped. They would otherwise
                // raise the count and move the hero too far along the chain. The next Save writes
                // the file without them.
                if (chain.FindInFirstTable(record.ItemId) is not null)
                    chain.Ledger.Put(record);
            }
        }
    }

    private void Save()
    {
        JSONClass root = [];
        foreach (var chain in Chains)
            root[chain.Member] = chain.Ledger.SerializePaymentData();
        FileSaveUtil.SaveJson(FILE_NAME, root);
    }

    /// <param name="FindInFirstTable">Ids are always those of the A table, also while the B table supplies the rows.</param>
    private sealed record Chain(
        string Member,
        string TableName,
        Func<int, IUpgradeInfo?> FindInFirstTable,
        Func<IReadOnlyList<IUpgradeInfo>> Rows
    )
    {
        public PurchaseLedger Ledger { get; } = new();

        /// <summary>
        /// In a table of 10 rows, none bought gives rows[0], 3 bought gives rows[3], and all 10
        /// bought stays at rows[9]. An empty table gives null.
        /// </summary>
        public IUpgradeInfo? Current =>
            Rows() is { Count: > 0 } rows ? rows[Math.Min(Ledger.Count, rows.Count - 1)] : null;

        public static Chain Of<T>(string member, Func<IReadOnlyList<IUpgradeInfo>> rows)
            where T : Data, IUpgradeInfo => new(member, typeof(T).Name, id => DataBase.Get<T>(id), rows);

        /// <summary>
        /// A row counts when no covering record exists for its id and the coins reach its cost;
        /// exactly enough is enough.
        /// </summary>
        public bool HasAffordableRow() =>
            Rows().Any(row => Ledger.Find(row.Id) is not { IsCovered: true } && row.Cost <= User.Coin);
    }
}

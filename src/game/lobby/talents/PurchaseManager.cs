using Duskmere.Assassin;
using Duskmere.Lobby;
using Orvane.Statics;

namespace Duskmere.SpecialTalent.UI;

/// <summary>The level of each special talent and the number of draws made, which sets the price of the next.</summary>
public sealed class PurchaseManager
{
    internal const string FILE_NAME = "SpecialTalentData";

    /// <summary>The record that counts the draws.</summary>
    private const int _SPECIALTALENTID = 2200;

    private readonly PurchaseLedger _ledger = new();

    private PurchaseManager() => Load();

    public static PurchaseManager Instance => field ??= new();

    /// <summary>A new map of what the owned talents add to each ability.</summary>
    public Dictionary<AbilityType, float> SpecialTalentInfoSet
    {
        get
        {
            var sums = new Dictionary<AbilityType, float>();
            foreach (var id in _ledger.Records.Select(record => record.ItemId))
            {
                var level = GetEachItemBuyCount(id);
                if (level < 1 || TalentSpecial.GetValuePerLevelList(id) is not { } values || values.Count < level)
                    continue;
                var ability = (AbilityType)DataBase.Get<TalentSpecial>(id)!.ability_id;
                if (Enum.IsDefined(ability))
                    sums[ability] = sums.GetValueOrDefault(ability) + values[level - 1];
            }
            return sums;
        }
    }

    public bool HasItem(int id) => _ledger.Find(id) is { IsCovered: true };

    /// <summary>The talent's level.</summary>
    public int GetEachItemBuyCount(int id) =>
        HasItem(id) && DataBase.Get<TalentSpecial>(id) is { } row ? Math.Min(_ledger.PaidFor(id), row.max_level) : 0;

    public int GetTotalBuyCount() => _ledger.PaidFor(_SPECIALTALENTID);

    public int NeedPrice() =>
        GetPriceList() is { Count: > 0 } prices ? prices[Math.Clamp(GetTotalBuyCount(), 0, prices.Count - 1)] : 0;

    /// <summary>Draws a grade by its weight.</summary>
    public int GetItemRatioGroupIndex()
    {
        var weights = RemoteConfigUtil.GetIntList(RemoteConfig.TALENT_SPECIAL_GET_RATE);
        var roll = Rng.Range(1, Math.Max(1, weights.Sum()) + 1);
        for (var grade = 0; grade < weights.Count; grade++)
        {
            if (weights[grade] >= roll)
                return grade;
            roll -= weights[grade];
        }
        return 0;
    }

    /// <summary>Whether a talent of the grade can still be raised.</summary>
    public bool HasItemDontBuy(TalentSpecial.EGradeType grade) =>
        TalentSpecial.GetGradeList(grade)?.Any(row => _ledger.PaidFor(row.id) < row.max_level) ?? false;

    /// <summary>
    /// Counts a draw, even a refused one, and raises the talent. Answers true once the new level is in the line of writes,
    /// to land before anything written after it; the caller then takes the coins.
    /// </summary>
    public void TryBuy(int id, Action<bool>? doneCallback)
    {
        _ledger.Put(_ledger.Open(_SPECIALTALENTID, price: 1).Plus(1));
        var raised = DataBase.Get<TalentSpecial>(id) is { } row && Raise(row);
        doneCallback?.Invoke(raised);
    }

    private static List<int> GetPriceList() => RemoteConfigUtil.GetIntList(RemoteConfig.TALENT_SPECIAL_PRICE_STEP);

    private bool Raise(TalentSpecial row)
    {
        var record = _ledger.Open(row.id, row.cost);
        if (record.PaymentValue >= row.max_level)
            return false;
        var raised = _ledger.Put(record.Plus(1));
        _ledger.WriteTo(FILE_NAME);
        Load();
        return _ledger.Find(row.id) == raised;
    }

    private void Load() => _ledger.ReadAgain(FILE_NAME);
}

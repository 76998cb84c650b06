using Duskmere.EquipShop;
using Duskmere.Shop;
using Orvane.Statics;
using static Orvane.Statics.KeyReward;

namespace Duskmere.KeyRewardScene.UI;

/// <summary>What one visit to the key reward screen holds, in the order in which the cells will give it.</summary>
internal sealed class KeyRewardDraw
{
    private const int CommonRewards = 6;
    private const int HighRewards = 3;

    private readonly List<KeyReward?> _order;

    public KeyRewardDraw(EPriorityType priority)
    {
        BestPrize = GetBestKeyReward(priority);
        var rows = GetPriorityKeyList(priority) ?? [];
        _order = [.. Draws.Order(CommonRewards).Select(index => rows.ElementAtOrDefault(index))];

        var high = rows.FindAll(row => row.GradeEnum == EgradeType.High);
        for (var i = 0; i < HighRewards && high.Count > 0; i++)
        {
            var row = Draws.Weighted(high, row => row.individual_get_rate);
            high.Remove(row);
            _order.Add(row);
        }
    }

    public KeyReward? BestPrize { get; }

    /// <summary>Null where the table is too short.</summary>
    public KeyReward? this[int openedBefore] => _order.ElementAtOrDefault(openedBefore);

    /// <summary>A random prize costume that the player lacks.</summary>
    public static KeyRewardCostume? UnownedCostume() =>
        Draws
            .Order(KeyRewardCostume.KeyCostumeList.Count)
            .Select(index => KeyRewardCostume.KeyCostumeList[index])
            .FirstOrDefault(costume => !PurchaseManager.Instance.HasItem(costume.id));
}

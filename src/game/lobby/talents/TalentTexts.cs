using Duskmere.Assassin;
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.SpecialTalent.UI;

/// <summary>What the tiles, their bubbles and the popup say about a talent.</summary>
internal static class TalentTexts
{
    extension(TalentSpecial talent)
    {
        /// <summary>0 until it is learned.</summary>
        public int Level => PurchaseManager.Instance.GetEachItemBuyCount(talent.id);

        public bool IsOwned => PurchaseManager.Instance.HasItem(talent.id);

        public string Title => DataBase.Get<Ability>(talent.ability_id)?.name.Locale() ?? "";

        /// <summary>Null for a level that the table has no value for.</summary>
        public string? RateAt(int level) =>
            TalentSpecial.GetValuePerLevelList(talent.id) is { } values && level >= 1 && level <= values.Count
                ? AbilityHelper.GetRatioString((AbilityType)talent.ability_id, values[level - 1])
                : null;

        public string DescriptionAt(int level) =>
            talent.RateAt(level) is { } rate && DataBase.Get<Ability>(talent.ability_id) is { desc.Length: > 0 } ability
                ? ability.desc.Locale(rate)
                : "";
    }
}

using Duskmere.Assassin;
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.Statics;
using static Orvane.Statics.EquipShopItem;

namespace Duskmere.EquipShop;

public sealed partial class PurchaseManager
{
    private Dictionary<AbilityType, float>? _effectInfoSet;

    /// <summary>
    /// The collection bonus as fractions: weapons add damage, costumes speed, and both health. It is always the same
    /// map, brought up to date by <see cref="GetEffectRatio"/> and by every unlock once it has been read.
    /// </summary>
    public Dictionary<AbilityType, float> EffectInfoSet
    {
        get
        {
            if (_effectInfoSet is null)
            {
                GetEffectRatio(ECategory.Weapon);
                GetEffectRatio(ECategory.Costume);
            }
            return _effectInfoSet!;
        }
    }

    /// <summary>The category's collection bonus in percent.</summary>
    public float GetEffectRatio(ECategory category)
    {
        if (category == ECategory.Unknown)
            return 0;
        Log.Info($"{category} AmountHasItem is {AmountHasItem(category)}");
        var percent = PercentOf(category);
        SetEffectInfo(category, percent, PercentOf(ECategory.Weapon) + PercentOf(ECategory.Costume));
        return percent;
    }

    /// <summary>
    /// Raised after every change to what is owned, once <see cref="EffectInfoSet"/> counts it, so that stats already on
    /// the screen can be written again.
    /// </summary>
    public event Action? CollectionChanged;

    /// <summary>
    /// Every grant passes through here, whichever screen made it, so that the item counts before the Gear screen is next
    /// opened: the hero reads the bonus from this map as he enters a level, and the lobby shows it in his stats.
    /// </summary>
    private void RefreshCollectionBonus()
    {
        if (_effectInfoSet is not null)
        {
            GetEffectRatio(ECategory.Weapon);
            GetEffectRatio(ECategory.Costume);
        }
        Listeners.Guard("EquipShop.PurchaseManager - CollectionChanged", () => CollectionChanged?.Invoke());
    }

    /// <summary>The category's collection bonus in percent, as text with every digit that its rate has.</summary>
    public string EffectRatioText(ECategory category) =>
        category == ECategory.Unknown ? "0" : PlainDecimal.Times(RateOf(category), AmountHasItem(category));

    private float PercentOf(ECategory category) => AmountHasItem(category) * RateOf(category);

    private static float RateOf(ECategory category) =>
        RemoteConfigUtil.GetFloat(
            category == ECategory.Weapon
                ? RemoteConfig.COLLECTION_WEAPON_ADDITIONAL_RATE
                : RemoteConfig.COLLECTION_COSTUME_ADDITIONAL_RATE
        );

    private void SetEffectInfo(ECategory category, float value, float hpValue)
    {
        _effectInfoSet ??= new() { [AbilityType.Attack_DamageMultiplier] = 0, [AbilityType.MoveSpeedMultiplier] = 0 };
        var ability =
            category == ECategory.Weapon ? AbilityType.Attack_DamageMultiplier : AbilityType.MoveSpeedMultiplier;
        _effectInfoSet[ability] = value * 0.01f;
        _effectInfoSet[AbilityType.HitPointMultiplier] = hpValue * 0.01f;
    }
}

/*
 * Joins a table name known only at run time to DataBase.Parse, whose type argument has to be fixed
 * at compile time. Helper passes each name of the versions text with the table's text to
 * ParseStatic, which picks the delegate for that name and lets it fill the store. The parser keeps
 * no state of its own, so the order of tables and any repeats are the caller's choice. A new
 * record class needs an entry here before its table can be loaded.
 */
namespace Orvane.Statics;

/// <summary>Knows the tables, each by the name of its record class. Other names are passed over.</summary>
public sealed class Parser : IParser
{
    /// <summary>
    /// The names come from nameof, so renaming a record class also changes the table name that is
    /// recognised, and the versions text has to follow. Matching is case-sensitive: "Weapon"
    /// reaches DataBase.Parse&lt;Weapon&gt;, while "weapon" finds nothing. A name listed twice
    /// would not throw; the later entry would win.
    /// </summary>
    private static readonly Dictionary<string, Action<string?>> Tables = new()
    {
        [nameof(Ability)] = DataBase.Parse<Ability>,
        [nameof(AttendanceData)] = DataBase.Parse<AttendanceData>,
        [nameof(ChapterInfo)] = DataBase.Parse<ChapterInfo>,
        [nameof(Costume)] = DataBase.Parse<Costume>,
        [nameof(CostumeAbility)] = DataBase.Parse<CostumeAbility>,
        [nameof(CouponData)] = DataBase.Parse<CouponData>,
        [nameof(CouponRewardData)] = DataBase.Parse<CouponRewardData>,
        [nameof(EnemyStatus)] = DataBase.Parse<EnemyStatus>,
        [nameof(EnemyStatusAbility)] = DataBase.Parse<EnemyStatusAbility>,
        [nameof(EquipShopItem)] = DataBase.Parse<EquipShopItem>,
        [nameof(ImageResource)] = DataBase.Parse<ImageResource>,
        [nameof(InterstitialData)] = DataBase.Parse<InterstitialData>,
        [nameof(KeyReward)] = DataBase.Parse<KeyReward>,
        [nameof(KeyRewardCostume)] = DataBase.Parse<KeyRewardCostume>,
        [nameof(KeyRewardRateTable)] = DataBase.Parse<KeyRewardRateTable>,
        [nameof(LevelInfo)] = DataBase.Parse<LevelInfo>,
        [nameof(LevelUpPackageItem)] = DataBase.Parse<LevelUpPackageItem>,
        [nameof(Lobby)] = DataBase.Parse<Lobby>,
        [nameof(LobbyData)] = DataBase.Parse<LobbyData>,
        [nameof(Locale)] = DataBase.Parse<Locale>,
        [nameof(MinigameData)] = DataBase.Parse<MinigameData>,
        [nameof(MissionData)] = DataBase.Parse<MissionData>,
        [nameof(MissionTypeData)] = DataBase.Parse<MissionTypeData>,
        [nameof(OfflineReward)] = DataBase.Parse<OfflineReward>,
        [nameof(OnBoardingData)] = DataBase.Parse<OnBoardingData>,
        [nameof(OnBoardingDataB)] = DataBase.Parse<OnBoardingDataB>,
        [nameof(RecommendItem)] = DataBase.Parse<RecommendItem>,
        [nameof(RemoteConfig)] = DataBase.Parse<RemoteConfig>,
        [nameof(ShopIAPData)] = DataBase.Parse<ShopIAPData>,
        [nameof(ShopItemData)] = DataBase.Parse<ShopItemData>,
        [nameof(StageInfo)] = DataBase.Parse<StageInfo>,
        [nameof(StaminaLevelData)] = DataBase.Parse<StaminaLevelData>,
        [nameof(TalentSpecial)] = DataBase.Parse<TalentSpecial>,
        [nameof(UpgradeAttack)] = DataBase.Parse<UpgradeAttack>,
        [nameof(UpgradeAttackB)] = DataBase.Parse<UpgradeAttackB>,
        [nameof(UpgradeHealth)] = DataBase.Parse<UpgradeHealth>,
        [nameof(UpgradeHealthB)] = DataBase.Parse<UpgradeHealthB>,
        [nameof(UpgradeSpeed)] = DataBase.Parse<UpgradeSpeed>,
        [nameof(Weapon)] = DataBase.Parse<Weapon>,
        [nameof(WeaponAbility)] = DataBase.Parse<WeaponAbility>,
    };

    public static IEnumerable<string> TableNames => Tables.Keys;

    /// <summary>
    /// A null key becomes the empty text because a dictionary lookup with null throws. A null text
    /// is passed on, and DataBase.Parse returns without touching the table.
    /// </summary>
    public void ParseStatic(string? key, string? jsonString) => Tables.GetValueOrDefault(key ?? "")?.Invoke(jsonString);
}

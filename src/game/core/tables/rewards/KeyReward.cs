/*
 * Indexes the chest prizes as their rows are loaded. ParseJson turns a row's integers into enums,
 * files the row by grade and by priority in two static dictionaries, and updates the highest value
 * seen so far. The static lookups read those dictionaries, so they find only rows whose ParseJson
 * has already run.
 */
namespace Orvane.Statics;

/// <summary>A prize of the chests that keys open.</summary>
public sealed class KeyReward : Data
{
    private static readonly Dictionary<EgradeType, List<KeyReward>> ByGrade = [];
    private static readonly Dictionary<EPriorityType, List<KeyReward>> ByPriority = [];

    public int grade;

    /// <summary>Its weight in a draw.</summary>
    public int individual_get_rate;

    /// <summary>1 marks the best prize of its priority.</summary>
    public int is_best_prize;
    public int priority;
    public int reward_type;
    public int value;

    public enum EPriorityType
    {
        UnKnown = -1,
        CostumeBest,
        StaminaBest,
        CoinBest,
    }

    /// <summary>
    /// Numbering restarts at 0 after UnKnown, so a grade column of 0, 1 or 2 reads as Low, Normal
    /// or High; reordering the members would change what existing rows mean.
    /// </summary>
    public enum EgradeType
    {
        UnKnown = -1,
        Low,
        Normal,
        High,
    }

    public enum ERewardType
    {
        UnKnown = -1,
        Coin,
        Stamina,
        Costume,
    }

    /// <summary>The highest value of any row.</summary>
    public static int _bestPrize { get; private set; }
    public static KeyReward? _bestPrizeKeyReward { get; private set; }

    public EgradeType GradeEnum { get; private set; } = EgradeType.UnKnown;
    public EPriorityType PriorityEnum { get; private set; } = EPriorityType.UnKnown;
    public ERewardType RewardTypeEnum { get; private set; } = ERewardType.UnKnown;

    public static List<KeyReward>? GetKeyList(EgradeType grade) => ByGrade.GetValueOrDefault(grade);

    public static List<KeyReward>? GetPriorityKeyList(EPriorityType priority) => ByPriority.GetValueOrDefault(priority);

    /// <summary>
    /// Takes the first flagged row in load order; null when the priority has no rows or none of
    /// them is flagged.
    /// </summary>
    public static KeyReward? GetBestKeyReward(EPriorityType priority) =>
        GetPriorityKeyList(priority)?.Find(row => row.is_best_prize == 1);

    public override void ParseJson()
    {
        GradeEnum = Defined(grade, GradeEnum);
        PriorityEnum = Defined(priority, PriorityEnum);
        RewardTypeEnum = Defined(reward_type, RewardTypeEnum);
        GroupOf(ByGrade, GradeEnum).Add(this);
        GroupOf(ByPriority, PriorityEnum).Add(this);
        // Strictly greater, so the first of equal rows stays: values 50, 200, 200 keep the second
        // row.
        if (value > _bestPrize)
            (_bestPrize, _bestPrizeKeyReward) = (value, this);
    }
}

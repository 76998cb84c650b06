/*
 * Groups the recommended items by the level bracket that unlocks them. ParseJson converts the raw
 * columns and files the row under its bracket; GetItemList then returns that bracket's rows in
 * load order, or null when it has none.
 */
namespace Orvane.Statics;

/// <summary>A weapon or costume that is offered after a level.</summary>
public sealed class RecommendItem : Data
{
    private static readonly Dictionary<EUnlockGrade, List<RecommendItem>> ByGrade = [];

    public int category;
    public int cost;
    public int grade;

    /// <summary>The id of a weapon or costume row, by category.</summary>
    public int item_id;
    public int item_type;
    public int unlock_grade;

    /// <summary>
    /// The column holds the member's position and not a level: 0 is Onlevel9, 2 is Onlevel19 and 4
    /// is OverLevel30.
    /// </summary>
    public enum EUnlockGrade
    {
        Unknown = -1,
        Onlevel9,
        Onlevel14,
        Onlevel19,
        Onlevel29,
        OverLevel30,
    }

    public enum ECategory
    {
        Unknown = -1,
        Weapon,
        Costume,
    }

    public EUnlockGrade UnlockGradeEnum { get; private set; } = EUnlockGrade.Unknown;
    public ECategory CategoryEnum { get; private set; } = ECategory.Unknown;

    public static List<RecommendItem>? GetItemList(EUnlockGrade grade) => ByGrade.GetValueOrDefault(grade);

    public override void ParseJson()
    {
        UnlockGradeEnum = Defined(unlock_grade, UnlockGradeEnum);
        CategoryEnum = Defined(category, CategoryEnum);
        GroupOf(ByGrade, UnlockGradeEnum).Add(this);
    }
}

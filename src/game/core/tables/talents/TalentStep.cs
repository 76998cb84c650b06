/*
 * Carries the columns and the linking that ability and skill steps have in common. Reading
 * SortingOrder or PrevInfo calls LinkLadder, which makes the subclass build its ladder through
 * BuildLadder if it has not yet done so; only then is the private field returned.
 */
namespace Orvane.Statics;

/// <summary>What the two talent ladders share. The game ships no table for either.</summary>
public abstract class TalentStep : Data, ITalentInfo
{
    public int allow_level;
    public int cost;
    public string desc = "";
    public string icon = "";
    public string name = "";
    public int order;
    public int price_type;
    public float value;

    /// <summary>
    /// Stays -1 until BuildLadder gives the step its index.
    /// </summary>
    private int _sortingOrder = -1;
    private ITalentInfo? _prevInfo;

    public int Id => id;
    public abstract int AbilityId { get; }
    public abstract int AllowChapter { get; }
    public int AllowLevel => allow_level;
    public int Cost => cost;
    public float AbilityValue => value;
    public ETalentPriceType PriceTypeEnum { get; private set; } = ETalentPriceType.Unknown;
    public abstract ETalentItemType ItemTypeEnum { get; }

    public int SortingOrder
    {
        get
        {
            LinkLadder();
            return _sortingOrder;
        }
    }

    public ITalentInfo? PrevInfo
    {
        get
        {
            LinkLadder();
            return _prevInfo;
        }
    }

    public override void ParseJson() => PriceTypeEnum = Defined(price_type, PriceTypeEnum);

    private protected static List<T> BuildLadder<T>()
        where T : TalentStep
    {
        // The tuple compares from left to right, so the id only settles ties in chapter, level and
        // order.
        List<T> steps =
        [
            .. DataBase.GetValues<T>().OrderBy(step => (step.AllowChapter, step.allow_level, step.order, step.id)),
        ];
        // Writes the fields directly, since reading the properties here would call LinkLadder
        // before the list is cached. At i = 0 the index -1 yields null, so the first step has no
        // predecessor.
        for (var i = 0; i < steps.Count; i++)
            (steps[i]._sortingOrder, steps[i]._prevInfo) = (i, steps.ElementAtOrDefault(i - 1));
        return steps;
    }

    /// <summary>Builds this step's ladder, unless that has been done.</summary>
    private protected abstract void LinkLadder();
}

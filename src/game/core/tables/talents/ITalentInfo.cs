/*
 * Gives ability and skill steps one shape, so that code can walk either ladder backwards through
 * PrevInfo, which is null at the first step.
 */
namespace Orvane.Statics;

public interface ITalentInfo
{
    int Id { get; }
    int AbilityId { get; }
    int AllowChapter { get; }
    int AllowLevel { get; }
    int Cost { get; }
    int SortingOrder { get; }
    float AbilityValue { get; }
    ETalentPriceType PriceTypeEnum { get; }
    ETalentItemType ItemTypeEnum { get; }
    ITalentInfo? PrevInfo { get; }
}

public enum ETalentPriceType
{
    Unknown = -1,
    Coin,
    Ads,
}

public enum ETalentItemType
{
    Ability,
    Skill,
}

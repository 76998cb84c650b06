/*
 * Turns the reward type and grade numbers into enums once the row is decoded; a number without a
 * member, such as 7, gives Unknown.
 */
namespace Orvane.Statics;

/// <summary>An entry of the minigame list.</summary>
public sealed class MinigameData : Data
{
    public int allow_chapter;
    public int first_reward_type;
    public int first_reward_value;
    public int grade;
    public int order;
    public string scene_name = "";
    public string thumbnail = "";

    public enum ERewardType
    {
        /// <summary>
        /// Starting at -1 makes the members that follow count from 0: Coin is 0, RandomBox is 1.
        /// </summary>
        Unknown = -1,
        Coin,
        RandomBox,
    }

    public enum EGradeType
    {
        Unknown = -1,
        Normal,
        Unique,
    }

    /// <summary>
    /// ParseJson passes the current value as the fallback, so without this start an undefined
    /// number would read as Coin.
    /// </summary>
    public ERewardType FirstRewardTypeEnum { get; private set; } = ERewardType.Unknown;
    public EGradeType GradeTypeEnum { get; private set; } = EGradeType.Unknown;

    public override void ParseJson()
    {
        FirstRewardTypeEnum = Defined(first_reward_type, FirstRewardTypeEnum);
        GradeTypeEnum = Defined(grade, GradeTypeEnum);
    }
}

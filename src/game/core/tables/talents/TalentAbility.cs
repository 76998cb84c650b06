/*
 * Supplies the ability side of the talent ladders. The sorted list is built once, on the first
 * read of AllAbilityItems, SortingOrder or PrevInfo, so the rows must be loaded before then.
 */
namespace Orvane.Statics;

/// <summary>A step of the ability ladder.</summary>
public sealed class TalentAbility : TalentStep
{
    private static List<TalentAbility>? _allAbilityItems;

    public int ability_id;

    public static List<TalentAbility> AllAbilityItems => SortAllAbilityItems();

    public override int AbilityId => ability_id;
    /// <summary>
    /// The same for every step, so abilities sort by level, order and id alone.
    /// </summary>
    public override int AllowChapter => 0;
    public override ETalentItemType ItemTypeEnum => ETalentItemType.Ability;

    private protected override void LinkLadder() => SortAllAbilityItems();

    private static List<TalentAbility> SortAllAbilityItems() => _allAbilityItems ??= BuildLadder<TalentAbility>();
}

namespace Orvane.Statics;

/// <summary>A step of the ability ladder.</summary>
public sealed class TalentAbility : TalentStep
{
    public int ability_id;

    public static List<TalentAbility> AllAbilityItems => field ??= SortAllItems<TalentAbility>();

    public override int AbilityId => ability_id;
    public override int AllowChapter => 0;
    public override ETalentItemType ItemTypeEnum => ETalentItemType.Ability;
}

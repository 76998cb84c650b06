namespace Orvane.Statics;

/// <summary>A step of the skill ladder.</summary>
public sealed class TalentSkill : TalentStep
{
    public int SKILL_id;
    public int allow_chapter;

    public static List<TalentSkill> AllSkillItems => field ??= SortAllItems<TalentSkill>();

    public override int AbilityId => SKILL_id;
    public override int AllowChapter => allow_chapter;
    public override ETalentItemType ItemTypeEnum => ETalentItemType.Skill;
}

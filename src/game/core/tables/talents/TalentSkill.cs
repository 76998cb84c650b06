/*
 * Supplies the skill side of the talent ladders, built once on first read like the ability side.
 * Here a real chapter column leads the sort, so a step of chapter 1 precedes every step of chapter
 * 2, whatever their levels.
 */
namespace Orvane.Statics;

/// <summary>A step of the skill ladder.</summary>
public sealed class TalentSkill : TalentStep
{
    private static List<TalentSkill>? _allSkillItems;

    public int SKILL_id;
    public int allow_chapter;

    public static List<TalentSkill> AllSkillItems => SortAllSkillItems();

    public override int AbilityId => SKILL_id;
    public override int AllowChapter => allow_chapter;
    public override ETalentItemType ItemTypeEnum => ETalentItemType.Skill;

    private protected override void LinkLadder() => SortAllSkillItems();

    private static List<TalentSkill> SortAllSkillItems() => _allSkillItems ??= BuildLadder<TalentSkill>();
}

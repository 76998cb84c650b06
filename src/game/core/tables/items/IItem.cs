namespace Orvane.Statics;

/// <summary>Something that can be equipped.</summary>
public interface IItem
{
    int ItemId { get; }
    EItemType ItemType { get; }
    EItemGrade ItemGradeEnum { get; }
    Sprite? IconSprite { get; }
}

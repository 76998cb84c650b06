using Duskmere.Common;

namespace Orvane.Statics;

/// <summary>An outfit for the hero.</summary>
public sealed class Costume : Data, IItem
{
    /// <summary>Its group in <see cref="CostumeAbility"/>.</summary>
    public int ability_group;
    public int gender;
    public int grade;

    /// <summary>An <see cref="ImageResource"/> key.</summary>
    public string icon = "";
    public int skin_type;

    /// <summary>The kind of its own bonus.</summary>
    public int state_type;
    public float state_value;

    public int ItemId => id;
    public EItemType ItemType => EItemType.Costume;
    public EItemGrade ItemGradeEnum { get; private set; }
    public Sprite? IconSprite => ImageResourceUtil.GetImageResourceSprite(icon);
    public ECharacterSkinType SkinTypeEnum { get; private set; } = ECharacterSkinType.Tarven_HanBok_Purple;

    public override void ParseJson()
    {
        ItemGradeEnum = Defined(grade, ItemGradeEnum);
        SkinTypeEnum = Defined(skin_type, SkinTypeEnum);
    }
}

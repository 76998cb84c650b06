using Orvane.Util;

namespace Orvane.Statics;

/// <summary>A talent that is won by random draws.</summary>
public sealed class TalentSpecial : Data
{
    private static readonly Dictionary<int, List<float>> ValuesById = [];

    /// <summary>The ability type, which is also the id of its <see cref="Ability"/> row.</summary>
    public int ability_id;

    /// <summary>Its place on the talent screen.</summary>
    public int childIndex;

    /// <summary>The level from which it counts as owned.</summary>
    public int cost;
    public string desc = "";
    public int grade;
    public string icon = "";
    public int max_level;
    public string name = "";

    /// <summary>An <see cref="EUpgradeName"/>.</summary>
    public int nameIndex;

    /// <summary>Numbers separated by commas.</summary>
    public string value_per_level = "";

    public enum EGradeType
    {
        Unknown = -1,
        Normal,
        Epic,
    }

    public enum EUpgradeName
    {
        Unknown = -1,
        ARMOR,
        RECOVER,
        CRITICAL,
        BACKATTACK,
        DRAG,
        UNBEATABLE,
        BERSERKER,
        BLOOD,
        TSPEEDUP,
    }

    public static Dictionary<EGradeType, List<TalentSpecial>> GradeSet { get; } = [];

    public EGradeType GradeEnum { get; private set; } = EGradeType.Unknown;

    public static List<TalentSpecial>? GetGradeList(EGradeType grade) => GradeSet.GetValueOrDefault(grade);

    public static List<float>? GetValuePerLevelList(int itemid) => ValuesById.GetValueOrDefault(itemid);

    public override void ParseJson()
    {
        GradeEnum = Defined(grade, GradeEnum);
        GroupOf(GradeSet, GradeEnum).Add(this);
        if (value_per_level.ToFloatList() is { Count: > 0 } values)
            ValuesById.TryAdd(id, values);
    }
}

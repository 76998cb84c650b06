namespace Orvane.Statics;

/// <summary>One ability of a group.</summary>
public abstract class GroupedAbility : Data
{
    public int ability_group;

    /// <summary>The ability type, which is also the id of its <see cref="Ability"/> row.</summary>
    public int ability_id;
    public float value;
}

namespace Orvane.Statics;

/// <summary>A mission that may be dealt.</summary>
public sealed class MissionData : Data
{
    public int difficulty;
    public int mission_type_id;
    public int reward_count;
    public bool use;

    /// <summary>The count that it asks for.</summary>
    public int value;
}

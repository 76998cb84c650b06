namespace Orvane.Statics;

/// <summary>One reward of an attendance day's group.</summary>
public sealed class AttendanceData : Data
{
    public int item_group;

    /// <summary>An <see cref="EItemType"/>.</summary>
    public int item_type;

    /// <summary>An amount, or the id of a weapon or costume.</summary>
    public int item_value;
}

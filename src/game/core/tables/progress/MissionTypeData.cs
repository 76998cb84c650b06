namespace Orvane.Statics;

/// <summary>A kind of mission.</summary>
public sealed class MissionTypeData : Data
{
    /// <summary>A <see cref="Locale"/> key.</summary>
    public string desc = "";
}

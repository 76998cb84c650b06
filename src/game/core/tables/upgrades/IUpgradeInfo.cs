namespace Orvane.Statics;

/// <summary>One step in a chain of upgrades.</summary>
public interface IUpgradeInfo
{
    int Id { get; }
    int Order { get; }
    float Value { get; }
    int Cost { get; }
    string Icon { get; }
    EUpgradeType UpgradeType { get; }
    IUpgradeInfo? PrevInfo { get; set; }
    IUpgradeInfo? NextInfo { get; set; }
}

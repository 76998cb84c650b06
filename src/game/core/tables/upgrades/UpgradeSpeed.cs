namespace Orvane.Statics;

/// <summary>A step of the speed upgrade.</summary>
public sealed class UpgradeSpeed : UpgradeStep
{
    public static List<UpgradeSpeed> AllUpgradeSpeeds => field ??= SortAllItems<UpgradeSpeed>();

    public override EUpgradeType UpgradeType => EUpgradeType.Speed;
}

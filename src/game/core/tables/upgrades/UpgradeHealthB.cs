namespace Orvane.Statics;

/// <summary>Takes the place of <see cref="UpgradeHealth"/> when <see cref="RemoteConfig.AB_P_HP"/> is 1.</summary>
public sealed class UpgradeHealthB : UpgradeStep
{
    public override EUpgradeType UpgradeType => EUpgradeType.Health;
}

/*
 * Offers the health chain, choosing between the two tables by a remote value.
 */
namespace Orvane.Statics;

/// <summary>A step of the health upgrade.</summary>
public sealed class UpgradeHealth : UpgradeStep
{
    /// <summary>
    /// The first read fixes the variant; later changes of the remote value have no effect.
    /// </summary>
    public static List<IUpgradeInfo> AllUpgradeHealthes =>
        field ??= SortAllItems<UpgradeHealth, UpgradeHealthB>(RemoteConfig.AB_P_HP);

    public override EUpgradeType UpgradeType => EUpgradeType.Health;
}

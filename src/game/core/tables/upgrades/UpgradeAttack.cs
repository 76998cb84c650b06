/*
 * Offers the attack chain, choosing between the two tables by a remote value.
 */
namespace Orvane.Statics;

/// <summary>A step of the attack upgrade.</summary>
public sealed class UpgradeAttack : UpgradeStep
{
    /// <summary>
    /// The first read fixes the variant; later changes of the remote value have no effect.
    /// </summary>
    public static List<IUpgradeInfo> AllUpgradeAttacks =>
        field ??= SortAllItems<UpgradeAttack, UpgradeAttackB>(RemoteConfig.AB_P_ATK);

    public override EUpgradeType UpgradeType => EUpgradeType.Attack;
}

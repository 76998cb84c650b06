namespace Orvane.Statics;

/// <summary>Takes the place of <see cref="UpgradeAttack"/> when <see cref="RemoteConfig.AB_P_ATK"/> is 1.</summary>
public sealed class UpgradeAttackB : UpgradeStep
{
    public override EUpgradeType UpgradeType => EUpgradeType.Attack;
}

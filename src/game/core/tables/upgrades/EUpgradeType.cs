/*
 * Tells upgrade chains apart; UpgradeStep picks the chain to link by it.
 */
namespace Orvane.Statics;

public enum EUpgradeType
{
    Unknown = -1,
    Attack,
    Health,
    Speed,
}

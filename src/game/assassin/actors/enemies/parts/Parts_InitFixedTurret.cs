/*
 * Copies a turret's magazine size and firing times into its behaviour tree by variable name, and
 * returns false only when there is no tree.
 */
namespace Duskmere.Assassin.EnemyInfo.Parts;

/// <summary>Tells a turret's tree how to fire.</summary>
public sealed class Parts_InitFixedTurret : PartsBase
{
    internal int _magazinSize = 3;
    internal float _fireInterval = 0.1f;
    internal float _reloadTime = 1;

    public bool Try(TreeRunner? tree)
    {
        tree?.SetVariable("magazin_size", _magazinSize);
        tree?.SetVariable("fire_interval", _fireInterval);
        tree?.SetVariable("reload_time", _reloadTime);
        return tree is not null;
    }
}

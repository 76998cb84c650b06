namespace Duskmere.Content;

/// <summary>Each value is the id of the kind's row in the EnemyStatus table.</summary>
internal enum EnemyKind
{
    Walker = 1,
    Guard,
    ShieldWalker,
    ShieldGuard,
    Poisoner,
    Spitter,
    Archer,
    Turret,
    Bomber,
    Biter,
    Howler,
    Trapper,
    King,
    Torvel,
    Kaboro,
}

using Duskmere.Assassin;

namespace Duskmere.Content;

/// <summary>How the hero holds and uses one kind of weapon; times are in seconds from the start of an attack.</summary>
/// <param name="Stance">How the weapon is carried.</param>
/// <param name="Impact">When the blow lands or the shot leaves.</param>
/// <param name="Length">When the attack is over.</param>
/// <param name="Strikes">One for each value of "AttackIndex"; a weapon needs as many attack effects.</param>
internal sealed record HeroStyle(Stance Stance, float Impact, float Length, params Strike[] Strikes)
{
    private static readonly Dictionary<WeaponType, HeroStyle> ByWeapon = new()
    {
        [WeaponType.Melee_ShortSword] = new(
            Stance.ShortSword,
            0.1f,
            0.36f,
            Strike.Slash,
            Strike.Backslash,
            Strike.Thrust
        ),
        [WeaponType.Melee_Sword] = new(Stance.Sword, 0.16f, 0.52f, Strike.Slash, Strike.Backslash, Strike.Whirl),
        [WeaponType.Melee_Spear] = new(Stance.Spear, 0.16f, 0.52f, Strike.Thrust, Strike.Slash),
        [WeaponType.Range_Bow] = new(Stance.Bow, 0.24f, 0.46f, Strike.Loose),
        [WeaponType.Range_Gun] = new(Stance.Gun, 0.12f, 0.36f, Strike.Fire),
    };

    public static HeroStyle Unarmed { get; } = new(Stance.Unarmed, 0.12f, 0.36f, Strike.Thrust);

    public AnimatorController Controller => field ??= HeroControllers.ForPlay(this);

    public AnimatorController LobbyController => field ??= HeroControllers.ForLobby(Stance);

    public static HeroStyle Of(WeaponType weapon) => ByWeapon.GetValueOrDefault(weapon, Unarmed);
}

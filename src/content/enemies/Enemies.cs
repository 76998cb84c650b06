/*
 * Describes each kind of enemy as a recipe and registers a factory for it. Register ties a path to
 * Describe and Build, and other methods of the class load the template by the same path, to clone
 * it or hand it to a spawner. A recipe holds the outfit, the stance and the fight, along with the
 * values that differ from EnemyRecipe's defaults. What these can't express goes into Traits, which
 * Build runs last, on the finished enemy.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.EnemyInfo.Parts;
using Duskmere.Assassin.Fx;

namespace Duskmere.Content;

/// <summary>Every kind of enemy: what it looks like, how it fights, and what sets it apart.</summary>
internal sealed partial class Enemies : IContentPack
{
    /// <summary>
    /// Compare the default of 4.5 in EnemyRecipe.
    /// </summary>
    private const float LongSight = 6;

    private static readonly Swing Claws = new(Strike.Claw, FxType.Z_Default_Attack_01, SoundVariants.ZombieVoice);
    private static readonly Swing Blade = new(Strike.Slash, FxType.H_Default_Attack_01, SoundVariants.HeavySwing);
    /// <summary>
    /// Strikes all around, so the facing doesn't matter, unlike a swing with a narrower arc.
    /// </summary>
    private static readonly Swing Fumes = new(
        Strike.Spit,
        FxType.Z_Poison_Cloud_01,
        SoundVariants.Of(0.7f, Sounds.PoisonCloud)
    )
    {
        Degree = 360,
        WindUp = 0.75f,
    };

    public void Register()
    {
        // Goes through the enum itself, so a new member is registered without a change here, but
        // its factory throws until Describe has an arm for it.
        foreach (var kind in Enum.GetValues<EnemyKind>())
            Resources.RegisterBulky(PathOf(kind), () => Describe(kind).Build(kind));
    }

    /// <summary>
    /// Registering and loading both go through here, so the two can't drift apart. Walker gives
    /// "Enemies/Walker".
    /// </summary>
    private static string PathOf(EnemyKind kind) => $"Enemies/{kind}";

    /// <summary>
    /// Makes a new recipe on each call. The enum starts at 1, so a default value of 0 matches no
    /// arm and throws, as does any other undefined number.
    /// </summary>
    private static EnemyRecipe Describe(EnemyKind kind) =>
        kind switch
        {
            EnemyKind.Walker => new(EnemyOutfits.Walker, Stance.Zombie, mind => mind.Brawls(Claws)),
            EnemyKind.Guard => new(EnemyOutfits.Guard, Stance.Sword, mind => mind.Brawls(Blade, givesUp: true))
            {
                Type = EnemyType.Human,
            },
            EnemyKind.ShieldWalker => new(EnemyOutfits.ShieldWalker, Stance.ZombieShield, mind => mind.Lumbers(Claws))
            {
                Traits = Shielded(FxType.Z_Shield_01),
            },
            EnemyKind.ShieldGuard => new(EnemyOutfits.ShieldGuard, Stance.Shield, mind => mind.Lumbers(Blade))
            {
                Type = EnemyType.Human,
                Traits = Shielded(FxType.H_Shield_01),
            },
            EnemyKind.Poisoner => new(EnemyOutfits.Poisoner, Stance.Brute, mind => mind.Brawls(Fumes))
            {
                CoolTime = 3.5f,
            },
            EnemyKind.Spitter => new(
                EnemyOutfits.Spitter,
                Stance.Zombie,
                mind => mind.Snipes(new(Strike.Spit, FxType.Z_Range_Attack_01, Sounds.Spit))
            )
            {
                Sight = LongSight,
                CoolTime = 1.4f,
            },
            EnemyKind.Archer => new(
                EnemyOutfits.Archer,
                Stance.Bow,
                mind => mind.Snipes(new(Strike.Loose, FxType.H_Range_Attack_01, Sounds.BowShot))
            )
            {
                Type = EnemyType.Human,
                Sight = LongSight,
                CoolTime = 1.2f,
            },
            EnemyKind.Turret => new(
                EnemyOutfits.Gunner,
                Stance.Gun,
                mind => mind.MansGun(Shot.Quick(Strike.Fire, FxType.H_Range_Attack_02, Sounds.Gunshot))
            )
            {
                // Sees 7 far, one more than the other long-sighted kinds, which suits an enemy
                // that can't come closer.
                Type = EnemyType.Human,
                Sight = LongSight + 1,
                Traits = Emplaced,
            },
            EnemyKind.Bomber => new(EnemyOutfits.Bomber, Stance.Brute, mind => mind.BlowsUp())
            {
                Traits = enemy => enemy._useSelfDestruct = true,
            },
            EnemyKind.Biter => new(EnemyOutfits.Biter, Stance.Zombie, mind => mind.Bites()) { CoolTime = 2 },
            EnemyKind.Howler => new(EnemyOutfits.Howler, Stance.Brute, mind => mind.HowlsOr(mind.Brawls(Claws)))
            {
                Traits = enemy => enemy._parts_DieNoise = DeathWail,
            },
            EnemyKind.Trapper => new(EnemyOutfits.Trapper, Stance.Brute, mind => mind.SetsTraps())
            {
                CoolTime = 2,
                Traits = enemy => enemy._rarity = RarityType.Rare,
            },
            EnemyKind.King => Boss(EnemyOutfits.King, mind => mind.HowlsOr(mind.Smashes())),
            EnemyKind.Torvel => Boss(
                EnemyOutfits.Torvel,
                mind => mind.FiresVolleys(Shot.Quick(Strike.Spit, FxType.Z_Range_Attack_02, Sounds.Spit))
            ),
            EnemyKind.Kaboro => Boss(EnemyOutfits.Kaboro, mind => mind.SetsTraps(alsoOnLanding: true)),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>
    /// A property and not a field, so that each read makes a new part and no two templates share
    /// one.
    /// </summary>
    private static Parts_MakeNoise DeathWail =>
        new()
        {
            _noiseRadius = 6,
            _noiseFactor = 50,
            _noiseAudioFx = SoundVariants.Of(0.5f, Sounds.Howl),
        };

    /// <summary>
    /// Returns an action and doesn't make the part yet: it is created when Build runs the trait,
    /// one for each enemy built.
    /// </summary>
    private static Action<Enemy> Shielded(FxType spark) =>
        enemy =>
            enemy._parts_Blocking = new()
            {
                _degree = 110,
                _fxType = spark,
                _audioFx = SoundVariants.Block,
            };

    /// <summary>
    /// Relies on running at the end of Build, when the body and the animator are already set.
    /// </summary>
    private static void Emplaced(Enemy enemy)
    {
        // Held at its post, immune to knockback and kinematic, so that neither its own routine nor
        // a blow shifts it from the sandbags.
        enemy._holdOn = enemy._immune_Knockback = enemy._rigid.IsKinematic = true;
        enemy._parts_AdditionalInit = new()
        {
            _magazinSize = 3,
            _fireInterval = 0.05f,
            _reloadTime = 1.8f,
        };
        enemy._anim!.Entity.With(EnemyGear.Sandbags().ToEntity("Sandbags"));
    }

    /// <summary>
    /// Shared by King, Torvel and Kaboro, which differ in outfit and fight. The radius of 0.45 is
    /// wider than the usual 0.32 but still under the 0.5 that a gap of one cell allows. Traits is
    /// taken here, so a boss given its own through an initializer or "with" would lose the settings
    /// below.
    /// </summary>
    private static EnemyRecipe Boss(Outfit outfit, Func<EnemyMind, TreeTask> fight) =>
        new(outfit, Stance.Brute, fight)
        {
            Sight = LongSight,
            CoolTime = 1.6f,
            Radius = 0.45f,
            Traits = enemy =>
            {
                (enemy._rarity, enemy._fxAuraType) = (RarityType.Unique, FxType.Enemy_Aura_01);
                enemy._useSuperArmor = enemy._immune_Knockback = true;
                enemy._perception_DecresePerSec = 5;
            },
        };
}

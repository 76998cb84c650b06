/*
 * Turns each effect type into a pool list: one origin effect and the number of copies to keep.
 * Register offers a factory per type to Resources, while EffectKit calls ListOf directly for the
 * jewel piles of a scene. Both ways lead to RecipeOf, which picks the count and the effect. Types
 * that come before Player_Revive in the enum are weapon effects, and OfWeapon works those out from
 * their names, so both the order and the spelling of FxType matter here.
 */
using Duskmere.Assassin.Fx;
using Orvane.Statics;
using static Duskmere.Assassin.Fx.FxType;
using static Duskmere.Content.Effects;

namespace Duskmere.Content;

/// <summary>Registers "Fx/name" for every type of effect.</summary>
internal sealed class EffectPack : IContentPack
{
    /// <summary>
    /// Each call builds a new origin and a new list, so two callers do not share a pool.
    /// </summary>
    public static FxList ListOf(FxType type)
    {
        var (copies, origin) = RecipeOf(type);
        // The list bears the plain name of the type and its origin the suffix, so Player_Hit holds
        // Player_Hit_Copy.
        origin.Entity.Name = $"{type}_Copy";
        return new Entity($"{type}").Add(new FxList { _origin = origin, _poolingCount = copies });
    }

    public void Register()
    {
        // None is left out because RecipeOf throws for it. The loop variable is new in each round,
        // so each factory keeps its own type. As the factories run later, a new type without a
        // recipe is registered without complaint and throws only when its list is built.
        foreach (var type in Enum.GetValues<FxType>().Where(type => type != None))
            Resources.Register($"Fx/{type}", () => ListOf(type));
    }

    // The counts are the most that a crowded fight shows at once.
    private static (int Copies, FxBase Origin) RecipeOf(FxType type) =>
        type switch
        {
            < Player_Revive => OfWeapon(type),

            Player_Revive => (2, Revival()),
            Player_Critical => (6, Critical()),
            Player_Shield_Fx => (4, Ward(Palette.Frost)),
            Player_Damage_Default => (12, Number(Theme.Cream, 58)),
            Player_Damage_Critical => (8, Number(Theme.Gold, 72)),
            Player_Recovery => (6, Number(Theme.Good, 54, Icons.Heart)),
            Player_Double_Kill => (2, Praise(LocaleKey.FX_DOUBLE_KILL, Palette.Orange)),
            Player_Triple_Kill => (2, Praise(LocaleKey.FX_TRIPLE_KILL, Theme.Bad)),
            Player_BackAttack => (3, Praise(LocaleKey.FX_BACK_ATTACK, Palette.Path)),
            Player_Hit => (6, Wound()),
            Player_Obtain_Key => (2, Gain(Palette.Gold)),
            Player_Obtain_Heart => (3, Gain(Palette.Heal)),

            Z_Default_Attack_01 => (8, Claws()),
            Z_Explosion_01 => (6, Explosion(radius: 2, Palette.Ember)),
            Z_Explosion_02 => (4, Explosion(radius: 3, Palette.Poison)),
            Z_Trap_Bomb_01 => (8, Bomb()),
            Z_Poison_Cloud_01 => (6, PoisonCloud()),
            Z_Range_Attack_01 => (12, Spit(Palette.Poison, size: 0.2f, speed: 7)),
            Z_Range_Attack_02 => (12, Spit(Palette.Boil, size: 0.3f, speed: 5.5f)),
            Z_Shield_01 => (4, Block(Palette.Mustard)),
            Z_Blood_Spread => (8, Spray(Palette.Plague)),
            Z_Blood_Ground => (10, Splat(Palette.Plague.Darker(0.3f))),
            Z_Charge_01 => (6, WindUp()),
            Z_Howling_01 => (6, Howl()),

            H_Default_Attack_01 => (8, Slash(Palette.Danger, radius: 1.4f, arc: 130, height: 0.6f)),
            H_Range_Attack_01 => (12, Arrow(Palette.Danger, AtHero, speed: 10)),
            H_Range_Attack_02 => (12, Bullet(Palette.Danger, AtHero, speed: 14)),
            H_Shield_01 => (4, Block(Palette.Frost)),
            H_Blood_Spread => (8, Spray(Palette.Crimson)),
            H_Blood_Ground => (10, Splat(Palette.Blood)),

            Enemy_Aura_01 => (8, Aura(Palette.Magic)),
            Enemy_Jump_Wave_01 => (6, Stomp()),

            Prison_Hit => (4, Chips(Palette.Iron, Palette.Flame, amount: 1)),
            Prison_Broken => (3, Chips(Palette.Iron, Palette.Flame, amount: 3)),
            GemBox_Hit => (4, Chips(Palette.Wood, Palette.Jewel, amount: 1)),
            GemBox_Broken => (3, Chips(Palette.Wood, Palette.Jewel, amount: 3)),

            Pile_of_Jewels => (24, Jewels(count: 6)),
            Large_Pile_of_Jewels => (6, Jewels(count: 16)),
            Targeting_Enemy => (8, LockOn()),
            Targeting_Ground => (4, Ripple()),
            RangeNotice_Circle => (12, Warning()),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This effect has no recipe."),
        };

    /// <summary>A weapon's effect is named Kind_Model_Shape, and its model picks the colour.</summary>
    private static (int Copies, FxBase Origin) OfWeapon(FxType type)
    {
        // A name like ShortSword_05_Slash gives "ShortSword", "05" and "Slash". All three parts
        // are read for every weapon, even where the shape is then ignored, so a name with fewer
        // parts throws.
        var parts = $"{type}".Split('_');
        // Model 01 is the plain one and gets no glitter. Model 02 has the same Frost colour but
        // does glitter.
        var (color, glitters) = (ColorOfModel(parts[1]), parts[1] != "01");
        // A short sword thrusts unless its shape is Slash. Any kind not listed falls through to
        // the bullet, where model 01 takes the colour of Flame instead of its own Frost.
        return (parts[0], parts[2]) switch
        {
            ("ShortSword", "Slash") => (3, Slash(color, radius: 1.55f, arc: 130, glitters)),
            ("ShortSword", _) => (3, Thrust(color, length: 1.7f, glitters)),
            ("Sword", _) => (3, Slash(color, radius: 2, arc: 190, glitters)),
            ("Spear", _) => (3, Thrust(color, length: 2.7f, glitters)),
            ("Bow", _) => (8, Arrow(color, AtEnemies, speed: 20)),
            _ => (8, Bullet(glitters ? color : Palette.Flame, AtEnemies, speed: 28)),
        };
    }

    /// <summary>
    /// Compares text, not numbers, so the leading zero counts: "5" would get Frost, not Heal.
    /// </summary>
    private static Color ColorOfModel(string model) =>
        model switch
        {
            "05" => Palette.Heal,
            "08" => Palette.Ember,
            "09" => Palette.Magic,
            "10" => Palette.Azure,
            "11" => Palette.Rose,
            "12" => Palette.Wisp,
            "13" => Palette.Gold,
            "14" => Palette.Crimson,
            _ => Palette.Frost,
        };
}

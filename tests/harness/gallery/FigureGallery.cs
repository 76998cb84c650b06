/*
 * Renders contact sheets of character models without starting a game. Each gallery method starts
 * the engine, describes a sequence of figures and gives it to Take with the sheet's name and
 * layout. Most figures are frozen by Posed at a share of a clip, from 0 at its start; Strips and
 * AttackRows produce such poses in a fixed order that has to agree with the layout. The lobby
 * heroes are the exception: Armed gives them an animation controller, and Turned sets their view.
 */
using Duskmere.Assassin;
using Duskmere.Content;
using static Duskmere.Content.Palette;
using static Duskmere.Harness.FigureSheet;

namespace Duskmere.Harness;

internal static class FigureGallery
{
    // How far into each clip a strip's poses are taken.
    private static readonly float[] StripShares = [0.2f, 0.38f, 0.55f, 0.75f];

    /// <summary>
    /// Evaluated at each read, so the models are made after the caller has started the engine and
    /// not when the class is first used. HeroInLobby reads it again for each of its views.
    /// </summary>
    private static (WeaponType Kind, Mesh Model)[] Weapons =>
        [
            (WeaponType.Melee_ShortSword, WeaponModels.ShortSword()),
            (WeaponType.Melee_Sword, WeaponModels.Sword()),
            (WeaponType.Melee_Spear, WeaponModels.Spear()),
            (WeaponType.Range_Bow, WeaponModels.Bow()),
            (WeaponType.Range_Gun, WeaponModels.Gun()),
        ];

    [Gallery]
    private static void Townsfolk(Studio studio)
    {
        Driver.StartEngine(studio.Host);
        // One part serves both armed figures. The with expressions below make changed copies, so
        // the shared outfits keep their own extras.
        var arms = Extras.Holding(WeaponModels.ShortSword());
        (Outfit Outfit, Stance Stance)[] cast =
        [
            (Costumes.Starter with { Extras = arms }, Stance.ShortSword),
            (Outfits.Watchman with { Extras = arms + Extras.Shield(Crimson, Steel) }, Stance.Shield),
            (Outfits.Zombie, Stance.Zombie),
            (Outfits.Brute, Stance.Brute),
            (Outfits.Villager, Stance.Unarmed),
            (Outfits.Maid, Stance.Unarmed),
            (Outfits.Elder, Stance.Unarmed),
        ];
        Vector2[] views = [Front, InPlay, InPlay with { Y = 20 }];
        // Goes through the whole cast for one view before the next: seven figures times three
        // views make 21.
        var models = views.SelectMany(view => cast.Select(one => Posed(one.Outfit, Motions.Idle(one.Stance), 0, view)));
        Take(studio, "figures-townsfolk", 4, 1.6f, models);
    }

    [Gallery]
    private static void Wardrobe(Studio studio)
    {
        Driver.StartEngine(studio.Host);
        FigurePart[] heads =
        [
            Hairdos.Short(Hair) + Faces.Nose(Rose),
            Hairdos.Spiky(Gold),
            Hairdos.Bob(Navy) + Hats.Halo(Flame),
            Hairdos.Long(Rust) + Hats.Crown(Gold, Teal, 0.7f),
            Hairdos.Ponytail(Wine, Gold),
            Hairdos.Topknot(Charcoal, Crimson) + Hats.Headband(Crimson),
            Hats.Hood(Forest),
            Hats.Hood(Charcoal) + Faces.Veil(Wine),
            Hairdos.Cropped(Hair) + Hats.Cap(Crimson, Linen),
            Hats.Pointed(Violet, Gold) + Faces.Beard(Linen, 0.3f),
            Hats.Tricorn(Navy, Gold) + Faces.EyePatch() + Hats.Feather(Crimson),
            Hairdos.Short(Hair) + Hats.Crown(Gold, Crimson) + Faces.Beard(Hair),
            Hats.Helmet(Iron, Brass) + Hats.Horns(Bone),
            Hats.GreatHelm(Steel, Gold) + Hats.Plume(Azure),
            Hairdos.Short(Linen) + Faces.Mask(Bone, Crimson) + Hats.PointedEars(Linen),
            Hats.Hood(Wood),
            Extras.Bandages(Linen),
            Hats.Hood(Teal) + Faces.Goggles(Iron, Frost),
            Hairdos.Mohawk(Orange),
        ];
        FigurePart[] garments =
        [
            Garments.Coat(Charcoal, Linen, Slate, Gold),
            Garments.Robe(Violet, Gold),
            Garments.Suit(Forest, Mustard, Orange),
            Garments.Armour(Steel, Azure),
            Garments.Dress(Teal, Frost, Linen),
            Garments.Tunic(Rust, Navy),
            Garments.Wrap(Linen, Charcoal, Charcoal, Linen),
        ];
        FigurePart[] backs =
        [
            Capes.Cloak(Crimson, Linen),
            Extras.Quiver(Leather, Linen) + Extras.Pouch(Leather),
            Extras.Tail(Forest) + Extras.Spines(Mustard) + Extras.Claws(Bone),
            Capes.Tattered(Plum),
            Capes.Wings(Frost) + Extras.Amulet(Jewel),
            Extras.Backpack(Leather, Moss),
            Extras.Keg(Rust),
        ];
        // Garments and backs share the index i % 7, so a garment is shown with one back only: head
        // 9, the pointed hat, gets number 2 of both, the suit and the tail. The 7 is the length of
        // both arrays; an eighth entry would not be shown, and a shorter array would throw.
        var outfits = heads.Select(
            (head, i) =>
                new Outfit
                {
                    Headwear = head,
                    Garment = garments[i % 7],
                    Extras = backs[i % 7],
                }
        );
        var idle = Motions.Idle(Stance.Unarmed);
        Take(
            studio,
            "figures-wardrobe",
            5,
            1.4f,
            new[] { Front, new(35, 40) }.SelectMany(view => outfits.Select(outfit => Posed(outfit, idle, 0, view)))
        );
    }

    /// <summary>The hero as the lobby dresses him, with each kind of weapon.</summary>
    [Gallery]
    private static void HeroInLobby(Studio studio)
    {
        Driver.StartEngine(studio.Host);
        Vector2[] views = [Front, InPlay];
        // Five weapons in each of two views make ten heroes, grouped by view.
        var heroes = views.SelectMany(view => Weapons.Select(weapon => Turned(Armed(weapon.Kind, weapon.Model), view)));
        Take(studio, "figures-hero", 3, 1.9f, heroes);
    }

    /// <summary>A row for each strike of each weapon, after the idle and the run.</summary>
    [Gallery]
    private static void HeroAttacks(Studio studio)
    {
        Driver.StartEngine(studio.Host);
        // The 7 matches what AttackRows yields for one strike: the idle, the run and five moments
        // of the attack. Change the two together, or the strikes no longer start their own rows.
        Take(
            studio,
            "figures-attacks",
            7,
            1.9f,
            Weapons.SelectMany(weapon => AttackRows(HeroStyle.Of(weapon.Kind), weapon.Model))
        );
    }

    [Gallery]
    private static void MotionLibrary(Studio studio)
    {
        Driver.StartEngine(studio.Host);
        var (hero, stance) = (Costumes.Starter with { Extras = Extras.Holding(WeaponModels.Sword()) }, Stance.Sword);
        Clip[] heroics =
        [
            Motions.Walk(stance),
            Motions.Run(stance),
            Motions.Jump(stance, somersault: true),
            Motions.Hit(stance),
            Motions.Die(stance),
            Motions.Revive(stance),
            Motions.PowerUp(stance),
            Motions.Cheer(stance),
            Motions.Greet(stance),
            Motions.Twirl(stance),
            Motions.Bow(stance),
            Motions.Succumb(stance),
        ];
        Strike[] strikes = [Strike.Claw, Strike.Slam, Strike.Spit, Strike.Bite, Strike.Throw, Strike.Plant];
        Clip[] horrors =
        [
            Motions.Sway(Stance.Zombie),
            Motions.Shamble(Stance.Zombie),
            Motions.Howl(Stance.Zombie),
            Motions.Swell(Stance.Zombie),
            .. strikes.Select(strike => Motions.Attack(Stance.Zombie, strike)),
        ];
        Clip[] pleas =
        [
            Motions.Plead(),
            Motions.Cower(),
            Motions.Flee(),
            Motions.Sit(),
            Motions.Talk(Stance.Unarmed),
            Motions.Point(Stance.Unarmed),
            Motions.Startle(Stance.Unarmed),
            Motions.LeapingChop(Stance.Unarmed, 0.5f),
        ];
        // Eight figures hold two clips of four poses. The three groups have 6, 10 and 8 clips, all
        // even, so each outfit starts on a fresh row; an odd count would push the next group half
        // a row along.
        Take(
            studio,
            "figures-motions",
            8,
            1.6f,
            [.. Strips(hero, heroics[..6]), .. Strips(Outfits.Zombie, horrors), .. Strips(Outfits.Maid, pleas)]
        );
        // The split at 6 goes by position in the array: a clip inserted among the first six would
        // move Revive from the motions sheet to this one.
        Take(studio, "figures-lobby", 4, 1.7f, Strips(hero, heroics[6..], Front));
    }

    /// <summary>
    /// Hangs the weapon on the skin's own weapon point, where the posed figures carry theirs as a
    /// part of the outfit.
    /// </summary>
    private static Entity Armed(WeaponType kind, Mesh weapon)
    {
        var skin = HeroSkin.From(Costumes.Starter);
        skin.WeaponPoint.With(new Entity("Weapon", new MeshRenderer(weapon, Materials.Figure)));
        skin.Animator.Controller = HeroStyle.Of(kind).LobbyController;
        return skin.Entity;
    }

    /// <summary>
    /// Yields the four poses of a clip together, in the order of StripShares. The view is nullable
    /// because Side is no constant and so cannot be a default argument.
    /// </summary>
    private static IEnumerable<Entity> Strips(Outfit outfit, Clip[] clips, Vector2? view = null) =>
        clips.SelectMany(clip => StripShares.Select(share => Posed(outfit, clip, share, view ?? Side)));

    private static IEnumerable<Entity> AttackRows(HeroStyle style, Mesh weapon)
    {
        var hero = Costumes.Starter with { Extras = Extras.Holding(weapon) };
        // The moment of impact as a share of the strike. With an impact at 0.2 of a length of 0.5
        // it is 0.4, and the poses fall at 0.22, 0.4, 0.5, 0.65 and 0.85. They stay in order of
        // time only while the share is below 0.6.
        var impact = style.Impact / style.Length;
        foreach (var (i, strike) in style.Strikes.Index())
        {
            // The first strike of a weapon is seen from the side, after an idle from the front;
            // later strikes use the angle of play throughout.
            var view = i == 0 ? Side : InPlay;
            var attack = Motions.Attack(style.Stance, strike, style.Impact, style.Length);
            yield return Posed(hero, Motions.Idle(style.Stance), 0, i == 0 ? Front : InPlay);
            yield return Posed(hero, Motions.Run(style.Stance), 0.25f, view);
            foreach (var share in new[] { impact * 0.55f, impact, impact + 0.1f, impact + 0.25f, 0.85f })
                yield return Posed(hero, attack, share, view);
        }
    }
}

/*
 * Builds the foes of the track: soldiers for rows, elites and the boss. All of them pass through
 * Foe, which joins a scaled figure, an Enemy, its EnemyInitializer and a trigger, while the
 * callers choose outfit, motion, rules and level plate. The theme HUMAN selects the watch, and any
 * other theme the plagued. Elites are built once per theme and then cloned, with the level written
 * on the clone.
 */
using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Content;

/// <summary>The plagued and the watch who hold the causeway.</summary>
internal static class TrackFoes
{
    /// <summary>
    /// The level of the last soldier; the others have 1. Ten soldiers with one tail thus carry 9 +
    /// 5 = 14 levels.
    /// </summary>
    public const int TailLevel = 5;

    /// <summary>
    /// Height of a figure of size 1, used to set level plates above the head. It does not affect
    /// the trigger.
    /// </summary>
    private const float FigureHeight = 1.4f;

    private static readonly EnemyRules Gatekeeper = new() { isThisKillsMeWhenMyLevelIsLow = true, isCanGetExp = false };
    private static readonly AnimatorController Lurching = new AnimatorController("Lurching").State(
        "Idle",
        Motions.Shamble(Stance.Zombie)
    );
    private static readonly AnimatorController Marching = new AnimatorController("Marching").State(
        "Idle",
        Motions.Walk(Stance.Spear),
        0.7f
    );
    /// <summary>
    /// The controllers here hold a single state, so the howl, like the chop below, is looped to
    /// keep the foe moving.
    /// </summary>
    private static readonly AnimatorController Roaring = new AnimatorController("Roaring").State(
        "Idle",
        Motions.Howl(Stance.Brute).Looping()
    );
    private static readonly AnimatorController Threatening = new AnimatorController("Threatening").State(
        "Idle",
        Motions.Attack(Stance.Shield, Strike.Chop, 0.8f, 1.4f).Looping()
    );

    private static readonly Outfit Pikeman = Outfits.Watchman with { Extras = Extras.Holding(WeaponModels.Spear()) };
    /// <summary>
    /// Copies Pikeman, so it must stay below it: static fields are initialised in the order they
    /// are written, and Pikeman would still be null if it came later.
    /// </summary>
    private static readonly Outfit Sergeant = Pikeman with
    {
        Build = Build.Stout,
        Headwear = Hats.Helmet(Palette.Brass, Palette.Crimson) + Hats.Plume(Palette.Crimson),
    };
    private static readonly Outfit Bloater = Outfits.Zombie with
    {
        Build = Build.Bloated,
        Garment = Garments.Rags(Palette.Rust, Palette.Mud),
    };
    private static readonly Outfit Knight = new()
    {
        Build = Build.Brute,
        Face = null,
        Headwear = Hats.GreatHelm(Palette.Steel, Palette.Gold) + Hats.Plume(Palette.Crimson),
        Garment = Garments.Armour(Palette.Steel, Palette.Navy),
        Cape = Capes.Cloak(Palette.Crimson),
        Extras =
            Extras.Holding(WeaponModels.Sword())
            + Extras.Shield(Palette.Navy, Palette.Gold)
            + Extras.Pauldrons(Palette.Gold),
    };
    private static readonly Outfit FenKing = Outfits.Brute with
    {
        Skin = Palette.Plague,
        Hair = null,
        Headwear = Hats.Crown(Palette.Gold, Palette.Danger) + Hats.Horns(Palette.Bone),
        Cape = Capes.Tattered(Palette.Wine),
    };

    /// <summary>
    /// One finished elite per theme, filled on first request. These are templates to clone and must
    /// not be placed on a track or altered.
    /// </summary>
    private static readonly Dictionary<E_EnemyTheme, Entity> Elites = [];

    /// <summary>A member of a row. The last of a row is larger and worth more.</summary>
    public static Entity Soldier(E_EnemyTheme theme, bool last, bool endGame)
    {
        var (common, leader, motion) =
            theme == E_EnemyTheme.HUMAN ? (Pikeman, Sergeant, Marching) : (Outfits.Zombie, Bloater, Lurching);
        var size = last ? 2 : 1.5f;
        // The with expression makes a copy, so setting the flag for the last soldier leaves the
        // shared Gatekeeper rules as they are.
        var rules = (endGame ? Gatekeeper : new()) with { isPlayerCanTranscendWhenKillThis = last };
        var foe = Foe(
            last ? "LastEnemy" : "EnemyUnit",
            theme,
            last ? leader : common,
            motion,
            size,
            radius: 0.8f,
            new()
            {
                unitType = E_UnitType.E_BASIC,
                initialLevel = last ? TailLevel : 1,
                Rules = rules,
            }
        );
        // Half a unit above the head: 2 * 1.4 + 0.5 = 3.3 for the last of a row, and 2.6 for the
        // others.
        var top = size * FigureHeight + 0.5f;
        // The end game is tested first, so there even the last soldier gets the short-range plate
        // without swell. Elsewhere only the last has a plate, which reaches its full swell of 1.4
        // at about 31 units, where the distance divided by TrackSign's 22 meets that limit.
        return foe.With(
            endGame ? LevelSigns.Plate(top, 0.0045f, range: 16)
            : last ? LevelSigns.Plate(top, 0.0045f, range: 45, 1.4f)
            : null
        );
    }

    public static Entity Elite(E_EnemyTheme theme, int level)
    {
        // Builds and stores the template if the theme is new, then clones it. The level must be
        // set on the clone, or it would carry over to later elites of the same theme.
        var elite = (Elites.GetValueOrDefault(theme) ?? (Elites[theme] = Elite(theme))).CloneAsTemplate();
        elite.Require<EnemyInitializer>().initialLevel = level;
        return elite;
    }

    /// <summary>
    /// Gets no level plate and no level of its own here, and shares the Harmless rules with the
    /// fixtures of the track.
    /// </summary>
    public static Entity Boss() =>
        Foe(
            "Boss",
            E_EnemyTheme.ZOMBIE,
            FenKing,
            Roaring,
            size: 5,
            radius: 2,
            new() { unitType = E_UnitType.E_BOSS, Rules = TrackObjects.Harmless }
        );

    private static Entity Elite(E_EnemyTheme theme)
    {
        const float size = 2.3f;
        var (outfit, motion) = theme == E_EnemyTheme.HUMAN ? (Knight, Threatening) : (Outfits.Brute, Roaring);
        // The glowing ring is both a child of "Strength" and the object handed to the add-on as
        // fx_strong, so the add-on holds the very ring that is on show.
        var menace = new MeshBuilder()
            .Ring(1.3f, 1.9f, Palette.Danger)
            .At(0, 0.06f, 0)
            .ToEntity("Menace", Materials.Glow)
            .With(new ParticleEmitter(Particles.Aura(Palette.Danger, 1.7f) with { Size = (0.4f, 0.7f) }));
        var rules = new EnemyRules { isPlayerCanTranscendWhenKillThis = true, isSpecialKillMotion = true };
        return Foe(
                "Elite",
                theme,
                outfit,
                motion,
                size,
                radius: 1.2f,
                new() { unitType = E_UnitType.E_ELITE, Rules = rules }
            )
            .With(
                LevelSigns.Plate(size * FigureHeight + 1.2f, 0.0072f, range: 72, 1.68f),
                new Entity("Strength", menace, new EnemyAddOn_ShowStrongFX { fx_strong = menace })
            );
    }

    /// <summary>
    /// The trigger is sized from the radius alone, with fixed height and depth: 0.8 gives a box 1.6
    /// wide. A change of size therefore alters the look but not the reach.
    /// </summary>
    private static Entity Foe(
        string name,
        E_EnemyTheme theme,
        Outfit outfit,
        AnimatorController motion,
        float size,
        float radius,
        EnemyInitializer setup
    )
    {
        // Both the outfit and its build are copied before the size is set, since the outfits are
        // shared between foes.
        var figure = new Figure(outfit with { Build = outfit.Build with { Size = size } }, motion);
        // The half turn makes the figure face back down the track, towards the runner. DeathTumble
        // sits on the figure, below the entity with the Enemy, because it looks upward for it and
        // should spin the body without turning the trigger or the plate.
        figure.Root.With(new DeathTumble()).LocalEuler = new(0, 180, 0);
        var enemy = new Enemy
        {
            EnemyTheme = theme,
            animator = figure.Animator,
            model = figure.Bone(Bones.Body),
            t_body = figure.Bone(Bones.Chest),
        };
        return new(name, enemy, setup, TrackObjects.Trigger(2 * radius, 2.4f, 1.4f), figure.Root);
    }
}

/*
 * Maps effect names to factories that build the entity for that effect. Blows, hits, level-ups and
 * lightning end in Burst or Crescent, and each of those adds a component that ends the effect:
 * EffectDisabler watches the particles, InvisibleMe counts down a time. Strike takes the result of
 * Burst and hangs a bolt on it. Skill stands apart, since it carries a trigger and a
 * PlayerSkillObject and so takes part in play.
 */
using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Content;

/// <summary>The pooled effects. The runner is fast, so they either travel with it or are thrown well ahead.</summary>
internal static class TrackEffects
{
    /// <summary>
    /// These names are also the keys of Recipes, so callers and the table share one spelling. The
    /// remaining effects are keyed by literal strings alone, and a rename there must be matched
    /// wherever the name is asked for.
    /// </summary>
    public const string Slash = "FX_Slash";
    public const string ShortSwordSlash = "FX_Slash_ShortSword";
    public const string SwordSlash = "FX_Slash_Sword";
    public const string SpearSlash = "FX_Slash_Spear";
    public const string HumanHit = "FX_Hit_Human";
    public const string ZombieHit = "FX_Hit_Zombie";
    public const string Lightning = "FX_LightningStrike";

    /// <summary>How far above the runner the rules place the finishing blow's effect.</summary>
    private const float FinisherHeight = 22;

    /// <summary>
    /// The values are functions, so each call builds a new entity with its own particles and
    /// timers; only the table itself is shared.
    /// </summary>
    public static Dictionary<string, Func<Entity>> Recipes { get; } =
        new()
        {
            [Slash] = () => Crescent(Color.White, 2.2f),
            [ShortSwordSlash] = () => Crescent(Palette.Path, 2.2f),
            [SwordSlash] = () => Crescent(Palette.Flame, 2.6f),
            [SpearSlash] = () => Crescent(Palette.Magic, 3),
            [HumanHit] = () => Hit(Palette.Flame, Particles.Debris(Palette.Steel, 6)),
            [ZombieHit] = () => Hit(Palette.Poison, Particles.Burst(Palette.Plague, 8)),
            [Lightning] = () => Strike(Palette.Path, 0, 1.3f),
            ["FX_hit_10"] = () => Burst(2.5f, Particles.Flash(Palette.Danger), Particles.Sparks(Palette.Danger, 18)),
            ["FX_EndGameAttack"] = () => Strike(Palette.Gold, -FinisherHeight, 4),
            ["FX_Lvup_Small"] = () =>
                Burst(1, Carried(Particles.Twinkles(Palette.Gold, 3) with { Radius = (0.6f, 1) })),
            ["FX_Lvup_Big"] = () =>
                Burst(
                    1,
                    Carried(Particles.Ring(Palette.Gold, 5)),
                    Carried(
                        Particles.Twinkles(Palette.Gold, 14) with
                        {
                            Radius = (0.6f, 1.2f),
                            Gravity = -14,
                            Size = (0.4f, 0.7f),
                        }
                    )
                ),
            ["FX_WaterTornado"] = () => Skill(Palette.Azure, 8),
            ["FX_FireTornado"] = () => Skill(Palette.Ember, 6),
            ["FX_IceSpread"] = () => Skill(Palette.Frost, 3),
        };

    /// <summary>
    /// Lets the particles move with their emitter, which keeps the level-up effects around a moving
    /// runner. The style passed in is copied, not changed.
    /// </summary>
    private static ParticleStyle Carried(ParticleStyle style) => style with { FollowsEmitter = true };

    /// <summary>
    /// Replaces direction, angle, speed and drag, so values for these set on the incoming style are
    /// lost. The direction leans mostly along +Z, the way the track runs, to keep the bits in front
    /// of the runner.
    /// </summary>
    private static ParticleStyle Thrown(ParticleStyle style) =>
        style with
        {
            Direction = new(0.2f, 0.5f, 1),
            Angle = (0, 45),
            Speed = (8, 16),
            Drag = 1.5f,
        };

    /// <summary>
    /// Only the sparks and the bits are thrown ahead; the two flashes stay at the point of impact.
    /// </summary>
    private static Entity Hit(Color color, ParticleStyle bits) =>
        Burst(
            2,
            Particles.Flash(color, 2.4f),
            Particles.Flash(Color.White, 1.5f) with
            {
                Shape = ParticleShapes.Twinkle,
                Life = 0.12f,
            },
            Thrown(Particles.Sparks(color, 7)),
            Thrown(bits)
        );

    /// <summary>
    /// The scale goes on the particle child and not on the root. Strike reaches for that child as
    /// Children[0], so it must stay the first one.
    /// </summary>
    private static Entity Burst(float scale, params ParticleStyle[] styles)
    {
        var particles = Particles.Effect("Particles", styles);
        particles.LocalScale = new(scale);
        return new("", particles, new EffectDisabler { _particleSystem = particles.Require<ParticleEmitter>() });
    }

    private static Entity Crescent(Color color, float radius)
    {
        // One duration drives the turn, the fade and the InvisibleMe timer, so the blade has
        // finished its sweep and faded out just as the timer ends.
        const float seconds = 0.2f;
        var blade = new MeshBuilder()
            .Slash(radius, 1.1f, color, 170)
            .Slash(radius + 0.05f, 0.35f, Color.White, 170)
            .ToEntity("Blade", Materials.Slash)
            .Placed(0, 0, 0.6f);
        // The clip finds its target by the name "Blade", which must match the name given in
        // ToEntity. The blade sweeps 120 degrees, from -70 to 50, and starts to fade at 0.06
        // seconds.
        var sweep = new Clip("Sweep")
            .Turn("Blade", (0, new Vector3(0, -70, 0)), (seconds, new Vector3(0, 50, 0), Curve.EaseOut))
            .Fade("Blade", (0.06f, 1), (seconds, 0));
        return new("", blade, sweep.Autoplay(), new InvisibleMe { deathtimer = seconds });
    }

    /// <summary>
    /// The ground value is the height of the road relative to the effect's root. The finisher is
    /// placed 22 above the runner, so it passes -22 and its bolt starts at -21.8; at scale 4 the
    /// zigzag, 6 high, rises 24 from there.
    /// </summary>
    private static Entity Strike(Color color, float ground, float scale)
    {
        (float, float)[] zigzag =
        [
            (0, 0),
            (0.45f, 1.5f),
            (0.1f, 1.55f),
            (0.7f, 3.2f),
            (0.3f, 3.25f),
            (0.9f, 6),
            (0.2f, 6),
            (-0.15f, 2.9f),
            (0.2f, 2.85f),
            (-0.3f, 1.2f),
            (0.08f, 1.15f),
        ];
        // The paint step keeps the tint near the origin and clears the alpha further out, so the
        // disc fades from its centre to its rim.
        var bolt = new MeshBuilder()
            .Polygon(color, zigzag)
            .Gradient(color.WithAlpha(0))
            .Scale(0.7f, 1, 1)
            .Disc(1.6f, color.WithAlpha(0.5f))
            .Paint((point, tint) => point.Length() < 0.1f ? tint : tint.WithAlpha(0))
            .ToEntity("Bolt", Materials.Glow);
        var effect = Burst(
            scale,
            Particles.Flash(color, 4),
            Particles.Ring(color, 5),
            Particles.Sparks(color, 22) with
            {
                Angle = (0, 80),
                Life = (0.3f, 0.7f),
            }
        );
        // The bolt is added below the scaled particle entity, so it grows with the scale, while
        // the offset from the ground is set on that entity itself and does not.
        effect
            .Children[0]
            .Placed(0, ground + 0.2f, 0)
            .With(bolt, new Clip("Strike").Fade("Bolt", (0.1f, 1), (0.35f, 0)).Autoplay());
        return effect;
    }

    /// <summary>
    /// The full width goes to the trigger and half of it to the aura, so that what is seen and what
    /// is struck stay in step: 8 gives an aura of 4.
    /// </summary>
    private static Entity Skill(Color color, float width) =>
        Particles
            .Effect("", Particles.Aura(color, width / 2) with { Rate = 90, Gravity = -25, Size = (0.7f, 1.4f) })
            .With(new PlayerSkillObject(), new Body { IsKinematic = true }, TrackObjects.Trigger(width, 4, 2));
}

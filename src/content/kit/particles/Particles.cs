namespace Duskmere.Content;

/// <summary>
/// Particle styles sized for figures about a unit and a half tall. Adjust one with <c>with</c>, scale the entity for
/// a larger effect, and layer several: <c>Particles.Effect("Hit", Particles.Flash(c), Particles.Sparks(c))</c>.
/// </summary>
internal static class Particles
{
    private static readonly Curve Shrink = Curve.Through((0, 1), (0.4f, 0.85f), (1, 0));
    private static readonly Curve Swell = Curve.Through((0, 0.3f), (0.25f, 1), (1, 0));
    private static readonly Curve FadeOut = Curve.Lines((0, 1), (1, 0));

    /// <summary>Plays each time that it is switched on.</summary>
    public static Entity Effect(string name, params ParticleStyle[] styles) =>
        new(name, styles.Select(style => new ParticleEmitter(style)));

    /// <summary>Waits for <see cref="ParticleEmitter.Play"/>. Put the result's entity where it belongs.</summary>
    public static ParticleEmitter OnDemand(string name, params ParticleStyle[] styles) =>
        new Entity(name, styles.Select(style => new ParticleEmitter(style, false))).Require<ParticleEmitter>();

    /// <summary>Drops thrown up and out: blood, mud, water.</summary>
    public static ParticleStyle Burst(Color color, int count = 14) =>
        new(ParticleShapes.Dot)
        {
            Burst = count,
            Colors = [color, color.Lighter(0.2f), color.Darker(0.2f)],
            Angle = (0, 75),
            Speed = (2.5f, 5.5f),
            Gravity = 14,
            Life = (0.35f, 0.65f),
            Size = (0.1f, 0.24f),
            SizeOverLife = Shrink,
        };

    /// <summary>Tumbling splinters.</summary>
    public static ParticleStyle Debris(Color color, int count = 10) =>
        Burst(color, count) with
        {
            Shape = ParticleShapes.Chip,
            Facing = ParticleFacing.Tumble,
            Spin = (-600, 600),
            Size = (0.15f, 0.32f),
        };

    /// <summary>A round cloud of dust or smoke.</summary>
    public static ParticleStyle Puff(Color color, int count = 9) =>
        new(ParticleShapes.Dot)
        {
            Burst = count,
            Colors = [color.WithAlpha(0.8f), color.Lighter(0.25f).WithAlpha(0.8f)],
            Angle = (50, 90),
            Radius = 0.15f,
            Speed = (1.5f, 3),
            Drag = 5,
            Gravity = -2,
            Life = (0.4f, 0.7f),
            Size = (0.35f, 0.6f),
            SizeOverLife = Swell,
        };

    public static ParticleStyle Sparks(Color color, int count = 12) =>
        new(ParticleShapes.Streak)
        {
            Burst = count,
            Colors = [color.Lighter(0.6f)],
            EndColor = color,
            Glow = 0.5f,
            Speed = (5, 10),
            Drag = 6,
            Gravity = 5,
            Life = (0.2f, 0.4f),
            Size = (0.14f, 0.24f),
            SizeOverLife = Shrink,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.06f,
        };

    /// <summary>One brief bloom of light.</summary>
    public static ParticleStyle Flash(Color color, float size = 2) =>
        new(ParticleShapes.Soft)
        {
            Burst = 1,
            Colors = [color],
            Glow = 1,
            Life = 0.18f,
            Size = size,
            AlphaOverLife = FadeOut,
        };

    /// <summary>A level wave that spreads to a diameter. Keep its entity a little above the floor.</summary>
    public static ParticleStyle Ring(Color color, float size = 3) =>
        Flash(color, size) with
        {
            Shape = ParticleShapes.Ring,
            Facing = ParticleFacing.Up,
            Glow = 0.5f,
            Life = 0.45f,
            SizeOverLife = Curve.EaseOut,
        };

    /// <summary>Stars that pop out and wink away: a pickup, a reward.</summary>
    public static ParticleStyle Twinkles(Color color, int count = 10) =>
        new(ParticleShapes.Twinkle)
        {
            Burst = count,
            Colors = [color, color.Lighter(0.7f)],
            Glow = 0.5f,
            Radius = (0.1f, 0.4f),
            Speed = (0.8f, 2.5f),
            Drag = 3,
            Gravity = -1.5f,
            Life = (0.45f, 0.85f),
            Size = (0.25f, 0.5f),
            Roll = 0,
            SizeOverLife = Swell,
        };

    /// <summary>Endless: glints that rise about a figure, for a buff or a treasure.</summary>
    public static ParticleStyle Aura(Color color, float radius = 0.5f) =>
        Twinkles(color, 0) with
        {
            Rate = 10,
            Angle = 90,
            Radius = (radius * 0.6f, radius),
            Speed = 0,
            Gravity = -7,
            Size = (0.18f, 0.34f),
            FollowsEmitter = true,
        };

    /// <summary>Endless: fireflies or spores adrift in a box.</summary>
    public static ParticleStyle Motes(Color color, Vector3 area, float rate = 6) =>
        new(ParticleShapes.Soft)
        {
            Rate = rate,
            StartsFull = true,
            Colors = [color],
            Glow = 1,
            Area = area,
            Speed = (0.1f, 0.35f),
            Life = (3, 5),
            Size = (0.18f, 0.36f),
            AlphaOverLife = Curve.Through((0, 0), (0.3f, 1), (0.7f, 1), (1, 0)),
        };

    /// <summary>Endless: the fire of a torch or a brazier.</summary>
    public static ParticleStyle Flame(Color core, Color tip) =>
        new(ParticleShapes.Dot)
        {
            Rate = 22,
            StartsFull = true,
            Colors = [core],
            EndColor = tip,
            Glow = 0.2f,
            Area = new(0.25f, 0, 0.25f),
            Angle = (0, 12),
            Speed = (0.5f, 0.9f),
            Gravity = -2,
            Life = (0.4f, 0.65f),
            Size = (0.22f, 0.38f),
            SizeOverLife = Swell,
        };

    /// <summary>Endless: a slow column from a chimney or a cauldron.</summary>
    public static ParticleStyle Smoke(Color color) =>
        Flame(color.WithAlpha(0.45f), color.WithAlpha(0)) with
        {
            Rate = 4,
            Glow = 0,
            Gravity = 0,
            Life = (1.8f, 2.6f),
            Size = (0.6f, 0.9f),
            SizeOverLife = Curve.Through((0, 0.25f), (1, 1)),
        };

    public static ParticleStyle Confetti(int count = 50) =>
        Debris(Color.White, count) with
        {
            Colors = [Palette.Gold, Palette.Rose, Palette.Jewel, Palette.Azure, Palette.Magic],
            Angle = (0, 40),
            Speed = (6, 13),
            Drag = 2.5f,
            Gravity = 7,
            Life = (1.4f, 2.2f),
        };
}

/*
 * Builds the effects of swings, thrusts and claws, and of what they hit: sparks, sprays, stains
 * and splinters. The swinging ones make a mesh, animate it with a short clip and pass through
 * Swing, which adds the optional glitter and sets how long the effect lasts. The others wrap
 * particle styles in Lasting with a time of their own. Each call returns a new effect, which
 * EffectPack uses as the origin of a pool. Impact is also used by the explosion among the hazards.
 */
using Duskmere.Assassin.Fx;

namespace Duskmere.Content;

// Swings, and what they strike.
internal static partial class Effects
{
    /// <summary>
    /// Shared by the clips of Thrust and Sweep and by the lifetime in Swing, so that the shape has
    /// just faded out when the effect ends.
    /// </summary>
    private const float SwingSeconds = 0.26f;

    /// <summary>A crescent with a white edge that sweeps from right to left.</summary>
    public static FxBase Slash(Color color, float radius, float arc, bool glitters = false, float height = 0)
    {
        // For a radius of 2, the coloured crescent gets 2 and 1, the white one 2.03 and 0.34. The
        // white one lies 0.02 higher so that the two do not share a plane. Both are flipped in X,
        // so they need the same Scale.
        var crescent = new MeshBuilder()
            .Slash(radius, radius * 0.5f, color.WithAlpha(0.85f), arc)
            .Scale(-1, 1, 1)
            .Slash(radius + 0.03f, radius * 0.17f, Color.White, arc)
            .Scale(-1, 1, 1)
            .At(0, 0.02f, 0);
        // A null colour tells Swing to leave the glitter out.
        return Swing(Animated(crescent, Sweep(), Materials.Slash).Raised(height), glitters ? color : null, radius);
    }

    public static FxBase Thrust(Color color, float length, bool glitters)
    {
        // The local Spike adds to this one builder, which is why its results can be dropped below.
        var spike = new MeshBuilder();
        Spike(color, 0.3f, length, 0, 0);
        Spike(Color.White, 0.11f, length * 0.97f, 0, 0.02f);
        // Set 0.42 to one side and then mirrored, which gives a pair.
        Spike(color.Lighter(0.5f), 0.05f, length * 0.7f, 0.42f, 0).Mirror();
        // Shoots out from 0.6 to full length in 0.07 seconds, then thins to 0.3 of its width while
        // it fades.
        var lunge = new Clip("Lunge")
            .Stretch(Shape, (0, new(1.2f, 1, 0.6f)), (0.07f, Vector3.One), (SwingSeconds, new(0.3f, 1, 1.08f)))
            .Fade(Shape, (0, 1), (0.12f, 1), (SwingSeconds, 0));
        return Swing(Animated(spike, lunge), glitters ? color : null, length);

        // Draws a kite that is widest at 72% of its reach: 1.944 for a length of 2.7. Only the
        // root point has Y at 0, so it alone turns transparent and the colour fades in towards the
        // tip. Paint has to come before Turn, which lays the kite flat and takes its length out of
        // Y.
        MeshBuilder Spike(Color paint, float width, float reach, float x, float y) =>
            spike
                .Polygon(paint, (0, 0), (width, reach * 0.72f), (0, reach), (-width, reach * 0.72f))
                .Paint((point, own) => own.WithAlpha(point.Y > 0 ? 1 : 0))
                .Turn(90, 0, 0)
                .At(x, y, 0);
    }

    public static FxBase Claws()
    {
        var marks = new MeshBuilder();
        foreach (var radius in (float[])[0.9f, 1.15f, 1.4f])
            marks.Slash(radius, 0.19f, Palette.Danger.Lighter(0.2f), arc: 95, sides: 10).Scale(-1, 1, 1);
        // The reach can be 0 because Swing reads it only when there is glitter.
        return Swing(Animated(marks, Sweep(), Materials.Slash).Raised(ChestHeight), null, 0);
    }

    /// <summary>A blow glancing off a raised shield.</summary>
    public static FxBase Block(Color color) =>
        Lasting(
            0.45f,
            Animated(new MeshBuilder().Ring(0.7f, 0.92f, color, 10, arc: 130), Flare(0.35f)).Raised(ChestHeight),
            AtChest(
                    Particles.Flash(color, 1.6f),
                    Particles.Sparks(Palette.Flame) with
                    {
                        Direction = Vector3.Forward,
                        Angle = (20, 80),
                    }
                )
                .Raised(ChestHeight, ahead: 0.7f)
        );

    /// <summary>
    /// The flash is white whatever the colour; only the drops take it.
    /// </summary>
    public static FxBase Spray(Color color) =>
        Lasting(
            0.7f,
            Overhead(
                Impact(Color.White, 1.5f),
                Particles.Burst(color, 16) with
                {
                    Size = (0.18f, 0.36f),
                    Angle = (30, 95),
                }
            )
        );

    /// <summary>A stain of round blots that spreads, lies for a while and dries away.</summary>
    public static FxBase Splat(Color color)
    {
        // Blots live for 2.6 to 3 seconds, so the last one is gone when the effect ends.
        const float seconds = 3;
        var blot = new ParticleStyle(ParticleShapes.Dot)
        {
            Burst = 5,
            Colors = [color],
            Facing = ParticleFacing.Up,
            Angle = 90,
            Radius = (0.1f, 0.32f),
            Size = (0.45f, 0.75f),
            Life = (seconds - 0.4f, seconds),
            SizeOverLife = Curve.Through((0, 0.2f), (0.05f, 1), (0.75f, 1), (1, 0)),
            AlphaOverLife = Curve.Constant(1),
        };
        // Five large blots form the middle, and seven small ones lie around them, from 0.55 to
        // 0.95 out.
        return Lasting(seconds, OnFloor(blot, blot with { Burst = 7, Radius = (0.55f, 0.95f), Size = (0.1f, 0.26f) }));
    }

    /// <summary>Splinters and sparks off a prop; an amount of 1 is a knock and 3 its end.</summary>
    public static FxBase Chips(Color stuff, Color glint, int amount) =>
        Lasting(
            0.9f,
            Overhead(
                Impact(glint.Lighter(0.6f), 0.9f + 0.4f * amount),
                Particles.Debris(stuff, 6 * amount),
                Particles.Sparks(glint, 6 * amount)
            ),
            amount > 1 ? OnFloor(Particles.Puff(Palette.Dust, 12), Particles.Ring(glint)) : null
        );

    /// <summary>The star that marks where a blow lands.</summary>
    private static ParticleStyle Impact(Color color, float size) =>
        new(ParticleShapes.Twinkle)
        {
            Burst = 1,
            Colors = [color],
            Life = 0.16f,
            Size = size,
            SizeOverLife = Curve.Through((0, 0.8f), (0.25f, 1), (1, 0.1f)),
        };

    /// <summary>
    /// The reach places the glitter: for 2, it is centred 1.5 ahead over an area 1.2 wide.
    /// </summary>
    private static FxBase Swing(Entity shape, Color? glitter, float reach)
    {
        var root = new Entity("Root", shape);
        if (glitter is { } color)
        {
            var twinkles = Particles.Twinkles(color, 7) with
            {
                Area = new(reach * 0.6f, 0, 0.6f),
                Life = (0.25f, 0.45f),
            };
            root.With(Particles.Effect("Glitter", twinkles).Raised(0, reach * 0.75f));
        }
        // Twinkles live for up to 0.45 seconds, so with glitter the effect has to outlast the
        // swing itself.
        return new FxBase { _timeLength = glitter is null ? SwingSeconds : 0.45f, _childRoot = root }.With(root);
    }

    /// <summary>
    /// Turns through 52 degrees, from 38 to -14, and stays opaque for the first 0.12 seconds.
    /// </summary>
    private static Clip Sweep() =>
        new Clip(nameof(Sweep))
            .Turn(Shape, (0, Yaw(38)), (SwingSeconds, Yaw(-14), Curve.EaseOut))
            .Scale(Shape, (0, 0.85f), (SwingSeconds, 1.05f, Curve.EaseOut))
            .Fade(Shape, (0, 1), (0.12f, 1), (SwingSeconds, 0));

    /// <summary>
    /// Opaque for the first 40% of the time: with 0.35 seconds, the fade starts at 0.14.
    /// </summary>
    private static Clip Flare(float seconds) =>
        new Clip(nameof(Flare))
            .Scale(Shape, (0, 0.75f), (seconds, 1.1f, Curve.Overshoot))
            .Fade(Shape, (0, 1), (seconds * 0.4f, 1), (seconds, 0));
}

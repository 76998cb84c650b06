/*
 * Builds short particle and mesh effects as ready entities. Each factory picks its styles or a
 * keyed mesh, hangs them at floor, chest or head height, and hands them to Lasting, which gathers
 * them under one entity and sets the playing time. Beam alone returns bare styles, so its caller
 * decides where they go, as Revival does.
 */
using Duskmere.Assassin.Fx;

namespace Duskmere.Content;

// What happens to the hero, and the answers to his orders.
internal static partial class Effects
{
    /// <summary>Streaks that shoot up from a ring on the floor.</summary>
    public static ParticleStyle[] Beam(Color color) =>
        [
            Particles.Ring(color, 3.2f),
            Particles.Flash(color, 4) with
            {
                Facing = ParticleFacing.Up,
                Life = 0.7f,
            },
            Particles.Sparks(color, 8) with
            {
                Rate = 70,
                Duration = 0.45f,
                Area = new(0.9f, 0, 0.9f),
                Angle = 0,
                Speed = (6, 11),
                Drag = 0,
                Gravity = 0,
                Size = (0.25f, 0.4f),
                Stretch = 0.14f,
            },
            Particles.Twinkles(color, 12) with
            {
                Delay = 0.25f,
            },
        ];

    /// <summary>
    /// The 1.2 s has to cover the beam's late part too: its twinkles start only 0.25 s in.
    /// </summary>
    public static FxBase Revival() => Lasting(1.2f, OnFloor(Beam(Palette.Gold)));

    public static FxBase Gain(Color color) =>
        Lasting(
            0.9f,
            OnFloor(Particles.Ring(color, 2.6f)),
            AtChest(Particles.Flash(color), Particles.Twinkles(color, 14))
        );

    public static FxBase Critical() =>
        Lasting(
            0.45f,
            Overhead(
                Particles.Ring(Palette.Gold, 2.6f) with
                {
                    Life = 0.28f,
                },
                Impact(Palette.Gold.Lighter(0.4f), 2.6f),
                Particles.Sparks(Palette.Gold, 14)
            )
        );

    public static FxBase Wound() =>
        Lasting(
            0.7f,
            Overhead(
                Particles.Flash(Palette.Danger, 2.6f),
                Impact(Palette.Danger, 1.7f),
                Particles.Burst(Palette.Crimson, 9)
            )
        );

    /// <summary>A bubble that turns a blow aside.</summary>
    public static FxBase Ward(Color color) =>
        Lasting(
            0.45f,
            AtChest(
                Particles.Ring(color, 2.2f) with
                {
                    Facing = ParticleFacing.Camera,
                    SizeOverLife = Curve.Through((0, 0.7f), (0.25f, 1), (1, 0.9f)),
                },
                Particles.Sparks(color, 8)
            )
        );

    /// <summary>Four brackets that close on a chosen target.</summary>
    public static FxBase LockOn()
    {
        const float seconds = 0.8f;
        // One bracket is modelled and then copied at 90 degree steps, so an arc of 62 degrees
        // leaves 28 between neighbours.
        var reticle = new MeshBuilder()
            .Group(bracket =>
                bracket
                    .Ring(0.68f, 0.8f, Palette.Path, 6, arc: 62)
                    .Polygon(Color.White, (-0.15f, 0.98f), (0, 0.62f), (0.15f, 0.98f))
                    .Turn(90, 0, 0)
                    .At(0, 0.01f, 0)
            )
            .Around(4);
        // The keys find the mesh by the name Shape, which Animated gives it. Turning from -45 to
        // 45 degrees is a quarter circle, so the fourfold figure ends in the pose it began in. The
        // fade holds full strength from 0.1 s to 0.6 s and reaches zero at 0.8 s, as the effect
        // ends.
        var close = new Clip("Close")
            .Scale(Shape, (0, 1.9f), (0.2f, 1, Curve.Overshoot))
            .Turn(Shape, (0, Yaw(-45)), (seconds, Yaw(45), Curve.EaseOut))
            .Fade(Shape, (0, 0.3f), (0.1f, 1), (seconds - 0.2f, 1), (seconds, 0));
        // Raised moves the outer entity while the clip keys its child, so the two don't disturb
        // each other.
        return Lasting(seconds, Animated(reticle, close).Raised(FloorHeight));
    }

    public static FxBase Ripple()
    {
        var ring = Particles.Ring(Palette.Path, 1.6f);
        // The second ring copies the first, so a new colour there reaches both.
        return Lasting(0.6f, OnFloor(ring, ring with { Size = 0.9f, Delay = 0.1f }));
    }
}

/*
 * Builds the effects of the enemies' special moves: explosion, bomb, poison cloud, ground warning,
 * wind-up, howl, stomp and aura. Each method combines particle styles, and often an animated mesh,
 * into a new effect that EffectPack uses as the origin of a pool. Only the bomb and the poison
 * cloud carry a target mask; the others are given nothing to hit with. Durations are tuned by hand
 * so that the last particles end within the lifetime of their effect, so delays, lives and lengths
 * have to be changed together.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Fx;

namespace Duskmere.Content;

// The enemies' special moves, and the warnings that come before them.
internal static partial class Effects
{
    /// <summary>
    /// Everything but the times scales with the radius: 2 gives a ring of 4, fire speeds from 2 to
    /// 8 and spark speeds from 8 to 14.
    /// </summary>
    public static FxBase Explosion(float radius, Color color)
    {
        var fireball = Particles.Puff(color, 14) with
        {
            Colors = [Palette.Flame.Lighter(0.5f), color.Lighter(0.3f)],
            EndColor = color.Darker(0.15f),
            Angle = (20, 90),
            Speed = (radius, radius * 4),
            Size = (radius * 0.45f, radius * 0.7f),
            Life = (0.3f, 0.55f),
        };
        // Copies the fireball, so it keeps its angle, speed and size. EndColor is cleared, or the
        // smoke would turn into the fire's dark tone. Delay and longest life make 0.9 seconds,
        // within the 1 second below.
        var smoke = fireball with
        {
            Burst = 8,
            Colors = [Palette.Smoke.WithAlpha(0.45f)],
            EndColor = null,
            Delay = 0.1f,
            Life = (0.5f, 0.8f),
        };
        return Lasting(
            1,
            OnFloor(Particles.Ring(color, radius * 2), smoke),
            AtChest(
                fireball,
                Impact(Color.White, radius * 1.1f),
                Particles.Sparks(color, 16) with
                {
                    Speed = (radius * 4, radius * 7),
                }
            )
        );
    }

    public static FxBomb Bomb()
    {
        // The wait before the blast; the effect itself lasts 1 second longer, 3 in all.
        const float fuse = 2;
        // The ball's radius equals its height, so it rests on the floor.
        var keg = new MeshBuilder()
            .Sphere(0.3f, Palette.Charcoal.Lighter(0.1f))
            .At(0, 0.3f, 0)
            .Torus(0.26f, 0.05f, Palette.Danger)
            .Glow()
            .At(0, 0.42f, 0)
            .Cylinder(0.08f, 0.18f, Palette.Brass)
            .At(0, 0.63f, 0);
        // Starts and ends at scale 1, so the loop has no jump.
        var throb = new Clip("Throb").Scale(Shape, (0, 1), (0.12f, 1.2f), (0.34f, 1)).Looping();
        // The amount of 0 leaves out the burst; the sparks come from Rate alone.
        var sparks = Particles.Sparks(Palette.Flame, 0) with { Rate = 24, Angle = (0, 60), Speed = (1.5f, 3) };
        // The blast is named by type, and its look comes from EffectPack, which draws
        // Z_Explosion_01 with a radius of 2. The _radius of 1.8 here is a separate number, so
        // resizing one does not resize the other.
        return new FxBomb
        {
            _timeLength = fuse + 1,
            _waitTime = fuse,
            _radius = 1.8f,
            _targetMask = AtHero,
            _fxType = FxType.Z_Explosion_01,
            _audioFx = SoundVariants.Of(0.8f, Sounds.Explosion),
        }.With(Animated(keg, throb, Materials.Figure), AtChest(sparks));
    }

    public static FxDamageArea PoisonCloud()
    {
        const float radius = 1.5f;
        const float seconds = 4;
        // Emission stops after 2.9 seconds, and the longest puff lives for 1.1, which makes
        // exactly the 4 seconds of the cloud.
        var fumes = Particles.Puff(Palette.Poison, 6) with
        {
            Rate = 9,
            Duration = seconds - 1.1f,
            Colors = [Palette.Poison.WithAlpha(0.4f), Palette.Plague.WithAlpha(0.5f)],
            Angle = 90,
            Radius = (0.2f, radius - 0.4f),
            Speed = 0.3f,
            Life = (0.8f, 1.1f),
            Size = (0.6f, 1),
        };
        // Moves only the disc: the collider is a separate part and does not grow with it.
        var spread = new Clip("Spread")
            .Scale(Shape, (0, 0.2f), (0.6f, 1, Curve.EaseOut))
            .Fade(Shape, (0, 1), (seconds - 0.4f, 1), (seconds, 0));
        // The collider ends at 1.3, 0.2 inside the visible edge of 1.5. The mask is set both on
        // the area and on its collider, so a new target needs both.
        return new FxDamageArea { _timeLength = seconds, _targetMask = AtHero }.With(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = radius - 0.2f,
                ContactMask = AtHero,
            },
            Animated(new MeshBuilder().Disc(radius, Color.White, 28), spread, Materials.Cone(Palette.Poison))
                .Raised(FloorHeight),
            AtChest(fumes).Raised(0.3f)
        );
    }

    public static FxRangeNotice_Circle Warning()
    {
        // Drawn with a radius of 0.5, so it is 1 wide and its scale equals its width on the
        // ground.
        var rim = new MeshBuilder()
            .Disc(0.5f, Palette.Danger.WithAlpha(0.14f), 36)
            .Ring(0.478f, 0.5f, Palette.Danger, 36);
        // The fill lies 0.01 above the ring so that the two do not share a plane.
        var notice = new FxRangeNotice_Circle
        {
            _ring = rim.ToEntity("Ring", Materials.Decal).Raised(FloorHeight),
            _fill = new MeshBuilder()
                .Disc(0.5f, Color.White, 36)
                .ToEntity("Fill", Materials.Cone(Palette.Danger))
                .Raised(FloorHeight + 0.01f),
        };
        // The fields only refer to the two parts; With is what attaches them.
        return notice.With(notice._ring, notice._fill);
    }

    /// <summary>Embers drawn inwards until whoever winds up stops it.</summary>
    public static FxBase WindUp() =>
        Lasting(
            5,
            AtChest(
                Particles.Sparks(Palette.Ember, 4) with
                {
                    Rate = 36,
                    Angle = (60, 100),
                    Radius = 1.4f,
                    Speed = -4,
                    Drag = 0,
                    Gravity = 0,
                    Life = 0.3f,
                    FollowsEmitter = true,
                },
                Particles.Flash(Palette.Danger, 2.4f) with
                {
                    Rate = 4,
                    Life = 0.25f,
                }
            )
        );

    public static FxBase Howl()
    {
        var wave = Particles.Ring(Palette.Magic.WithAlpha(0.7f), 7) with { Life = 0.6f };
        // Three rings of 7, 5 and 3 start 0.12 seconds apart. The last one starts at 0.24 and
        // lives for 0.6, so it ends at 0.84.
        return Lasting(
            0.9f,
            AtChest(wave, wave with { Size = 5, Delay = 0.12f }, wave with { Size = 3, Delay = 0.24f })
        );
    }

    public static FxBase Stomp() =>
        Lasting(
            0.8f,
            OnFloor(
                Particles.Ring(Palette.Linen, 4.4f),
                Particles.Puff(Palette.Dust, 16) with
                {
                    Angle = (80, 90),
                    Speed = (6, 9),
                },
                Particles.Debris(Palette.Stone)
            )
        );

    /// <summary>Marks an elite for as long as it lives.</summary>
    public static FxBase Aura(Color color)
    {
        // One spike is drawn beyond the ring, laid flat and then repeated six times around the
        // centre.
        var sigil = new MeshBuilder()
            .Ring(0.72f, 0.79f, color)
            .Polygon(color, (-0.13f, 0.78f), (0, 1.02f), (0.13f, 0.78f))
            .Turn(90, 0, 0)
            .Around(6);
        // One full turn in 5 seconds. Linear easing keeps the speed even where the loop starts
        // again.
        var wheel = new Clip("Wheel").Turn(Shape, (0, Yaw(0)), (5, Yaw(360), Curve.Linear)).Looping();
        // Sets _isInfinite in place of a time length, as the aura has no end of its own.
        return new FxBase { _isInfinite = true }.With(
            Animated(sigil, wheel).Raised(FloorHeight),
            OnFloor(Particles.Aura(color, 0.8f))
        );
    }
}

/*
 * Builds the flying shots. Arrow, Bullet and Spit each model a shape that points along +z and pass
 * it to Shot, which adds the collider, trail, speed and optional burst. The caller's mask settles
 * whom a shot can hit, except for Spit, which is fixed to AtHero.
 */
using Duskmere.Assassin.Fx;

namespace Duskmere.Content;

internal static partial class Effects
{
    /// <summary>How far a shot that meets nothing flies.</summary>
    private const float ShotRange = 13;

    public static LayerMask AtHero => LayerMask.Of(GameLayers.Player);
    public static LayerMask AtEnemies => LayerMask.Of(GameLayers.Enemy);

    /// <summary>It has no burst, so it sticks in whoever it hits.</summary>
    public static FxProjectile Arrow(Color color, LayerMask targets, float speed)
    {
        var arrow = new MeshBuilder()
            .Cylinder(0.035f, 0.8f, Palette.Linen, 4)
            .Cone(0.11f, 0.26f, color.Lighter(0.4f), 4)
            .At(0, 0.48f, 0)
            .Cone(0.13f, 0.3f, color, 4)
            .At(0, -0.3f, 0);
        // The arrow is modelled upright, then added to a second builder as one piece, so that the
        // turn lays the whole of it along +z instead of its last cone alone.
        return Shot(new MeshBuilder().Add(arrow).Turn(90, 0, 0).At(0, 0, -0.25f), color, 0.13f, targets, speed);
    }

    public static FxProjectile Bullet(Color color, LayerMask targets, float speed) =>
        Shot(
            new MeshBuilder().Ellipsoid(0.11f, 0.11f, 0.26f, color.Lighter(0.65f), 6),
            color,
            0.2f,
            targets,
            speed,
            Impact(color.Lighter(0.6f), 1.1f),
            Particles.Sparks(color, 8)
        );

    /// <summary>
    /// All parts scale with the size: at 0.2 the droplet trails 0.38 behind the centre and the
    /// trail is 0.3 wide.
    /// </summary>
    public static FxProjectile Spit(Color color, float size, float speed)
    {
        var glob = new MeshBuilder()
            .Ellipsoid(size, size, size * 1.3f, color, 8)
            .Gradient(color.Lighter(0.6f))
            .Sphere(size * 0.5f, color, 6)
            .At(0, 0, -size * 1.9f);
        // Shot has already filled in the arrow's sound and pitch, so the spit's own must be set
        // afterwards.
        var spit = Shot(glob, color, size * 1.5f, AtHero, speed, Particles.Burst(color), Particles.Puff(color, 4));
        (spit._clip, spit._ptichMin, spit._ptichMax) = (Sounds.Spit, 1.2f, 1.5f);
        return spit;
    }

    private static FxProjectile Shot(
        MeshBuilder model,
        Color color,
        float trailWidth,
        LayerMask targets,
        float speed,
        params ParticleStyle[] burst
    )
    {
        var obstacles = LayerMask.Of(GameLayers.Obstacle);
        // Times are derived from the speed, which must be above zero. At speed 10 the shot lasts
        // 13 / 10 + 0.3 = 1.6 s, and the trail 0.24 s, which keeps it about 2.4 long at any speed.
        var shot = new FxProjectile
        {
            _timeLength = ShotRange / speed + 0.3f,
            _targetMask = targets,
            _obstacleMask = obstacles,
            // Upright, so that it hits figures of any height, whatever height it was fired from.
            _col = new CapsuleCollider
            {
                IsTrigger = true,
                Radius = 0.14f,
                Height = 1.2f,
                ContactMask = targets | obstacles,
            },
            _root = model.ToEntity("Model", Materials.Unlit),
            _trail = new()
            {
                Material = Materials.Decal,
                Width = trailWidth,
                Lifetime = 2.4f / speed,
                Taper = Curve.Lines((0, 1), (1, 0.2f)),
                StartColor = color,
                EndColor = color.WithAlpha(0),
            },
            _speedCurve = Curve.Constant(speed),
            _explosionFx = burst.Length > 0 ? Particles.OnDemand("Burst", burst) : null,
            _clip = Sounds.ArrowHit,
            _ptichMin = 0.95f,
            _ptichMax = 1.2f,
        };
        // The parts that the fields refer to must also hang on the entity. Without a burst the
        // last one is null.
        return shot.With(
            shot._col,
            new Body { IsKinematic = true },
            shot._trail,
            shot._root,
            shot._explosionFx?.Entity
        );
    }
}

/*
 * Assembles the goal of a stage: a GoalArea with a trigger for the hero, the model of the ring,
 * and a beacon that starts switched off. Build creates the beacon first, because the same entity
 * is both a child of the goal and the zone that GoalArea refers to.
 */
using Duskmere.Assassin;

namespace Duskmere.Content;

/// <summary>A ring of stones with a pennant, in which a beacon lights up when the goal is pointed out.</summary>
internal static class Goal
{
    /// <summary>
    /// Sizes the floor, the ring of stones, the trigger and the beacon together. The pennant's pole
    /// is placed by hand at (0.6, 0.6), which is 0.85 from the centre, and has to be moved along
    /// with it.
    /// </summary>
    private const float Radius = 0.85f;

    public static Entity Build()
    {
        var hero = LayerMask.Of(GameLayers.Player);
        // Keep it in one variable: a second call would give GoalArea a zone that isn't in the
        // scene.
        var zone = Beacon();
        // The trigger's radius is 0.595, so the hero must step well inside the stones. The star
        // lies at 0.02 and the disc at 0.012, so that they don't share a plane.
        return new(
            "Goal",
            new GoalArea { _playerLayer = hero, _zone = zone },
            new SphereCollider
            {
                IsTrigger = true,
                ContactMask = hero,
                Radius = Radius * 0.7f,
                Center = Vector3.Up * 0.4f,
            },
            new MeshBuilder()
                .Disc(Radius, Palette.Navy, 20)
                .At(0, 0.012f, 0)
                .Slab(0.42f, 0.07f, 0.2f, Palette.Plaster)
                .On(0, 0, Radius)
                .Around(12)
                .Polygon(Palette.Gold, Outline.Star(4, 0.55f, 0.17f))
                .Glow(0.5f)
                .Turn(90, 0, 0)
                .At(0, 0.02f, 0)
                .Cylinder(0.04f, 1.6f, Palette.WoodLight, 5)
                .On(0.6f, 0, 0.6f)
                .Blade(0.08f, Palette.Gold, (0, 0), (-0.75f, -0.25f), (0, -0.5f))
                .Glow(0.4f)
                .Turn(30, 0, 0)
                .At(0.6f, 1.58f, 0.62f)
                .ToEntity("Ring"),
            zone
        );
    }

    /// <summary>
    /// The column's two points have the same radius, which makes a straight wall of light, fading
    /// to nothing through its gradient.
    /// </summary>
    private static Entity Beacon() =>
        new(
            "Zone",
            new MeshBuilder()
                .Lathe(Palette.Gold.WithAlpha(0.45f), 20, (Radius, 0), (Radius, 1.5f))
                .Gradient(Palette.Gold.WithAlpha(0))
                .ToEntity("Column", Materials.Glow),
            new MeshBuilder()
                .Ring(Radius + 0.16f, Radius + 0.26f, Palette.Gold, 6, 60)
                .At(0, 0.04f, 0)
                .Around(4)
                .ToEntity("Dashes", Materials.Decal)
                .With(Clips.Spin(Vector3.Up).Autoplay()),
            Particles.Effect("Glints", Particles.Aura(Palette.Gold, Radius), Particles.Ring(Palette.Gold, 4.5f))
        )
        {
            // Hides the column, dashes and glints together until the zone is activated.
            Active = false,
        };
}

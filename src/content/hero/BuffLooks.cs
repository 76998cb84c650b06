/*
 * Builds the entities shown around the hero during a buff. Aura makes the common part, a spinning
 * ring near the ground with glints, and Ward adds a pulsing glass bubble to it. They are returned
 * inactive, so the caller has to switch them on.
 */
namespace Duskmere.Content;

/// <summary>What surrounds the hero while a buff lasts. Each starts hidden.</summary>
internal static class BuffLooks
{
    public static Entity SpeedUp() => Aura("SpeedUp", Palette.Gold, radius: 0.56f);

    public static Entity GiantWeapon() => Aura("GiantWeapon", Palette.Ember, radius: 0.7f);

    public static Entity Ward()
    {
        // A copy, so that the rim and glow set here do not alter the shared glass.
        var glass = Materials.Glass.Copy();
        (glass.Rim, glass.Emission) = (Color.White, Palette.Frost.Darker(0.5f));
        var shell = new MeshRenderer(new MeshBuilder().Sphere(0.9f, Palette.Frost.WithAlpha(0.25f), 20), glass);
        var bubble = new Entity("Bubble", shell, Clips.Pulse(scale: 1.06f).Autoplay())
        {
            LocalPosition = Vector3.Up * 0.7f,
        };
        return Aura("Ward", Palette.Frost, radius: 0.84f).With(bubble);
    }

    private static Entity Aura(string name, Color color, float radius)
    {
        // Three arcs of 85 degrees leave gaps of 35, which make the spin visible.
        var arcs = new MeshBuilder().Ring(radius, radius + 0.1f, color, sides: 8, arc: 85).Around(3);
        var circle = new Entity(
            "Circle",
            new MeshRenderer(arcs, Materials.Decal) { SortingOrder = PathLine.SortingOrder },
            Clips.Spin(Vector3.Up, period: 1.4f).Autoplay()
        )
        {
            LocalPosition = Vector3.Up * PathLine.Height,
        };
        return new(name, circle, Particles.Effect("Glints", Particles.Aura(color, radius))) { Active = false };
    }
}

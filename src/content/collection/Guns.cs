/*
 * Holds a table of gun models, each entry a function that builds its mesh only when called. Apart
 * from the first, which WeaponModels supplies, an entry gives a fresh MeshBuilder a stock, a
 * barrel and any fittings, and ends with Held. The position in the array is the gun's number, so
 * new guns belong at the end.
 */
using static Duskmere.Content.Palette;

namespace Duskmere.Content;

/// <summary>
/// In these models x points up from the hand and y runs along the barrel. So the second barrel of
/// the over and under is a copy moved 0.085 in x, while the hailstone thrower's rings sit at x =
/// Bore and at y = 0.26, 0.37 and 0.48.
/// </summary>
internal static class Guns
{
    /// <summary>
    /// Shared by the guns built here; the first entry does not follow a change to it.
    /// </summary>
    private const float Size = 1.15f;

    // The barrel's axis lies this far above the hand.
    private const float Bore = 0.125f;

    /// <summary>In the order of their numbers.</summary>
    public static Func<Mesh>[] All { get; } =
    [
        WeaponModels.Gun,
        // A pocket pistol.
        () => new MeshBuilder().Stock(Bone, Steel, 0.18f).Barrel(Iron, Steel, 0.3f, 0.05f, 1).Held(Size),
        // A fowling piece.
        () => new MeshBuilder().Stock(WoodLight, Iron, 0.5f, 0.2f).Barrel(Iron, Iron, 0.8f, 0.035f, 1).Held(Size),
        // A coachman's blunderbuss.
        () => new MeshBuilder().Stock(WoodDark, Brass, 0.3f, 0.12f).Barrel(Brass, Iron, 0.54f, 0.055f, 2.4f).Held(Size),
        // Over and under.
        () =>
            new MeshBuilder()
                .Stock(Crimson, Gold)
                .Barrel(Steel, Gold, 0.56f, 0.04f, 1.1f)
                .Repeat(2, 0.085f, 0, 0)
                .Held(Size),
        // A musket and bayonet.
        () =>
            new MeshBuilder()
                .Stock(Navy, Steel, 0.46f, 0.18f)
                .Barrel(Steel, Brass, 0.66f, 0.04f, 1)
                .Edge(BladeShapes.Needle, 0.36f, 0.09f, Steel, from: 0.54f)
                .At(0.05f, 0, 0)
                .Held(Size),
        // An apothecary's sprayer.
        () =>
            new MeshBuilder()
                .Stock(Plum, Brass)
                .Barrel(Brass, Plum, 0.56f, 0.035f, 1.9f)
                .Sphere(0.11f, Poison)
                .Glow(0.6f)
                .At(Bore + 0.12f, 0.16f, 0)
                .Held(Size),
        // A hailstone thrower.
        () =>
            new MeshBuilder()
                .Stock(Linen, Azure, 0.36f, 0.14f)
                .Barrel(Azure, Frost, 0.66f, 0.06f, 1.5f)
                .Torus(0.1f, 0.022f, Frost)
                .Glow()
                .At(Bore, 0.26f, 0)
                .Repeat(3, 0, 0.11f, 0)
                .Held(Size),
        // A dragon's breath.
        () =>
            new MeshBuilder()
                .Stock(Wine, Gold, 0.34f, 0.14f)
                .Barrel(Gold, Crimson, 0.6f, 0.08f, 1.7f)
                .Blade(0.04f, Crimson, (0, 0), (0.11f, -0.03f), (0, 0.12f))
                .At(Bore + 0.07f, 0.08f, 0)
                .Repeat(3, 0, 0.13f, 0)
                .Edge(BladeShapes.Flame, 0.22f, 0.16f, Ember, from: 0.58f)
                .Glow()
                .At(Bore, 0, 0)
                .Held(Size),
    ];
}

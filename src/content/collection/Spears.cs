/*
 * Holds the spear models as an ordered array of recipes that each make a mesh when called. Apart
 * from the first, which is WeaponModels.Spear itself, they start from Pole, add a head and
 * trimmings, and finish with Held. Building the array calls no recipe, so Pole runs anew for each
 * mesh asked for.
 */
using static Duskmere.Content.BladeShapes;
using static Duskmere.Content.Palette;

namespace Duskmere.Content;

/// <summary>
/// The position in the array is the number, so entries may be restyled in place but not reordered.
/// Group gathers parts first, so that the Turn and At after it move them as one, as with the
/// reaper's blade: it is drawn from 0, turned by 75 and then set at 0.84.
/// </summary>
internal static class Spears
{
    /// <summary>
    /// The height on the shaft where most heads begin. Changing it does not carry everything along:
    /// the heights 1.06 and 1.08 of the barbs between the tines are plain numbers, 0.29 and 0.31
    /// above this one, and so are those of the skulls, stars and tassels.
    /// </summary>
    private const float Head = 0.77f;

    /// <summary>In the order of their numbers.</summary>
    public static Func<Mesh>[] All { get; } =
    [
        WeaponModels.Spear,
        // A hayfork.
        () => Pole(WoodLight, Iron).Tines(Iron, Head, 0.28f, 0.36f).Held(),
        // A harpoon.
        () =>
            Pole(Charcoal, Rope)
                .Edge(Barbed, 0.24f, 0.24f, Steel, from: Head)
                .Repeat(2, 0, 0.17f, 0)
                .Ribbon(Rope, 0.7f)
                .Held(),
        // A cut cane.
        () =>
            Pole(Grass, Reed)
                .Cylinder(0.04f, 0.03f, Reed, 6)
                .Repeat(4, 0, 0.2f, 0)
                .Edge(Cleaver, 0.34f, 0.09f, Reed, from: Head)
                .Held(),
        // The watch's halberd.
        () =>
            Pole(Navy, Brass)
                .Edge(Axe, 0.36f, 0.28f, Steel, from: 0.6f)
                .Edge(Needle, 0.44f, 0.1f, Steel, from: Head)
                .Tassel(Crimson, 0.5f)
                .Held(),
        // A glaive.
        () => Pole(Forest, Gold).Edge(Curved, 0.52f, 0.24f, Steel, from: Head).Tassel(Gold, 0.65f).Held(),
        // A tourney lance.
        () =>
            Pole(Azure, Steel)
                .Cone(0.13f, 1.05f, Linen)
                .On(0, 0.15f, 0)
                .Cone(0.135f, 0.12f, Azure, top: 0.118f)
                .At(0, 0.21f, 0)
                .Cone(0.082f, 0.14f, Azure, top: 0.065f)
                .At(0, 0.64f, 0)
                .Held(),
        // A frozen eel spear.
        () =>
            Pole(Navy, Frost)
                .Tines(Frost, Head, 0.36f, 0.34f)
                .Edge(Barbed, 0.2f, 0.17f, Frost, from: 1.06f)
                .Glow(0.5f)
                .Held(),
        // A lamplighter's brand.
        () =>
            Pole(Charcoal, Ember)
                .Edge(BladeShapes.Flame, 0.52f, 0.28f, Ember, from: Head)
                .Gradient(Palette.Flame)
                .Glow(0.7f)
                .Cone(0.05f, 0.12f, Iron, top: 0.13f)
                .At(0, Head, 0)
                .Held(),
        // The reaper's.
        () =>
            Pole(Plum, Bone)
                .Group(blade => blade.Edge(Curved, 0.56f, 0.2f, Poison, from: 0))
                .Turn(0, 0, 75)
                .At(0, 0.84f, 0)
                .Skull(Bone, Poison, 0.84f)
                .Held(),
        // A falling star.
        () =>
            Pole(Violet, Gold)
                .Edge(Needle, 0.5f, 0.16f, Magic, from: Head)
                .Glow(0.5f)
                .Star(Gold, 0.84f, 0.2f)
                .Ribbon(Rose, 0.66f)
                .Held(),
        // A heron's beak.
        () =>
            Pole(Linen, Teal)
                .Group(wings => wings.WingedGuard(Linen, 0.5f))
                .At(0, 0.68f, 0)
                .Edge(BladeShapes.Leaf, 0.52f, 0.24f, Wisp, from: Head)
                .Glow(0.7f)
                .Jewel(Azure, 0.8f)
                .Held(),
        // The gaoler's fork.
        () =>
            Pole(Charcoal, Crimson)
                .Tines(Crimson, Head, 0.44f, 0.4f)
                .Edge(Barbed, 0.26f, 0.2f, Crimson, from: 1.08f)
                .Skull(Gold, Ember, 0.74f)
                .Held(),
    ];

    /// <summary>
    /// Returns a new builder on each call, so what one recipe chains on cannot show up in another.
    /// </summary>
    private static MeshBuilder Pole(Color wood, Color fittings) => new MeshBuilder().Haft(wood, fittings);
}

/*
 * Holds a table of bow models, each entry a function that builds its mesh only when called. Apart
 * from the first, which WeaponModels supplies, an entry starts a fresh MeshBuilder, adds limbs,
 * then an arrow and ornaments, and ends with Held. The position in the array is the bow's number,
 * so a new bow belongs at the end; one put in the middle would renumber those after it.
 */
using static Duskmere.Content.Palette;

namespace Duskmere.Content;

internal static class Bows
{
    /// <summary>
    /// Handed to Held by every bow built here. The first entry takes its size from WeaponModels.Bow
    /// and does not follow a change to this value.
    /// </summary>
    private const float Size = 1.1f;

    /// <summary>In the order of their numbers.</summary>
    public static Func<Mesh>[] All { get; } =
    [
        WeaponModels.Bow,
        // A poacher's, still in leaf.
        () => new MeshBuilder().BowLimbs(WoodDark, Moss, 0.8f, 0).Barbs(Grass, 2, 0.12f).Arrow(Bone, Grass).Held(Size),
        // The watch's longbow.
        () => new MeshBuilder().BowLimbs(Navy, Steel, 1.15f, 0).Arrow(Steel, Linen).Held(Size),
        // Antler.
        () => new MeshBuilder().BowLimbs(Bone, Wine, 0.9f, 0.12f).Barbs(Bone, 3, 0.14f).Arrow(Iron, Wine).Held(Size),
        // A lacquered recurve.
        () => new MeshBuilder().BowLimbs(Crimson, Gold, 1, 0.2f).Arrow(Gold, Orange).Jewel(Gold, 0, 0.08f).Held(Size),
        // Blackthorn.
        () =>
            new MeshBuilder()
                .BowLimbs(Plum, Poison, 1, 0.08f)
                .Barbs(Poison, 3, 0.18f)
                .Arrow(Poison, Plum)
                .Skull(Bone, Poison, 0)
                .Held(Size),
        // A sliver of moon.
        () =>
            new MeshBuilder()
                .BowLimbs(Violet, Steel, 1.05f, -0.06f)
                .Arrow(Magic, Rose)
                .Star(Gold, 0.02f, 0.14f)
                .Held(Size),
        // Rime.
        () =>
            new MeshBuilder()
                .BowLimbs(Frost, Azure, 1.1f, 0.14f)
                .Barbs(Frost, 3, 0.26f)
                .Arrow(Frost, Azure)
                .Jewel(Azure, 0, 0.08f)
                .Held(Size),
        // A firebird.
        () =>
            new MeshBuilder()
                .BowLimbs(Gold, Ember, 1.15f, 0.22f)
                .Barbs(Ember, 4, 0.28f)
                .Arrow(Flame, Ember)
                .Star(Flame, 0, 0.14f, 8)
                .Held(Size),
    ];
}

/*
 * Holds the short sword models as an ordered array of recipes, each a function that makes its mesh
 * when it is called. The array is built once, when the class is first used, but building it runs
 * no recipe. A call to an entry written here starts a fresh MeshBuilder, adds grip, guard, blade
 * and trimmings in one chain, and ends with Held, which yields the Mesh. So nothing is shared
 * between two calls, and a caller that needs the same mesh twice has to keep the first one. The
 * first entry hands over WeaponModels.ShortSword itself instead of a chain.
 */
using static Duskmere.Content.BladeShapes;
using static Duskmere.Content.Palette;

namespace Duskmere.Content;

/// <summary>
/// An entry's place is its number, so a new sword belongs at the end: one put in the middle
/// renumbers those after it. Flame exists in both BladeShapes and Palette, which are both imported
/// statically, so it needs its class name in front; the fire blade uses one as its outline and the
/// other as its gradient colour.
/// </summary>
internal static class ShortSwords
{
    /// <summary>In the order of their numbers.</summary>
    public static Func<Mesh>[] All { get; } =
    [
        WeaponModels.ShortSword,
        // A fishwife's cleaver.
        () =>
            new MeshBuilder().Grip(Wood, WoodDark).Edge(Cleaver, 0.42f, 0.26f, Iron).Rivets(Iron, 0.07f, 0.44f).Held(),
        // A stiletto.
        () =>
            new MeshBuilder()
                .Grip(Charcoal, Steel)
                .Crossguard(Steel, 0.3f, -0.05f)
                .Edge(Needle, 0.58f, 0.09f, Steel)
                .Held(),
        // A reed-cutter's sickle.
        () => new MeshBuilder().Grip(Rope, Wood, 0.26f).DiscGuard(Iron, 0.05f).Edge(Sickle, 0.46f, 0.3f, Steel).Held(),
        // A bronze leaf.
        () =>
            new MeshBuilder().Grip(Forest, Brass).DiscGuard(Brass).Edge(BladeShapes.Leaf, 0.52f, 0.22f, Orange).Held(),
        // A jawbone, bound with rag.
        () => new MeshBuilder().Grip(Wine, Bone).Edge(Toothed, 0.5f, 0.2f, Bone).Ribbon(Wine, -0.12f).Held(),
        // A three-pronged parrying dagger.
        () =>
            new MeshBuilder()
                .Grip(Crimson, Gold)
                .Crossguard(Gold, 0.3f, 0.24f)
                .Edge(Needle, 0.54f, 0.08f, Steel)
                .Held(),
        // An icicle.
        () =>
            new MeshBuilder()
                .Grip(Navy, Frost)
                .Shards(Frost, 0.22f)
                .Edge(Needle, 0.56f, 0.18f, Azure)
                .Glow(0.5f)
                .Held(),
        // A tongue of fire.
        () =>
            new MeshBuilder()
                .Grip(Charcoal, Ember)
                .Crossguard(Iron, 0.26f, 0.08f)
                .Edge(BladeShapes.Flame, 0.56f, 0.18f, Ember)
                .Gradient(Palette.Flame)
                .Glow(0.6f)
                .Held(),
        // An adder's fang.
        () => new MeshBuilder().Grip(Plum, Poison).Edge(Curved, 0.54f, 0.19f, Forest).Skull(Bone, Poison, 0.11f).Held(),
        // A waning moon.
        () =>
            new MeshBuilder()
                .Grip(Navy, Steel)
                .Edge(Sickle, 0.54f, 0.4f, Magic)
                .Glow(0.5f)
                .Star(Gold, 0.12f, 0.11f)
                .Held(),
        // A marsh light in glass.
        () =>
            new MeshBuilder()
                .Grip(Teal, Steel)
                .WingedGuard(Steel, 0.36f)
                .Edge(BladeShapes.Leaf, 0.58f, 0.2f, Teal)
                .Glow(0.7f)
                .Jewel(Azure)
                .Held(),
        // A bat's tooth.
        () =>
            new MeshBuilder()
                .Grip(Wine, Crimson)
                .WingedGuard(Charcoal, 0.46f)
                .Edge(Barbed, 0.56f, 0.24f, Crimson)
                .Jewel(Gold)
                .Held(),
        // A splinter of dawn.
        () =>
            new MeshBuilder()
                .Grip(Linen, Gold)
                .Edge(Straight, 0.6f, 0.16f, Rose)
                .Glow(0.6f)
                .Star(Palette.Flame, 0.12f, 0.18f, 8)
                .Jewel(Crimson, 0.12f)
                .Held(),
    ];
}

using static Duskmere.Content.BladeShapes;
using static Duskmere.Content.Palette;

namespace Duskmere.Content;

internal static class Swords
{
    /// <summary>In the order of their numbers.</summary>
    public static Func<Mesh>[] All { get; } =
    [
        // A soldier's sword of black iron: in steel it would pass for the plain short sword.
        () => WeaponModels.Sword(Iron),
        // A bargeman's cutlass.
        () => Hilt(Leather, Brass).KnuckleBow(Brass).Edge(Curved, 0.78f, 0.2f, Steel).Held(),
        // A woodcutter's axe.
        () => new MeshBuilder().Haft(Wood, Iron, 0.16f, 0.8f).Edge(Axe, 0.42f, 0.34f, Steel, from: 0.42f).Held(),
        // A club full of nails.
        () =>
            Hilt(Rope, Wood)
                .Lathe(WoodLight, 8, (0.04f, 0.1f), (0.11f, 0.7f), (0.09f, 0.85f), (0, 0.88f))
                .Spikes(Steel, 0.1f, 0.5f, rows: 3)
                .Held(),
        // A rapier.
        () =>
            Hilt(Navy, Gold)
                .KnuckleBow(Gold)
                .Crossguard(Gold, 0.34f)
                .Edge(Needle, 0.92f, 0.08f, Steel)
                .Ribbon(Orange, -0.16f)
                .Held(),
        // A headsman's slab, left to rust.
        () =>
            Hilt(Charcoal, Iron)
                .Crossguard(Iron, 0.26f)
                .Edge(Cleaver, 0.8f, 0.3f, Rust)
                .Rivets(Charcoal, 0.08f, 0.78f)
                .Held(),
        // A sexton's mace.
        () =>
            new MeshBuilder()
                .Haft(Plum, Gold, 0.16f, 0.6f)
                .Sphere(0.16f, Brass, 8)
                .At(0, 0.72f, 0)
                .Spikes(Steel, 0.14f, 0.66f, rows: 2)
                .Edge(Needle, 0.14f, 0.08f, Steel, from: 0.86f)
                .Held(),
        // The first frost.
        () => Hilt(Navy, Frost).Shards(Frost, 0.3f).Edge(Straight, 0.88f, 0.22f, Frost).Glow(0.5f).Jewel(Azure).Held(),
        // Fresh from the foundry.
        () =>
            Hilt(Charcoal, Ember)
                .Crossguard(Iron, 0.42f, 0.14f)
                .Edge(BladeShapes.Flame, 0.9f, 0.24f, Charcoal)
                .Gradient(Ember)
                .Glow(0.6f)
                .Held(),
        // A plague doctor's saw.
        () => Hilt(Plum, Poison).Edge(Toothed, 0.86f, 0.26f, Poison).Skull(Bone, Poison, 0.12f).Held(),
        // A double moon.
        () =>
            new MeshBuilder()
                .Haft(Navy, Gold, 0.16f, 0.86f)
                .Edge(Axe, 0.5f, 0.34f, Magic, from: 0.42f)
                .Glow(0.4f)
                .Mirror()
                .Star(Gold, 0.67f, 0.1f)
                .Held(),
        // A heron's wing.
        () =>
            Hilt(Teal, Steel)
                .WingedGuard(Teal, 0.54f)
                .Edge(BladeShapes.Leaf, 0.94f, 0.26f, Linen)
                .Glow(0.7f)
                .Jewel(Azure, size: 0.07f)
                .Held(),
        // The hangman's hook.
        () =>
            Hilt(Wine, Crimson)
                .WingedGuard(Charcoal, 0.5f)
                .Edge(Sickle, 0.9f, 0.44f, Crimson)
                .Skull(Bone, Ember, 0.12f)
                .Held(),
        // The abbey's own.
        () =>
            Hilt(Linen, Gold)
                .Crossguard(Gold, 0.52f, -0.06f)
                .Edge(Straight, 0.96f, 0.24f, Gold)
                .Glow(0.6f)
                .Star(Palette.Flame, 0.12f, 0.2f, 8)
                .Jewel(Azure, 0.12f, 0.07f)
                .Held(),
    ];

    private static MeshBuilder Hilt(Color wrap, Color pommel) => new MeshBuilder().Grip(wrap, pommel, length: 0.24f);
}

/*
 * Builds the loose props of the foundry, from stacked ingots to a cast bell and a pair of meshing
 * gears. Each property holds a Piece whose builder chains shapes and placements, with random draws
 * for colour, roughness or angle where copies should differ. The builders read the class's shared
 * colours, and Gears adds two meshes from Cog, scaled to different sizes. Those colours are read
 * inside the lambdas, when a builder runs; an initialiser that read them directly would depend on
 * the order in which static fields are set.
 */
namespace Duskmere.Content;

internal static partial class FoundryPieces
{
    public static Piece Ingots { get; } =
        new(random =>
        {
            // The metal is drawn once, so a stack is of a single kind.
            var (stack, metal) = (new MeshBuilder(), random.Pick([Color.Hex(0xC07A48), Color.Hex(0xA0A6B4)]));
            // Layers hold 3, 3 and 2 bars and grow lighter upwards, darkened by 0.3, 0.15 and 0.
            for (var layer = 0; layer < 3; layer++)
            {
                var count = layer < 2 ? 3 : 2;
                // The first bar is set back by half the pitch of 0.31 for each further bar, which
                // centres the row: three bars lie at -0.31, 0 and 0.31, two at -0.155 and 0.155.
                // The layer step of 0.23 equals the bar's height, so layers rest on one another.
                // The turn comes after Repeat, so that it swings the whole row and makes each
                // layer cross the one below.
                stack
                    .Slab(0.28f, 0.23f, 0.88f, metal.Darker(0.3f - 0.15f * layer), 0.05f)
                    .Grounded()
                    .On(-0.155f * (count - 1), 0.23f * layer, 0)
                    .Repeat(count, 0.31f, 0, 0)
                    .Turn(0, 90 * layer, 0);
            }
            return stack;
        });

    /// <summary>A tub on wheels, heaped with coal that still smoulders.</summary>
    public static Piece CoalTub { get; } =
        new(random =>
            new MeshBuilder()
                .Slab(0.68f, 0.5f, 0.74f, Palette.Rust.Darker(0.1f), 0)
                .Taper(1.25f)
                .Grounded()
                .On(0, 0.12f, 0)
                .Cylinder(0.16f, 0.08f, CastIron, 6)
                .Turn(0, 0, 90)
                .At(0.41f, 0.16f, -0.22f)
                .Repeat(2, 0, 0, 0.44f)
                .Mirror()
                .Dome(0.38f, Soot, 7)
                .Scale(1, 0.7f, 1.1f)
                .Rough(0.05f, random.Range(0, 99))
                .Gradient(Plate)
                .At(0, 0.6f, 0)
                .Cone(0.07f, 0.08f, Melt, 4)
                .Glow()
                .At(0.06f, 0.82f, 0.15f)
                .Around(3)
        );

    /// <summary>
    /// The heights are chained by hand: the block is 0.32 high, the iron stands on it and is 0.44
    /// high at the heel, and the hot bar therefore lies at 0.76. Change one and the others must
    /// follow. The bar is turned before it is placed, so it pivots about its own middle.
    /// </summary>
    public static Piece Anvil { get; } =
        new(random =>
            new MeshBuilder()
                .Cone(0.47f, 0.32f, Palette.Leather, 8, top: 0.42f)
                .Grounded()
                .On(0, 0, 0)
                .Extrude(
                    0.32f,
                    CastIron,
                    (-0.26f, 0),
                    (0.22f, 0),
                    (0.1f, 0.18f),
                    (0.52f, 0.42f),
                    (-0.42f, 0.44f),
                    (-0.42f, 0.3f),
                    (-0.14f, 0.18f)
                )
                .Gradient(Palette.Steel)
                .On(0, 0.32f, 0)
                .Slab(0.36f, 0.05f, 0.08f, Melt, 0)
                .Glow()
                .Turn(0, random.Range(-40f, 40), 0)
                .On(-0.08f, 0.76f, 0)
        );

    /// <summary>Two cells by two: a bell fresh from its mould, still red at the lip.</summary>
    public static Piece CastBell { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Slab(1.94f, 0.34f, 1.94f, Firebrick, 0.07f)
                    .Grounded()
                    .On(0, 0, 0)
                    .Disc(0.88f, Melt, 14)
                    .Glow()
                    .At(0, 0.35f, 0)
                    .Lathe(
                        Palette.Rust,
                        14,
                        (0.78f, 0.35f),
                        (0.74f, 0.48f),
                        (0.54f, 0.72f),
                        (0.44f, 1.25f),
                        (0.3f, 1.45f),
                        (0, 1.5f)
                    )
                    .Gradient(Palette.Brass.Lighter(0.15f))
                    .Glow(0.2f)
                    .Torus(0.48f, 0.04f, Palette.Gold, 14)
                    .At(0, 1.05f, 0)
                    .Torus(0.15f, 0.05f, Palette.Brass, 8)
                    .Turn(90, 0, 0)
                    .At(0, 1.58f, 0)
                    .Slab(0.24f, 0.3f, 0.24f, CastIron, 0.05f)
                    .On(0.8f, 0.3f, 0.8f)
                    .Around(4),
            variants: 1
        );

    /// <summary>Two cells by two.</summary>
    public static Piece Gears { get; } =
        new(
            random =>
                new MeshBuilder()
                    .Add(Cog(Palette.Rust.Darker(0.3f)))
                    .Scale(0.9f)
                    .On(0, 0, 0)
                    .Add(Cog(CastIron.Darker(0.2f)))
                    .Scale(0.6f)
                    .Turn(-20, random.Value * 90, 0)
                    .At(0.3f, 0.42f, 0.25f),
            variants: 2
        );
}

/*
 * Builds wall blocks, bollards with their rope rail, and lamps. Masonry draws a layout from
 * Pavings for its capstones and adds moss by chance. Lantern returns a bare builder rather than a
 * piece, so that other models can merge it in; its origin is the flame, and callers place it by
 * the height of the light. LanternPost scales it before moving it, which keeps the flame at
 * exactly 1.05.
 */
namespace Duskmere.Content;

internal static partial class Pieces
{
    /// <summary>Two courses of blocks under pale capstones, with a cushion of moss now and then.</summary>
    public static Piece Masonry(Color stone, Color cap, Color moss) =>
        new(
            random =>
            {
                // Drawn for every block, with moss or without. Both lumps of moss use it, so they
                // shift along the wall together.
                var tuft = random.Range(-0.14f, 0.14f);
                // The lower course starts 0.04 below the floor and ends at 0.3, where the upper
                // one begins. That one ends at 0.58, and the capstones start at 0.56, so no gap
                // shows between them.
                var wall = new MeshBuilder()
                    .Slab(1, 0.34f, 1, stone.Varied(random), 0.03f)
                    .Grounded(0.55f)
                    .On(0, -0.04f, 0)
                    .Slab(0.97f, 0.28f, 0.94f, stone.Varied(random), 0)
                    .Grounded(0.25f)
                    .On(0, 0.3f, 0);
                // Each capstone has its own height, which puts the tops between 0.71 and 0.77, and
                // its own tint, at most 28% of the way from cap to stone.
                foreach (var (x, z, width, depth) in random.Pick(Pavings))
                    wall.Slab(
                            width,
                            random.Range(0.15f, 0.21f),
                            depth,
                            Color.Lerp(cap, stone, random.Value * 0.28f),
                            0.055f
                        )
                        .Grounded(0.4f)
                        .On(x, 0.56f, z);
                // About two blocks in nine get moss. It is centred at 0.73, within the range of
                // the capstones' tops.
                if (random.Value < 0.22f)
                    wall.Dome(0.2f, moss, 6)
                        .Scale(1.4f, 0.4f, 1)
                        .Rough(0.03f, random.Range(0, 99))
                        .At(tuft, 0.73f, 0.3f)
                        .Dome(0.11f, moss.Lighter(0.1f), 5)
                        .Scale(1, 0.5f, 1)
                        .At(tuft + 0.26f, 0.73f, 0.16f);
                return wall;
            },
            variants: 16
        );

    /// <summary>
    /// The band of rope spans 0.355 to 0.445, and RopeRail starts at 0.42, so the rail seems to be
    /// tied to it. The band's radius of 0.18 exceeds the post's 0.16, or the wood would hide it.
    /// </summary>
    public static Piece Bollard(Color wood) =>
        new(random =>
            new MeshBuilder()
                .Cone(0.16f, 0.55f, wood.Varied(random), 7, top: 0.14f)
                .Gradient(wood.Lighter(0.25f))
                .On(0, 0, 0)
                .Cylinder(0.18f, 0.09f, Palette.Rope, 7)
                .At(0, 0.4f, 0)
        );

    /// <summary>Sags from a post to the edge of its cell.</summary>
    public static Piece RopeRail(Color rope) =>
        new(
            _ => new MeshBuilder().Tube(0.045f, 0.045f, rope, (0, 0.42f, 0.1f), (0, 0.31f, 0.3f), (0, 0.27f, 0.52f)),
            variants: 1
        );

    /// <summary>A lantern on a post, with its flame at a height of 1.05.</summary>
    public static Piece LanternPost(Color stone, Color flame) =>
        new(
            _ =>
                new MeshBuilder()
                    .Cone(0.4f, 0.2f, stone, 8, top: 0.33f)
                    .Faceted()
                    .Grounded()
                    .On(0, 0, 0)
                    .Cone(0.1f, 0.7f, Palette.Charcoal, 6, top: 0.05f)
                    .On(0, 0.2f, 0)
                    .Add(Lantern(flame))
                    .Scale(1.35f)
                    .At(0, 1.05f, 0),
            variants: 1
        );

    /// <summary>Centred on its flame. The cap is narrow, so that the light shows from above.</summary>
    public static MeshBuilder Lantern(Color flame) =>
        new MeshBuilder()
            .Lathe(flame, 6, (0.08f, -0.15f), (0.16f, -0.02f), (0.15f, 0.08f), (0.06f, 0.16f))
            .Gradient(flame.Lighter(0.4f))
            .Glow()
            .Cone(0.11f, 0.12f, Palette.Rust, 6)
            .On(0, 0.13f, 0);
}

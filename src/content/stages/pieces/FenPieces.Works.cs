/*
 * Models what people made in the fen: a lantern pole, a peat stack, an eel trap, a stone head and
 * a hut. Unlike fixed properties, these are methods that take their main colours from the caller
 * and return a new Piece on each call, so keep the result where the same piece is to be reused.
 * WispPole and BogIdol ignore the random stream and ask for one variant, while the others vary
 * their colours or the lie of their parts.
 */
namespace Duskmere.Content;

// What the eel catchers and peat cutters left behind.
internal static partial class FenPieces
{
    /// <summary>
    /// The pole's tube ends at (0, 1.26, -0.08), 0.31 straight above this point, so the lantern
    /// hangs from its tip. If x or z changes here, the tube's last point must change with it.
    /// </summary>
    public static Vector3 WispAt => new(0, 0.95f, -0.08f);

    /// <summary>A wisp in a jar, hung from a crooked pole at <see cref="WispAt"/>.</summary>
    public static Piece WispPole(Color wood, Color wisp) =>
        new(
            _ =>
                new MeshBuilder()
                    .Lathe(Palette.StoneDark, 6, (0.38f, 0), (0.28f, 0.16f), (0, 0.22f))
                    .Rough(0.04f)
                    .Tube(
                        0.08f,
                        0.035f,
                        wood,
                        (0.15f, 0, 0.1f),
                        (0.32f, 0.8f, 0.15f),
                        (0.24f, 1.3f, 0.08f),
                        (0, 1.26f, -0.08f)
                    )
                    .Add(Pieces.Lantern(wisp))
                    .Scale(1.2f)
                    .At(WispAt),
            variants: 1
        );

    /// <summary>Cut turves, stacked crosswise to dry.</summary>
    public static Piece PeatStack(Color peat) =>
        new(random =>
        {
            var stack = new MeshBuilder();
            // Courses rise by 0.24, the thickness of a turf, and each is turned 90 degrees from
            // the one below. Because Turn follows On, it swings a turf about the stack's axis and
            // so keeps the row together. The whole-number course / 2 is 0, 0, 1, so the courses
            // hold 3, 3 and 2 turves. The lower ones sit at -0.31, 0 and 0.31 across the row; in
            // the top one the added 0.5 centres the pair at -0.155 and 0.155.
            for (var course = 0; course < 3; course++)
            for (var i = 0; i < 3 - course / 2; i++)
                stack
                    .Slab(0.28f, 0.24f, 0.9f - 0.08f * course, peat.Varied(random, 0.2f), 0.04f)
                    .Grounded()
                    .On(0.31f * (i - 1 + course / 2 * 0.5f), 0.24f * course, 0)
                    .Turn(0, 90 * course + random.Range(-4f, 4f), 0);
            return stack;
        });

    /// <summary>A tall wicker trap with a funnel for its mouth.</summary>
    public static Piece EelPot(Color wicker) =>
        new(random =>
            new MeshBuilder()
                .Lathe(
                    wicker.Varied(random, 0.12f),
                    8,
                    (0.36f, 0),
                    (0.45f, 0.35f),
                    (0.27f, 0.72f),
                    (0.33f, 0.82f),
                    (0.12f, 0.7f)
                )
                .Faceted()
                .Grounded()
                .Disc(0.14f, Palette.Night, 6)
                .At(0, 0.72f, 0)
                .Lathe(wicker.Darker(0.4f), 8, (0.46f, 0.3f), (0.46f, 0.36f), (0.42f, 0.42f))
                .Lathe(wicker.Darker(0.4f), 8, (0.37f, 0.55f), (0.33f, 0.62f))
        );

    /// <summary>Two cells by two: a head of stone, older than the town, sunk to its chin.</summary>
    public static Piece BogIdol(Color stone, Color moss, Color eyes) =>
        new(
            _ =>
                new MeshBuilder()
                    .Slab(1.94f, 0.36f, 1.94f, moss.Darker(0.2f), 0.22f)
                    .Rough(0.04f)
                    .Grounded()
                    .On(0, -0.03f, 0)
                    .Group(head =>
                        head.Box(1.3f, 1.25f, 1.05f, stone, 0.18f)
                            .Grounded()
                            .Box(1.2f, 0.17f, 0.2f, stone.Lighter(0.12f), 0.04f)
                            .At(0, 0.33f, -0.54f)
                            .Box(0.24f, 0.42f, 0.24f, stone.Lighter(0.12f), 0.04f)
                            .Taper(0.6f)
                            .At(0, 0.04f, -0.57f)
                            .Quad(0.26f, 0.13f, eyes)
                            .Glow()
                            .At(0.32f, 0.1f, -0.54f)
                            .Mirror()
                            .Quad(0.55f, 0.09f, Palette.Night)
                            .At(0, -0.32f, -0.54f)
                            .Dome(0.5f, moss, 7)
                            .Scale(1.1f, 0.35f, 0.85f)
                            .Rough(0.04f)
                            .At(0.12f, 0.6f, 0.05f)
                    )
                    .Turn(24, -8, 5)
                    .At(0, 0.62f, 0.1f),
            variants: 1
        );

    /// <summary>Three cells by three: a round hut on piles, under a cone of thatch.</summary>
    public static Piece StiltHut(Color wood, Color thatch) =>
        new(random =>
        {
            // Five planks, 0.46 deep on steps of 0.49, run from z -0.98 to 0.98 with narrow gaps,
            // and their top is at 0.63. The wall starts at 0.6, inside the deck, so no light shows
            // beneath it. Turning the eight-sided wall by 22.5 degrees, half a side, brings a flat
            // side to the front. That side lies about 0.85 * cos 22.5 = 0.785 from the middle, so
            // the glowing doorway at -0.8 stands just before it.
            var hut = new MeshBuilder()
                .Cylinder(0.08f, 0.9f, wood.Darker(0.3f), 4)
                .On(1.08f, -0.1f, 1.08f)
                .Around(4)
                .Slab(2.4f, 0.08f, 0.46f, wood.Varied(random), 0.02f)
                .On(0, 0.55f, -0.98f)
                .Repeat(5, 0, 0, 0.49f)
                .Lathe(Palette.Sand.Darker(0.2f), 8, (0.85f, 0.6f), (0.85f, 1.6f))
                .Turn(0, 22.5f, 0)
                .Faceted()
                .Grounded()
                .Quad(0.36f, 0.6f, Palette.Ember)
                .Gradient(Palette.Flame)
                .Glow()
                .On(0, 0.64f, -0.8f);
            // Three cones of thatch overlap, with radii 1.15, 0.82 and 0.49 and feet at 1.42, 1.72
            // and 2.02. The lowest starts under the wall's top at 1.6 and is still about 1.64 high
            // where it passes over the wall's radius of 0.85, so the wall does not poke through.
            // Widening the wall or lowering the roof uses up that small margin. Passing the tier
            // to Rough gives each cone its own value there.
            for (var tier = 0; tier < 3; tier++)
                hut.Lathe(thatch.Varied(random).Darker(0.25f), 9, (1.15f - 0.33f * tier, 0), (0, 0.85f - 0.08f * tier))
                    .Gradient(thatch.Lighter(0.2f))
                    .Rough(0.04f, tier)
                    .At(0, 1.42f + 0.3f * tier, 0);
            return hut;
        });
}

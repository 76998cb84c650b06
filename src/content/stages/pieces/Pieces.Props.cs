/*
 * Builds loose props: crate, barrel, sacks, piles, fish tub and capstan. Where a part has to be
 * turned or scaled as a whole it is first built inside Group. Open shapes are closed with a disc:
 * Barrel's profile climbs the staves, crosses the rim and goes down inside to 0.73, and its lid at
 * 0.74 is wider than the opening, so the lid's edge is hidden in the wood. Capstan places a bar at
 * z 0.62 before turning and copying it, so that all six radiate from the drum, from 0.27 inside it
 * to 0.97, the platform's edge.
 */
namespace Duskmere.Content;

internal static partial class Pieces
{
    public static Piece Crate(Color wood) =>
        new(random =>
        {
            // Drawn once, so that posts, rails and braces all match.
            var frame = wood.Varied(random, 0.12f).Lighter(0.15f);
            // The Group lets the height be stretched for all parts together, so they still meet:
            // the rails' top at 0.76 ends up between 0.65 and 0.84. The braces are flat quads at
            // 0.39, just clear of the box's side at 0.38, and the turn is in whole quarters to
            // keep the crate square to its cell.
            return new MeshBuilder()
                .Group(crate =>
                    crate
                        .Slab(0.76f, 0.68f, 0.76f, wood.Darker(0.45f), 0)
                        .Gradient(wood.Darker(0.2f))
                        .On(0, 0, 0)
                        .Slab(0.22f, 0.03f, 0.7f, wood.Darker(0.08f), 0.03f)
                        .Grounded()
                        .On(-0.22f, 0.68f, 0)
                        .Repeat(3, 0.22f, 0, 0)
                        .Slab(0.13f, 0.7f, 0.13f, frame, 0)
                        .Grounded()
                        .On(0.36f, 0, 0.36f)
                        .Around(4)
                        .Slab(0.86f, 0.12f, 0.12f, frame, 0)
                        .Grounded(0.3f)
                        .On(0, 0.64f, 0.37f)
                        .Around(4)
                        .Slab(0.95f, 0.04f, 0.11f, frame, 0)
                        .Turn(0, 45, 0)
                        .On(0, 0.71f, 0)
                        .Quad(0.85f, 0.1f, frame)
                        .Turn(0, 0, 40)
                        .Grounded()
                        .At(0, 0.34f, -0.39f)
                        .Around(4)
                )
                .Scale(1, random.Range(0.85f, 1.1f), 1)
                .Turn(0, 90 * random.Range(0, 2), 0);
        });

    /// <summary>Its lid, or what fills it, is of the second colour.</summary>
    public static Piece Barrel(Color wood, Color top) =>
        new(random =>
            new MeshBuilder()
                .Lathe(
                    wood.Varied(random, 0.12f),
                    10,
                    (0.33f, 0),
                    (0.43f, 0.4f),
                    (0.36f, 0.8f),
                    (0.3f, 0.8f),
                    (0.3f, 0.73f)
                )
                .Grounded()
                .Disc(0.32f, top, 10)
                .At(0, 0.74f, 0)
                .Plane(0.025f, 0.56f, top.Darker(0.4f))
                .At(0.1f, 0.745f, 0)
                .Mirror()
                .Lathe(Palette.Iron, 10, (0.42f, 0.18f), (0.42f, 0.25f), (0.35f, 0.25f))
                .Repeat(2, 0, 0.38f, 0)
        );

    public static Piece Sacks(Color cloth) =>
        new(random =>
        {
            var sacks = new MeshBuilder();
            // The lower two are 180 degrees apart, so their necks point opposite ways. A sack is
            // 0.21 from middle to underside, so y 0.18 sinks these 0.03 into the ground, and the
            // third at 0.47 settles 0.13 below their tops, into the dip between them.
            foreach (
                var (x, y, yaw) in ((float, float, float)[])[(-0.22f, 0.18f, 0), (0.22f, 0.18f, 180), (0, 0.47f, 70)]
            )
                sacks
                    .Group(sack =>
                        sack.Ellipsoid(0.27f, 0.21f, 0.42f, cloth.Varied(random, 0.15f), 7)
                            .Grounded()
                            .Cone(0.04f, 0.12f, cloth.Lighter(0.2f), 5, top: 0.11f)
                            .Turn(80, 0, 0)
                            .At(0, 0.04f, 0.44f)
                    )
                    .Turn(0, yaw + random.Range(-10f, 10f), 0)
                    .At(x, y, 0);
            return sacks;
        });

    /// <summary>Three piles lashed together.</summary>
    public static Piece MooringPiles(Color wood, float foot = 0) =>
        new(random =>
        {
            // The rope stays at 0.55 whatever the foot is. The foot is only the height at which
            // the piles begin, so a negative one carries them below the ground without changing
            // their tops.
            var piles = new MeshBuilder().Torus(0.36f, 0.06f, Palette.Rope, 8).At(0, 0.55f, 0);
            for (var i = 0; i < 3; i++)
            {
                // Steps of 0.2 with at most 0.1 of chance keep the heights apart: 0.8 to 0.9, 1.0
                // to 1.1 and 1.2 to 1.3. The piles stand 120 degrees apart, 0.21 from the middle.
                var (top, at) = (0.8f + 0.2f * i + random.Value * 0.1f, Vector3.FromYaw(120 * i + 130) * 0.21f);
                // The profile ends at radius 0.2 and not at 0, which leaves the top open, so a
                // disc of the same radius is set there as the cut face.
                piles
                    .Lathe(wood.Varied(random), 7, (0.22f, foot), (0.2f, top))
                    .Grounded()
                    .At(at)
                    .Disc(0.2f, wood.Lighter(0.35f), 7)
                    .At(at + Vector3.Up * top);
            }
            return piles;
        });

    /// <summary>A tub of the day's catch.</summary>
    public static Piece FishTub(Color wood, Color fish) =>
        new(random =>
        {
            // The inner block stands for the water and fills the tub to 0.52, while the sides rise
            // to 0.62. It is wide enough to run into the sides, so no gap shows at the edge.
            var tub = new MeshBuilder()
                .Slab(0.8f, 0.52f, 0.8f, Palette.Water, 0)
                .On(0, 0, 0)
                .Slab(0.92f, 0.62f, 0.1f, wood.Varied(random), 0.02f)
                .Grounded()
                .On(0, 0, 0.41f)
                .Around(4);
            // The outline is laid flat by the turn of 90, and 180 * i sets neighbours head to
            // tail, give or take 25 degrees. Heights of 0.56 to 0.59 keep the fish above the water
            // and below the rim, each 0.01 over the last because they overlap; z runs from -0.25
            // to 0.26.
            for (var i = 0; i < 4; i++)
                tub.Blade(
                        0.12f,
                        fish.Varied(random, 0.2f),
                        (-0.27f, 0),
                        (-0.12f, 0.09f),
                        (0.16f, 0.025f),
                        (0.28f, 0.09f),
                        (0.28f, -0.09f),
                        (0.16f, -0.025f),
                        (-0.12f, -0.09f)
                    )
                    .Turn(90, 180 * i + random.Range(-25f, 25f), 0)
                    .At(random.Range(-0.06f, 0.06f), 0.56f + 0.01f * i, 0.17f * i - 0.25f);
            return tub;
        });

    /// <summary>Two cells by two: a winch with its bars, on a round platform.</summary>
    public static Piece Capstan(Color stone, Color wood) =>
        new(
            _ =>
                new MeshBuilder()
                    .Slab(1.94f, 0.4f, 1.94f, stone, 0.08f)
                    .Grounded()
                    .On(0, 0, 0)
                    .Cone(0.85f, 0.1f, wood.Darker(0.35f), 12, top: 0.8f)
                    .On(0, 0.4f, 0)
                    .Torus(0.42f, 0.08f, Palette.Rope, 10)
                    .At(0, 0.56f, 0)
                    .Repeat(2, 0, 0.13f, 0)
                    .Lathe(wood, 8, (0.36f, 0.5f), (0.28f, 0.8f), (0.42f, 0.85f), (0.4f, 1), (0, 1.03f))
                    .Faceted()
                    .Box(0.1f, 0.09f, 0.7f, wood.Lighter(0.2f))
                    .At(0, 0.92f, 0.62f)
                    .Turn(0, 15, 0)
                    .Around(6)
                    .Dome(0.16f, Palette.Brass, 8)
                    .At(0, 1, 0),
            variants: 1
        );
}

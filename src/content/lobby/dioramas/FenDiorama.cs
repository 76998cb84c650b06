/*
 * Describes the fen scene: Create bundles sky, lighting, fog and the Scenery method into a
 * LobbyDiorama, and Scenery makes the entities. Marsh builds all that stands in the water, and its
 * mesh is used twice, once as itself and once as the reflection inside Water. The deck, gear,
 * lamps and mists are added separately and have no reflection. WaterLevel, Edge, LeftPole and Jar
 * tie these pieces together, so change a position there and not in one method alone. Each builder
 * that scatters things has its own seeded stream, so changes in one leave the others as they were.
 */
using static Duskmere.Content.DioramaKit;
using static Duskmere.Content.ReedwaterFen;

namespace Duskmere.Content;

/// <summary>Reedwater Fen: a deck among the rushes, from which a boardwalk winds off to the eel catchers' huts.</summary>
internal static class FenDiorama
{
    /// <summary>
    /// Shared by the water sheet, the feet of the plants and huts, and the boardwalk's posts. The
    /// mirror only meets the things that stand in it while all use the same level.
    /// </summary>
    private const float WaterLevel = -0.35f;

    /// <summary>Where the deck ends and the water begins.</summary>
    private const float Edge = 1.9f;

    /// <summary>
    /// Serves as the sky's colour both above and below the horizon, which Water needs if the sky is
    /// to look mirrored.
    /// </summary>
    private static readonly Color Zenith = Color.Hex(0x0F3040);
    private static readonly Color Afterglow = Color.Hex(0xD6DC8C);
    private static readonly Color Murk = Color.Hex(0x5E9480);
    /// <summary>
    /// Stands 0.25 inside the edge of the deck. Only the left pole is defined, and the right one is
    /// its mirror image.
    /// </summary>
    private static readonly Vector3 LeftPole = new(-1.8f, 0, Edge - 0.25f);
    /// <summary>
    /// Relative to the foot of the pole, and just below the tip of its crook at (0.34, 1.85). Gear
    /// hangs the lantern here and Lamp puts its light by the same value.
    /// </summary>
    private static readonly Vector3 Jar = new(0.34f, 1.66f, 0);

    public static LobbyDiorama Create() =>
        new(
            new(Zenith, Afterglow, Zenith, 9, 9),
            Lighting.Miasma with
            {
                Key = new(0.52f, 0.46f, 0.26f),
                KeyDirection = new(-0.6f, -0.8f, 0.55f),
                AmbientAbove = new(0.4f, 0.5f, 0.56f),
                ShadowDistance = 14,
            },
            new()
            {
                DistanceColor = Murk.WithAlpha(0.85f),
                Start = 10,
                End = 52,
            },
            Scenery
        );

    private static IEnumerable<Entity> Scenery()
    {
        // Built once and kept, so that the marsh and its reflection share one mesh and match
        // exactly.
        var marsh = Marsh();
        return
        [
            Orb(-3.5f, 9.5f, 2.3f, Color.Hex(0xF4F8D0), Afterglow),
            Heavens(Murk.Darker(0.3f), Afterglow, seed: 12),
            Water(WaterLevel, Color.Hex(0x0F3A38), Afterglow, marsh),
            new("Marsh", new MeshRenderer(marsh, Materials.Solid) { Shadows = ShadowMode.Off }),
            new("Deck", new MeshRenderer(Deck(), Materials.Solid) { Shadows = ShadowMode.Off }),
            Gear().ToEntity("Gear"),
            Lamp(1),
            Lamp(-1),
            Mists(),
            new Entity("Footlight", Lighting.Lamp(Palette.Lantern.Lighter(0.5f), 3.4f, 0.9f)).Placed(0, 1.5f, -1.2f),
            Particles
                .Effect("Wisps", Particles.Motes(Palette.Wisp, new(7, 2, 12), 7) with { Size = (0.08f, 0.26f) })
                .Placed(0, 1.1f, 7),
        ];
    }

    private static Mesh Deck()
    {
        const float Board = 0.3f;
        var (deck, random) = (new MeshBuilder(), new RandomStream(7));
        // Starts half a board in from Edge, so that the front row ends flush with it, and lays 21
        // rows back to z -4.25.
        for (var z = Edge - Board / 2; z > -4.4f; z -= Board)
        {
            // The length is drawn inside the body and then used as the step, so boards butt end to
            // end with uneven joints. The last board in a row may reach past 4.
            for (float x = -4, length; x < 4; x += length)
            {
                length = random.Range(0.9f, 1.7f);
                var wood = Color.Lerp(Boards, random.Pick([Palette.WoodDark, Palette.Moss]), random.Value * 0.45f);
                deck.Slab(length - 0.01f, 0.06f, Board - 0.015f, wood, 0.02f)
                    .Grounded(0.5f)
                    .At(x + length / 2, random.Range(-0.04f, -0.03f), z);
            }
        }
        // A dark sheet just below the boards, so that the narrow gaps between them read as shadow
        // and don't show the water. It stops 0.05 short of Edge to stay hidden from the front.
        return deck.Plane(9, 6.4f, Palette.Night).At(0, -0.07f, Edge - 3.25f);
    }

    /// <summary>
    /// The pole and its lantern are one group, moved to LeftPole before Mirror, so the second pole
    /// appears at x 1.8 with its crook also bent inwards.
    /// </summary>
    private static MeshBuilder Gear()
    {
        var random = new RandomStream(2);
        return new MeshBuilder()
            .Group(pole =>
                pole.Tube(
                        0.07f,
                        0.025f,
                        Boards,
                        (0, 0, 0),
                        (-0.1f, 0.9f, 0),
                        (-0.02f, 1.8f, 0),
                        (0.2f, 2.02f, 0),
                        (0.34f, 1.85f, 0)
                    )
                    .Add(Pieces.Lantern(Palette.Wisp.Darker(0.15f)))
                    .Scale(0.85f)
                    .At(Jar)
            )
            .At(LeftPole)
            .Mirror()
            .Add(FenPieces.EelPot(Palette.Thatch).Pick(random))
            .Scale(0.8f)
            .At(2, 0, 1)
            .Add(FenPieces.Toadstools(Palette.Rust).Pick(random))
            .Scale(0.7f)
            .At(-1.9f, 0, 0.95f);
    }

    /// <summary>
    /// A side of 1 is the left lamp and -1 the right, because LeftPole.X + Jar.X is already
    /// negative: -1.46 and 1.46. The same number sets the pulses to 2.4 and 1.8 seconds, so they
    /// coincide only every 7.2. The glow sits 0.3 in front of the jar.
    /// </summary>
    private static Entity Lamp(int side) =>
        new MeshBuilder()
            .Halo(0.65f, Palette.Wisp.WithAlpha(0.4f))
            .ToEntity("Lamp", Materials.FadingGlow)
            .With(
                Lighting.Lamp(Palette.Wisp, 3.8f, 0.9f),
                Clips.Pulse(scale: 1.15f, period: 2.1f + side * 0.3f).Autoplay()
            )
            .Placed((LeftPole.X + Jar.X) * side, Jar.Y, LeftPole.Z - 0.3f);

    /// <summary>
    /// Nine banks from z 40 down to 8, added far to near so that the nearer ones blend over the
    /// farther. They grow with distance, from a width factor of 4 to one of 12, to make up for
    /// looking smaller.
    /// </summary>
    private static Entity Mists()
    {
        var (banks, random) = (new MeshBuilder(), new RandomStream(4));
        for (var z = 40; z > 6; z -= 4)
            banks
                .Halo(1, Mist.WithAlpha(0.16f))
                .Scale(2 + z * 0.25f, 0.4f + z * 0.025f, 1)
                .At(random.Range(-4f, 4), 0.4f, z);
        var drift = new Clip("Drift").Move("", (0, Vector3.Left), (14, Vector3.Right), (28, Vector3.Left)).Looping();
        return banks.ToEntity(nameof(Mists), Materials.FadingGlow).With(drift.Autoplay());
    }

    /// <summary>
    /// One stream feeds both the plants and the boardwalk, in the order of the calls. An extra
    /// place in an early Stand call therefore changes the variants and angles of what follows.
    /// </summary>
    private static Mesh Marsh()
    {
        var (marsh, random) = (new MeshBuilder(), new RandomStream(15));
        Stand(FenPieces.StiltHut(Boards, Palette.Thatch), 1.35f, (3.9f, 15), (-1.5f, 30), (7, 33));
        Stand(
            FenPieces.Willow(Color.Hex(0x4F8060)),
            2.1f,
            (-4.3f, 11),
            (-6.5f, 23),
            (8, 20),
            (3.2f, 42),
            (-9, 40),
            (13, 44)
        );
        Stand(FenPieces.Snag(Palette.Mud), 1.8f, (3.3f, 7), (-3.2f, 19), (-5.5f, 46));
        Stand(FenPieces.BogIdol(Palette.Stone, Turf, Palette.Wisp), 0.8f, (-1.9f, 8.5f));
        Stand(Pieces.LilyPads(Palette.Grass), 1.3f, (-0.9f, 4.6f), (-1.4f, 5.8f), (2.1f, 5.6f), (-0.6f, 7), (2.6f, 9));
        // Kept in a variable because two Stand calls plant the same rushes at different sizes.
        var rushes = FenPieces.Bulrushes(Palette.Leaf, Palette.Reed, 6);
        Stand(
            rushes,
            1.35f,
            (-2.4f, 3),
            (2.4f, 2.9f),
            (-3, 5),
            (3.1f, 4.8f),
            (-3.1f, 7.5f),
            (4, 9),
            (-2.6f, 15),
            (5.5f, 11)
        );
        Stand(rushes, 1.5f, (-5.4f, 7), (5.6f, 6), (-3.6f, 26), (3, 27), (0.6f, 38), (-7, 14));

        // Planks 0.31 deep every 0.36 leave a gap of 0.05. The first lies 0.2 beyond the deck and
        // the last at about z 14.7.
        for (var z = Edge + 0.2f; z < 15; z += 0.36f)
        {
            // The sine makes the path weave and the square term bends it more and more to the
            // right: x is about 1.6 at the deck and 2.7 at the end, close to the hut at (3.9, 15).
            var x = 1.1f + 0.5f * MathF.Sin(z * 0.6f) + z * z * 0.006f;
            marsh
                .Slab(0.9f, 0.06f, 0.31f, Boards.Varied(random, 0.2f), 0.02f)
                .Turn(0, random.Range(-5f, 5), 0)
                .At(x, -0.06f, z);
            // About three planks in ten get a post, on a random side. At 0.47 from the middle it
            // stands at the plank's edge, which is at 0.45, and it rises from the water to between
            // 0.15 and 0.45.
            if (random.Value < 0.3f)
                marsh
                    .Cylinder(0.05f, random.Range(0.5f, 0.8f), Palette.WoodDark, 5)
                    .On(x + random.Pick([-0.47f, 0.47f]), WaterLevel, z);
        }
        return marsh;

        // Picks a variant and an angle afresh for each place, so a group isn't a row of copies.
        // Places are (x, z), and the height is WaterLevel for all.
        void Stand(Piece piece, float scale, params (float X, float Z)[] places)
        {
            foreach (var (x, z) in places)
                marsh.Add(piece.Pick(random)).Scale(scale).Turn(0, random.Range(-25f, 25), 0).At(x, WaterLevel, z);
        }
    }
}

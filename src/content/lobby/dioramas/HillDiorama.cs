/*
 * Builds a graveyard hill on two shared functions: Ground turns a point into a height, and PathAt
 * gives the path's x at a depth. Hill lays turf and paving on them and Graves sets its stones by
 * them, so a change to either function moves both. Scenery runs Hill, Graves and Gateway in that
 * order on one seeded stream, and an extra draw in one alters those after it.
 */
using static Duskmere.Content.DioramaKit;
using static Duskmere.Content.GravePieces;

namespace Duskmere.Content;

/// <summary>Mourner's Hill: a path that winds up between the graves to a crypt, under a full moon.</summary>
internal static class HillDiorama
{
    /// <summary>
    /// The z at which the slope ends, the path returns to the middle and the crypt stands. The turf
    /// ends at z = 36, so a larger value needs a deeper plane.
    /// </summary>
    private const float Summit = 34;

    private static readonly Color Zenith = Color.Hex(0x150E38);
    private static readonly Color Afterglow = Color.Hex(0x9A62C8);
    private static readonly Color Mist = Color.Hex(0x62489A);

    public static LobbyDiorama Create() =>
        new(
            new(Zenith, Afterglow, Mist, 9, 9),
            Lighting.Night with
            {
                Key = new(0.46f, 0.48f, 0.58f),
                KeyDirection = new(-0.7f, -0.8f, 0.4f),
                AmbientAbove = new(0.46f, 0.4f, 0.64f),
                ShadowDistance = 14,
            },
            new()
            {
                DistanceColor = Mist.WithAlpha(0.6f),
                Start = 10,
                End = 55,
            },
            Scenery
        );

    private static IEnumerable<Entity> Scenery()
    {
        var random = new RandomStream(5);
        return
        [
            Orb(3, 13.5f, 6, Color.Hex(0xE4E0FF), Afterglow.Darker(0.35f)),
            Heavens(Mist, Afterglow, seed: 2),
            new("Hill", new MeshRenderer(Hill(random), Materials.Solid) { Shadows = ShadowMode.Off }),
            new("Graves", new MeshRenderer(Graves(random), Materials.Solid) { Shadows = ShadowMode.Off }),
            Gateway(random).ToEntity("Gateway"),
            Glimmer(-1.45f, 1.7f),
            Glimmer(1.45f, 2.1f),
            new Entity("Footlight", Lighting.Lamp(Palette.Linen, 3.4f, 0.9f)).Placed(0, 1.5f, -1.2f),
            Particles
                .Effect(
                    "Air",
                    MournersHill.LeafFall(new(6, 3, 4), 4) with
                    {
                        Size = (0.08f, 0.13f),
                    },
                    Particles.Motes(CorpseLight, new(6, 2, 8), 3) with
                    {
                        Size = (0.06f, 0.14f),
                    }
                )
                .Placed(0, 2, 3),
        ];
    }

    /// <summary>Level about the hero, and rising to the summit.</summary>
    private static Vector3 Ground(float x, float z)
    {
        // The eased climb has no slope at either end, so the hill leaves the flat at z = 4 without
        // a crease. At z = 19 climb is 0.5 and the ease 0.5, which gives a height of 1.6 at x = 0.
        // The summit is 3.2 high in the middle and sinks towards 1.2 at the sides.
        var climb = Math.Clamp((z - 4) / (Summit - 4), 0, 1);
        return new(x, climb * climb * (3 - 2 * climb) * (1.2f + 2 * MathF.Exp(-x * x / 50)), z);
    }

    /// <summary>
    /// One full sine wave between z = 3 and Summit: 1.3 to the right at z = 10.75, 1.3 to the left
    /// at 26.25, and back to 0 at the crypt.
    /// </summary>
    private static float PathAt(float z) => z < 3 ? 0 : 1.3f * MathF.Sin((z - 3) * MathF.Tau / (Summit - 3));

    private static Mesh Hill(RandomStream random)
    {
        // The far plane is placed before it is deformed, because Ground expects scene coordinates.
        // It starts at z = 4, where the near plane ends and the height is still 0, so the two
        // meet.
        var hill = new MeshBuilder()
            .Plane(44, 32, Turf, 22, 16)
            .At(0, 0, 20)
            .Deform(point => Ground(point.X, point.Z))
            .Plane(14, 9, Turf, 14, 9)
            .At(0, 0, -0.5f);
        // Rows are 0.5 apart and slabs 0.45 deep, which leaves a joint. Lowering each slab's
        // centre by 0.035 leaves 0.015 of its 0.1 thickness above the turf.
        for (var z = -4.4f; z < Summit; z += 0.5f)
        for (var column = -1; column <= 1; column++)
            hill.Slab(random.Range(0.44f, 0.56f), 0.1f, 0.45f, Weathered.Varied(random, 0.2f), 0.04f)
                .Turn(0, random.Range(-8f, 8), 0)
                .At(Ground(PathAt(z) + column * 0.56f + random.Range(-0.06f, 0.06f), z) + Vector3.Down * 0.035f);
        // The constant height works only because the ground is flat up to z = 4; leaves strewn
        // further back would be buried.
        for (var i = 0; i < 45; i++)
            hill.Add(FallenLeaves.Pick(random)).Scale(0.7f).At(random.Range(-3f, 3), 0.015f, random.Range(-4f, 3.5f));
        return hill;
    }

    private static Mesh Graves(RandomStream random)
    {
        var graves = new MeshBuilder()
            .Add(Crypt.Pick(random))
            .Scale(1.7f)
            .At(Ground(0, Summit) + Vector3.Down * 0.1f)
            .Add(DeadTree.Pick(random))
            .Scale(2)
            .At(Ground(3.6f, Summit - 2));
        // Repeating Grave weights the draw towards it, three entries in five.
        Piece[] stones = [Grave, Grave, ChestTomb, Grave, Urn];
        for (var z = 5f; z < Summit; z += 2.6f)
        {
            foreach (var side in (int[])[-1, 1])
            {
                // Here x is the distance from the path's middle. Rows widen with depth: two plots
                // a side at z = 5, eight in the last row at z = 33.6.
                for (var x = 1.7f; x < 3 + z * 0.4f; x += 1.9f)
                {
                    // The plot beside the path, at x = 1.7, cannot be a yew. It also skips the
                    // random draw, so a new threshold reshuffles the graves that follow.
                    var isYew = x > 3 && random.Value < 0.35f;
                    graves
                        .Add((isYew ? Yew : random.Pick(stones)).Pick(random))
                        .Scale(isYew ? random.Range(1.5f, 2.1f) : 0.9f)
                        .Turn(0, random.Range(-20f, 20), 0)
                        .At(Ground(PathAt(z) + side * (x + random.Value * 0.5f), z + random.Value));
                }
            }
        }
        return graves;
    }

    /// <summary>
    /// Mirror copies the part before it to the other side of x = 0, and the last tree has none. The
    /// candles at x = 1.45 must stay in line with the Glimmer calls in Scenery.
    /// </summary>
    private static MeshBuilder Gateway(RandomStream random) =>
        new MeshBuilder()
            .Add(Mourner.Pick(random))
            .Scale(1.05f, 1.35f, 1.05f)
            .Turn(0, 20, 0)
            .At(1.85f, 0, 2.9f)
            .Mirror()
            .Add(Candles.Pick(random))
            .Scale(0.7f)
            .At(1.45f, 0, 1.7f)
            .Mirror()
            .Add(Pieces.SpikedRail(Palette.Night).Pick(random))
            .Scale(1, 1.7f, 1)
            .Turn(0, 90, 0)
            .At(2.2f, 0, 3)
            .Repeat(6, 0.38f, 0, 0)
            .Mirror()
            .Add(DeadTree.Pick(random))
            .Scale(1.7f)
            .At(-2.9f, 0, 4.4f);

    /// <summary>
    /// The two callers pass different periods, 1.7 and 2.1, so the lights drift out of step instead
    /// of pulsing as one.
    /// </summary>
    private static Entity Glimmer(float x, float period) =>
        new MeshBuilder()
            .Halo(0.55f, CorpseLight.WithAlpha(0.45f))
            .ToEntity(nameof(Glimmer), Materials.FadingGlow)
            .With(Lighting.Lamp(CorpseLight, 3.4f, 1.4f), Clips.Pulse(scale: 1.12f, period: period).Autoplay())
            .Placed(x, 0.55f, 1.45f);
}

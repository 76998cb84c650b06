/*
 * Builds the drain scene behind the lobby: a brick landing, a vault of repeated arches over dark
 * water, and glowing fungus. Create passes Scenery on as a method, to be called when the entities
 * are wanted. Scenery makes one random stream and hands it to Vault, Landing and Clutter in turn,
 * so a draw added to an earlier one changes what the later ones get. Vault copies the arches made
 * by Bay down the drain and to both sides, then closes the view with the outfall wall.
 */
using static Duskmere.Content.DioramaKit;
using static Duskmere.Content.DrainPieces;

namespace Duskmere.Content;

/// <summary>The Undercroft: a landing in the great drain, whose arches march away to a barred outfall.</summary>
internal static class UndercroftDiorama
{
    private const float WaterLevel = -0.4f;
    /// <summary>
    /// Width of one bay and also the distance between the rows, so that the half piers of
    /// neighbouring bays meet into whole ones.
    /// </summary>
    private const float Span = 5.6f;
    /// <summary>
    /// Height at which the piers end and the arch begins. The piers are seven courses of 0.3 from
    /// the water at -0.4, which comes to exactly 1.7; a change here or to WaterLevel needs another
    /// number of courses.
    /// </summary>
    private const float Springing = 1.7f;
    private const float OutfallDistance = 36;

    private static readonly Color Gloom = Color.Hex(0x0E1812);
    private static readonly Color Fumes = Color.Hex(0x3C6A34);

    public static LobbyDiorama Create() =>
        new(
            new(Gloom, Fumes, Gloom, 9, 9),
            Lighting.Miasma with
            {
                Key = new(0.42f, 0.4f, 0.32f),
                KeyDirection = new(0.5f, -0.8f, 0.6f),
                AmbientAbove = new(0.36f, 0.4f, 0.42f),
                AmbientBelow = new(0.36f, 0.56f, 0.3f),
                ShadowDistance = 14,
            },
            new()
            {
                DistanceColor = Fumes.WithAlpha(0.8f),
                Start = 10,
                End = 46,
            },
            Scenery
        );

    private static IEnumerable<Entity> Scenery()
    {
        var random = new RandomStream(6);
        // Built ahead of the list because the water and the Vault entity share it. It also takes
        // the first draws from the stream.
        var vault = Vault(random);
        return
        [
            Water(WaterLevel, Sludge.Darker(0.25f), Foxfire, vault),
            new("Vault", new MeshRenderer(vault, Materials.Solid) { Shadows = ShadowMode.Off }),
            new("Landing", new MeshRenderer(Landing(random), Materials.Solid) { Shadows = ShadowMode.Off }),
            Clutter(random).ToEntity("Clutter"),
            Glow(-1.85f, 1.1f, 2.1f),
            Glow(2.05f, 0.75f, 2.3f),
            Particles.Effect("Spores", Particles.Motes(Foxfire.WithAlpha(0.6f), new(6, 4, 10), 4)).Placed(0, 2, 6),
            new Entity("Footlight", Lighting.Lamp(Palette.Lantern.Lighter(0.5f), 3.4f, 1)).Placed(0, 1.5f, -1.2f),
        ];
    }

    private static Mesh Landing(RandomStream random)
    {
        var (landing, kerb) = (new MeshBuilder(), Pieces.Embankment(Palette.Dust.Darker(0.35f), Slime));
        // Positions are multiplied by 0.8 because Scale shrinks the brick face but not the offset
        // in At; without it the tiles would stand apart. Every cell draws a face of its own.
        foreach (var cell in new Patch(new(-5, -6), 11, 10).Cells)
            landing.Add(BrickFace(Clinker.Lighter(0.05f), 4, random)).Scale(0.8f).At(cell.X * 0.8f, 0, cell.Z * 0.8f);
        // The kerb is drawn once and then repeated, so its nine lengths, from x -4 to 4, are
        // alike.
        return landing.Add(kerb.Pick(random)).Turn(0, 180, 0).At(-4, 0.02f, 2.85f).Repeat(9, 1, 0, 0);
    }

    /// <summary>
    /// The two fungi stand below the Glow lights made in Scenery, at the same x and 0.1 further
    /// back in z, so move each pair together. The coffin's origin is 0.3 under the water and the
    /// piece is tilted, as if adrift.
    /// </summary>
    private static MeshBuilder Clutter(RandomStream random) =>
        new MeshBuilder()
            .Add(Fungus.Pick(random))
            .Scale(1.4f)
            .At(-1.85f, 0, 2.2f)
            .Add(Fungus.Pick(random))
            .Scale(0.95f)
            .At(2.05f, 0, 2.4f)
            .Add(BoneHeap.Pick(random))
            .Scale(0.65f)
            .At(-2, 0, 1.1f)
            .Add(Valve.Pick(random))
            .Scale(0.7f)
            .At(2, 0, 1.3f)
            .Add(Coffins.Pick(random))
            .Turn(10, 40, 6)
            .At(1.5f, WaterLevel - 0.3f, 9);

    private static Mesh Vault(RandomStream random)
    {
        // The nearest arch gets 22 stones because it is seen closest; those behind make do with
        // 12.
        var vault = new MeshBuilder().Add(Bay(random, 22)).At(0, 0, 5.5f);
        // A statement of its own, with Repeat acting on the bay just added: copies stand at z 11,
        // 17, 23 and 29, with the same stones in each.
        vault.Add(Bay(random, 12)).At(0, 0, 11).Repeat(4, 0, 0, 6);
        // The whole row is set at -5.6, 0 and 5.6, which opens a passage on either side of the
        // middle one. The barred arch stands 0.4 in front of the end wall.
        return new MeshBuilder()
            .Add(vault)
            .At(-Span, 0, 0)
            .Repeat(3, Span, 0, 0)
            .Quad(60, 14, Brickwork.Darker(0.5f))
            .On(0, WaterLevel, OutfallDistance)
            .Add(Arch(random))
            .Scale(2.2f)
            .At(0, 1.5f, OutfallDistance - 0.4f)
            .Add(GiantFungus.Pick(random))
            .Scale(0.8f)
            .At(-2.2f, WaterLevel, 10)
            .Add(GiantFungus.Pick(random))
            .At(2.3f, WaterLevel, 15.5f);
    }

    /// <summary>One arch of so many stones, with its half of each pier and the wall above.</summary>
    private static Mesh Bay(RandomStream random, int stones)
    {
        const float Radius = Span / 2 - 0.45f;
        var bay = new MeshBuilder();
        for (var i = 0; i < stones; i++)
        {
            var color = (i % 2 == 0 ? Brickwork : Brickwork.Darker(0.15f)).Varied(random, 0.12f);
            // The first At lifts the stone out to the ring, Turn then swings it about the arch's
            // centre, and the last At raises it to the springing; in another order the stones
            // would not form an arch. With 12 stones the angles go from -82.5 to 82.5 degrees.
            // Widths are measured at Radius + 0.2, so neighbours overlap a little on the inner
            // side.
            bay.Box(MathF.PI * (Radius + 0.2f) / stones, 0.5f, 0.9f, color)
                .At(0, Radius + 0.25f, 0)
                .Turn(0, 0, 180 * (i + 0.5f) / stones - 90)
                .At(0, Springing, 0);
        }
        (float, float)[] soffit =
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i => MathF.SinCos(MathF.PI / 12 * i))
                .Select(turn => ((Radius + 0.2f) * turn.Sin, Springing + (Radius + 0.2f) * turn.Cos)),
        ];
        // Only the right half of the wall is drawn, from the crown at (0, 4.25) down to (2.55,
        // 1.7), and then mirrored. Its edge lies 0.2 behind the stones' inner face, so they cover
        // it. Paint weighs the brick by y + 0.2: all slime at -0.2, all brick at 0.8. The last box
        // covers the joint between pier and arch.
        return bay.Polygon(Clinker, [(Span / 2, 8), (0, 8), .. soffit, (Span / 2, Springing)])
            .Gradient(Gloom)
            .At(0, 0, -0.3f)
            .Mirror()
            .Slab(0.45f, 0.3f, 0.9f, Brickwork, 0.02f)
            .On(Radius + 0.225f, WaterLevel, 0)
            .Repeat(7, 0, 0.3f, 0)
            .Paint((point, color) => Color.Lerp(Slime, color, point.Y + 0.2f))
            .Mirror()
            .Box(0.56f, 0.18f, 1.05f, Palette.Dust.Darker(0.3f))
            .At(Radius + 0.17f, Springing, 0)
            .Mirror();
    }

    private static Entity Glow(float x, float y, float z) =>
        new Entity(
            nameof(Glow),
            Lighting.Lamp(Foxfire, 4, 1.2f),
            new MeshBuilder().Halo(1, Foxfire.WithAlpha(0.3f)).ToEntity("Halo", Materials.FadingGlow)
        ).Placed(x, y, z);
}

/*
 * Builds the road, its lamps and the water on both sides as a row of equal stretches along z.
 * Build makes the road, lamp and glow meshes once and the banks in a few variants, then places
 * renderers that share them, taking the variants in turn. The road's surface is at y = 0 and the
 * water lies below it. Road and Banks draw from one seeded stream, so the look depends on the
 * order of the calls and on the number of draws: an extra draw changes everything built after it.
 */
namespace Duskmere.Content;

/// <summary>The road over the fen, made of a few stretches that repeat, so that their copies share draw calls.</summary>
internal sealed class Causeway(FenMood mood)
{
    public const float HalfWidth = 5.2f;

    /// <summary>After this distance the scenery is the same again.</summary>
    public const float Period = Stretch * Variants;

    /// <summary>
    /// Must stay a whole number of lamp spacings (2 × 20), kerb blocks (10 × 4) and pairs of stone
    /// rows (16 × 2.5), or the pattern breaks at the seams.
    /// </summary>
    private const float Stretch = 40;
    private const int Variants = 3;
    private const float Waterline = -1.5f;
    private const float LampSpacing = 20;
    private const float LampX = HalfWidth + 0.35f;
    private const float LampY = 4;

    private readonly RandomStream _random = new(11);

    /// <summary>
    /// Covers at least the span asked for and may run past its end: from -40 to 100 gives stretches
    /// at -40, 0, 40 and 80, the last ending at 120. If to is not above from, the entity stays
    /// empty.
    /// </summary>
    public Entity Build(float from, float to)
    {
        var (road, lamps, glows) = (Road(), Lamps(), Glows());
        // ToArray builds the variants now, once each. They differ because each call draws on from
        // where the last one stopped.
        var banks = Enumerable.Range(0, Variants).Select(_ => Banks()).ToArray();
        var scenery = new Entity("Causeway");
        for (var i = 0; from + i * Stretch < to; i++)
        {
            scenery.With(
                new Entity(
                    "Stretch",
                    new MeshRenderer(road, Materials.Solid) { Shadows = ShadowMode.Off },
                    new MeshRenderer(lamps, Materials.Solid),
                    new MeshRenderer(banks[i % Variants], Materials.Solid)
                    {
                        Shadows = ShadowMode.Off,
                        ReceivesShadows = false,
                    },
                    new MeshRenderer(glows, Materials.FadingGlow)
                ).Placed(0, 0, from + i * Stretch)
            );
        }
        return scenery;
    }

    private Mesh Road()
    {
        const float length = 2.5f;
        var mesh = new MeshBuilder();
        for (var row = 0; row < Stretch / length; row++)
        {
            // Rows alternate between 4 stones of 2.6 and 5 of 2.08, so that the joints are
            // staggered.
            var columns = 4 + row % 2;
            var width = 2 * HalfWidth / columns;
            for (var column = 0; column < columns; column++)
            {
                var stone = Color
                    .Lerp(mood.Paving, Palette.Moss, _random.Value < 0.12f ? 0.25f : 0)
                    .Darker(_random.Range(0.05f, 0.2f));
                mesh.Slab(width, 0.09f, length, stone, 0.09f)
                    .On((column + 0.5f) * width - HalfWidth, -0.09f, (row + 0.5f) * length);
            }
        }
        // Kerb blocks 3.9 long at steps of 4 leave joints of 0.1.
        return mesh.Slab(0.8f, 2, 3.9f, mood.Paving.Lighter(0.08f), 0.14f)
            .Grounded(0.7f)
            .On(LampX, Waterline, 2)
            .Repeat(10, 0, 0, 4)
            .Mirror();
    }

    /// <summary>
    /// The lamps stand at z = 10 and 30, half a spacing from either end, so the gap across a seam
    /// is also 20.
    /// </summary>
    private Mesh Lamps() =>
        new MeshBuilder()
            .Group(lamp =>
                lamp.Slab(1.1f, 1.1f, 1.1f, mood.Paving, 0.15f)
                    .On(0, 0, 0)
                    .Cylinder(0.13f, LampY - 0.4f, Palette.Charcoal, 5)
                    .On(0, 0, 0)
                    .Box(0.45f, 0.75f, 0.45f, mood.Lamp.Lighter(0.45f))
                    .Taper(1.4f)
                    .Glow()
                    .At(0, LampY, 0)
                    .Cone(0.62f, 0.45f, Palette.Charcoal, 4)
                    .Turn(0, 45, 0)
                    .On(0, LampY + 0.37f, 0)
            )
            .At(LampX, 0, LampSpacing / 2)
            .Repeat(2, 0, 0, LampSpacing)
            .Mirror();

    /// <summary>
    /// Takes the same placement, repeat and mirror as Lamps, so each halo meets its lamp; change
    /// both together. The pools of light lie 0.03 above the road and 0.08 above the water, since
    /// surfaces at equal height would flicker.
    /// </summary>
    private Mesh Glows() =>
        new MeshBuilder()
            .Group(glow =>
                glow.Disc(1.7f, mood.Lamp.WithAlpha(0.7f), 12)
                    .Turn(-90, 0, 0)
                    .At(0, LampY, -0.5f)
                    .Disc(3.6f, mood.Lamp.WithAlpha(0.3f), 12)
                    .Scale(1, 1, 1.3f)
                    .At(-1.6f, 0.03f, 0)
                    .Disc(1, mood.Lamp.WithAlpha(0.5f), 8)
                    .Scale(1, 1, 4)
                    .At(1.7f, Waterline + 0.08f, -2)
            )
            .At(LampX, 0, LampSpacing / 2)
            .Repeat(2, 0, 0, LampSpacing)
            .Mirror();

    private Mesh Banks()
    {
        var mesh = new MeshBuilder();
        foreach (var side in (int[])[-1, 1])
        {
            // Centred at 40.2 with a width of 70, the water runs from the road's edge at 5.2 out
            // to 75.2.
            mesh.Plane(70, Stretch, mood.Water).At(side * (35 + HalfWidth), Waterline, Stretch / 2);
            Scatter(mesh, 2, side, (10.5f, 13), bank => bank.Group(_random.Pick(mood.Landmarks)));
            Scatter(mesh, 2, side, (19, 28), bank => bank.Group(_random.Pick(mood.Landmarks)).Scale(1.35f));
            Scatter(mesh, 6, side, (6.8f, 10), bank => bank.Group(FenProps.Reeds));
            Scatter(mesh, 5, side, (7, 14), bank => bank.Group(FenProps.Lilies));
            for (var i = 0; i < 10; i++)
            {
                mesh.Disc(_random.Range(0.8f, 2), mood.Mist, 6)
                    .Scale(1, 1, 0.14f)
                    .Glow(0.6f)
                    .At(side * _random.Range(7f, 20), Waterline + 0.02f, _random.Range(0, Stretch));
            }
        }
        return mesh;
    }

    /// <summary>
    /// Cuts the stretch into count equal slots and puts one prop in the middle part of each, so
    /// that they do not bunch up: with 2, the first lands between z = 4 and 16, the second between
    /// 24 and 36. The prop has to add itself as one group, because the scale, turn and position
    /// that follow are meant for the whole of it.
    /// </summary>
    private void Scatter(MeshBuilder mesh, int count, int side, (float Near, float Far) reach, Action<MeshBuilder> prop)
    {
        for (var i = 0; i < count; i++)
        {
            prop(mesh);
            mesh.Scale(_random.Range(0.85f, 1.15f))
                .Turn(0, _random.Range(-35f, 35), 0)
                .At(
                    side * _random.Range(reach.Near, reach.Far),
                    Waterline,
                    (i + _random.Range(0.2f, 0.8f)) * Stretch / count
                );
        }
    }
}

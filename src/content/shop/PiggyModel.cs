/*
 * Builds the pig, two rings of jewels and a burst of shards as parts of one entity, with an
 * animator that has a clip for each state. Breathing makes the living states and Bursting the last
 * one, and Showing adds which jewels are seen. The clips find their parts by the names held in the
 * constants.
 */
using Duskmere.Shop;

namespace Duskmere.Content;

/// <summary>The piggy bank as a model, about 1.5 tall and facing +z. Its triggers are the <see cref="PiggyState"/> names.</summary>
internal static class PiggyModel
{
    private const string Body = nameof(Body);
    private const string FewJewels = nameof(FewJewels);
    private const string ManyJewels = nameof(ManyJewels);
    private const string Shards = nameof(Shards);

    private static readonly Color Glaze = Color.Hex(0xFF9DB4);
    private static readonly Color Blush = Color.Hex(0xEE6F93);

    /// <summary>
    /// The fuller the bank, the larger, quicker and livelier the pig: from size 0.86 and a breath
    /// of 2.2 seconds to size 1.08, 0.8 seconds and a hop of 0.13. Breaking keeps both rings, so
    /// the jewels remain when the body is gone.
    /// </summary>
    public static Entity Build(out Animator animator) =>
        new(
            "Pig",
            Pig().ToEntity(Body, Materials.Figure),
            Jewels(4, 0.95f).ToEntity(FewJewels),
            Jewels(11, 1.15f).ToEntity(ManyJewels),
            Particles
                .Effect(Shards, Particles.Debris(Glaze, 18), Particles.Sparks(Palette.Jewel, 20))
                .Set(fx => fx.Active = false),
            animator = ShopKit.Switchboard(
                0.15f,
                (nameof(PiggyState.Idle), Breathing(0.86f, 2.2f, hop: 0).Showing(few: false, many: false)),
                (nameof(PiggyState.Mid), Breathing(0.97f, 1.4f, hop: 0.05f).Showing(few: true, many: false)),
                (nameof(PiggyState.Full), Breathing(1.08f, 0.8f, hop: 0.13f).Showing(few: true, many: true)),
                (nameof(PiggyState.Break), Bursting().Showing(few: true, many: true))
            )
        );

    /// <summary>
    /// The steps after a shape apply to that shape, and Mirror adds its twin across the middle. The
    /// legs are 0.56 high and centred at 0.28, so they stand on 0. The dark slot tops out at 1.422,
    /// just over its gold rim at 1.415, or the rim would cover it.
    /// </summary>
    private static MeshBuilder Pig() =>
        new MeshBuilder()
            .Ellipsoid(0.7f, 0.62f, 0.8f, Blush, 24)
            .Gradient(Glaze)
            .At(0, 0.78f, 0)
            .Cone(0.14f, 0.56f, Blush, 12, top: 0.21f)
            .At(0.31f, 0.28f, 0.33f)
            .Mirror()
            .Cone(0.14f, 0.56f, Blush, 12, top: 0.21f)
            .At(0.31f, 0.28f, -0.33f)
            .Mirror()
            .Cylinder(0.22f, 0.22f, Blush, 18)
            .Turn(90, 0, 0)
            .Scale(1.15f, 0.88f, 1)
            .At(0, 0.72f, 0.82f)
            .Ellipsoid(0.04f, 0.07f, 0.02f, Palette.Wine)
            .At(0.09f, 0.72f, 0.93f)
            .Mirror()
            .Ellipsoid(0.07f, 0.095f, 0.06f, Palette.Charcoal)
            .At(0.27f, 1, 0.655f)
            .Mirror()
            .Sphere(0.026f, Color.White)
            .Glow()
            .At(0.27f, 1.04f, 0.705f)
            .Mirror()
            .Cone(0.21f, 0.36f, Blush, 10)
            .Scale(1, 1, 0.5f)
            .Turn(28, 0, -28)
            .At(0.42f, 1.36f, 0.36f)
            .Mirror()
            .RoundedBox(0.16f, 0.06f, 0.46f, Palette.Gold, 0.025f)
            .At(0, 1.385f, -0.06f)
            .Box(0.06f, 0.02f, 0.36f, Palette.Charcoal)
            .At(0, 1.412f, -0.06f)
            .Torus(0.1f, 0.035f, Blush, arc: 300)
            .Turn(0, 0, 90)
            .At(0, 1.02f, -0.84f);

    /// <summary>
    /// A jewel lies about 0.9 times the radius from the middle, so 0.95 and 1.15 give rings at
    /// about 0.86 and 1.04 that do not coincide.
    /// </summary>
    private static MeshBuilder Jewels(int count, float radius) =>
        new MeshBuilder()
            .Lathe(Palette.Jewel, 6, (0, -0.14f), (0.16f, 0.04f), (0.1f, 0.12f), (0, 0.12f))
            .Faceted()
            .Glow(0.25f)
            .Turn(24, 0, 18)
            .At(radius * 0.3f, 0.13f, radius * 0.85f)
            .Around(count);

    private static Clip Breathing(float size, float period, float hop)
    {
        // Wider when low and slimmer when tall, which reads as breathing. At size 0.86 the height
        // factor swings between about 0.82 and 0.89.
        var (squat, tall) = (size * new Vector3(1.03f, 0.95f, 1.03f), size * new Vector3(0.98f, 1.03f, 0.98f));
        // Stretch and hop both peak at half the period, and both end as they began, so the loop
        // has no jump.
        return new Clip(nameof(Breathing))
            .Looping()
            .Stretch(Body, (0, squat), (period / 2, tall), (period, squat))
            .Move(Body, (0, Vector3.Zero), (period / 2, Vector3.Up * hop), (period, Vector3.Zero));
    }

    /// <summary>
    /// The body swells for 0.15 seconds and vanishes at the moment the shards appear, so the swap
    /// is hidden in the burst. It does not loop.
    /// </summary>
    private static Clip Bursting() =>
        new Clip(nameof(Bursting))
            .Scale(Body, (0, 1.05f), (0.15f, 1.3f))
            .Show(Body, (0, true), (0.15f, false))
            .Show(Shards, (0, false), (0.15f, true));

    /// <summary>
    /// Sets both rings at time 0 in each state, so none is left over from the state before.
    /// </summary>
    private static Clip Showing(this Clip clip, bool few, bool many) =>
        clip.Show(FewJewels, (0, few)).Show(ManyJewels, (0, many));
}

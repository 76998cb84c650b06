namespace Duskmere.Content;

/// <summary>Particles are small flat meshes instead of pictures: they stay crisp, and cover no pixel needlessly.</summary>
internal static class ParticleShapes
{
    public static Mesh Dot { get; } = Upright(new MeshBuilder().Disc(0.5f, Color.White, 10));

    /// <summary>Bright in the middle and clear at the rim.</summary>
    public static Mesh Soft { get; } =
        Upright(
            new MeshBuilder()
                .Group(glow => glow.Disc(0.2f, Color.White, 10).Ring(0.2f, 0.5f, Color.White, 10))
                .Paint((point, color) => color.WithAlpha(MathF.Pow(Maths.Clamp01(1 - 2 * point.Length()), 2)))
        );

    /// <summary>A shock wave: sharp outside and fading inwards.</summary>
    public static Mesh Ring { get; } =
        Upright(
            new MeshBuilder()
                .Ring(0.36f, 0.5f, Color.White, 28)
                .Paint((point, color) => color.WithAlpha(point.Length() > 0.45f ? 1 : 0))
        );

    public static Mesh Twinkle { get; } = new MeshBuilder().Polygon(Color.White, Outline.Star(4, 0.5f, 0.13f));

    public static Mesh Streak { get; } =
        new MeshBuilder().Polygon(Color.White, (0, 0.5f), (0.22f, 0.25f), (0, -0.5f), (-0.22f, 0.25f));

    public static Mesh Chip { get; } = new MeshBuilder().Quad(1, 0.6f, Color.White);

    private static Mesh Upright(MeshBuilder level) => level.Turn(-90, 0, 0);
}

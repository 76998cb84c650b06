namespace Duskmere.Content;

/// <summary>A frequency over a signal's length: steady <c>440</c>, sliding <c>(900, 200)</c> or arching <c>(200, 900, 300)</c>.</summary>
internal readonly record struct Glide(float From, float Middle, float To)
{
    /// <summary>Samples between two readings.</summary>
    public const int Stride = 16;

    public static implicit operator Glide(float steady) => new(steady, steady, steady);

    public static implicit operator Glide((float From, float To) slide) =>
        new(slide.From, MathF.Sqrt(slide.From * slide.To), slide.To);

    public static implicit operator Glide((float From, float Middle, float To) arch) =>
        new(arch.From, arch.Middle, arch.To);

    public float At(float progress) =>
        progress < 0.5f
            ? From * MathF.Pow(Middle / From, 2 * progress)
            : Middle * MathF.Pow(To / Middle, 2 * progress - 1);
}

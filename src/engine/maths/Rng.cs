namespace Duskmere.Engine;

/// <summary>The game's shared random numbers. Mere decoration keeps a <see cref="RandomStream"/> of its own.</summary>
public static class Rng
{
    private static RandomStream _stream = new(0);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => _stream.Value;

    public static void Seed(int seed) => _stream = new(seed);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int start, int end) => _stream.Range(start, end);

    public static float Range(float min, float max) => _stream.Range(min, max);
}

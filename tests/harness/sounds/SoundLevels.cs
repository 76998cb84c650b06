namespace Duskmere.Harness;

/// <param name="Peak">The largest sample; 1 is full scale.</param>
/// <param name="Loudest">The root mean square of the loudest tenth of a second.</param>
/// <param name="Average">The root mean square of the whole.</param>
public readonly record struct SoundLevels(float Peak, float Loudest, float Average)
{
    public static SoundLevels Of(Vector2[] frames) =>
        new(
            frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))),
            frames.Chunk(Sound.SampleRate / 10).Max(RootMeanSquare),
            RootMeanSquare(frames)
        );

    private static float RootMeanSquare(Vector2[] frames) =>
        MathF.Sqrt(frames.Average(frame => frame.LengthSquared() / 2));
}

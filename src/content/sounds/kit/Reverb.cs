namespace Duskmere.Content;

/// <summary>
/// A hall made of eight delay lines. What leaves them is dulled, spread over all of them by a reflection, which keeps
/// the energy, and fed back; the even lines are heard on the left and the odd ones on the right.
/// </summary>
internal static class Reverb
{
    private const float Brightness = 0.45f;

    // Keeps a dying tail out of the denormal range, where arithmetic is slow.
    private const float Floor = 1e-12f;

    // Primes, so that no two lines' echoes keep meeting.
    private static readonly int[] Delays = [1021, 1289, 1543, 1871, 2203, 2621, 3041, 3499];

    public static void Apply(Vector2[] frames, float room)
    {
        if (room <= 0)
            return;
        var decayFrames = Signal.Frames(0.2f + 4 * room);
        float[][] lines = [.. Delays.Select(delay => new float[delay])];
        float[] losses = [.. Delays.Select(delay => MathF.Pow(0.001f, (float)delay / decayFrames))];
        var outputs = new float[lines.Length];
        for (var i = 0; i < frames.Length; i++)
        {
            var wet = Vector2.Zero;
            for (var n = 0; n < lines.Length; n++)
            {
                outputs[n] += (lines[n][i % Delays[n]] - outputs[n]) * Brightness;
                wet += outputs[n] * (n % 2 == 0 ? Vector2.UnitX : Vector2.UnitY);
            }
            var reflected = (wet.X + wet.Y) * 2 / lines.Length;
            var dry = (frames[i].X + frames[i].Y) / 2 + Floor;
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % Delays[n]] = (n % 4 < 2 ? dry : -dry) + (outputs[n] - reflected) * losses[n];
            frames[i] += wet * room * 0.3f;
        }
    }
}

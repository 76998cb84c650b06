namespace Duskmere.Engine;

public static class SoftClip
{
    /// <summary>Leaves a sample below the knee alone, and bends a louder one so that it stays under the ceiling.</summary>
    public static float Apply(float sample, float knee, float ceiling)
    {
        var over = MathF.Abs(sample) - knee;
        var room = ceiling - knee;
        return over <= 0 ? sample : MathF.CopySign(knee + room * MathF.Tanh(over / room), sample);
    }
}

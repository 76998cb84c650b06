namespace Duskmere.Engine;

/// <summary>How a positional sound fades between its minimum and maximum distance.</summary>
public enum Rolloff
{
    /// <summary>Halves with each doubling of the distance.</summary>
    Logarithmic,
    Linear,

    /// <summary>Eases out and in, to silence.</summary>
    Custom,
}

public sealed partial class SoundPlayer
{
    /// <summary>0 is plain stereo; at 1 the entity's place decides loudness and side.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>0 to 5. Nothing here moves fast enough for a shift to be heard, so none is applied.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>Degrees: at 0 the sound comes from its side, at 180 from both, at 360 from the opposite one.</summary>
    public float Spread { get; set; }

    public Rolloff Rolloff { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    /// <summary>How loud the player is in the left (X) and the right (Y) ear.</summary>
    public Vector2 Gain
    {
        get
        {
            var level = Mute ? 0 : Volume;
            return SpatialBlend > 0 ? level * Maths.Lerp(Vector2.One, PositionalGain(), SpatialBlend) : new(level);
        }
    }

    private Vector2 PositionalGain()
    {
        const float widestPan = 0.7f;
        var listener = Soundscape.Listener?.Entity;
        var offset = Entity.Position - (listener?.Position ?? Vector3.Zero);
        var distance = offset.Length();
        var side = Vector3.Dot(offset, listener?.Right ?? Vector3.Right) / MathF.Max(distance, MinDistance + 1e-3f);
        var pan = widestPan * side * MathF.Cos(Spread / 2 * Maths.DegToRad);
        return Attenuation(distance) * Vector2.Min(Vector2.One, new(1 - pan, 1 + pan));
    }

    private float Attenuation(float distance)
    {
        if (distance <= MinDistance)
            return 1;
        var faded = Maths.InverseLerp(MinDistance, MaxDistance, distance);
        return Rolloff switch
        {
            Rolloff.Logarithmic => Maths.Clamp01(MinDistance / MathF.Min(distance, MaxDistance)),
            Rolloff.Linear => 1 - faded,
            _ => 1 - Maths.SmoothStep(faded),
        };
    }
}

namespace Orvane.Core.Audio;

/// <summary>Where an effect sounds and how it fades with distance.</summary>
public record struct PlayOption3D
{
    public Vector3 WorldPosition;
    public float SpatialBlend;
    public float DopplerLevel;
    public int Spread;
    public Rolloff RolloffMode;
    public float MinDistance;
    public float MaxDistance;

    /// <summary>No positional settings: the default option is applied instead.</summary>
    public static PlayOption3D Empty => default;

    public static PlayOption3D GenerateDefaultOption() =>
        new()
        {
            DopplerLevel = 1,
            MinDistance = 1,
            MaxDistance = 500,
        };

    public readonly bool ApplyOption(SoundPlayer? source)
    {
        if (!source.IsAlive())
            return false;
        source.Entity.Position = WorldPosition;
        source.SpatialBlend = SpatialBlend;
        source.DopplerLevel = Math.Clamp(DopplerLevel, 0, 5);
        source.Spread = Math.Clamp(Spread, 0, 360);
        source.Rolloff = RolloffMode;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
        return true;
    }
}

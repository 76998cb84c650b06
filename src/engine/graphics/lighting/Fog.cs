namespace Duskmere.Engine;

/// <summary>Haze that thickens with distance and mist that thickens downwards. A colour's alpha is its full density.</summary>
public sealed record Fog
{
    public Color DistanceColor { get; set; }

    /// <summary>In front of the camera: where the haze begins.</summary>
    public float Start { get; set; } = 20;

    public float End { get; set; } = 60;

    public Color HeightColor { get; set; }

    /// <summary>The world height at which the mist begins.</summary>
    public float Top { get; set; }

    public float Bottom { get; set; } = -5;
}

namespace Duskmere.Assassin.Ragdoll;

/// <summary>When a thrown piece of a body leaves, and how it shrinks and sinks.</summary>
public sealed class HideSettings : Asset
{
    public bool AutoDeactive { get; init; } = true;

    /// <summary>Seconds that it lies about.</summary>
    public float ActiveTime { get; init; } = 3.5f;

    /// <summary>Seconds that its leaving takes.</summary>
    public float DeactiveTime { get; init; } = 1.5f;
    public float SinkHeight { get; init; } = 2;
    public required Curve ScaleCurve { get; init; }
    public required Curve SinkCurve { get; init; }
}

namespace Duskmere.Engine;

/// <summary>The light that one camera's world stands in. Light colours may exceed 1.</summary>
public sealed record Atmosphere : IShared
{
    /// <summary>The key light, unless the camera sees a directional <see cref="Light"/>.</summary>
    public Color Key { get; init; } = new(0.55f, 0.55f, 0.55f);

    /// <summary>The way that the key light travels.</summary>
    public Vector3 KeyDirection { get; init; } = new(0.5f, -1, 0.5f);

    /// <summary>What surfaces that face up receive, even in shadow.</summary>
    public Color AmbientAbove { get; init; } = new(0.55f, 0.55f, 0.55f);

    public Color AmbientBelow { get; init; } = new(0.3f, 0.3f, 0.3f);

    /// <summary>How far from the camera shadows reach; 0 for none. Shorter is sharper.</summary>
    public float ShadowDistance { get; init; } = 40;

    /// <summary>What the screen's corners fade to; its alpha is the strength.</summary>
    public Color Vignette { get; init; }
}

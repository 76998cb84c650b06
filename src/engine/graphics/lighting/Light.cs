namespace Duskmere.Engine;

public enum LightKind
{
    /// <summary>Reckoned at vertices: it shows only on meshes that are finer than its range.</summary>
    Point,

    /// <summary>Shines along its entity's +z, in place of the key light of <see cref="Atmosphere"/>.</summary>
    Directional,
}

/// <summary>Lights the world for the cameras that see its entity's layer.</summary>
public sealed class Light : Component
{
    internal static List<Light> All { get; } = [];

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 5;

    internal Vector3 Radiance => Color.ToVector().AsVector3() * Intensity;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

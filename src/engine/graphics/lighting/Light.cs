namespace Duskmere.Engine;

/// <summary>
/// A point light, for the cameras that see its entity's layer. It is reckoned at vertices, so it shows only on meshes
/// that are finer than its range.
/// </summary>
public sealed class Light : Component
{
    internal static List<Light> All { get; } = [];

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 5;

    internal Vector3 Radiance => Color.ToVector().AsVector3() * Intensity;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

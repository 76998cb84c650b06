namespace Duskmere.Engine;

/// <param name="ResolutionScale">The size of the 3D picture against the window's. Widgets are always at full size.</param>
/// <param name="PointLights">How many point lights shine at once; those nearest the middle of the view win.</param>
/// <param name="ShadowMapSize">In texels a side.</param>
/// <param name="Smooth">Softer shadows and anti-aliased edges.</param>
public sealed record GraphicsQuality(float ResolutionScale, int PointLights, int ShadowMapSize, bool Smooth)
{
    public static GraphicsQuality High { get; } = new(1, 8, 1024, Smooth: true);
    public static GraphicsQuality Low { get; } = new(2f / 3, 4, 512, Smooth: false);

    public static GraphicsQuality Current { get; set; } = High;
}

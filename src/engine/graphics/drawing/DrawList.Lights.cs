/*
 * Chooses the lights for one view. GatherLights takes the key light from the atmosphere and offers
 * each point light that reaches into the frustum to KeepIfCentral, which keeps the list sorted and
 * within the quality limit. View and _frustum must be set beforehand.
 */
using System.Runtime.InteropServices;

namespace Duskmere.Engine;

public sealed partial class DrawList
{
    private readonly List<PointLight> _lights = [];

    public Vector3 KeyRadiance { get; private set; }

    /// <summary>The way that the key light travels, of length 1.</summary>
    public Vector3 KeyDirection { get; private set; }

    public ReadOnlySpan<PointLight> PointLights => CollectionsMarshal.AsSpan(_lights);

    private void GatherLights(LayerMask layers)
    {
        (KeyRadiance, KeyDirection) = (Atmosphere.Key.ToVector().AsVector3(), Atmosphere.KeyDirection.Normalized());
        _lights.Clear();
        foreach (var light in Light.All)
        {
            if (!light.IsAlive() || !layers.Contains(light.Entity.Layer))
                continue;
            var position = light.Entity.Position;
            if (light is { Intensity: > 0, Range: > 0 } && _frustum.Touches(Bounds.Around(position, new(light.Range))))
                KeepIfCentral(new(position, light.Range, light.Radiance));
        }
    }

    private void KeepIfCentral(PointLight light)
    {
        var place = 0;
        while (place < _lights.Count && OffCentre(_lights[place]) <= OffCentre(light))
            place++;
        // Inserted first and trimmed after, so at a limit of 8 a ninth light drops the outermost,
        // which may be itself.
        _lights.Insert(place, light);
        if (_lights.Count > GraphicsQuality.Current.PointLights)
            _lights.RemoveAt(_lights.Count - 1);
    }

    /// <summary>
    /// The distance from the line of sight: 3 for a light 3 aside and 4 ahead.
    /// </summary>
    private float OffCentre(PointLight light) => Vector3.Cross(light.Position - View.Position, View.Forward).Length();
}

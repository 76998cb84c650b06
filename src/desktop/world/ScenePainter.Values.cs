/*
 * Turns a draw list and its items into the arrays of vec4 that the shaders read. LoadView fills
 * the view and the lamps once per picture, and must run before a program is put to use, because
 * the view is uploaded at that moment. LoadPaint then overwrites the paint values for each draw,
 * while Reaching picks that draw's lamps out of the picture's.
 */
namespace Duskmere.Desktop;

internal sealed partial class ScenePainter
{
    private readonly Vector4[] _view = new Vector4[GpuProgram.ViewSize];
    private readonly Vector4[] _paint = new Vector4[GpuProgram.PaintSize];
    private readonly Vector4[] _lights = new Vector4[2 * GpuProgram.MaxLights];
    /// <summary>
    /// Scratch space that each lit draw overwrites from the start; what lies past its count is left
    /// over from earlier draws.
    /// </summary>
    private readonly Vector4[] _reaching = new Vector4[2 * GpuProgram.MaxLights];
    private int _lightCount;

    private ref Vector4 this[ViewSlot slot] => ref _view[(int)slot];

    private ref Vector4 this[PaintSlot slot] => ref _paint[(int)slot];

    /// <summary>The plane whose dot product with a point runs from 0 to 1 between two distances along an axis.</summary>
    private static Vector4 Ramp(Vector3 axis, float from, float to) =>
        from == to ? Vector4.Zero : new Vector4(axis, -from) / (to - from);

    private static float Switch(bool on) => on ? 1 : 0;

    private void LoadView(DrawList list)
    {
        var (view, mapSize) = (list.View, GraphicsQuality.Current.ShadowMapSize);
        // Lamps past the limit are dropped in list order, so the fixed arrays cannot overflow.
        var lights = list.PointLights[..Math.Min(list.PointLights.Length, GpuProgram.MaxLights)];
        // World units per shadow texel along the longer side: a size of 20 with an aspect of 2 on
        // a map of 2000 gives 2 * 20 * 2 / 2000 = 0.04. A shadow view has to be orthographic, or
        // reading its size throws.
        var texel = list.ShadowView is { } box
            ? 2 * box.OrthographicSize!.Value * MathF.Max(1, box.Aspect) / mapSize
            : 0;
        LoadMatrix(ViewSlot.WorldToClip, view.WorldToClip);
        LoadMatrix(ViewSlot.WorldToShadow, list.ShadowView?.WorldToClip ?? default);
        this[ViewSlot.Eye] = view.OrthographicSize is null ? new(view.Position, 1) : new(-view.Forward, 0);
        this[ViewSlot.KeyDirection] = new(list.KeyDirection, texel * (GraphicsQuality.Current.Smooth ? 1.6f : 1.1f));
        this[ViewSlot.KeyRadiance] = new(list.KeyRadiance, 0);
        this[ViewSlot.AmbientAbove] = list.Atmosphere.AmbientAbove.WithAlpha(mapSize).ToVector();
        this[ViewSlot.AmbientBelow] = list.Atmosphere.AmbientBelow.ToVector();
        _lightCount = lights.Length;
        for (var i = 0; i < lights.Length; i++)
            (_lights[2 * i], _lights[2 * i + 1]) = (
                new(lights[i].Position, lights[i].Range),
                new(lights[i].Radiance, 0)
            );
        LoadFog(list.Fog, view);
    }

    /// <summary>
    /// Copies, in the same order, only the lamps that reach the box, since the rest would each add exactly nothing to
    /// every vertex in it; and returns how many. Each lamp is its position and range, then its radiance.
    /// </summary>
    internal static int Reaching(ReadOnlySpan<Vector4> lamps, Bounds? box, Span<Vector4> reaching)
    {
        var count = 0;
        for (var i = 0; i < lamps.Length; i += 2)
        {
            var (place, range) = (lamps[i].AsVector3(), lamps[i].W);
            // Measured from the box's nearest point, so a lamp inside the box is at distance 0,
            // and one exactly at its range is left out. Without a box, all lamps are kept.
            if (box is { } near && Vector3.DistanceSquared(near.ClosestPoint(place), place) >= range * range)
                continue;
            (reaching[2 * count], reaching[2 * count + 1]) = (lamps[i], lamps[i + 1]);
            count++;
        }
        return count;
    }

    private void LoadMatrix(ViewSlot first, in Matrix4x4 matrix)
    {
        for (var row = 0; row < 4; row++)
            this[first + row] = matrix[row];
    }

    private void LoadFog(Fog? fog, in Viewpoint view)
    {
        this[ViewSlot.DistanceFog] = fog?.DistanceColor.ToVector() ?? default;
        this[ViewSlot.HeightFog] = fog?.HeightColor.ToVector() ?? default;
        if (fog is null)
            return;
        var eyeDepth = Vector3.Dot(view.Position, view.Forward);
        // With the eye at depth 10, a start of 20 and an end of 70, the ramp runs from 30 to 80,
        // and a point at depth 55 gets 0.5.
        this[ViewSlot.DistanceFogPlane] = Ramp(view.Forward, eyeDepth + fog.Start, eyeDepth + fog.End);
        // Top comes first, so density grows downwards: from 4 to 0, a height of 1 gives (1 - 4) /
        // (0 - 4) = 0.75.
        this[ViewSlot.HeightFogPlane] = Ramp(Vector3.Up, fog.Top, fog.Bottom);
    }

    private void LoadPaint(in DrawItem item, bool hasShadows, bool isSeeThrough, int lights)
    {
        var material = item.Material;
        var color = material.Color * item.Tint;
        var fade = material.Fade ?? new(Color.White, Color.White);
        this[PaintSlot.Paint] = color.WithAlpha(color.A * material.Alpha).ToVector();
        // A white shade counts as not set and takes the item's own colour.
        this[PaintSlot.Shade] = (material.Shade == Color.White ? color : material.Shade * item.Tint).ToVector();
        this[PaintSlot.Rim] = material.Rim.ToVector();
        this[PaintSlot.Emission] = material.Emission.ToVector();
        this[PaintSlot.Flash] = item.Flash.ToVector();
        this[PaintSlot.FadeStart] = fade.Start.ToVector();
        this[PaintSlot.FadeEnd] = fade.End.ToVector();
        // An edge of 0.1 begins at a v of 0.9; without one the start is put at a million, out of
        // reach of ordinary texture coordinates.
        this[PaintSlot.Tiling] = new(material.TextureScale, fade.Edge > 0 ? 1 - fade.Edge : 1e6f, lights);
        this[PaintSlot.Switches] = new(
            Switch(hasShadows && item.ReceivesShadows),
            Switch(!material.IgnoresFog),
            Switch(material.Blend != Blend.Additive),
            Switch(isSeeThrough)
        );
    }
}

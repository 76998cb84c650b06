namespace Duskmere.Engine;

/// <summary>
/// Finds the key light's view for a shadow map. The camera's view is cut off at the shadow distance and just below the
/// ground, and boxed as the light sees it. The box grows in whole steps and moves in whole texels, so that shadow
/// edges do not crawl while the camera glides.
/// </summary>
internal static class ShadowFit
{
    private const float Floor = -1;
    private const float Ceiling = 5;
    private const float SizeStep = 2;

    // Room towards the light for things that stand outside the view and throw their shadows into it.
    private const float Reach = 15;

    /// <summary>A box round a thing and all of the shadow that it throws, down to well below the ground.</summary>
    public static Bounds WithShadow(Bounds thing, Vector3 lightDirection)
    {
        var drop = MathF.Max(thing.Max.Y - 2 * Floor, 0);
        var thrown = lightDirection * (drop / MathF.Max(-lightDirection.Y, 0.01f));
        return thing.Union(new(thing.Min + thrown, thing.Max + thrown));
    }

    public static Viewpoint For(in Viewpoint view, Vector3 lightDirection, float distance, int texels)
    {
        var rotation = Quaternion.Look(lightDirection);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 4; i++)
        {
            var place = new Vector2(i % 2 * 2 - 1, i / 2 * 2 - 1);
            var (near, far) = (view.PointAt(place, view.Near), view.PointAt(place, MathF.Min(distance, view.Far)));
            var falls = far.Y < near.Y && near.Y > Floor;
            var enter = falls ? Maths.InverseLerp(near.Y, far.Y, Ceiling) : 0;
            var leave = falls ? Maths.InverseLerp(near.Y, far.Y, Floor) : 1;
            corners[2 * i] = rotation.Inverted() * Vector3.Lerp(near, far, enter);
            corners[2 * i + 1] = rotation.Inverted() * Vector3.Lerp(near, far, leave);
        }
        var box = Bounds.Of(corners);
        var size = (Vector2.Truncate(box.Size.XY() / SizeStep) + Vector2.One) * SizeStep;
        var centre = Vector2.Round(box.Center.XY() / size * texels) * size / texels;
        var position = rotation * centre.WithZ(box.Min.Z - Reach);
        return new(position, rotation, size.X / size.Y, 0, box.Size.Z + Reach + 1, OrthographicSize: size.Y / 2);
    }
}

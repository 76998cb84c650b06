namespace Duskmere.Engine;

/// <summary>Where a picture is taken from, and through what lens; the terms are those of <see cref="Camera"/>.</summary>
public readonly record struct Viewpoint(
    Vector3 Position,
    Quaternion Rotation,
    float Aspect,
    float Near,
    float Far,
    float FieldOfView = 30,
    float? OrthographicSize = null
)
{
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Into a cube from -1 to 1 with +x right, +y up and +z away, after the division by w.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted()) * Lens;

    private Matrix4x4 Lens
    {
        get
        {
            var (half, depth) = (HalfSizeAt(1), Far - Near);
            var lens = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
            if (OrthographicSize is null)
                (lens.M33, lens.M43, lens.M34) = ((Far + Near) / depth, -2 * Far * Near / depth, 1);
            else
                (lens.M33, lens.M43, lens.M44) = (2 / depth, -(Far + Near) / depth, 1);
            return lens;
        }
    }

    /// <summary>The point at a depth behind a place in the picture, whose edges are at -1 and 1.</summary>
    public Vector3 PointAt(Vector2 place, float depth) =>
        Position + Rotation * (place * HalfSizeAt(depth)).WithZ(depth);

    /// <summary>An orthographic view, turned as given, that the points just fill.</summary>
    public static Viewpoint Framing(ReadOnlySpan<Vector3> points, Quaternion rotation, float aspect, float margin)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
        {
            var seen = rotation.Inverted() * point;
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        var box = points.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : new(min, max);
        var size = MathF.Max(box.Extents.Y, box.Extents.X / aspect) * (1 + margin);
        var position = rotation * (box.Center with { Z = box.Min.Z - 1 });
        return new(position, rotation, aspect, 0, box.Size.Z + 2, OrthographicSize: size);
    }

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (OrthographicSize ?? depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2));
}

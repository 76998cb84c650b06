namespace Duskmere.Content;

internal sealed partial class MeshBuilder
{
    // Neighbouring stretches of a lathe's profile that bend less than this are shaded as one surface.
    private const float CreaseDegrees = 50;

    /// <summary>About sides × sides triangles; 6 sides are enough for an eye or a berry.</summary>
    public MeshBuilder Sphere(float radius, Color color, int sides = 10) =>
        Lathe(color, sides, [.. Bow(radius, 0, -90, 90, Math.Max(4, sides * 3 / 5))]);

    /// <summary>By its three radii.</summary>
    public MeshBuilder Ellipsoid(float x, float y, float z, Color color, int sides = 10) =>
        Sphere(1, color, sides).Scale(x, y, z);

    /// <summary>The upper half of a sphere, open below, with its centre at the origin.</summary>
    public MeshBuilder Dome(float radius, Color color, int sides = 10) =>
        Lathe(color, sides, [.. Bow(radius, 0, 0, 90, Math.Max(2, sides * 3 / 10))]);

    /// <summary>The height includes both round ends.</summary>
    public MeshBuilder Capsule(float radius, float height, Color color, int sides = 8)
    {
        var (reach, steps) = (MathF.Max(1e-3f, height / 2 - radius), Math.Max(2, sides * 3 / 10));
        return Lathe(color, sides, [.. Bow(radius, -reach, -90, 0, steps), .. Bow(radius, reach, 0, 90, steps)]);
    }

    public MeshBuilder Cylinder(float radius, float height, Color color, int sides = 8) =>
        Cone(radius, height, color, sides, top: radius);

    /// <summary>Pointed, or cut off at the radius <paramref name="top"/>.</summary>
    public MeshBuilder Cone(float radius, float height, Color color, int sides = 8, float top = 0) =>
        Lathe(color, sides, (0, -height / 2), (radius, -height / 2), (top, height / 2), (0, height / 2));

    /// <summary>A level ring of round section; an arc below 360 is centred on +z and open at its ends.</summary>
    public MeshBuilder Torus(float radius, float thickness, Color color, int sides = 12, float arc = 360)
    {
        const int Steps = 5;
        Start(color);
        Sheet(
            sides,
            Steps,
            (column, row) =>
            {
                var outwards = Vector3.FromYaw(arc * (column / (float)sides - 0.5f));
                var (sin, cos) = MathF.SinCos(MathF.Tau * row / Steps);
                var normal = outwards * sin + Vector3.Up * cos;
                return Vertex(outwards * radius + normal * thickness, normal);
            }
        );
        return this;
    }

    /// <summary>Spins a profile about y. List it from the bottom, outside first; begin and end at radius 0 to close it.</summary>
    public MeshBuilder Lathe(Color color, int sides, params (float Radius, float Y)[] profile)
    {
        Start(color);
        Vector2[] points =
        [
            .. profile.Where((p, i) => i == 0 || p != profile[i - 1]).Select(p => new Vector2(p.Radius, p.Y)),
        ];
        for (int start = 0, end = 1; end < points.Length; end++)
        {
            if (end < points.Length - 1 && !IsCrease(points[end] - points[end - 1], points[end + 1] - points[end]))
                continue;
            Spin(points[start..(end + 1)], sides);
            start = end;
        }
        return this;
    }

    /// <summary>A round rod through points, from one radius to another: limbs, horns, branches, bows, ropes.</summary>
    public MeshBuilder Tube(float radius, float endRadius, Color color, params (float X, float Y, float Z)[] path)
    {
        const int Sides = 6;
        Start(color);
        var points = Array.ConvertAll(path, p => new Vector3(p.X, p.Y, p.Z));
        var last = points.Length - 1;
        var across = Quaternion.Look(points[1] - points[0]) * Vector3.Right;
        Sheet(
            Sides,
            last,
            (column, row) =>
            {
                var along = (points[Math.Min(row + 1, last)] - points[Math.Max(row - 1, 0)]).Normalized();
                across = (across - along * Vector3.Dot(across, along)).Normalized();
                var normal = Quaternion.AngleAxis(360f * column / Sides, along) * across;
                return Vertex(points[row] + normal * float.Lerp(radius, endRadius, row / (float)last), normal);
            }
        );
        Face(points[0] - points[1], [.. _part.Vertices[..Sides]]);
        Face(points[last] - points[last - 1], [.. _part.Vertices.GetRange(last * (Sides + 1), Sides)]);
        return this;
    }

    private static bool IsCrease(Vector2 before, Vector2 after) =>
        Vector3.Angle(before.WithZ(), after.WithZ()) > CreaseDegrees;

    private static IEnumerable<(float, float)> Bow(float radius, float y, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, step / (float)steps) / 180))
            .Select(angle => (radius * angle.CosPi, y + radius * angle.SinPi));

    private void Spin(Vector2[] points, int sides) =>
        Sheet(
            sides,
            points.Length - 1,
            (column, row) =>
            {
                var point = points[row];
                var before = (point - points[Math.Max(row - 1, 0)]).Normalized();
                var along = (before + (points[Math.Min(row + 1, points.Length - 1)] - point).Normalized()).Normalized();
                var isPole = point.X == 0 && points.Length > 2;
                var outwards = Vector3.FromYaw(360f * (column + 0.5f) / sides);
                var normal = isPole ? Vector3.Down * MathF.Sign(along.X) : outwards * along.Y + Vector3.Down * along.X;
                return Vertex(outwards * point.X + Vector3.Up * point.Y, normal);
            }
        );
}

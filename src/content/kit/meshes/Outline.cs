/*
 * Prepares 2D outlines for the mesh builder. Anticlockwise fixes the winding, which Triangulate
 * needs because its corner test takes a positive cross product as convex. Triangulate yields
 * indices into the array it is given, so callers can keep vertices in parallel.
 */
namespace Duskmere.Content;

/// <summary>Closed outlines that do not cross themselves.</summary>
internal static class Outline
{
    /// <summary>With its first point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => Vector3.FromYaw(180f * i / points) * (i % 2 == 0 ? outer : inner))
                .Select(point => (point.X, point.Z)),
        ];

    /// <summary>
    /// The summed cross products are twice the signed area: (0,0), (0,1), (1,1), (1,0) gives -2 and
    /// is reversed. The reversal touches only the new array, not the argument.
    /// </summary>
    public static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        if (Edges(points).Sum(edge => Vector3.Cross(edge.From, edge.To).Z) < 0)
            Array.Reverse(points);
        return points;
    }

    public static IEnumerable<(Vector3 From, Vector3 To)> Edges(Vector2[] points) =>
        points.Select((point, i) => (point.WithZ(), points[(i + 1) % points.Length].WithZ()));

    /// <summary>Cuts off one convex corner after another that holds no other point. The outline runs anticlockwise.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count >= 3)
        {
            // Should no corner qualify, this gives 0, so a corner still goes and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int a, int b, int point) => Vector2.Cross(points[b] - points[a], points[point] - points[a]);

        // A point lying on the triangle's edge also counts as inside and blocks the cut.
        bool IsEar((int A, int B, int C) t) =>
            Side(t.A, t.B, t.C) > 0
            && !left.Except([t.A, t.B, t.C])
                .Any(point => Side(t.A, t.B, point) >= 0 && Side(t.B, t.C, point) >= 0 && Side(t.C, t.A, point) >= 0);
    }
}

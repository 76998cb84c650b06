/*
 * Builds SVG path strings with y running down. Each shape begins with its own absolute M, which is
 * what lets strings be joined, and numbers are formatted with Invariant because a decimal comma
 * would change the data. Circle goes through Ellipse, and Star through Polygon and Line.
 */
using static System.FormattableString;

namespace Duskmere.Engine;

/// <summary>SVG path data for the usual shapes. Join several with + to make one path.</summary>
public static class Paths
{
    public static string Rect(float x, float y, float width, float height, float radius = 0)
    {
        // A corner takes at most half the shorter side: 100 by 20 with radius 30 gets 10, and the
        // upright edges shrink to 0.
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (w, h, arc) = (width - 2 * r, height - 2 * r, Invariant($"a{r} {r} 0 0 1"));
        return Invariant($"M{x + r} {y}h{w}{arc} {r} {r}v{h}{arc} {-r} {r}h{-w}{arc} {-r} {-r}v{-h}{arc} {r} {-r}Z");
    }

    public static string Ellipse(float x, float y, float radiusX, float radiusY)
    {
        // Two half turns, since SVG draws nothing for an arc that ends where it starts.
        var arc = Invariant($"a{radiusX} {radiusY} 0 1 1");
        return Invariant($"M{x - radiusX} {y}{arc} {2 * radiusX} 0{arc} {-2 * radiusX} 0Z");
    }

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Line(params IEnumerable<(float X, float Y)> points) =>
        "M" + string.Join("L", points.Select(point => Invariant($"{point.X} {point.Y}")));

    public static string Polygon(params IEnumerable<(float X, float Y)> points) => Line(points) + "Z";

    /// <summary>Its first point is straight up.</summary>
    public static string Star(float x, float y, float outerRadius, float innerRadius, int points = 5) =>
        Polygon(
            Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                {
                    // Five points make ten corners, 36 degrees apart and clockwise from the top.
                    var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
                    var radius = i % 2 == 0 ? outerRadius : innerRadius;
                    return (x + sin * radius, y - cos * radius);
                })
        );
}

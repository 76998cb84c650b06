/*
 * Rewrites path text so that a matrix is built into its coordinates. Transform splits the path
 * into commands, has Points turn their numbers into absolute points, moves these and writes them
 * back with capital letters and at most three decimals. An arc's radii, tilt and flags go through
 * AppendArcShape first, since they are not points.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Duskmere.Content;

/// <summary>Moves, turns, mirrors and evenly scales SVG path data that uses the commands M L H V Q C A Z.</summary>
internal static partial class SvgPath
{
    public static string Transform(string path, Matrix3x2 matrix)
    {
        var result = new StringBuilder();
        // Both stay in the coordinates of the source path; only the written points are
        // transformed.
        Vector2 pen = default,
            start = default;
        foreach (Match match in Commands().Matches(path))
        {
            var command = char.ToUpperInvariant(match.Value[0]);
            var isRelative = command != match.Value[0];
            float[] numbers =
            [
                .. Numbers().Matches(match.Value).Select(n => float.Parse(n.ValueSpan, CultureInfo.InvariantCulture)),
            ];
            if (command == 'Z')
            {
                result.Append('Z');
                // Closing returns to where the subpath began, and a relative command that follows
                // is measured from there.
                pen = start;
                continue;
            }
            foreach (var values in numbers.Chunk(ValueCount(command)))
            {
                // A level or upright line may be slanted after a turn, so it is written as a
                // general line.
                result.Append(command is 'H' or 'V' ? 'L' : command);
                if (command == 'A')
                    AppendArcShape(result, values, matrix);
                // The origin is fixed before the loop moves the pen, so all points of a relative
                // curve are measured from the curve's start.
                foreach (var point in Points(command, values, pen, isRelative ? pen : default))
                {
                    pen = point;
                    var moved = Vector2.Transform(point, matrix);
                    result.Append(CultureInfo.InvariantCulture, $"{moved.X:0.###} {moved.Y:0.###} ");
                }
                // Further pairs after a move are lines.
                if (command == 'M')
                    (start, command) = (pen, 'L');
            }
        }
        return result.ToString();
    }

    /// <summary>
    /// Halving both axes gives a determinant of 0.25, whose root is 0.5. A mirror makes it
    /// negative, hence Abs.
    /// </summary>
    public static float ScaleOf(Matrix3x2 matrix) => MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));

    private static int ValueCount(char command) =>
        command switch
        {
            'H' or 'V' => 1,
            'M' or 'L' => 2,
            'Q' => 4,
            'C' => 6,
            'A' => 7,
            _ => throw new FormatException($"The path command {command} is not supported."),
        };

    private static IEnumerable<Vector2> Points(char command, float[] values, Vector2 pen, Vector2 origin) =>
        command switch
        {
            'H' => [pen with { X = origin.X + values[0] }],
            'V' => [pen with { Y = origin.Y + values[0] }],
            'A' => [origin + new Vector2(values[5], values[6])],
            _ => values.Chunk(2).Select(pair => origin + new Vector2(pair)),
        };

    private static void AppendArcShape(StringBuilder result, float[] arc, Matrix3x2 matrix)
    {
        var radii = new Vector2(arc[0], arc[1]) * ScaleOf(matrix);
        var (sin, cos) = MathF.SinCos(arc[2] * Maths.DegToRad);
        var axis = Vector2.TransformNormal(new(cos, sin), matrix);
        var tilt = MathF.Atan2(axis.Y, axis.X) * Maths.RadToDeg;
        // A mirror reverses the direction in which the arc runs, so its sweep flag flips.
        var sweep = matrix.GetDeterminant() < 0 ? 1 - arc[4] : arc[4];
        // Rounded down: a half circle whose radius came out too long would bulge.
        radii = Vector2.Max(Vector2.Zero, radii - new Vector2(0.002f));
        result.Append(CultureInfo.InvariantCulture, $"{radii.X:0.###} {radii.Y:0.###} {tilt:0.###} {arc[3]} {sweep} ");
    }

    [GeneratedRegex("[A-Za-z][^A-Za-z]*")]
    private static partial Regex Commands();

    /// <summary>
    /// Splits 10-5 into 10 and -5. Arc flags need a separator, as 01 would be read as one number.
    /// </summary>
    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Numbers();
}

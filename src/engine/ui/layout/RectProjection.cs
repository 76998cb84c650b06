namespace Duskmere.Engine;

public static class RectProjection
{
    /// <summary>The upright rectangle around the transformed one.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var reach = (Vector2.Abs(matrix.X * rect.Width) + Vector2.Abs(matrix.Y * rect.Height)) / 2;
        return Rect.Between(center - reach, center + reach);
    }

    /// <summary>Whether the transformed rectangle lies over the point.</summary>
    public static bool Covers(this Rect rect, in Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) && rect.Contains(Vector2.Transform(point, inverse));
}

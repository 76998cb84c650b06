namespace Duskmere.Engine;

public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,

    /// <summary>From twelve o'clock.</summary>
    Anticlockwise,
}

/// <summary>The shown part of a filled image.</summary>
public readonly record struct Fill(FillMethod Method, float Amount)
{
    public const int MaxCorners = 7;

    public bool IsRadial => Method is FillMethod.Clockwise or FillMethod.Anticlockwise;

    /// <summary>The shown part of the unit square (y up), for the straight methods.</summary>
    public Rect Area =>
        Method switch
        {
            FillMethod.LeftToRight => new(0, 0, Amount, 1),
            FillMethod.RightToLeft => new(1 - Amount, 0, Amount, 1),
            FillMethod.BottomToTop => new(0, 0, 1, Amount),
            FillMethod.TopToBottom => new(0, 1 - Amount, 1, Amount),
            _ => new(0, 0, 1, 1),
        };

    /// <summary>Writes the shown part of the unit square (y up) as a triangle fan, and returns the corner count.</summary>
    public int Fan(Span<Vector2> corners)
    {
        if (!IsRadial)
        {
            var (min, max) = (Area.Min, Area.Max);
            (corners[0], corners[1], corners[2], corners[3]) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
            return 4;
        }
        var count = 0;
        corners[count++] = new(0.5f);
        corners[count++] = OnEdge(0);
        for (var turn = 0.125f; turn < Amount; turn += 0.25f)
            corners[count++] = OnEdge(turn);
        corners[count++] = OnEdge(Amount);
        return count;
    }

    private Vector2 OnEdge(float turn)
    {
        var (x, y) = MathF.SinCos(turn * (Method == FillMethod.Clockwise ? MathF.Tau : -MathF.Tau));
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}

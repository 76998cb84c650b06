namespace Duskmere.Engine;

/// <summary>The nine places within a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignFractions
{
    /// <summary>(0, 0) is the bottom left and (1, 1) the top right.</summary>
    public static Vector2 ToFraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}

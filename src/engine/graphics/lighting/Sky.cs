namespace Duskmere.Engine;

/// <summary>A backdrop that runs from the ground's colour below, through the horizon's, to the sky's above.</summary>
public sealed class Sky : Material
{
    public const string SkyColorName = "_SkyColor";
    public const string HorizonColorName = "_HorizonColor";
    public const string GroundColorName = "_GroundColor";

    /// <summary>The higher, the sooner the horizon gives way to the sky.</summary>
    public const string UpperExponentName = "_Exponent1";

    /// <summary>The higher, the sooner the horizon gives way to the ground.</summary>
    public const string LowerExponentName = "_Exponent2";

    public Sky(Color sky, Color horizon, Color ground, float upperExponent = 3, float lowerExponent = 6)
    {
        SetColor(SkyColorName, sky);
        SetColor(HorizonColorName, horizon);
        SetColor(GroundColorName, ground);
        SetFloat(UpperExponentName, upperExponent);
        SetFloat(LowerExponentName, lowerExponent);
    }

    /// <param name="direction">Of length 1.</param>
    public Color Towards(Vector3 direction)
    {
        var (color, exponent) =
            direction.Y >= 0 ? (SkyColorName, UpperExponentName) : (GroundColorName, LowerExponentName);
        var horizon = MathF.Pow(Maths.Clamp01(1 - MathF.Abs(direction.Y)), GetFloat(exponent));
        return Color.Lerp(GetColor(color), GetColor(HorizonColorName), horizon);
    }
}

namespace Duskmere.Engine;

/// <summary>A colour factor that runs along the texture coordinate v, as on a vision cone or a slash.</summary>
/// <param name="Start">At v = 0.</param>
/// <param name="End">At v = 1.</param>
/// <param name="Edge">The share of v, just below 1, that is drawn as a bolder border.</param>
public readonly record struct UvFade(Color Start, Color End, float Edge = 0)
{
    public static UvFade Alpha(float start, float end, float edge = 0) =>
        new(Color.White.WithAlpha(start), Color.White.WithAlpha(end), edge);
}

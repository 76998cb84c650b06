namespace Duskmere.Content;

/// <summary>The moods that cameras are lit by: always a warm key against a cool shade.</summary>
internal static class Lighting
{
    /// <summary>The town's streets. The sun is low on the left, a little behind the camera.</summary>
    public static Atmosphere Dusk { get; } =
        new()
        {
            Key = new(0.8f, 0.62f, 0.32f),
            KeyDirection = new(0.8f, -1, 0.45f),
            AmbientAbove = new(0.44f, 0.52f, 0.7f),
            AmbientBelow = new(0.34f, 0.3f, 0.44f),
            Vignette = Palette.Night.WithAlpha(0.55f),
        };

    /// <summary>Dim enough for braziers to matter.</summary>
    public static Atmosphere Night { get; } =
        Dusk with
        {
            Key = new(0.36f, 0.36f, 0.36f),
            AmbientAbove = new(0.38f, 0.44f, 0.68f),
            AmbientBelow = new(0.24f, 0.24f, 0.4f),
        };

    /// <summary>Sickly green, for the open fen.</summary>
    public static Atmosphere Miasma { get; } =
        Dusk with
        {
            Key = new(0.6f, 0.54f, 0.26f),
            AmbientAbove = new(0.42f, 0.58f, 0.6f),
            AmbientBelow = new(0.26f, 0.34f, 0.36f),
        };

    /// <summary>Bright and even, without shadows: figures in panels, and item pictures.</summary>
    public static Atmosphere Studio { get; } =
        new()
        {
            Key = new(0.52f, 0.44f, 0.3f),
            KeyDirection = new(0.55f, -0.7f, 0.7f),
            AmbientAbove = new(0.7f, 0.73f, 0.85f),
            AmbientBelow = new(0.5f, 0.46f, 0.58f),
            ShadowDistance = 0,
        };

    public static Sky DuskSky() => new(Color.Hex(0x2B2860), Color.Hex(0xF0956A), Palette.Haze, 5, 14);

    /// <summary>Haze between two distances, and mist that swallows whatever lies well below the ground.</summary>
    public static Fog Haze(float start, float end, Color? color = null) =>
        new()
        {
            DistanceColor = color ?? Palette.Haze,
            Start = start,
            End = end,
            HeightColor = color ?? Palette.Haze,
            Top = -0.1f,
            Bottom = -3,
        };

    /// <summary>Lights a camera's world, and lets it fade into its background between two distances.</summary>
    public static Camera Lit(this Camera camera, Atmosphere atmosphere, float fogStart = 22, float fogEnd = 45)
    {
        (camera.Atmosphere, camera.Background, camera.Fog) = (atmosphere, Palette.Haze, Haze(fogStart, fogEnd));
        return camera;
    }

    /// <summary>The pool of light about a flame or a lantern.</summary>
    public static Light Lamp(Color color, float range = 4, float intensity = 1.2f) =>
        new()
        {
            Color = color,
            Range = range,
            Intensity = intensity,
        };
}

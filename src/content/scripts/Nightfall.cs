/*
 * Runs one routine from the moment the component starts, blending the main camera's background,
 * fog and atmosphere towards fixed night colours while a bell tolls at even intervals.
 */
using Orvane.Core.Audio;

namespace Duskmere.Content;

/// <summary>Tolls the bell, and with each stroke takes the main camera's world further into the night.</summary>
internal sealed class Nightfall : Component
{
    /// <summary>Seconds from one stroke to the next.</summary>
    public const float Stroke = 1.3f;

    /// <summary>
    /// Counts the gaps between tolls. With 26 shades to a gap there are 104 steps of 0.05 seconds,
    /// about 5.2 seconds in all.
    /// </summary>
    private const int Strokes = 4;
    private const int ShadesPerStroke = 26;

    private static readonly Color Midnight = Color.Hex(0x0C1030);
    private static readonly Atmosphere Moonlight = new()
    {
        Key = new(0.14f, 0.22f, 0.34f),
        AmbientAbove = new(0.17f, 0.24f, 0.48f),
        AmbientBelow = new(0.12f, 0.15f, 0.3f),
    };

    protected override void OnStart() => StartRoutine(Fall(Camera.Main!));

    private static IEnumerable<Wait> Fall(Camera camera)
    {
        // The starting look is kept, and each step blends from it and not from the last result, so
        // the change stays even.
        var (dusk, haze) = (camera.Atmosphere, camera.Background);
        // The last step is included so that depth reaches exactly 1. It also tolls the bell, so
        // the sound plays five times, at shades 0, 26, 52, 78 and 104.
        for (var shade = 0; shade <= Strokes * ShadesPerStroke; shade++)
        {
            if (shade % ShadesPerStroke == 0)
                AudioManager.PlaySFX(Sounds.DuskBell);
            var depth = (float)shade / (Strokes * ShadesPerStroke);
            camera.Background = Color.Lerp(haze, Midnight, depth);
            // Needs a camera that already has fog. It follows the line above because it copies the
            // new background, which keeps the distance the same colour as the sky.
            camera.Fog = camera.Fog! with { DistanceColor = camera.Background, HeightColor = camera.Background };
            camera.Atmosphere = dusk with
            {
                Key = Color.Lerp(dusk.Key, Moonlight.Key, depth),
                AmbientAbove = Color.Lerp(dusk.AmbientAbove, Moonlight.AmbientAbove, depth),
                AmbientBelow = Color.Lerp(dusk.AmbientBelow, Moonlight.AmbientBelow, depth),
                Vignette = Color.Lerp(dusk.Vignette, Midnight.WithAlpha(0.7f), depth),
            };
            yield return Wait.Seconds(Stroke / ShadesPerStroke);
        }
    }
}

using Orvane.Core.Audio;

namespace Duskmere.Assassin.Fx;

internal static class StageSound
{
    /// <summary>How a sound that happens at a point of the stage fades with distance.</summary>
    public static PlayOption3D At(Vector3 position) =>
        PlayOption3D.GenerateDefaultOption() with
        {
            WorldPosition = position,
            SpatialBlend = 1,
            MinDistance = 2.5f,
            MaxDistance = 20,
        };
}

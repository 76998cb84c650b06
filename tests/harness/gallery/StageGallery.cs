using Duskmere.Assassin;
using Duskmere.Content;

namespace Duskmere.Harness;

internal static class StageGallery
{
    // About where the play camera stops: from the near end, and short of the far one.
    private const float NearLimit = -1;
    private const float FarLimit = 13.8f;

    /// <summary>Each stage that the filter names, whole from above, and as the play camera sees its near end and its far end.</summary>
    [Gallery]
    private static void Stages(Studio studio)
    {
        var game = Driver.StartGame(new() { Stage = 6 }, studio.Host);
        foreach (var id in StageFilter.Chosen ?? [])
        {
            var (level, map) = (StageRig.Open(game, id).Level, StageCatalogue.MapOf(id));
            var camera = Camera.Main!;
            level.GoalArea?.PlayFx();
            KeyManager.TryKeyGenerate(level.Grid, map.Length / 2);
            Overlook(camera, map);
            game.Play(0.5f);
            studio.Take($"stage-{id}-whole");

            StageTheme.Of(id.Chapter).Light(camera);
            StageRig.AimAsInPlay(NearLimit);
            game.Step();
            studio.Take($"stage-{id}-near");

            level.OpenTheLevelGate();
            StageRig.AimAsInPlay(map.Length - FarLimit);
            game.Play(1);
            studio.Take($"stage-{id}-far");
        }
    }

    private static void Overlook(Camera camera, StageMap map)
    {
        var height = MathF.Max(map.Length + 4, (map.Width + 3) * camera.ViewSize.Y / camera.ViewSize.X) * 0.87f;
        camera.Entity.SetPose(map.PointOf(map.Area) + Vector3.Up * height, Quaternion.Euler(90, 0, 0));
        (camera.Fog, camera.Atmosphere) = (null, camera.Atmosphere with { ShadowDistance = height + 5 });
    }
}

using Duskmere.Common;

namespace Duskmere.Content;

/// <summary>The view of a stage: about ten cells across, and slanted enough to show the figures' faces.</summary>
internal static class StageCamera
{
    public const float Elevation = 35;
    public const float Pitch = 90 - Elevation;
    public const float Radius = 15.5f;

    /// <summary>It never turns, so that the stage's walls stay square on the screen while its limits hold it back.</summary>
    public static Tracker Rig()
    {
        var camera = new Camera
        {
            IsMain = true,
            FieldOfView = 60,
            Far = 80,
            VisibleLayers = ~LayerMask.Of(GameLayers.Invisible, GameLayers.Showcase),
        }.Lit(Lighting.Dusk);
        var lens = new Entity("Camera", camera, new CamFOVShaker { _cam = camera });
        lens.Add(new Shaker { _rootTransform = lens });
        return new Entity("PlayerTracker", lens).Add(
            new Tracker
            {
                _updateTime = Tracker.UpdateTime.AfterFrame,
                MoveOnly = true,
                UseLimit = true,
                MoveSpeed = 16,
                ChangeTargetLerpTimeLength_Min = 0.35f,
                ChangeTargetLerpTimeLength_Max = 1.4f,
            }
        );
    }
}

namespace Duskmere.Common;

/// <summary>Keeps its entity turned like the camera.</summary>
public sealed class SimpleBillboard : BehaviourBase
{
    internal Entity? _targetCam;

    /// <summary>The remembered camera or, when that is gone, the main one, which is then remembered.</summary>
    public static Entity? ResolveCamera(ref Entity? remembered) =>
        remembered = remembered.IfAlive() ?? Camera.Main?.Entity;

    protected override void OnLateFrame()
    {
        if (ResolveCamera(ref _targetCam) is { } camera)
            Entity.Rotation = camera.Rotation;
    }
}

using Duskmere.Common;

namespace Duskmere.Assassin.Fx;

/// <summary>An effect with a part that faces the camera.</summary>
public class FxBillboardBase : FxBase
{
    internal Entity? _billboardRoot;

    private Entity? _targetCam;

    protected override void OnLateFrame()
    {
        if (IsPlaying && SimpleBillboard.ResolveCamera(ref _targetCam) is { } camera)
            _billboardRoot?.Rotation = camera.Rotation;
    }
}

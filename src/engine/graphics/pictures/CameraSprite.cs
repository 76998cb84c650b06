namespace Duskmere.Engine;

/// <summary>Shows what the camera that has this texture as its <see cref="Camera.Target"/> sees.</summary>
public sealed class CameraSprite : RenderedSprite
{
    private readonly Texture _target;

    public CameraSprite(Texture target) => (_target, Size) = (target, target.Size);

    public override bool Fill(DrawList list)
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target != _target)
                continue;
            list.Fill(Camera.All[i]);
            return true;
        }
        return false;
    }
}

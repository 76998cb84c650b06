/*
 * Places a button on screen over a cloned scene object. Init clones the object and starts a
 * routine that positions the button once, a frame later; it does not follow later movement of the
 * camera or object. The clone is destroyed with the button.
 */
namespace Duskmere.Lobby;

/// <summary>A button that stands over an object in the diorama. The object comes and goes with it.</summary>
public abstract class ButtonSpace : Component
{
    internal Button _ownBtn = null!;
    internal Entity _targetOrigin = null!;

    private protected Entity? _targetObj;

    public Button OwnBtn => _ownBtn;

    public virtual void Init(Vector3 objPos, Camera modelCamera)
    {
        _targetObj = _targetOrigin.Clone(objPos, _targetOrigin.LocalRotation);
        StartRoutine(AlignWith(_targetObj, modelCamera));
    }

    /// <summary>
    /// The clone may be missing or already gone. Overrides must call the base, or the clone stays
    /// behind.
    /// </summary>
    protected override void OnDestroy() => _targetObj.IfAlive()?.Destroy();

    private IEnumerable<Wait> AlignWith(Entity target, Camera modelCamera)
    {
        yield return Wait.Frame;
        // Extents are half sizes: a mesh 2 high raises the point by 1, and no mesh leaves it at
        // the object's position.
        var halfHeight = target.GetBelow<MeshRenderer>()?.Bounds.Extents.Y ?? 0;
        var onScreen = modelCamera.WorldToScreen(target.Position + Vector3.Up * halfHeight);
        Entity.LocalPosition = new(Entity.Parent!.Box.ScreenToLocal(onScreen.AsVector2()), 0);
    }
}

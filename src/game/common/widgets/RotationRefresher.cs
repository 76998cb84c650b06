namespace Duskmere.Common.UI;

/// <summary>Gives its entity a fixed world rotation whenever it is enabled, however its parent is turned.</summary>
public sealed class RotationRefresher : Component
{
    internal Vector3 _worldEulerAngle = Vector3.Zero;

    protected override void OnEnable() => Entity.Euler = _worldEulerAngle;
}

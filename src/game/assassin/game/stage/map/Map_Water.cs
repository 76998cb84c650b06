using Duskmere.Common;

namespace Duskmere.Map;

/// <summary>A unit quad that is laid flat under the whole map.</summary>
public sealed class Map_Water : BehaviourBase
{
    public void Refresh(Vector3 worldPoint, int scaleX, int scaleZ) => LayFlat(Entity, worldPoint, scaleX, scaleZ);

    internal static void LayFlat(Entity quad, Vector3 worldPoint, int scaleX, int scaleZ)
    {
        quad.SetPose(worldPoint, Quaternion.Euler(90, 0, 0));
        quad.LocalScale = new(scaleX, scaleZ, 1);
    }
}

namespace Duskmere.Common.BehaviourTree.Runtime.Tasks;

/// <summary>Stores the local yaw of an entity, by default its owner's.</summary>
public sealed class GetLocalEulerAngleY : TreeTask
{
    internal TreeVariable<Entity>? targetGameObject;
    internal TreeVariable<float> storeValue = 0;

    protected override TreeTaskStatus OnUpdate()
    {
        storeValue.Value = (targetGameObject?.Value.IfAlive() ?? Entity).LocalEuler.Y;
        return TreeTaskStatus.Success;
    }
}

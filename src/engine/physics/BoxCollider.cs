/*
 * Builds a world-space box from the entity's pose, with half extents kept non-negative under
 * mirrored scales.
 */
namespace Duskmere.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Shape MakeShape() =>
        new(new OrientedBox(Entity.ToWorldPoint(Center), Entity.Rotation, Vector3.Abs(Size * Entity.WorldScale) / 2));
}

/*
 * Builds a world-space capsule from dimensions in the entity's space, and reshapes when one is
 * set.
 */
namespace Duskmere.Engine;

public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>One of the entity's three unit axes.</summary>
    public Vector3 Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.Up;

    internal override Shape MakeShape()
    {
        var (center, scale) = (Entity.ToWorldPoint(Center), Vector3.Abs(Entity.WorldScale));
        // Drops the scale along the axis, so the radius follows the larger of the two crosswise
        // scales.
        var across = scale * (Vector3.One - Axis);
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // Unscaled, height 2 and radius 0.5 give 0.5; a height within the diameter gives 0, a
        // sphere.
        var half = Entity.ToWorldDirection(Axis) * MathF.Max(0, Height * Vector3.Dot(scale, Axis) / 2 - radius);
        return new(new Capsule(center - half, center + half, radius));
    }
}

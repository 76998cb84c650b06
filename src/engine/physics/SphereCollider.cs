/*
 * Gives the simulation a sphere as a capsule whose two ends coincide, taking absolute scales so
 * that a mirrored entity keeps a positive factor.
 */
namespace Duskmere.Engine;

public sealed class SphereCollider : Collider
{
    /// <summary>Grows with the entity's largest scale.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Shape MakeShape()
    {
        var (center, scale) = (Entity.ToWorldPoint(Center), Vector3.Abs(Entity.WorldScale));
        return new(new Capsule(center, center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
    }
}

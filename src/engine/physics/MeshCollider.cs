namespace Duskmere.Engine;

/// <summary>A surface of triangles for things that stand still: moving it rebuilds its search tree.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh Mesh
    {
        get;
        set => Reshape(ref field, value);
    } = new();

    internal override Shape MakeShape() =>
        new(new TriangleTree(Mesh, Matrix4x4.CreateTranslation(Center) * Entity.WorldMatrix));
}

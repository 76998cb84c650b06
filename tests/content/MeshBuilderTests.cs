/*
 * Checks the geometry that MeshBuilder produces by measuring built meshes rather than comparing
 * vertex lists. One test computes the volume enclosed by each kind of solid, and the other checks
 * which vertices a chained call affects.
 */
using Duskmere.Content;

namespace Duskmere.Tests.Content;

public class MeshBuilderTests
{
    private static readonly Color Any = Color.White;

    /// <summary>A hole, an overlap or a face turned inwards changes the volume that the triangles enclose.</summary>
    [Fact]
    public void SolidsAreClosedAndFaceOutwards()
    {
        (Func<MeshBuilder, MeshBuilder> Shape, float Volume)[] cases =
        [
            (b => b.Box(1, 2, 3, Any), 6),
            (b => b.Box(1, 2, 3, Any, bevel: 0.1f), 5.885f),
            (b => b.RoundedBox(2, 2, 2, Any, 0.2f), 7.7f),
            (b => b.Sphere(1, Any, 40), 4.19f),
            (b => b.Capsule(1, 4, Any, 40), 10.47f),
            (b => b.Cone(1, 3, Any, 40), 3.14f),
            (b => b.Torus(2, 0.5f, Any, 40), 7.47f),
            (b => b.Tube(1, 1, Any, (0, 0, 0), (0, 2, 0)), 5.2f),
            (b => b.Wedge(2, 1, 3, Any), 3),
            (b => b.Extrude(1, Any, (0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)), 7),
            (b => b.Blade(3, Any, (0, 0), (1, 0), (1, 1), (0, 1)), 1),
            (b => b.Box(1, 1, 1, Any).At(2, 0, 0).Mirror().Around(2).Faceted(), 4),
        ];
        // Expected volumes come from the shapes' dimensions. In the last case a box of volume 1 is
        // doubled by Mirror and again by Around(2), which makes 4.
        Assert.All(
            cases,
            test =>
            {
                // Moving the shape off the origin matters: the sum below is the same anywhere for
                // a closed mesh, but shifts with position when a face is missing.
                var mesh = test.Shape(new()).At(5, 7, 9).Build();
                // Each triangle forms a tetrahedron with the origin, whose signed volume is a · (b
                // × c) / 6. Outward faces add up to the solid's volume, while a solid turned
                // inside out gives a negative one.
                var volume = mesh
                    .Triangles.Select(index => mesh.Vertices[index])
                    .Chunk(3)
                    .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);
                // Two percent of slack allows for rounded shapes built from flat faces, which
                // enclose slightly less than the true curve.
                Assert.InRange(volume / test.Volume, 0.98f, 1.02f);
                Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001f));
            }
        );
    }

    [Fact]
    public void ChangesReachOnlyTheLastPartAndAMirrorImageCanGoToAnotherBone()
    {
        // Bone(1) comes after the first box and so applies from the second one on. Glow and At
        // change only that second box, and Mirror(2) puts its copy on bone 2.
        Mesh mesh = new MeshBuilder().Box(1, 1, 1, Any).Bone(1).Box(1, 1, 1, Any).Glow().At(3, 0, 0).Mirror(2);

        // The side tells the parts apart: the first box stays within 1 of the middle, the moved
        // one lies around x = 3 and its mirror image around -3.
        Assert.All(
            mesh.Vertices.Index(),
            vertex =>
                Assert.Equal(
                    vertex.Item.X switch
                    {
                        > 1 => (1, 1f),
                        < -1 => (2, 1f),
                        _ => (0, 0f),
                    },
                    (mesh.Bones[vertex.Index], mesh.Glows[vertex.Index])
                )
        );
    }
}

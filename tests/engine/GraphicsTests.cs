/*
 * Checks what cameras hand to a draw list, and the bounds, projection and image data around it,
 * without comparing rendered pictures. The visibility and sorting tests spawn a camera, put up
 * meshes with Show and read the list that Seen fills, so things must be placed, layered or faded
 * before that call. The rig, effect and trail tests read bounds and counts instead, after moving
 * entities or stepping the game.
 */
using System.IO.Compression;
using Duskmere.Content;

namespace Duskmere.Tests.Engine;

public class GraphicsTests
{
    /// <summary>
    /// Builds a new mesh at each access. The batching test keeps one in a local so that its copies
    /// share it, while the sorting test relies on distinct meshes to tell its renderers apart.
    /// </summary>
    private static Mesh Cube => new MeshBuilder().Box(1, 1, 1, Color.White);

    /// <summary>
    /// The shadow distance starts at zero; a test that wants shadow casters sets an atmosphere of
    /// its own.
    /// </summary>
    private static Camera SpawnCamera() =>
        Entity.Spawn("Camera").Add(new Camera { Atmosphere = new() { ShadowDistance = 0 } });

    private static MeshRenderer Show(Mesh mesh, Material material, float x, float z) =>
        new Entity("Thing") { LocalPosition = new(x, 0, z) }
            .Spawn()
            .Add(new MeshRenderer(mesh, material));

    private static DrawList Seen(Camera camera)
    {
        var list = new DrawList();
        list.Fill(camera);
        return list;
    }

    [Fact]
    public void CamerasDrawWhatIsInViewOnTheirLayersAndBatchTheCopies() =>
        Driver.OnEngine(game =>
        {
            var (camera, cube) = (SpawnCamera(), Cube);
            camera.VisibleLayers = LayerMask.Of(0);
            // Pairs of X and Z. The first two are in view, the third is behind the camera and the
            // fourth far to the side. The last three stand in view but are ruled out below by
            // layer, by destruction and by a parent with a ModelView.
            var all = new[] { (0, 5), (1, 9), (0, -5), (40, 5), (0, 6), (0, 7), (0, 8) }
                .Select(at => Show(cube, Material.Default, at.Item1, at.Item2))
                .ToArray();
            all[4].Entity.Layer = 3;
            all[5].Entity.Destroy();
            all[6].Entity.SetParent(new Entity("Panel", new ModelView()).Spawn());

            var list = Seen(camera);
            var item = Assert.Single(list.Opaque.ToArray());
            // M43 is the Z translation of a pose, so 5 and 9 name the two cubes left, drawn as one
            // item with two poses.
            Assert.Equal([5f, 9f], list.Poses.Slice(item.FirstPose, item.PoseCount).ToArray().Select(pose => pose.M43));
        });

    [Fact]
    public void ASlicedMeshIsDrawnOnlyWhereItOrItsShadowIsInView() =>
        Driver.OnEngine(game =>
        {
            var camera = SpawnCamera();
            camera.Entity.SetPose(new(0, 10, 0), Quaternion.Euler(90, 0, 0));
            // The light travels four along X for each one down. From height 1 the shadow of the
            // cube at -8 reaches the ground near -4, towards the view, while that of the cube at 8
            // falls away from it.
            camera.Atmosphere = new() { ShadowDistance = 30, KeyDirection = new(4, -1, 0) };
            // The cubes are merged out of order along X, so a single stretch of triangles can hold
            // just -8 and 0 only once slicing has reordered them.
            var row = Mesh.Merge(
                ((float[])[8, -30, 0, 30, -8]).Select(x => (Cube, Matrix4x4.CreateTranslation(x, 1, 0)))
            );
            row.SliceAlongX();
            Show(row, Material.Default, 0, 0);

            var list = Seen(camera);
            Assert.Equal([0], CubesOf(list.Opaque[0]));
            Assert.Equal([-8, 0], CubesOf(list.ShadowCasters[0]));

            // Turns vertices back into cube centres: the cube at -8 has corners at -8.5 and -7.5,
            // whose halves both round to -4, giving -8.
            IEnumerable<int> CubesOf(DrawItem item) =>
                row.Triangles.Take(item.Stretch).Select(i => 2 * Maths.RoundToInt(row.Vertices[i].X / 2)).Distinct();
        });

    [Fact]
    public void SeeThroughThingsGoByOrderThenFromFarToNearAndFadedSolidsJoinThem() =>
        Driver.OnEngine(game =>
        {
            var camera = SpawnCamera();
            var near = Show(Cube, Materials.Decal, 0, 3);
            var onTop = Show(Cube, Materials.Decal, 0, 20);
            var roof = Show(Cube, Materials.Solid, 0, 9);
            onTop.SortingOrder = 1;
            roof.OwnMaterial.SetFloat("_Alpha", 0.5f);
            Show(Cube, Materials.Solid, 0, 4).OwnMaterial.Alpha = 0;

            // The roof at 9 comes before the decal at 3 because it is farther, and the decal at 20
            // comes last because its sorting order outranks distance. The solid with alpha 0 is
            // not listed at all.
            Assert.Equal(
                [roof.Mesh, near.Mesh, onTop.Mesh],
                Seen(camera).Transparent.ToArray().Select(item => item.Mesh)
            );
            // Fading went through OwnMaterial, so the shared material must still be opaque, and a
            // clone must not fade along with its source.
            Assert.Equal(1, Materials.Solid.Alpha);
            Assert.NotSame(roof.OwnMaterial, roof.Clone().OwnMaterial);
        });

    [Fact]
    public void TheProjectionAgreesWithScreenPoints() =>
        Driver.OnEngine(game =>
        {
            var (camera, point) = (SpawnCamera(), new Vector3(2, 1, 6));
            camera.Entity.SetPose(new(1, 9, -4), Quaternion.Euler(50, 10, 5));
            camera.Target = new(300, 200);
            foreach (var size in new float?[] { null, 7 })
            {
                camera.OrthographicSize = size;
                var clip = Vector4.Transform(point, camera.Viewpoint.WorldToClip);
                // Clip coordinates from -1 to 1 become pixels of the 300 by 200 target: adding one
                // and scaling by half the size puts 0 at (150, 100). Y is not flipped.
                var pixel = (clip.AsVector2() / clip.W + Vector2.One) * new Vector2(150, 100);
                Assert.True(Vector2.Distance(pixel, camera.WorldToScreen(point).XY()) < 0.01f);
            }
        });

    [Fact]
    public void AFrozenRigKeepsThePoseOfItsOwnBones() =>
        Driver.OnEngine(game =>
        {
            Entity body = new("Body"),
                arm = new("Arm");
            Mesh mesh = new MeshBuilder().Add(Cube).Bone(1).Add(Cube);
            var rig = new Entity("Figure", body, arm).Add(new RigRenderer(mesh, Material.Default, body, arm)).Clone();
            // Moves the arm of the clone, not of the source. Had the clone kept the source's
            // bones, the frozen mesh would not reach 3.5.
            rig.Entity.Find("Arm")!.Position = new(3, 0, 0);
            var frozen = new Mesh();
            rig.FreezeInto(frozen);
            rig.Entity.Position = new(0, 9, 0);

            // The body's cube spans -0.5 to 0.5 and the arm's 2.5 to 3.5, so the middle is 1.5.
            // The rig was raised to 9 after freezing, which only its live bounds show.
            Assert.Equal(new(new(-0.5f), new(3.5f, 0.5f, 0.5f)), frozen.Bounds);
            Assert.Equal(new(1.5f, 9, 0), rig.Bounds.Center);
        });

    [Fact]
    public void AnEffectPlaysAllItsLayersAndEndsWithItsLastParticle() =>
        Driver.OnEngine(game =>
        {
            var style = new ParticleStyle(Cube) { Burst = 3, Life = 0.5f };
            var effect = Particles.OnDemand("Hit", style, style with { Delay = 1 }).Clone();
            game.Step();
            Assert.False(effect.IsPlaying);

            effect.Play();
            // Moved between Play and the step, so the burst must appear where the entity is by
            // then. Only the first layer's three particles count; the second waits one second.
            effect.Entity.Position = new(50, 0, 0);
            game.Step();
            Assert.Equal((3, 50), (effect.Count, effect.Bounds.Center.X));
            game.Play(1.3f);
            Assert.True(effect.IsPlaying);
            // The delayed layer lives from about 1 to 1.5 seconds: still playing after 1.3, over
            // after 1.6.
            game.Play(0.3f);
            Assert.False(effect.IsPlaying);
        });

    [Fact]
    public void ATrailFadesBehindItsEntityAndIsWipedWhenDisabled() =>
        Driver.OnEngine(game =>
        {
            var trail = Entity.Spawn("Arrow").Add(new TrailRenderer { Lifetime = 0.105f, Width = 0 });
            for (var i = 0; i < 30; i++)
            {
                trail.Entity.Position += Vector3.Right;
                game.Step();
            }
            // The point left six steps ago remains and the one from seven steps ago is gone, so 24
            // depends on the lifetime and the length of a step. Zero width keeps the bounds
            // exactly on the points.
            Assert.Equal((24, 30), (trail.Bounds.Min.X, trail.Bounds.Max.X));
            trail.Enabled = false;
            Assert.Equal(Vector3.Zero, trail.Bounds.Size);
        });

    [Fact]
    public void FillingAWarmDrawListAllocatesNothing() =>
        Driver.OnEngine(game =>
        {
            Diorama.Open(game);
            var camera = Camera.Main!;
            camera.Sky = Lighting.DuskSky();
            var list = Seen(camera);
            // Seen has already filled this list once, so its buffers have grown to fit the scene.
            // Anything that allocates between the two readings would fail the test.
            var before = GC.GetAllocatedBytesForCurrentThread();
            list.Fill(camera);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });

    [Fact]
    public void APngHoldsTheTopRowFirst()
    {
        var texture = new Texture(1, 1);
        texture.SetPixels(1, 2, [new(1, 0, 0), new(0, 0, 1, 0)]);
        var png = texture.ToPng();
        using var rows = new MemoryStream();
        // Skips the 8 byte signature, the 25 byte IHDR chunk and the 8 bytes that open IDAT; at
        // the end, IDAT's checksum and the 12 byte IEND chunk. This holds only while the pixels
        // sit in one IDAT right after IHDR.
        new ZLibStream(new MemoryStream(png[41..^16]), CompressionMode.Decompress).CopyTo(rows);

        // Each row is a filter byte and one RGBA pixel. The second pixel set comes out first, as
        // SetPixels starts from the bottom row.
        Assert.Equal([0, 0, 0, 255, 0, 0, 255, 0, 0, 255], rows.ToArray());
        Assert.Equal([0xAE, 0x42, 0x60, 0x82], png[^4..]);
    }
}

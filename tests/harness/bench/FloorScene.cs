using Duskmere.Content;

namespace Duskmere.Harness;

/// <summary>
/// The reference that frames are held against: a bare scene of plain boxes and spheres on one ground plane, seen as a
/// stage is seen, lit by a key light that casts shadows and by as many lamps as the quality shows.
/// </summary>
internal static class FloorScene
{
    public const int Triangles = 11_000;

    private const int Columns = 9;
    private const int Rows = 15;
    private const float Spacing = 1.25f;
    private const int Lamps = 8;

    public static void Open(Driver game)
    {
        if (!Scenes.RegisteredNames.Contains(nameof(FloorScene)))
            Scenes.Register(nameof(FloorScene), Build);
        game.GoTo(nameof(FloorScene));
    }

    /// <summary>Of the boxes and spheres, not the ground.</summary>
    public static int CountTriangles() =>
        Scenes
            .AllRoots.SelectMany(root => root.SelfAndDescendants())
            .Where(entity => entity.Name is "Box" or "Sphere")
            .Sum(entity => entity.Get<MeshRenderer>()!.Mesh!.Triangles.Count / 3);

    private static IEnumerable<Entity> Build()
    {
        var box = new MeshBuilder().Box(0.7f, 0.7f, 0.7f, Palette.Wood).Build("Box");
        var sphere = new MeshBuilder().Sphere(0.45f, Palette.Slate, sides: 16).Build("Sphere");
        var (boxes, spheres) = Split(box.Triangles.Count / 3, sphere.Triangles.Count / 3);
        yield return new(
            "Camera",
            new Camera
            {
                IsMain = true,
                FieldOfView = 60,
                Far = 80,
            }.Lit(Lighting.Dusk)
        )
        {
            LocalPosition = new(0, 8.9f, -12.7f),
            LocalEuler = new(55, 0, 0),
        };
        // As the game's grounds are: they cast no shadow, and so are drawn after what stands on them.
        yield return new(
            "Ground",
            new MeshRenderer(
                new MeshBuilder().Plane(40, 60, Palette.Flagstone, 20, 30).Build("Ground"),
                Materials.Solid
            )
            {
                Shadows = ShadowMode.Off,
            }
        );
        for (var i = 0; i < boxes + spheres; i++)
        {
            // Spheres are spread evenly among the boxes.
            var isSphere = (long)i * spheres / (boxes + spheres) != (long)(i + 1) * spheres / (boxes + spheres);
            var (column, row) = (i % Columns, i / Columns);
            yield return new(isSphere ? "Sphere" : "Box", new MeshRenderer(isSphere ? sphere : box, Materials.Solid))
            {
                LocalPosition = new((column - (Columns - 1) / 2f) * Spacing, 0.45f, row * Spacing - 11),
                LocalEuler = new(0, 37 * i, 0),
            };
        }
        for (var i = 0; i < Lamps; i++)
            yield return new("Lamp", Lighting.Lamp(Palette.Lantern, 4.5f))
            {
                LocalPosition = new(i % 2 == 0 ? -2.5f : 2.5f, 1.2f, 4 * (i / 2) - 9),
            };
    }

    /// <summary>How many of each make about <see cref="Triangles"/> and fill the grid.</summary>
    private static (int Boxes, int Spheres) Split(int perBox, int perSphere)
    {
        var cells = Columns * Rows;
        var spheres = Math.Clamp((Triangles - cells * perBox) / (perSphere - perBox), 0, cells);
        return (cells - spheres, spheres);
    }
}

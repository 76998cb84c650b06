/*
 * Models the loose furnishings of the drains: coffins, bones, a valve and a settling tank. Coffin
 * and Skull are helpers that return a fresh mesh for each use, which the pieces then turn, scale
 * and stack. Cistern also borrows Scum and several colours declared beside BrickWall. C# does not
 * define the order in which static fields in different files of a partial class are initialised,
 * so the fields here start from Palette and Color alone, and the borrowed members are read inside
 * the builder functions.
 */
namespace Duskmere.Content;

internal static partial class DrainPieces
{
    /// <summary>
    /// The common tone of BoneHeap and Skull. The mound under the bones uses darker shades of it,
    /// so that the bones stand out.
    /// </summary>
    private static readonly Color OldBone = Palette.Bone.Darker(0.15f);
    private static readonly Color Deal = Color.Hex(0x96805E);

    /// <summary>Two side by side, and one across them.</summary>
    public static Piece Coffins { get; } =
        new(random =>
            new MeshBuilder()
                .Add(Coffin(Deal.Darker(0.25f)))
                .On(0.23f, 0, 0)
                .Around(2)
                .Add(Coffin(Deal.Varied(random).Lighter(0.1f)))
                .Turn(0, random.Range(50f, 130), 0)
                .On(0, 0.34f, 0)
        );

    /// <summary>
    /// Five tapered bones lean round a dark mound, a mirrored pair of skulls sits at its sides and
    /// a larger skull crowns it. The random stream only turns the top skull, so variants differ in
    /// nothing else.
    /// </summary>
    public static Piece BoneHeap { get; } =
        new(random =>
            new MeshBuilder()
                .Dome(0.48f, OldBone.Darker(0.55f), 7)
                .Gradient(OldBone.Darker(0.2f))
                .Cone(0.03f, 0.5f, OldBone, 4, top: 0.055f)
                .Turn(65, 0, 30)
                .At(0, 0.24f, 0.34f)
                .Around(5)
                .Add(Skull())
                .Turn(25, 30, 0)
                .At(-0.22f, 0.34f, -0.24f)
                .Mirror()
                .Add(Skull())
                .Scale(1.2f)
                .Turn(35, random.Range(-30f, 30), 0)
                .At(0, 0.6f, 0.03f)
        );

    /// <summary>A standpipe with its handwheel.</summary>
    public static Piece Valve { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Lathe(
                        Verdigris,
                        8,
                        (0.46f, 0),
                        (0.46f, 0.14f),
                        (0.34f, 0.16f),
                        (0.34f, 0.5f),
                        (0.44f, 0.52f),
                        (0.44f, 0.62f),
                        (0, 0.66f)
                    )
                    .Faceted()
                    .Grounded()
                    .Torus(0.31f, 0.05f, Palette.Rust, 9)
                    .At(0, 0.8f, 0)
                    .Slab(0.06f, 0.05f, 0.3f, Palette.Rust, 0)
                    .At(0, 0.8f, 0.15f)
                    .Around(4)
                    .Cylinder(0.07f, 0.24f, Palette.Brass, 5)
                    .On(0, 0.62f, 0),
            variants: 1
        );

    /// <summary>Two cells by two: a settling tank, fed by a copper spout.</summary>
    public static Piece Cistern { get; } =
        new(
            random =>
                new MeshBuilder()
                    .Slab(1.94f, 0.3f, 1.94f, Brickwork.Darker(0.3f), 0.04f)
                    .Grounded()
                    .On(0, 0, 0)
                    .Slab(0.48f, 0.42f, 0.24f, Palette.Dust.Darker(0.25f), 0.04f)
                    .Grounded()
                    .On(0, 0.3f, 0.8f)
                    .Around(11)
                    .Disc(0.75f, Sludge, 11)
                    .Glow(0.8f)
                    .At(0, 0.56f, 0)
                    .Add(Scum.Pick(random))
                    .At(0.15f, 0.56f, 0)
                    .Tube(
                        0.15f,
                        0.15f,
                        Verdigris,
                        (0.75f, 0.3f, 0.75f),
                        (0.75f, 1.1f, 0.75f),
                        (0.5f, 1.35f, 0.5f),
                        (0.12f, 1.3f, 0.12f),
                        (0, 1.05f, 0)
                    )
                    .Cylinder(0.08f, 0.55f, Foxfire, 5)
                    .Glow(0.8f)
                    .On(0, 0.55f, 0),
            variants: 1
        );

    /// <summary>
    /// The outline is drawn upright and then tipped on its back: its length comes to lie along z
    /// and the extruded 0.34 becomes the height, from -0.17 to 0.17. The two strips of the cross
    /// lie at 0.175, just clear of the lid, with the arm near the broad shoulders. Coffins relies
    /// on these sizes: its lower pair stands 0.23 off the middle, which is half the greatest width,
    /// so they touch, and the third rests at 0.34 on top of them.
    /// </summary>
    private static Mesh Coffin(Color wood) =>
        new MeshBuilder()
            .Extrude(
                0.34f,
                wood,
                (-0.13f, -0.46f),
                (0.13f, -0.46f),
                (0.23f, 0.2f),
                (0.14f, 0.46f),
                (-0.14f, 0.46f),
                (-0.23f, 0.2f)
            )
            .Turn(90, 0, 0)
            .Grounded()
            .Plane(0.05f, 0.5f, wood.Darker(0.5f))
            .At(0, 0.175f, 0.05f)
            .Plane(0.24f, 0.05f, wood.Darker(0.5f))
            .At(0, 0.175f, 0.16f);

    /// <summary>
    /// The origin is the middle of the cranium, not the underside of the jaw, which reaches down to
    /// -0.19, so callers must lift the skull. It looks towards -z: one eye disc is turned to face
    /// that way at the sphere's radius of 0.17, and Mirror supplies the other.
    /// </summary>
    private static Mesh Skull() =>
        new MeshBuilder()
            .Sphere(0.17f, OldBone, 6)
            .Box(0.17f, 0.12f, 0.14f, OldBone)
            .At(0, -0.13f, -0.08f)
            .Disc(0.048f, Palette.Night, 5)
            .Turn(-90, 0, 0)
            .At(0.068f, 0, -0.17f)
            .Mirror();
}

/*
 * Turns an outfit into a skinned model. The constructor lets a Mannequin collect the outfit's
 * shapes, then Leg, Spine, Arm and Head build the skeleton through Joint, which fits each shape to
 * the build and records it with its bone. The recorded list then becomes one mesh, with a bone
 * index for each entry. Piece reads the same list later to cut out part of the figure.
 */
namespace Duskmere.Content;

/// <summary>
/// A dressed rig, drawn in one call. <see cref="Root"/> holds the animator; its first child is the body, with the
/// renderer and the skeleton, and its second the camera pivot.
/// </summary>
internal sealed class Figure
{
    /// <summary>
    /// Flattens the round torso from front to back: at human girth a radius of 0.2 becomes 0.172.
    /// </summary>
    private const float TorsoDepth = 0.86f;

    /// <summary>
    /// From the neck joint to the middle of the skull. Head shapes are modelled about the skull,
    /// but the bone turns at the neck.
    /// </summary>
    private static readonly Vector3 SkullCentre = new(0, 0.25f, 0.01f);

    /// <summary>
    /// An entry's position is its bone index in the mesh, so the order must not change once the
    /// mesh is built.
    /// </summary>
    private readonly List<(Entity Bone, Mesh Shape)> _parts = [];

    public Figure(Outfit outfit, AnimatorController? controller = null)
    {
        var (dressed, build) = (new Mannequin(outfit), outfit.Build);
        var body = new Entity(Bones.Body, Leg(dressed, build, -1), Leg(dressed, build, 1), Spine(dressed, build));
        var mesh = new MeshBuilder();
        // The skeleton above must be complete by now, as building it fills _parts. The renderer
        // gets its bones in the same order as these indices.
        foreach (var (index, part) in _parts.Index())
            mesh.Bone(index).Add(part.Shape);
        Renderer = body.Add(new RigRenderer(mesh, Materials.Figure, [.. _parts.Select(part => part.Bone)]));
        Animator = new() { Controller = controller };
        Root = new("Model", Animator, body, new Entity(Bones.CameraPivot)) { LocalScale = new(build.Size) };
    }

    public Entity Root { get; }
    public Animator Animator { get; }
    public RigRenderer Renderer { get; }

    /// <summary>By one of the names in <see cref="Bones"/>.</summary>
    public Entity Bone(string name) => Root.SelfAndDescendants().First(entity => entity.Name == name);

    /// <summary>The shapes on some bones, in the space of one: a piece that can fly off.</summary>
    public Mesh Piece(string name, string[] bones)
    {
        // Throws if no entity has this name, because the lookup uses First.
        var bone = Bone(name);
        // Takes each shape from its own bone to the world and from there into the chosen bone's
        // space. World matrices are read now, so the piece keeps the pose of this moment.
        Matrix4x4.Invert(bone.WorldMatrix, out var toBone);
        return Mesh.Merge(
            _parts
                .Where(part => bones.Contains(part.Bone.Name))
                .Select(part => (part.Shape, part.Bone.WorldMatrix * toBone))
        );
    }

    private static Matrix4x4 Scaled(float x, float y, float z) => Matrix4x4.CreateScale(x, y, z);

    private Entity Leg(Mannequin dressed, Build build, int side)
    {
        // Legs take only 60 percent of the change in girth: 1.45 gives 1.27. The hips move out by
        // the full factor, and a negative side mirrors the right leg's shape.
        var girth = float.Lerp(1, build.Girth, 0.6f);
        var hip = new Vector3(side * 0.098f * build.Girth, Mannequin.LegLength, 0);
        return Joint(side < 0 ? Bones.LegLeft : Bones.LegRight, hip, dressed.Leg, Scaled(side * girth, 1, girth));
    }

    private Entity Spine(Mannequin dressed, Build build)
    {
        // Joint positions are multiplied by this too, so neck and shoulders stay on the stretched
        // torso. The cape takes its depth from X, which spares it the flattening.
        var fit = new Vector3(build.Girth, build.Height, build.Girth * TorsoDepth);
        return Joint(Bones.Spine, new(0, Mannequin.LegLength, 0), dressed.Torso, Matrix4x4.CreateScale(fit))
            .With(
                Head(dressed, build, new Vector3(0, 0.39f, 0) * fit),
                Arm(dressed, build, new Vector3(-0.185f, 0.31f, 0) * fit),
                Arm(dressed, build, new Vector3(0.185f, 0.31f, 0) * fit),
                Joint(Bones.Cape, new Vector3(0, 0.36f, -0.15f) * fit, dressed.Cape, Scaled(fit.X, fit.Y, fit.X)),
                new Entity(Bones.Chest) { LocalPosition = new Vector3(0, 0.25f, 0) * fit }
            );
    }

    private Entity Arm(Mannequin dressed, Build build, Vector3 shoulder)
    {
        var (side, girth) = (MathF.Sign(shoulder.X), build.ArmGirth);
        var (arm, hand, held) =
            side < 0
                ? (Bones.ArmLeft, Bones.HandLeft, dressed.LeftHand)
                : (Bones.ArmRight, Bones.HandRight, dressed.RightHand);
        // The hand follows the longer arm, but its shape gets the identity, so a held item is
        // neither stretched nor mirrored.
        var wrist = Vector3.Down * Mannequin.ArmLength * build.ArmLength;
        return Joint(arm, shoulder, dressed.Arm, Scaled(side * girth, build.ArmLength, girth))
            .With(Joint(hand, wrist, held, Matrix4x4.Identity));
    }

    private Entity Head(Mannequin dressed, Build build, Vector3 neck)
    {
        // The order matters: the skull is shaped, moved up from the neck, and only then scaled, so
        // a larger head also sits higher. For a human the crown lies at 0.3 * 0.98 + 0.25 = 0.544.
        var fit =
            Scaled(1.07f, 0.98f, 1) * Matrix4x4.CreateTranslation(SkullCentre) * Matrix4x4.CreateScale(build.Head);
        var crown = Vector3.Transform(Vector3.Up * Mannequin.HeadRadius, fit);
        return Joint(Bones.Head, neck, dressed.Head, fit)
            .With(
                Feature(Bones.Eyes, Faces.EyeLevel, dressed.Eyes, fit),
                Feature(Bones.Mouth, Faces.MouthLevel, dressed.Mouth, fit),
                new Entity(Bones.Crown) { LocalPosition = crown }
            );
    }

    /// <summary>A bone lying flat on the face, so that stretching it slides its shapes over the skin.</summary>
    private Entity Feature(string name, float latitude, Mesh shape, Matrix4x4 headFit)
    {
        var tilt = Quaternion.Euler(-latitude, 0, 0);
        var place = Vector3.Transform(tilt * Vector3.Forward * Mannequin.HeadRadius, headFit);
        // The shape is given in the head's space. headFit and then this inverse express it in the
        // tilted bone's space, so at rest it appears just where it was modelled. The bone must
        // therefore get the same tilt below.
        Matrix4x4.Invert(Matrix4x4.Pose(place, tilt, Vector3.One), out var toBone);
        var bone = Joint(name, place, shape, headFit * toBone);
        bone.LocalRotation = tilt;
        return bone;
    }

    /// <summary>
    /// The fit is baked into the vertices and not set as the bone's scale, which would stretch the
    /// children as well. An empty shape still yields a bone, so names can be found, but it takes no
    /// index in the mesh.
    /// </summary>
    private Entity Joint(string name, Vector3 position, Mesh shape, Matrix4x4 fit)
    {
        var bone = new Entity(name) { LocalPosition = position };
        if (shape.Vertices.Count > 0)
            _parts.Add((bone, Mesh.Merge([(shape, fit)])));
        return bone;
    }
}

/*
 * Prepares the loose pieces of an enemy in advance: head, trunk and legs, each cut from the
 * figure's mesh as an inactive entity with its own body and collider. Give fills the enemy's bone
 * list and piece list from the same table, so that an index means the same cut in both, and hangs
 * the pieces on the enemy's entity.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Ragdoll;

namespace Duskmere.Content;

/// <summary>The pieces that a blow from behind knocks an enemy into.</summary>
internal static class Remains
{
    /// <summary>Turns the blow's impulse of 100 to 170 into a hop of a few cells for the head.</summary>
    private const float Mass = 17;

    /// <summary>
    /// Shared by the pieces of all enemies. The scale curve runs from 1 down to 0, so a piece
    /// shrinks away while it sinks.
    /// </summary>
    private static readonly HideSettings Sinking = new()
    {
        ActiveTime = 2,
        DeactiveTime = 0.8f,
        SinkHeight = 0.4f,
        ScaleCurve = Curve.Through((0, 1), (1, 0)),
        SinkCurve = Curve.EaseIn,
    };

    /// <summary>In the order of how hard they are thrown.</summary>
    private static readonly (string Root, string[] Bones)[] Cuts =
    [
        (Bones.Head, [Bones.Head, Bones.Eyes, Bones.Mouth]),
        (Bones.Spine, [Bones.Spine, Bones.Cape, Bones.ArmLeft, Bones.ArmRight, Bones.HandLeft, Bones.HandRight]),
        (Bones.LegLeft, [Bones.LegLeft, Bones.LegRight]),
    ];

    public static void Give(Enemy enemy, Figure figure)
    {
        // Both lists follow the order of Cuts. They are filled at once, so the entities attached
        // below belong to the very pieces stored here and are not built a second time.
        enemy._boneList = [.. Cuts.Select(cut => figure.Bone(cut.Root))];
        enemy._ragdollInfos = [.. Cuts.Select((cut, index) => Piece(figure, index, figure.Piece(cut.Root, cut.Bones)))];
        enemy.Entity.With(enemy._ragdollInfos.Select(piece => piece.Entity));
    }

    private static RagdollInfo Piece(Figure figure, int index, Mesh shape)
    {
        // Kinematic at first, with the collider off and the entity inactive, so the piece stays
        // out of the physics until it is released.
        var body = new Body
        {
            IsKinematic = true,
            Mass = Mass,
            Bounciness = 0.35f,
        };
        // The ball takes only its height from the mesh. With X and Z at 0 it stays on the upright
        // axis even when the piece is lopsided.
        var ball = new SphereCollider
        {
            Enabled = false,
            Radius = 0.2f,
            Center = shape.Bounds.Center with { X = 0, Z = 0 },
            ContactMask = LayerMask.Of(GameLayers.Ground, GameLayers.Obstacle),
        };
        var hips = new Entity("Hips", body, ball, new MeshRenderer(shape, Materials.Foe))
        {
            Layer = GameLayers.Ragdoll,
            LocalScale = figure.Root.LocalScale,
        };
        // The bone list is as long as Cuts and holds this piece's hips only at its own index: the
        // trunk, index 1, gets [null, hips, null].
        var piece = new RagdollInfo
        {
            _hips = hips,
            _boneList = [.. Cuts.Select((_, bone) => bone == index ? hips : null)],
            _colList = [ball],
            _rigidbodyList = [body],
            _hideSettings = Sinking,
        };
        return new Entity($"Loose{Cuts[index].Root}", hips) { Active = false }.Add(piece);
    }
}

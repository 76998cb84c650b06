/*
 * Builds a pile of loose jewels that bounce, collide and dance. Jewels makes them one by one
 * through Jewel and then puts their entities under the pile's own. In each, the collider sits on
 * the root and the mesh on a child named Shape, which is what the dance keys, so the hop doesn't
 * move the collider.
 */
using Duskmere.Assassin.Fx;

namespace Duskmere.Content;

internal static partial class Effects
{
    /// <summary>
    /// Equals the widest radius of the mesh's profile; change both together.
    /// </summary>
    private const float JewelRadius = 0.2f;

    // One mesh and one material, so that all the jewels on screen share a draw call.
    private static readonly Mesh JewelMesh = new MeshBuilder()
        .Lathe(Palette.Jewel.Darker(0.2f), 6, (0, -0.2f), (0.2f, 0.05f), (0.12f, 0.16f), (0, 0.16f))
        .Faceted()
        .Gradient(Palette.Jewel.Lighter(0.45f))
        .Glow(0.45f)
        .Turn(35, 0, 0);

    /// <summary>
    /// Hop and full turn both end at 0.44 s in the starting pose, so the loop has no visible seam.
    /// </summary>
    private static readonly AnimatorController JewelDance = new AnimatorController("Jewel").State(
        "Dance",
        new Clip("Dance")
            .Move(
                Shape,
                (0, Vector3.Zero),
                (0.22f, Vector3.Up * 0.45f, Curve.EaseOut),
                (0.44f, Vector3.Zero, Curve.EaseIn)
            )
            .Turn(Shape, (0, Yaw(0)), (0.44f, Yaw(360), Curve.Linear))
            .Looping()
    );

    /// <summary>The jewels are dropped on one spot, and scatter by pushing each other apart.</summary>
    public static FxPile_of_Jewels Jewels(int count)
    {
        var pile = new FxPile_of_Jewels
        {
            _jewels = [.. Enumerable.Range(0, count).Select(Jewel)],
            _highQualMat = Materials.Figure,
        };
        return pile.With(pile._jewels.Select(jewel => jewel.Entity));
    }

    private static JewelObject Jewel(int index)
    {
        // The speed runs through five steps, from 0.7 to 1.02, so that neighbours fall out of
        // step.
        var jewel = new JewelObject
        {
            _rigid = new() { Bounciness = 0.3f },
            _col = new SphereCollider
            {
                Radius = JewelRadius,
                ContactMask = LayerMask.Of(GameLayers.Ground, GameLayers.Obstacle, GameLayers.Ragdoll),
            },
            _anim = new() { Controller = JewelDance, Speed = 0.7f + index % 5 * 0.08f },
            _render = new(JewelMesh, Materials.Figure),
        };
        var root = new Entity("Jewel", jewel._rigid, jewel._col, jewel._anim, new Entity(Shape, jewel._render))
        {
            Layer = GameLayers.Ragdoll,
        };
        // Ten jewels give four with glints: 0, 3, 6 and 9.
        if (index % 3 == 0)
        {
            jewel._particleList.Add(
                Particles.OnDemand("Glints", Particles.Aura(Palette.Jewel, 0.3f) with { Rate = 4 })
            );
            root.With(jewel._particleList[0].Entity);
        }
        return root.Add(jewel);
    }
}

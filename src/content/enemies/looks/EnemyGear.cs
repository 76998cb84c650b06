/*
 * Builds the shapes that enemies wear, carry or grow out of simple solids joined in one chain of
 * calls. Nearly all members return a FigurePart, a function that adds shapes to the head, torso or
 * hand of the figure it receives, so nothing is built until the part is applied to a figure.
 * Sandbags is the exception: it fills and returns a mesh builder of its own. In a chain, a
 * placing, turning, glowing or mirroring call acts on what was added just before it, so the order
 * of calls decides the result.
 */
using static Duskmere.Content.Palette;

namespace Duskmere.Content;

/// <summary>What only enemies wear, carry or grow.</summary>
internal static class EnemyGear
{
    public static FigurePart Bucket =>
        Hats.Perched(hat =>
            hat.Cone(0.33f, 0.32f, Iron.Lighter(0.2f), 9, top: 0.24f)
                .On(0, -0.04f, 0)
                .Band(0.335f, 0, 0.06f, Rust, 9)
                .Disc(0.19f, Rust, 9)
                .At(0, 0.285f, 0)
        );

    /// <summary>
    /// The fuse is a tube through three points, and the glowing sphere sits just past the last of
    /// them, (0.1, 0.6, -0.08). Move the two together, or the flame leaves its fuse.
    /// </summary>
    public static FigurePart Bombshell =>
        figure =>
            figure
                .Head.Shell(0.37f, 84, 22, Charcoal)
                .Cylinder(0.1f, 0.12f, Brass, 6)
                .At(0, 0.38f, 0)
                .Tube(0.03f, 0.025f, Rope, (0, 0.42f, 0), (0.02f, 0.54f, -0.03f), (0.1f, 0.6f, -0.08f))
                .Sphere(0.08f, Flame, 6)
                .Glow()
                .At(0.12f, 0.62f, -0.09f);

    /// <summary>
    /// Only the tusk at positive X is described; Mirror adds its twin, so an edit changes both
    /// sides alike.
    /// </summary>
    public static FigurePart Tusks =>
        figure => figure.Head.Cone(0.045f, 0.2f, Bone, 5).Turn(25, 0, -10).At(0.11f, -0.1f, 0.3f).Mirror();

    /// <summary>One at each hip.</summary>
    public static FigurePart Bombs =>
        figure =>
            figure
                .Torso.Group(bomb => bomb.Sphere(0.13f, Charcoal, 7).Sphere(0.05f, Ember, 5).Glow().At(0, 0.14f, 0))
                .At(0.3f, 0.1f, -0.2f)
                .Mirror();

    /// <summary>
    /// Handle and bell form one group, so the closing quarter turn tips the whole mace in the hand.
    /// The bell's profile runs out to its rim at height 0.7 and back to the axis at 0.64, which
    /// leaves the mouth hollow.
    /// </summary>
    public static FigurePart BellMace =>
        figure =>
            figure
                .RightHand.Group(mace =>
                    mace.Cylinder(0.035f, 0.6f, WoodDark, 6)
                        .At(0, 0.15f, 0)
                        .Lathe(Brass, 8, (0, 0.38f), (0.1f, 0.41f), (0.14f, 0.6f), (0.21f, 0.7f), (0, 0.64f))
                )
                .Turn(90, 0, 0);

    /// <summary>A wall of a shield in three leaves, fixed before the chest so that it shows which side is safe.</summary>
    public static FigurePart Pavise(Color face, Color wings, Color rim) =>
        figure =>
            figure
                .Torso.Group(shield =>
                {
                    // Each leaf is pushed 0.4 forward before it is turned, so the three stand on
                    // an arc round the bearer and not on one spot. Only the middle leaf, at yaw 0,
                    // takes the face colour.
                    foreach (var yaw in new[] { -32, 0, 32 })
                        shield
                            .Group(leaf =>
                                leaf.Box(0.23f, 0.72f, 0.07f, yaw == 0 ? face : wings)
                                    .Box(0.25f, 0.07f, 0.12f, rim)
                                    .At(0, 0.36f, 0)
                            )
                            .At(0, 0, 0.4f)
                            .Turn(0, yaw, 0);
                    // The boss is added after the loop and lies at 0.43, a little further out than
                    // the middle leaf at 0.4, so that it shows on its front.
                    shield.Spot(0.16f, 0.22f, rim, 0.07f).At(0, 0.05f, 0.43f);
                })
                .At(0, 0.14f, 0.06f);

    /// <summary>
    /// The first spot is moved out to the slope of the cap and then repeated five times round it.
    /// The last one comes after Around, so it stays single, on the crown.
    /// </summary>
    public static FigurePart Toadstool(Color cap, Color spots) =>
        Hats.Perched(hat =>
            hat.Lathe(cap, 10, (0, 0), (0.58f, -0.03f), (0.5f, 0.13f), (0.28f, 0.27f), (0, 0.31f))
                .Ellipsoid(0.1f, 0.05f, 0.1f, spots, 6)
                .Glow(0.6f)
                .Turn(30, 0, 0)
                .At(0, 0.2f, 0.37f)
                .Around(5)
                .Ellipsoid(0.11f, 0.05f, 0.11f, spots, 6)
                .Glow(0.6f)
                .At(0, 0.3f, 0)
        );

    /// <summary>Swollen glands on the back and the shoulders.</summary>
    public static FigurePart Sacs(Color color, float size) =>
        figure =>
            figure
                .Torso.Sphere(size, color, 7)
                .Glow(0.45f)
                .At(0.13f, 0.32f, -0.14f)
                .Mirror()
                .Sphere(size * 1.15f, color, 7)
                .Glow(0.45f)
                .At(0, 0.17f, -0.2f);

    public static FigurePart Snout(Color color) =>
        figure => figure.Head.Cone(0.08f, 0.28f, color, 7, top: 0.14f).Sprouting(0, -20, 0.1f);

    /// <summary>A fan of skin round the back of the head.</summary>
    public static FigurePart Frill(Color skin, Color tips) =>
        figure =>
        {
            // The rolls are -90, -54, -18, 18, 54 and 90, which makes six blades spread evenly
            // from side to side. The second turn then leans each one by the same 55 degrees.
            for (var roll = -90; roll <= 90; roll += 36)
                figure
                    .Head.Blade(0.06f, skin, (0, 0.15f), (0.16f, 0.4f), (0, 0.62f), (-0.16f, 0.4f))
                    .Gradient(tips)
                    .Turn(0, 0, roll)
                    .Turn(-55, 0, 0);
        };

    /// <summary>The gunner's breastwork, open behind.</summary>
    public static MeshBuilder Sandbags()
    {
        var bags = new MeshBuilder();
        // Five bags at -100, -50, 0, 50 and 100 degrees. Nothing is laid beyond 100 on either
        // side, which leaves the gap at the back.
        for (var yaw = -100; yaw <= 100; yaw += 50)
            bags.Ellipsoid(0.25f, 0.13f, 0.14f, Sand, 7).On(0, 0, 0.52f).Turn(0, yaw, 0);
        // The upper row has four bags at -75, -25, 25 and 75, each over a joint between two bags
        // of the lower row. Change the step of one row and the other has to follow.
        for (var yaw = -75; yaw <= 75; yaw += 50)
            bags.Ellipsoid(0.24f, 0.12f, 0.13f, Rope, 7).On(0, 0.17f, 0.52f).Turn(0, yaw, 0);
        return bags;
    }
}

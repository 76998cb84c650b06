/*
 * Builds gear and growths as functions that add shapes to one bone of a figure, to be chained with
 * +. The bone decides what a part moves with: torso, head, arm or hand. Turn and At work in the
 * order written, so turning first tilts a shape in place, while moving first swings it round the
 * bone's origin. Group gathers shapes that are to be turned and moved as one, as in the shield,
 * which is built facing up and then tipped by 74 degrees to face ahead.
 */
namespace Duskmere.Content;

/// <summary>Things worn, carried or grown.</summary>
internal static class Extras
{
    /// <summary>
    /// Tilted first and then moved, so the offset isn't affected by the tilt.
    /// </summary>
    public static FigurePart Pauldrons(Color color) =>
        figure => figure.Arm.Dome(0.115f, color, 8).Turn(0, 0, -22).At(0.012f, -0.02f, 0);

    /// <summary>
    /// Moved first and then turned, so the spike swings out round the shoulder: 0.13 up becomes
    /// about 0.10 sideways and 0.09 up.
    /// </summary>
    public static FigurePart ShoulderSpikes(Color color) =>
        figure => figure.Arm.Cone(0.045f, 0.16f, color, 5).At(0, 0.13f, 0).Turn(0, 0, -48);

    /// <summary>
    /// The cone is turned over to point down. Starting at -0.04 with a step of 0.04 puts the three
    /// claws at -0.04, 0 and 0.04, centred on the hand.
    /// </summary>
    public static FigurePart Claws(Color color) =>
        figure =>
            figure.Arm.Cone(0.02f, 0.1f, color, 4).Turn(180, 0, 0).At(-0.04f, -0.37f, 0.02f).Repeat(3, 0.04f, 0, 0);

    /// <summary>A strap from the shoulder to the opposite hip.</summary>
    public static FigurePart Baldric(Color color) =>
        figure => figure.Torso.Band(0.212f, 0, 0.05f, color).Scale(1.18f, 1, 1).Turn(0, 0, 36).At(0, 0.21f, 0);

    public static FigurePart Pouch(Color color) =>
        figure => figure.Torso.Box(0.08f, 0.11f, 0.12f, color, 0.025f).At(-0.23f, 0.04f, 0.07f);

    public static FigurePart Amulet(Color color) =>
        figure => figure.Torso.Spot(0.09f, 0.1f, color, 0.04f).Glow(0.5f).At(0, 0.25f, 0.195f);

    /// <summary>
    /// The roll is a cylinder laid on its side. At height 0.36 with a radius of 0.075 it reaches
    /// down to 0.285, a little into the top of the pack at 0.31, so no gap shows.
    /// </summary>
    public static FigurePart Backpack(Color color, Color roll) =>
        figure =>
            figure
                .Torso.Box(0.32f, 0.3f, 0.24f, color, 0.05f)
                .At(0, 0.16f, -0.29f)
                .Cylinder(0.075f, 0.42f, roll)
                .Turn(0, 0, 90)
                .At(0, 0.36f, -0.38f);

    /// <summary>
    /// The quiver is built upright and tilted as a group. Its top is at 0.2, and the fletchings,
    /// 0.16 high and centred at 0.28, start just there; a new length for one needs a new height for
    /// the other.
    /// </summary>
    public static FigurePart Quiver(Color color, Color fletching) =>
        figure =>
            figure
                .Torso.Group(quiver =>
                    quiver
                        .Cylinder(0.075f, 0.4f, color, 6)
                        .Cone(0.04f, 0.16f, fletching, 4)
                        .At(0.04f, 0.28f, 0)
                        .Around(3)
                )
                .Turn(-14, 0, -38)
                .At(0.05f, 0.22f, -0.3f);

    /// <summary>A powder keg on the back, with its fuse alight.</summary>
    public static FigurePart Keg(Color color) =>
        figure =>
            figure
                .Torso.Group(keg =>
                    keg.Lathe(color, 8, (0, -0.2f), (0.15f, -0.2f), (0.19f, 0), (0.15f, 0.2f), (0, 0.2f))
                        .Band(0.182f, -0.1f, 0.035f, Palette.Charcoal, 8)
                        .Repeat(2, 0, 0.2f, 0)
                        .Sphere(0.045f, Palette.Flame, 6)
                        .Glow()
                        .At(0, 0.25f, 0)
                )
                .Turn(-18, 0, 0)
                .At(0, 0.26f, -0.35f);

    /// <summary>
    /// Tapers from girth to 0.015 along the points, which dip behind the figure and rise again at
    /// the tip. It starts at z = -0.12 so that its root is hidden in the body.
    /// </summary>
    public static FigurePart Tail(Color color, float girth = 0.11f) =>
        figure =>
            figure.Torso.Tube(
                girth,
                0.015f,
                color,
                (0, 0.06f, -0.12f),
                (0, -0.08f, -0.35f),
                (0, -0.1f, -0.55f),
                (0, 0, -0.72f)
            );

    /// <summary>A row of plates or bones down the back.</summary>
    public static FigurePart Spines(Color color) =>
        figure =>
            figure.Torso.Cone(0.06f, 0.18f, color, 4).Turn(-75, 0, 0).At(0, 0.06f, -0.26f).Repeat(3, 0, 0.12f, 0.008f);

    /// <summary>The marks of the plague, placed to be seen from above.</summary>
    public static FigurePart Boils(Color color, float glow = 0.25f) =>
        figure =>
        {
            // Longitude and latitude are in degrees on the skull. All three sit well above the
            // equator, and the negative offset sinks them slightly into the skin; their thickness
            // grows with their size.
            foreach (var (longitude, latitude, size) in new[] { (-55, 55, 0.2f), (-5, 50, 0.11f), (-105, 32, 0.12f) })
                figure.Head.Spot(size, size, color, size * 0.45f).Glow(glow).OnSkull(longitude, latitude, -0.02f);
            // Placed on the chest and then turned by 155 about the vertical, which carries it
            // round to the back, at about z = -0.16. Swapping At and Turn would leave it in front.
            figure.Torso.Spot(0.15f, 0.15f, color, 0.07f).Glow(glow).At(0, 0.24f, 0.18f).Turn(0, 155, 0);
        };

    public static FigurePart Bandages(Color color) =>
        figure =>
        {
            // The two bands roll opposite ways, 16 and -14, so they cross. Their radii differ too,
            // which keeps the surfaces from coinciding.
            figure
                .Head.Band(0.3f, 0.12f, 0.07f, color, 14)
                .Turn(-10, 0, 16)
                .Band(0.275f, 0.17f, 0.06f, color, 14)
                .Turn(-6, 0, -14);
            figure.Arm.Band(0.07f, -0.18f, 0.06f, color, 7);
        };

    /// <summary>In the left hand; carry it with <see cref="Stance.Shield"/>.</summary>
    public static FigurePart Shield(Color face, Color rim) =>
        figure =>
            figure
                .LeftHand.Group(shield =>
                    shield
                        .Cylinder(0.31f, 0.05f, rim, 10)
                        .Cone(0.26f, 0.05f, face, 10, top: 0.1f)
                        .At(0, 0.05f, 0)
                        .Dome(0.09f, rim, 8)
                        .At(0, 0.07f, 0)
                )
                .Turn(74, 0, 0)
                .At(0, -0.03f, 0.09f);

    /// <summary>Hanging from the left hand.</summary>
    public static FigurePart Lantern(Color light) =>
        figure =>
            figure
                .LeftHand.Cone(0.1f, 0.08f, Palette.Iron, 6)
                .At(0, -0.08f, 0)
                .Cone(0.06f, 0.13f, light, 6, top: 0.08f)
                .Glow()
                .At(0, -0.185f, 0);

    /// <summary>A weapon that is part of the figure's own mesh, in its right hand.</summary>
    public static FigurePart Holding(Mesh weapon, float scale = 1) =>
        figure => figure.RightHand.Add(weapon).Scale(scale);
}

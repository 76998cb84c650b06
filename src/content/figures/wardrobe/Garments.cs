/*
 * Builds clothing as FigurePart delegates that add nothing until they are called with a figure,
 * when they put shapes on its Torso, Arm and Leg meshes. The + operator chains them, so one call
 * runs the pieces from left to right on the same figure. The suits are sums of the smaller pieces
 * further down. Those pieces depend on each other's measurements: trimmings sit just outside the
 * trunk's radius of about 0.2, so a change to Trunk or Skirt means checking what lies over them.
 */
namespace Duskmere.Content;

/// <summary>Whole suits of clothes, each a trunk, arms and legs, and the pieces for making more.</summary>
internal static class Garments
{
    public static FigurePart Tunic(Color cloth, Color trousers, Color? belt = null) =>
        Trunk(cloth) + Skirt(cloth, 0.06f) + Belt(belt ?? Palette.Leather) + Sleeves(cloth) + Legs(trousers);

    /// <summary>A jacket crossed over the chest and tied with a sash.</summary>
    public static FigurePart Wrap(Color cloth, Color collar, Color sash, Color trousers) =>
        Trunk(cloth)
        + Skirt(cloth, 0.1f, collar)
        + Lapels(collar)
        + Sash(sash)
        + Sleeves(cloth, cuff: collar, flare: 1.35f)
        + Legs(trousers, Palette.Charcoal);

    public static FigurePart Robe(Color cloth, Color trim) =>
        Trunk(cloth)
        + Skirt(cloth, 0.21f, trim)
        + Placket(trim)
        + Sleeves(cloth, trim, 1.5f)
        + Legs(cloth.Darker(0.4f));

    public static FigurePart Dress(Color bodice, Color skirt, Color trim) =>
        Trunk(bodice) + Skirt(skirt, 0.21f, trim, flare: 0.35f) + Sash(trim) + ShortSleeves(bodice) + Legs(trim);

    public static FigurePart Coat(Color cloth, Color shirt, Color trousers, Color buttons) =>
        Trunk(cloth)
        + Skirt(cloth, 0.12f)
        + ShirtFront(shirt)
        + Buttons(buttons)
        + Sleeves(cloth, shirt)
        + Legs(trousers, Palette.Charcoal);

    public static FigurePart Armour(Color metal, Color cloth) =>
        Trunk(metal)
        + Skirt(cloth, 0.09f)
        + Tabard(cloth)
        + Belt(Palette.Leather)
        + Sleeves(cloth.Darker(0.25f), hands: metal)
        + Extras.Pauldrons(metal)
        + Legs(Palette.Iron, metal);

    /// <summary>One colour from neck to toe, with a bib: an animal suit, or a night-worker's.</summary>
    public static FigurePart Suit(Color cloth, Color belly, Color feet) =>
        Trunk(cloth)
        + Sleeves(cloth, hands: cloth)
        + Legs(cloth, feet)
        + (figure => figure.Torso.Spot(0.27f, 0.32f, belly, 0.075f).At(0, 0.16f, 0.145f));

    /// <summary>
    /// The legs are built inside a lambda because bare feet need the figure's skin, known only when
    /// the part is called. The hole in the cloth comes after Around, so there is one hole but seven
    /// tatters.
    /// </summary>
    public static FigurePart Rags(Color cloth, Color trousers) =>
        Trunk(cloth)
        + ShortSleeves(cloth)
        + (figure => Legs(trousers, figure.Skin)(figure))
        + (
            figure =>
                figure
                    .Torso.Blade(0.03f, cloth.Darker(0.12f), (-0.085f, 0.06f), (0.085f, 0.06f), (0.02f, -0.12f))
                    .Turn(-10, 0, 0)
                    .At(0, 0.01f, 0.195f)
                    .Around(7)
                    .Spot(0.12f, 0.09f, figure.Skin)
                    .At(0, 0.17f, 0.19f)
                    .Turn(0, 25, 0)
        );

    /// <summary>
    /// Skin is passed as the cloth, so the suit is put together and called at once inside the
    /// lambda, when the figure is known. The belt colour also makes wristbands, as the cuff.
    /// </summary>
    public static FigurePart BareChest(Color trousers, Color belt) =>
        figure =>
            (Trunk(figure.Skin) + Skirt(trousers, 0.06f) + Belt(belt) + Sleeves(figure.Skin, belt) + Legs(trousers))(
                figure
            );

    public static FigurePart Trunk(Color color) =>
        figure =>
            figure.Torso.Lathe(color, 10, (0, -0.05f), (0.18f, -0.02f), (0.2f, 0.12f), (0.19f, 0.28f), (0.11f, 0.41f));

    /// <summary>Hands are bare unless given a colour.</summary>
    public static FigurePart Sleeves(Color color, Color? cuff = null, float flare = 1, Color? hands = null) =>
        figure =>
        {
            var wrist = 0.064f * flare;
            figure.Arm.Lathe(color, 7, (0, -0.23f), (wrist, -0.23f), (0.07f, 0), (0.045f, 0.05f), (0, 0.065f));
            // The cuff is 0.008 wider than the wrist and reaches down to -0.235, just past the
            // sleeve's end at -0.23, so it wraps the edge.
            if (cuff is { } trim)
                figure.Arm.Band(wrist + 0.008f, -0.21f, 0.05f, trim, 7);
            // The hand is placed from ArmLength but the sleeve ends at a fixed -0.23, so a change
            // to the arm's length moves only the hand.
            figure.Arm.Sphere(0.074f, hands ?? figure.Skin, 7).At(0, -Mannequin.ArmLength + 0.01f, 0);
        };

    /// <summary>
    /// The bare forearm starts at -0.09, inside the sleeve that ends at -0.1, so no gap shows
    /// between them.
    /// </summary>
    public static FigurePart ShortSleeves(Color color) =>
        figure =>
            figure
                .Arm.Lathe(color, 7, (0, -0.1f), (0.082f, -0.1f), (0.075f, 0.01f), (0, 0.065f))
                .Lathe(figure.Skin, 7, (0.05f, -0.25f), (0.054f, -0.09f))
                .Sphere(0.074f, figure.Skin, 7)
                .At(0, -Mannequin.ArmLength + 0.01f, 0);

    public static FigurePart Legs(Color trousers, Color? shoes = null) =>
        figure =>
            figure
                .Leg.Lathe(trousers, 7, (0.066f, -0.22f), (0.088f, -0.08f), (0.08f, 0.03f))
                .Box(0.145f, 0.1f, 0.21f, shoes ?? Palette.WoodDark, 0.04f)
                .On(0, -Mannequin.LegLength, 0.03f);

    /// <summary>Hangs so far below the hips; 0.21 just clears the shoes.</summary>
    public static FigurePart Skirt(Color color, float length, Color? hem = null, float flare = 0) =>
        figure =>
        {
            // Longer skirts spread wider by themselves: 0.06 gives 0.24 and 0.21 gives 0.2775. A
            // flare counts only when it is larger than that, as the 0.35 of Dress is.
            var radius = MathF.Max(flare, 0.225f + length * 0.25f);
            figure.Torso.Lathe(color, 10, (0, -length), (radius, -length), (0.2f, 0.11f));
            // The hem is 0.008 wider and 0.005 lower than the cloth. Its upper edge is drawn in by
            // only 0.004 from the skirt's radius, less than the cloth narrows over that height, so
            // the trim stays outside.
            if (hem is { } trim)
                figure.Torso.Lathe(trim, 10, (radius + 0.008f, -length - 0.005f), (radius - 0.004f, 0.04f - length));
        };

    /// <summary>
    /// Centred on 0.11, the height where Skirt's upper edge ends, so that the belt hides the join.
    /// </summary>
    public static FigurePart Belt(Color color) =>
        figure =>
            figure
                .Torso.Band(0.215f, 0.11f, 0.055f, color)
                .Box(0.075f, 0.07f, 0.03f, Palette.Brass)
                .At(0, 0.11f, 0.21f);

    /// <summary>
    /// The turn after Mirror swings both tails 18 degrees to one side together; before it, they
    /// would part evenly instead.
    /// </summary>
    public static FigurePart Sash(Color color) =>
        figure =>
            figure
                .Torso.Band(0.217f, 0.115f, 0.07f, color)
                .Blade(0.04f, color, (0, 0), (0.05f, -0.13f), (0, -0.18f), (-0.03f, -0.13f))
                .Turn(-14, 0, 18)
                .At(0, 0.13f, 0.225f)
                .Mirror()
                .Turn(0, -18, 0);

    /// <summary>
    /// The last point lies 0.02 beyond the middle, so the mirrored pair cross, at 0.15, the height
    /// of the Sash's upper edge.
    /// </summary>
    public static FigurePart Lapels(Color color) =>
        figure =>
            figure
                .Torso.Tube(
                    0.028f,
                    0.024f,
                    color,
                    (0.12f, 0.38f, 0.08f),
                    (0.06f, 0.28f, 0.175f),
                    (-0.02f, 0.15f, 0.19f)
                )
                .Mirror();

    public static FigurePart Placket(Color color) =>
        figure => figure.Torso.Box(0.06f, 0.3f, 0.03f, color).Turn(-4, 0, 0).At(0, 0.18f, 0.188f);

    public static FigurePart ShirtFront(Color color) =>
        figure =>
            figure
                .Torso.Extrude(0.04f, color, (-0.09f, 0.18f), (0.09f, 0.18f), (0, 0))
                .Turn(-7, 0, 0)
                .At(0, 0.17f, 0.185f);

    public static FigurePart Buttons(Color color) =>
        figure => figure.Torso.Spot(0.04f, 0.04f, color).At(0, 0.06f, 0.2f).Repeat(2, 0, 0.07f, -0.008f);

    /// <summary>A panel down the front: livery, or an apron.</summary>
    public static FigurePart Tabard(Color color) =>
        figure => figure.Torso.Box(0.19f, 0.42f, 0.04f, color).Turn(-8, 0, 0).At(0, 0.11f, 0.192f);
}

/*
 * Maps the skin types of the plainest costumes to outfits, put together from shared part makers
 * and palette colours. A FigurePart is a delegate that returns nothing and adds shapes to the
 * figure it is given, so the parts defined here model nothing until they are run on one. Parts
 * joined with + run from left to right on the same figure. The private methods at the end make
 * pieces that the table needs for a single costume.
 */
using Duskmere.Common;
using static Duskmere.Common.ECharacterSkinType;
using static Duskmere.Content.Palette;

namespace Duskmere.Content;

/// <summary>The costumes of the lowest grade: what the townsfolk wear.</summary>
internal static class EverydayCostumes
{
    /// <summary>
    /// Filled once, when the type is initialised, so all readers share the same outfits. A key
    /// written twice does not throw in this indexer form: the later entry silently replaces the
    /// earlier. A slot left out keeps whatever Outfit itself starts with, as Face does in
    /// Sports_Wear_01, which is not the same as setting it to null.
    /// </summary>
    public static Dictionary<ECharacterSkinType, Outfit> All { get; } =
        new()
        {
            [Tarven_HanBok_Blue] = new()
            {
                Face = Faces.Bold(Hair),
                Hair = Hairdos.Topknot(Hair, Gold),
                Headwear = Hats.Bandana(Azure, Linen),
                Garment = Garments.Wrap(Azure, Linen, Gold, Navy),
                Cape = Capes.Scarf(Crimson),
            },
            [Tarven_HanBok_Black] = new()
            {
                Face = Faces.Bold(Hair),
                Hair = Hairdos.Cropped(Hair),
                Headwear = Hats.Brimmed(Charcoal, Gold, 0.5f, 0.3f),
                Garment = Garments.Wrap(Charcoal, Gold, Crimson, Charcoal),
                Cape = Capes.Scarf(Gold),
            },
            [Tarven_HanBok_Purple] = new()
            {
                Face = Faces.Bold(Hair),
                Hair = Hairdos.Short(Hair),
                Headwear = Hats.Straw(Thatch),
                Garment = Garments.Wrap(Violet, Linen, Rose, Plum),
                Cape = Capes.Cloak(Violet, Rose),
            },
            [Ondine_Basic] = new()
            {
                Build = Build.Slim,
                Face = Faces.Sweet(),
                Hair = Hairdos.Long(Teal),
                Headwear = Blossom(Rose, Linen),
                Garment = Garments.Dress(Linen, WaterLight, Teal),
                Extras = Extras.Amulet(Frost),
            },
            [Dravik_Basic] = new()
            {
                Face = Faces.Angry(Rust) + Faces.Beard(Rust),
                Headwear = Hats.Helmet(Iron, Brass) + Hats.Horns(Bone),
                Garment = Garments.BareChest(Forest, Leather),
                Cape = Capes.Collar(Dust, 0.08f),
                Extras = Extras.Baldric(Leather),
            },
            [Festin_Basic] = new()
            {
                Face = Faces.Sweet() + Faces.Nose(Crimson, 0.06f),
                Headwear = FoolsCap(Mustard, Teal),
                Garment = Garments.Tunic(Mustard, Teal, Crimson),
                Cape = Capes.Collar(Linen, 0.07f),
            },
            [Grettan_Basic] = new()
            {
                Skin = SkinDark,
                Face = Faces.Sweet(),
                Hair = Hairdos.Buns(Hair),
                Headwear = Hats.Bandana(Forest, Linen),
                Garment = Garments.Dress(Forest, Orange, Linen) + Garments.Tabard(Linen),
                Extras = Extras.Pouch(Leather),
            },
            [Roswald_Basic] = new()
            {
                Face = Faces.Bold(Charcoal) + Faces.EyePatch() + Faces.Moustache(Charcoal),
                Hair = Hairdos.Cropped(Charcoal),
                Headwear = Hats.Tricorn(Wine, Gold) + Hats.Feather(Linen),
                Garment = Garments.Coat(Wine, Linen, Navy, Gold),
            },
            [Ardwin_Basic] = new()
            {
                Build = Build.Slim,
                Face = Faces.Bold(Gold),
                Hair = Hairdos.Fringe(Gold),
                Headwear = Hats.Hood(Grass, Forest),
                Garment = Garments.Tunic(Grass, Leather, WoodDark),
                Cape = Capes.Cloak(Forest),
                Extras = Extras.Quiver(Leather, Linen),
            },
            [Sports_Wear_01] = new()
            {
                Skin = SkinDark,
                Hair = Hairdos.Cropped(Charcoal),
                Headwear = Hats.Cap(Crimson, Linen),
                Garment =
                    Garments.Trunk(Crimson)
                    + Garments.ShortSleeves(Linen)
                    + Garments.Legs(Navy, Linen)
                    + Garments.Placket(Linen),
                Extras = Extras.Amulet(Gold),
            },
            [Taekwondo_01] = new()
            {
                Face = Faces.Bold(Charcoal),
                Hair = Hairdos.Spiky(Charcoal),
                Headwear = Hats.Headband(Azure),
                Garment = Garments.Wrap(Linen, Charcoal, Charcoal, Linen),
            },
            [Formal_01] = new()
            {
                Build = Build.Slim,
                Face = Faces.Plain() + Faces.Moustache(Linen),
                Hair = Hairdos.Cropped(Linen),
                Headwear = Hats.Brimmed(Leather, Crimson, 0.38f, 0.46f),
                Garment = Garments.Coat(Leather, Linen, Leather, Gold) + BowTie(Crimson),
            },
        };

    /// <summary>
    /// Petals and heart use the same two angles on the skull and differ only in the last argument,
    /// 0.08 against 0.05. That sets the heart 0.03 further out, so that it shows in front of the
    /// petals; move one and the other has to follow.
    /// </summary>
    private static FigurePart Blossom(Color petals, Color heart) =>
        figure =>
            figure
                .Head.Blade(0.05f, petals, Outline.Star(6, 0.15f, 0.09f))
                .OnSkull(45, 45, 0.05f)
                .Sphere(0.045f, heart, 6)
                .OnSkull(45, 45, 0.08f);

    /// <summary>
    /// The outline is one wing, a triangle with its point at x = 0 and its outer edge at 0.11.
    /// Mirror adds the other wing, and the two points meet in the middle as a knot, 0.22 across in
    /// all. Both the point and the x given to At must stay 0, or the wings would part or cross.
    /// </summary>
    private static FigurePart BowTie(Color color) =>
        figure => figure.Torso.Blade(0.05f, color, (0, 0), (0.11f, -0.05f), (0.11f, 0.05f)).Mirror().At(0, 0.31f, 0.2f);

    /// <summary>
    /// The two colours go to the horns alone; the cap beneath them is crimson whatever is passed
    /// in.
    /// </summary>
    private static FigurePart FoolsCap(Color left, Color right) =>
        figure =>
        {
            figure.Head.Shell(0.335f, 78, 14, Crimson);
            // A loop and not Mirror, since a mirrored horn would have the same colour as the
            // first. The side multiplies each x: the left colour runs from -0.08 out to -0.5, the
            // right one from 0.08 to 0.5. The gold bell sits 0.04 below the horn's last point, and
            // with its radius of 0.06 it covers the tip.
            foreach (var (side, color) in new[] { (-1f, left), (1f, right) })
                figure
                    .Head.Tube(
                        0.15f,
                        0.025f,
                        color,
                        (0.08f * side, 0.2f, 0),
                        (0.24f * side, 0.4f, 0),
                        (0.42f * side, 0.42f, 0),
                        (0.5f * side, 0.26f, 0)
                    )
                    .Sphere(0.06f, Gold, 6)
                    .At(0.5f * side, 0.22f, 0);
        };
}

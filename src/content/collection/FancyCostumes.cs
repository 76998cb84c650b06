/*
 * Maps the skin types of the middle costumes to their outfits, and makes the headgear that only
 * these need. Each part is a delegate run later on a figure, where it adds shapes and then places
 * the shape just added with calls such as At, Turn or OnSkull. The order within such a chain
 * therefore matters as much as the numbers. AnimalHood is shared: the penguin wears it here and
 * the dinosaur in FabledCostumes, each adding its own muzzle.
 */
using Duskmere.Common;
using static Duskmere.Common.ECharacterSkinType;
using static Duskmere.Content.Palette;

namespace Duskmere.Content;

/// <summary>The costumes of the middle grade: masquerade and fairground.</summary>
internal static class FancyCostumes
{
    /// <summary>
    /// A slot takes any FigurePart, whichever class made it. Tomb_01 uses this to put the bandages
    /// from Extras into Headwear, where they run before the headcloth that goes over them.
    /// </summary>
    public static Dictionary<ECharacterSkinType, Outfit> All { get; } =
        new()
        {
            [Mask_Basic] = new()
            {
                Build = Build.Slim,
                Face = Faces.Mask(Linen, Crimson),
                Hair = Hairdos.Short(Orange),
                Headwear = Hats.PointedEars(Orange),
                Garment = Garments.Wrap(Linen, Orange, Orange, Charcoal),
                Extras = Extras.Tail(Orange),
            },
            [Corvel_Zombie] = new()
            {
                Skin = Frost.Darker(0.15f),
                Face = Faces.Undead(Gold),
                Hair = Hairdos.Mohawk(Rose),
                Garment = Garments.Rags(Navy, Leather),
                Cape = Capes.Tattered(Crimson),
            },
            [Martial_Artist_Basic] = new()
            {
                Face = Faces.Bold(Charcoal) + Faces.Blush(),
                Hair = Hairdos.Buns(Charcoal),
                Headwear = Hats.Headband(Crimson),
                Garment = Garments.Tunic(Orange, Charcoal, Crimson) + Garments.Buttons(Gold),
                Cape = Capes.Scarf(Crimson),
            },
            [Fusion_Hanbok_01] = new()
            {
                Build = Build.Slim,
                Face = Faces.Sweet(),
                Hair = Hairdos.Ponytail(Charcoal, Crimson),
                Headwear = Hairpin(Gold, Teal),
                Garment = Garments.Wrap(Mustard, Linen, Teal, Linen) + Garments.Skirt(Rose, 0.16f, Teal, 0.08f),
            },
            [Nivelle_Dress_01] = new()
            {
                Build = Build.Slim,
                Face = Faces.Sweet(),
                Hair = Hairdos.Bob(Gold),
                Headwear = Hats.Brimmed(Rose, Linen, 0.54f, 0.16f) + Hats.Feather(Linen),
                Garment = Garments.Dress(Rose, Linen, Rose),
                Extras = Extras.Amulet(Azure),
            },
            [Tomb_01] = new()
            {
                Skin = Sand,
                Face = Faces.Glowing(Teal),
                Headwear = Extras.Bandages(Linen) + Headcloth(Gold, Navy),
                Garment = Garments.Suit(Linen, Bone, Bone) + Garments.Belt(Gold),
                Cape = Capes.Collar(Gold),
            },
            [Wendrel_01] = new()
            {
                Build = Build.Slim,
                Face = Faces.Sweet(),
                Hair = Hairdos.Bob(Heal),
                Headwear = Hats.Halo(Flame),
                Garment = Garments.Dress(Linen, Heal, Gold),
                Cape = Capes.Wings(Frost),
            },
            [Red_Man_Basic] = new()
            {
                Skin = Crimson,
                Face = Faces.Angry(Charcoal),
                Headwear = Hats.Horns(Gold, 0.8f),
                Garment = Garments.BareChest(Charcoal, Gold),
                Cape = Capes.Wings(Wine),
                Extras = Extras.Tail(Crimson, 0.06f),
            },
            [Plumpo_Baisc] = new()
            {
                Build = Build.Stout,
                Face = Faces.Sweet() + Faces.Moustache(Hair),
                Hair = Hairdos.Cropped(Hair),
                Headwear = Toque(Linen),
                Garment = Garments.Tunic(Linen, Azure) + Garments.Buttons(Charcoal),
                Cape = Capes.Scarf(Azure),
            },
            [Penguin_01] = new()
            {
                Build = Build.Stout,
                Face = Faces.Sweet(),
                Headwear = AnimalHood(Azure) + Bill(Orange),
                Garment = Garments.Suit(Azure, Linen, Orange),
                Cape = Capes.Scarf(Teal),
            },
            [Hot_Dog_01] = new()
            {
                Face = Faces.Sweet(),
                Headwear = Sausage(Brick.Lighter(0.1f), Thatch.Lighter(0.2f), Mustard),
                Garment = Garments.Suit(Brick, Mustard, Crimson),
            },
            [Ninja_Basic] = new()
            {
                Build = Build.Slim,
                Face = Faces.Angry(Charcoal) + Faces.Veil(Navy),
                Headwear = Hats.Bandana(Navy, Crimson),
                Garment = Garments.Wrap(Navy, Charcoal, Crimson, Navy),
                Cape = Capes.Scarf(Crimson),
                Extras = Extras.Baldric(Steel),
            },
        };

    /// <summary>A hood with a pair of eyes of its own on top.</summary>
    public static FigurePart AnimalHood(Color color) =>
        figure =>
            figure
                .Head.Shell(0.36f, 124, 76, color)
                .Sphere(0.085f, Linen, 8)
                .OnSkull(48, 56, 0.07f)
                .Mirror()
                .Sphere(0.045f, Night, 6)
                .OnSkull(40, 47, 0.13f)
                .Mirror();

    /// <summary>
    /// The cone is flattened to half its depth while still upright, then turned forwards, so that
    /// the flattened side becomes the bill's height. Scaling after the turn would shorten the bill
    /// instead. At 85 degrees and not 90, the tip ends about 0.02 higher than the base.
    /// </summary>
    private static FigurePart Bill(Color color) =>
        figure => figure.Head.Cone(0.13f, 0.26f, color, 6).Scale(1, 1, 0.5f).Turn(85, 0, 0).At(0, 0.25f, 0.36f);

    /// <summary>
    /// The pin is 0.8 long and turned 80 degrees, so it lies almost level. Its raised end is 0.4 *
    /// sin 80 = 0.39 to the side and 0.4 * cos 80 = 0.07 above the middle, at about (-0.39, 0.33),
    /// which is where the bead goes. A new length, turn or position means working out the bead's
    /// place again.
    /// </summary>
    private static FigurePart Hairpin(Color metal, Color bead) =>
        figure =>
            figure
                .Head.Cylinder(0.018f, 0.8f, metal, 5)
                .Turn(0, 0, 80)
                .At(0, 0.26f, -0.12f)
                .Sphere(0.06f, bead, 6)
                .At(-0.4f, 0.33f, -0.12f);

    /// <summary>
    /// The puffed top is one ball copied five times around the hat's axis. Each ball stands 0.16
    /// from the axis with a radius of 0.17, so they all reach the middle and leave no hole there,
    /// and neighbours, about 0.19 apart, run into one another.
    /// </summary>
    private static FigurePart Toque(Color color) =>
        Hats.Perched(hat =>
            hat.Cylinder(0.25f, 0.24f, color, 10).On(0, 0, 0).Sphere(0.17f, color, 8).At(0, 0.32f, 0.16f).Around(5)
        );

    /// <summary>
    /// Each flap is five bands, 0.08 high, with no gaps: cloth at heights 0, -0.16 and -0.32,
    /// stripes between them at -0.08 and -0.24. Both repeats share the step of 0.025 outwards and
    /// 0.16 down, which keeps the bands in turn as the flap spreads. The group is built around its
    /// own origin, so that At moves it whole to one side of the head and Mirror gives the other
    /// side its copy.
    /// </summary>
    private static FigurePart Headcloth(Color cloth, Color stripes) =>
        Hats.Bandana(cloth, stripes)
        + (
            figure =>
                figure
                    .Head.Group(flap =>
                        flap.Box(0.16f, 0.08f, 0.2f, cloth)
                            .Repeat(3, 0.025f, -0.16f, 0)
                            .Box(0.16f, 0.08f, 0.2f, stripes)
                            .At(0.012f, -0.08f, 0)
                            .Repeat(2, 0.025f, -0.16f, 0)
                    )
                    .At(0.3f, 0.08f, -0.04f)
                    .Mirror()
        );

    /// <summary>
    /// The shell makes a hood of the same colour as the sausage, so the two read as one piece, and
    /// Mirror turns one half of the bun into two. The mustard is a tube of even thickness whose x
    /// swings from -0.1 to 0.1 and back while it climbs. Its z falls from 0.2 to 0 to follow the
    /// rounded end, and its last point, at 0.67, is the sausage's top: 0.32 plus half of 0.7. Move
    /// or resize the sausage and these points must be set anew.
    /// </summary>
    private static FigurePart Sausage(Color meat, Color bun, Color mustard) =>
        figure =>
            figure
                .Head.Shell(0.345f, 124, 82, meat)
                .Capsule(0.22f, 0.7f, meat, 10)
                .At(0, 0.32f, -0.05f)
                .Ellipsoid(0.15f, 0.48f, 0.27f, bun)
                .At(0.32f, 0.04f, -0.08f)
                .Mirror()
                .Tube(
                    0.03f,
                    0.03f,
                    mustard,
                    (-0.1f, 0.29f, 0.2f),
                    (0.1f, 0.38f, 0.16f),
                    (-0.1f, 0.47f, 0.16f),
                    (0.08f, 0.58f, 0.11f),
                    (0, 0.67f, 0)
                );
}

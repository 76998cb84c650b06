/*
 * Maps the skin types of the grandest costumes to their outfits, in the same way as the tables of
 * the lower grades. Each slot holds a delegate, or several joined with +, which adds its shapes
 * when it is run on a figure. The dinosaur borrows its hood from FancyCostumes and adds the snout
 * and crest made below, so a change to that hood alters this costume too.
 */
using Duskmere.Common;
using static Duskmere.Common.ECharacterSkinType;
using static Duskmere.Content.Palette;

namespace Duskmere.Content;

/// <summary>The costumes of the highest grade.</summary>
internal static class FabledCostumes
{
    /// <summary>
    /// Knight_Basic sets Face to null outright, because leaving the slot out would keep the value
    /// Outfit starts with; the great helm takes the place of a face.
    /// </summary>
    public static Dictionary<ECharacterSkinType, Outfit> All { get; } =
        new()
        {
            [King_Basic] = new()
            {
                Face = Faces.Bold(Linen) + Faces.Beard(Linen),
                Hair = Hairdos.Short(Linen),
                Headwear = Hats.Crown(Gold, Crimson, 1.15f),
                Garment = Garments.Robe(Crimson, Gold),
                Cape = Capes.Cloak(Wine, Linen),
                Extras = Extras.Amulet(Azure),
            },
            [Queen_Basic] = new()
            {
                Build = Build.Slim,
                Face = Faces.Sweet(),
                Hair = Hairdos.Long(Rust),
                Headwear = Hats.Crown(Gold, Teal, 0.8f),
                Garment = Garments.Dress(Violet, Violet, Gold),
                Cape = Capes.Cloak(Plum, Linen),
                Extras = Extras.Amulet(Teal),
            },
            [Knight_Basic] = new()
            {
                Face = null,
                Headwear = Hats.GreatHelm(Steel, Gold) + Hats.Plume(Azure),
                Garment = Garments.Armour(Steel, Azure),
                Cape = Capes.Cloak(Azure),
                Extras = Extras.Pauldrons(Gold),
            },
            [Assassin_Basic] = new()
            {
                Build = Build.Slim,
                Face = Faces.Glowing(Wisp) + Faces.Veil(Charcoal),
                Headwear = Hats.Hood(Plum, Wisp),
                Garment = Garments.Coat(Charcoal, Plum, Charcoal, Wisp),
                Cape = Capes.Tattered(Plum),
                Extras = Extras.ShoulderSpikes(Steel) + Extras.Baldric(Wisp),
            },
            [Dinosaur_01] = new()
            {
                Build = Build.Stout,
                Face = Faces.Sweet(),
                Headwear = FancyCostumes.AnimalHood(Teal) + Snout(Teal) + Crest(Orange),
                Garment = Garments.Suit(Teal, Mustard, Teal),
                Extras = Extras.Tail(Teal, 0.15f) + Extras.Spines(Orange),
            },
            [Wizard_01] = new()
            {
                Face = Faces.Bold(Linen) + Faces.Beard(Linen, 0.32f),
                Hair = Hairdos.Cropped(Linen),
                Headwear = Hats.Pointed(Azure.Darker(0.25f), Gold),
                Garment = Garments.Robe(Azure.Darker(0.25f), Gold),
                Cape = Capes.Cloak(Navy, Gold),
                Extras = Extras.Amulet(Magic),
            },
        };

    /// <summary>
    /// The last shape is a row of teeth: a small cone turned over to point downwards and repeated
    /// four times in steps of 0.09. Starting at -0.135 puts them at -0.135, -0.045, 0.045 and
    /// 0.135, even about the middle. With another count or step, the start has to be minus half the
    /// row's length.
    /// </summary>
    private static FigurePart Snout(Color color) =>
        figure =>
            figure
                .Head.RoundedBox(0.4f, 0.16f, 0.3f, color, 0.07f)
                .At(0, 0.25f, 0.27f)
                .Cone(0.035f, 0.08f, Linen, 5)
                .Turn(180, 0, 0)
                .At(-0.135f, 0.15f, 0.37f)
                .Repeat(4, 0.09f, 0, 0);

    private static FigurePart Crest(Color color) =>
        figure =>
        {
            // Four spikes, at 0, 30, 60 and 90 degrees; the <= is what lets in the last. They
            // share the first angle, 180, and so stand in a single line.
            for (var latitude = 0; latitude <= 90; latitude += 30)
                figure.Head.Cone(0.08f, 0.18f, color, 4).Sprouting(180, latitude, 0.12f);
        };
}

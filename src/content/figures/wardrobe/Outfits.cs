/*
 * Combines faces, hair, headwear, garments and extras into ready-made Outfit values. Each is made
 * once and then shared, so a variation is made with a "with" expression, as Brute is from Zombie.
 * What an entry does not set keeps Outfit's default.
 */
namespace Duskmere.Content;

/// <summary>The people of the town, sound and sick, as starting points for variations.</summary>
internal static class Outfits
{
    public static Outfit Villager { get; } =
        new()
        {
            Face = Faces.Worried(Palette.Hair) + Faces.Moustache(Palette.Hair),
            Hair = Hairdos.Cropped(Palette.Hair),
            Headwear = Hats.Straw(Palette.Thatch),
            Garment = Garments.Tunic(Palette.Linen, Palette.Forest),
        };

    public static Outfit Maid { get; } =
        new()
        {
            Build = Build.Slim,
            Face = Faces.Sweet(),
            Hair = Hairdos.Buns(Palette.Orange),
            Garment = Garments.Dress(Palette.Linen, Palette.Rose, Palette.Wine),
        };

    /// <summary>
    /// Linen is given to face, beard and hair alike so that they match.
    /// </summary>
    public static Outfit Elder { get; } =
        new()
        {
            Build = Build.Stout,
            Skin = Palette.SkinDark,
            Face = Faces.Worried(Palette.Linen) + Faces.Beard(Palette.Linen),
            Hair = Hairdos.Tonsure(Palette.Linen),
            Garment = Garments.Robe(Palette.Mustard, Palette.Leather),
            Extras = Extras.Lantern(Palette.Lantern),
        };

    /// <summary>
    /// Hat and armour take the same darkened steel and crimson, so a change to one needs the same
    /// change to the other.
    /// </summary>
    public static Outfit Watchman { get; } =
        new()
        {
            Face = Faces.Angry(Palette.Hair),
            Hair = Hairdos.Cropped(Palette.Hair),
            Headwear = Hats.Kettle(Palette.Steel.Darker(0.3f), Palette.Crimson),
            Garment = Garments.Armour(Palette.Steel.Darker(0.3f), Palette.Crimson),
        };

    public static Outfit Zombie { get; } =
        new()
        {
            Build = Build.Zombie,
            Skin = Palette.Plague,
            Face = Faces.Undead(Palette.Flame),
            Hair = Hairdos.Straggly(Palette.Forest),
            Garment = Garments.Rags(Palette.Violet, Palette.Mud),
            Extras = Extras.Boils(Palette.Boil),
        };

    /// <summary>
    /// Static initialisers run from top to bottom, so Zombie has to stay above Brute or it would
    /// not be set yet here. Brute replaces the six values that Zombie sets and keeps the rest.
    /// </summary>
    public static Outfit Brute { get; } =
        Zombie with
        {
            Build = Build.Brute,
            Skin = Palette.PlaguePale,
            Face = Faces.Undead(Palette.Danger),
            Hair = Hairdos.Mohawk(Palette.Wine),
            Garment = Garments.BareChest(Palette.Wine, Palette.Charcoal),
            Extras =
                Extras.Pauldrons(Palette.Iron) + Extras.ShoulderSpikes(Palette.Bone) + Extras.Baldric(Palette.Leather),
        };
}

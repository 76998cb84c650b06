/*
 * Describes how each kind of enemy looks, as a set of build, colours and clothing parts. Most
 * kinds start from a shared outfit and replace only the properties named after "with", so whatever
 * is left out follows the base when that changes; the others start from a new Outfit. Parts add up
 * with +, and a slot takes any figure part, which is how a snout can sit in Face and a frill in
 * Hair. Each property builds its outfit anew on every read.
 */
using static Duskmere.Content.Palette;

namespace Duskmere.Content;

/// <summary>The camera sees mostly heads and shoulders, so that is where each kind has a colour and a shape of its own.</summary>
internal static class EnemyOutfits
{
    /// <summary>
    /// The base of most kinds below, so a change to the zombie outfit reaches each of them in
    /// whatever they do not replace.
    /// </summary>
    public static Outfit Walker => Outfits.Zombie;

    /// <summary>
    /// Keeps the watchman's build, face and garment unless the base changes, and replaces only the
    /// hat and what is held.
    /// </summary>
    public static Outfit Guard =>
        Outfits.Watchman with
        {
            Headwear = Hats.Kettle(Crimson, Steel),
            Extras = Extras.Holding(WeaponModels.Sword(), 0.85f),
        };

    /// <summary>
    /// The null removes any hair that comes with the base, which would otherwise share the head
    /// with the bucket. The pavise is the same shape as the guard's, told apart by its wood and
    /// iron colours.
    /// </summary>
    public static Outfit ShieldWalker =>
        Walker with
        {
            Build = Build.Zombie with { Girth = 1.3f, Size = 1.05f },
            Hair = null,
            Headwear = EnemyGear.Bucket,
            Garment = Garments.Rags(Rust, Mud),
            Extras = EnemyGear.Pavise(WoodLight, WoodDark, Iron),
        };

    /// <summary>
    /// Starts from a new outfit, so nothing of Guard carries over. Face is set to null, leaving the
    /// great helm to stand for the head.
    /// </summary>
    public static Outfit ShieldGuard =>
        new()
        {
            Build = Build.Stout with { Size = 1.05f },
            Face = null,
            Headwear = Hats.GreatHelm(Steel, Gold) + Hats.Plume(Crimson),
            Garment = Garments.Armour(Steel, Crimson),
            Extras = EnemyGear.Pavise(Crimson, Wine, Gold) + Extras.Holding(WeaponModels.ShortSword()),
        };

    /// <summary>
    /// Poison colours the face, the spots of the cap and the sacs, so the glowing parts read as
    /// one. At size 0.1 the pair of sacs has that radius and the single one on the back 0.115.
    /// </summary>
    public static Outfit Poisoner =>
        Walker with
        {
            Build = Build.Bloated,
            Skin = Violet,
            Face = Faces.Undead(Poison),
            Hair = null,
            Headwear = EnemyGear.Toadstool(Violet.Lighter(0.1f), Poison),
            Garment = Garments.BareChest(Plum, Charcoal),
            Extras = EnemyGear.Sacs(Poison, 0.1f),
        };

    /// <summary>
    /// Build comes from Build.Zombie and not from the build of the base outfit, so a different
    /// build in Walker would not reach this kind. The same holds wherever Build is assigned below.
    /// </summary>
    public static Outfit Spitter =>
        Walker with
        {
            Build = Build.Zombie with { Girth = 0.8f, Height = 1.25f },
            Skin = Color.Hex(0xE3DC55),
            Face = Faces.Undead(Danger) + EnemyGear.Snout(Boil),
            Hair = EnemyGear.Frill(Orange, Boil),
            Garment = Garments.Rags(Forest, Mud),
            Extras = Extras.Tail(Mustard),
        };

    /// <summary>
    /// Hood and feather share the Headwear slot, and quiver and bow share Extras, since assigning a
    /// slot twice is not possible.
    /// </summary>
    public static Outfit Archer =>
        new()
        {
            Build = Build.Slim,
            Face = Faces.Angry(Hair),
            Headwear = Hats.Hood(Orange, Wine) + Hats.Feather(Linen),
            Garment = Garments.Tunic(Wine, Charcoal),
            Extras = Extras.Quiver(Leather, Linen) + Extras.Holding(WeaponModels.Bow()),
        };

    public static Outfit Gunner =>
        new()
        {
            Build = Build.Stout,
            Face = Faces.Angry(Rust) + Faces.Moustache(Rust),
            Hair = Hairdos.Cropped(Rust),
            Headwear = Hats.Tricorn(Charcoal, Gold) + Hats.Feather(Crimson),
            Garment = Garments.Coat(Crimson, Linen, Charcoal, Gold),
            Extras = Extras.Holding(WeaponModels.Gun(), 1.5f),
        };

    /// <summary>
    /// The shell stands in for a hat, and the keg on top of it repeats the theme in the Extras
    /// slot. Hair is cleared so that none shows through the shell.
    /// </summary>
    public static Outfit Bomber =>
        Walker with
        {
            Build = Build.Bloated with { Size = 0.95f },
            Skin = Ember,
            Face = Faces.Undead(Flame),
            Hair = null,
            Headwear = EnemyGear.Bombshell,
            Garment = Garments.BareChest(Charcoal, Rope),
            Extras = Extras.Keg(Crimson),
        };

    /// <summary>
    /// The ears are added to Hair, beside the mohawk, and take the skin's colour, as does the tail.
    /// Change Skin and those two arguments have to change with it.
    /// </summary>
    public static Outfit Biter =>
        Walker with
        {
            Build = Build.Child with { ArmLength = 1.4f, Size = 0.85f },
            Skin = Boil,
            Face = Faces.Undead(Flame) + EnemyGear.Tusks,
            Hair = Hairdos.Mohawk(Bone) + Hats.PointedEars(Boil, 0.36f),
            Garment = Garments.Rags(Charcoal, Charcoal),
            Extras = Extras.Claws(Bone) + Extras.Tail(Boil, 0.07f),
        };

    public static Outfit Howler =>
        Walker with
        {
            Build = Build.Slim with { ArmLength = 1.6f, Size = 1.1f },
            Skin = Frost,
            Face = Faces.Undead(Magic),
            Hair = Hairdos.Spiky(Color.White) + Hairdos.Long(Color.White),
            Garment = Garments.Robe(Linen, Frost),
            Cape = Capes.Tattered(Linen),
            Extras = Extras.Claws(Bone),
        };

    /// <summary>
    /// Carries the same hip bombs as Kaboro, so an edit to that part alters both.
    /// </summary>
    public static Outfit Trapper =>
        Walker with
        {
            Build = Build.Zombie with { Size = 1.1f },
            Face = Faces.Goggles(Brass, Ember),
            Headwear = Hats.Brimmed(Leather, Ember, brim: 0.5f),
            Garment = Garments.Coat(Mustard, Linen, Mud, Brass),
            Extras = Extras.Backpack(WoodDark, Rope) + EnemyGear.Bombs,
        };

    /// <summary>
    /// Based on the brute and not on the walker, with the build enlarged to 1.75. The mace comes
    /// from EnemyGear as a part that attaches itself to the right hand.
    /// </summary>
    public static Outfit King =>
        Outfits.Brute with
        {
            Build = Build.Brute with { Size = 1.75f },
            Face = Faces.Undead(Danger) + Faces.Beard(Linen, 0.28f),
            Hair = null,
            Headwear = Hats.Crown(Gold, Crimson, 1.45f),
            Cape = Capes.Cloak(Crimson, Linen),
            Extras = Extras.Pauldrons(Gold) + Extras.ShoulderSpikes(Bone) + EnemyGear.BellMace,
        };

    /// <summary>
    /// Joins the snout, frill and tail of Spitter to the sacs and bare chest of Poisoner, in other
    /// colours and at a size of 1.75. A change to the shape of those parts shows on all three.
    /// </summary>
    public static Outfit Torvel =>
        Walker with
        {
            Build = Build.Bloated with { Size = 1.75f, Head = 0.95f, ArmGirth = 1.4f },
            Skin = Forest.Lighter(0.15f),
            Face = Faces.Undead(Flame) + EnemyGear.Snout(Mustard),
            Hair = EnemyGear.Frill(Violet, Poison),
            Garment = Garments.BareChest(Plum, Rope),
            Extras = EnemyGear.Sacs(Poison, 0.12f) + Extras.Tail(Forest, 0.14f),
        };

    /// <summary>
    /// Sets both Hair and Headwear, so the mohawk and the horns appear together; the mask fills the
    /// Face slot in place of an undead face.
    /// </summary>
    public static Outfit Kaboro =>
        Walker with
        {
            Build = Build.Zombie with { Size = 1.7f, ArmLength = 1.8f, ArmGirth = 1.3f, Girth = 1.15f },
            Skin = Rust,
            Face = Faces.Mask(Bone, Ember),
            Hair = Hairdos.Mohawk(Flame),
            Headwear = Hats.Horns(Bone, 1.5f),
            Garment = Garments.BareChest(Charcoal, Brass),
            Cape = Capes.Wings(Wine),
            Extras = Extras.Claws(Bone) + EnemyGear.Bombs,
        };
}

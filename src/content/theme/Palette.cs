/*
 * Gives the world's painters and lights one set of named colours, grouped by use, while Theme
 * holds those of the screens. Values are written as red, green and blue without alpha, and a user
 * that needs alpha adds it, as Lighting does when it takes Night at 0.55 for the vignette.
 * Occlusion is a factor and not a paint: its channels are about 0.22, 0.20 and 0.35, so it darkens
 * blue least and turns Plaster into roughly 0x2C263A.
 */
namespace Duskmere.Content;

/// <summary>The colours of the world: a plague-struck fen town at dusk.</summary>
internal static class Palette
{
    // Ground and buildings: muted, so that figures and signals stand out against them.
    public static readonly Color Night = Color.Hex(0x151428);
    /// <summary>
    /// Lighting.Lit uses this both as the camera's background and as the fog's colour, so that
    /// distant things melt into what lies behind them. A change here moves both together.
    /// Theme.Haze is another, much lighter colour.
    /// </summary>
    public static readonly Color Haze = Color.Hex(0x2A2848);
    public static readonly Color Flagstone = Color.Hex(0x66748A);
    public static readonly Color Cobble = Color.Hex(0x7C7F88);
    public static readonly Color Stone = Color.Hex(0x9698A5);
    public static readonly Color StoneDark = Color.Hex(0x666479);
    public static readonly Color Slate = Color.Hex(0x4A5270);
    public static readonly Color Brick = Color.Hex(0x9A6458);
    /// <summary>
    /// The brightest of the ground and building colours: its top channel is 0xC9, while the signals
    /// from Flame to Danger each reach at least 0xF0. A new colour in this group should stay below
    /// that gap.
    /// </summary>
    public static readonly Color Plaster = Color.Hex(0xC9BBA4);
    public static readonly Color Thatch = Color.Hex(0xB39556);
    public static readonly Color RoofTile = Color.Hex(0x8E4A48);
    public static readonly Color Mud = Color.Hex(0x5F5049);
    public static readonly Color Sand = Color.Hex(0xB5A17F);
    public static readonly Color Moss = Color.Hex(0x5F8354);
    public static readonly Color Grass = Color.Hex(0x6C9459);
    public static readonly Color Reed = Color.Hex(0x9AA55C);
    public static readonly Color Leaf = Color.Hex(0x3F7357);
    public static readonly Color Water = Color.Hex(0x2B5A66);
    public static readonly Color WaterLight = Color.Hex(0x5FA3A5);

    // Materials of props, clothes and arms.
    public static readonly Color Wood = Color.Hex(0xB07C4A);
    public static readonly Color WoodLight = Color.Hex(0xD2A468);
    public static readonly Color WoodDark = Color.Hex(0x6A4632);
    public static readonly Color Leather = Color.Hex(0x7D4E34);
    public static readonly Color Rope = Color.Hex(0xCDB283);
    public static readonly Color Linen = Color.Hex(0xE9DFC8);
    public static readonly Color Iron = Color.Hex(0x596174);
    public static readonly Color Steel = Color.Hex(0xC7D3E0);
    public static readonly Color Brass = Color.Hex(0xCE9F45);
    /// <summary>
    /// Separate from Theme.Gold, 0xFFD65A, which tints the loading bar; changing one leaves the
    /// other as it is.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Rust = Color.Hex(0xB5532E);
    public static readonly Color Bone = Color.Hex(0xEFE6CF);
    public static readonly Color Charcoal = Color.Hex(0x2C2A38);

    // Dyes.
    public static readonly Color Crimson = Color.Hex(0xD23A45);
    public static readonly Color Wine = Color.Hex(0x7E2A45);
    public static readonly Color Orange = Color.Hex(0xF08A30);
    public static readonly Color Mustard = Color.Hex(0xD9AC38);
    public static readonly Color Forest = Color.Hex(0x3A7D4C);
    public static readonly Color Teal = Color.Hex(0x1FB5B8);
    public static readonly Color Azure = Color.Hex(0x3D8BE8);
    public static readonly Color Navy = Color.Hex(0x2B3A6B);
    public static readonly Color Violet = Color.Hex(0x8A5CD6);
    public static readonly Color Plum = Color.Hex(0x5D3670);
    public static readonly Color Rose = Color.Hex(0xF08AA0);

    // Flesh, sound and sick.
    public static readonly Color Skin = Color.Hex(0xF5C49B);
    public static readonly Color SkinDark = Color.Hex(0xB97D55);
    public static readonly Color Hair = Color.Hex(0x4A3028);
    public static readonly Color Plague = Color.Hex(0x97C95C);
    /// <summary>
    /// Keeps nearly the green of Plague, 0xCD against 0xC9, but raises red and blue, so it looks
    /// washed out rather than merely lighter.
    /// </summary>
    public static readonly Color PlaguePale = Color.Hex(0xB9CDA0);
    public static readonly Color Boil = Color.Hex(0xE8739A);
    public static readonly Color Blood = Color.Hex(0xB3202F);

    // Lights and signals: the brightest things on screen.
    public static readonly Color Flame = Color.Hex(0xFFD35C);
    public static readonly Color Ember = Color.Hex(0xFF7A2E);
    public static readonly Color Lantern = Color.Hex(0xFF9F45);
    public static readonly Color Wisp = Color.Hex(0x8CFFD9);
    public static readonly Color Poison = Color.Hex(0xA6F03C);
    public static readonly Color Frost = Color.Hex(0xA8E4FF);
    public static readonly Color Magic = Color.Hex(0xC48CFF);
    public static readonly Color Heal = Color.Hex(0x6BF58A);
    public static readonly Color Jewel = Color.Hex(0x4DF0C0);
    public static readonly Color Path = Color.Hex(0x6FF3F0);
    public static readonly Color Watch = Color.Hex(0xFFD666);
    public static readonly Color Danger = Color.Hex(0xFF4545);
    /// <summary>
    /// Smoke and Dust are the quiet ones in this group, with top channels of 0xA0 and 0xC4, so they
    /// do not compete with the signals above.
    /// </summary>
    public static readonly Color Smoke = Color.Hex(0x8E8AA0);
    public static readonly Color Dust = Color.Hex(0xC4B8A8);

    /// <summary>What a colour is multiplied by deep in a corner.</summary>
    public static readonly Color Occlusion = Color.Hex(0x38345A);
}

/*
 * Holds the colours that the icon art shares, so changing one value recolours each icon that uses
 * it. Ink also paints the dark edge and the silhouette of outlined shapes, whatever their own
 * colour.
 */
namespace Duskmere.Content;

internal static class IconColors
{
    public static readonly Color Ink = Color.Hex(0x1A1630);
    public static readonly Color Snow = Color.Hex(0xFFFFFF);
    public static readonly Color Bone = Color.Hex(0xF6EFDF);
    public static readonly Color Steel = Color.Hex(0xC9D8EE);
    public static readonly Color Slate = Color.Hex(0x6C77A6);
    public static readonly Color Night = Color.Hex(0x3B3F70);
    public static readonly Color Gold = Color.Hex(0xFFC431);
    public static readonly Color Amber = Color.Hex(0xFF8F2E);
    public static readonly Color Red = Color.Hex(0xF4474F);
    public static readonly Color Pink = Color.Hex(0xFF9DB8);
    public static readonly Color Violet = Color.Hex(0xA66BF7);
    public static readonly Color Blue = Color.Hex(0x45A6FF);
    public static readonly Color Ice = Color.Hex(0x8FE3FF);
    public static readonly Color Mint = Color.Hex(0x3FE6B4);
    public static readonly Color Green = Color.Hex(0x72D845);
    public static readonly Color Wood = Color.Hex(0xB8733D);
    public static readonly Color Bark = Color.Hex(0x7A4A2E);
    public static readonly Color Parchment = Color.Hex(0xF3D9A0);
    public static readonly Color Skin = Color.Hex(0xFFD0A6);
    public static readonly Color Gleam = Color.White.WithAlpha(0.65f);
    /// <summary>
    /// Static fields are initialised from top to bottom, so Ink must stay declared above this line;
    /// otherwise Dim would be made from an unset colour.
    /// </summary>
    public static readonly Color Dim = Ink.WithAlpha(0.25f);
}

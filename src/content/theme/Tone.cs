/*
 * Names the ready-made shade sets for raised surfaces, so that a caller passes one Tone instead of
 * three matching colours. Other art borrows single shades: Backdrops.Quilt builds its wall from
 * Lip and its pool of light from Body.
 */
namespace Duskmere.Content;

/// <summary>The three shades that a raised surface is painted in: its lit top, its body and its lip.</summary>
internal sealed record Tone(Color Light, Color Body, Color Lip) : IShared
{
    public static readonly Tone Gold = Of(0xFFDF66, 0xF79A28, 0xB25A1C);
    public static readonly Tone Blue = Of(0x6CC6FF, 0x3C7BE6, 0x27479F);
    public static readonly Tone Green = Of(0xA2EB62, 0x35B24E, 0x1D7241);
    public static readonly Tone Teal = Of(0x6EF0D2, 0x1FAAA6, 0x146873);
    public static readonly Tone Red = Of(0xFF8672, 0xDE3B4A, 0x8E2140);
    public static readonly Tone Violet = Of(0xCB8DFF, 0x8A4BDD, 0x532A97);
    public static readonly Tone Slate = Of(0x7770BC, 0x4F4893, 0x302A63);
    public static readonly Tone Grey = Of(0xA5A5BA, 0x757590, 0x49485F);
    public static readonly Tone Parchment = Of(0xFFF6DC, 0xF0D9A6, 0xB8905C);

    /// <summary>
    /// The order is top, body, lip; all three are plain numbers, so a swap would still compile.
    /// </summary>
    private static Tone Of(uint light, uint body, uint lip) => new(Color.Hex(light), Color.Hex(body), Color.Hex(lip));
}

namespace Duskmere.Content;

/// <summary>The colours and measures of every screen. Lengths are screen units, on a canvas of 720 by 1280.</summary>
internal static class Theme
{
    public const float TextTiny = 19;
    public const float TextSmall = 23;
    public const float TextBody = 28;
    public const float TextButton = 34;
    public const float TextHeading = 40;
    public const float TextHuge = 68;

    public const float GapSmall = 8;
    public const float Gap = 16;
    public const float GapLarge = 28;

    /// <summary>Kept free along the screen's edges.</summary>
    public const float Margin = 24;

    public const float DialogWidth = 620;

    /// <summary>What fits across a dialog, inside its frame.</summary>
    public const float DialogContentWidth = 540;

    /// <summary>What the lobby's screens leave free at the top for counters.</summary>
    public const float TopBarHeight = 100;

    /// <summary>What the lobby's screens leave free at the bottom for the tabs.</summary>
    public const float TabBarHeight = 150;

    /// <summary>Outlines, and the darkest shade.</summary>
    public static readonly Color Ink = Color.Hex(0x17122B);
    public static readonly Color Night = Color.Hex(0x211C44);
    public static readonly Color Dusk = Color.Hex(0x3A3472);
    public static readonly Color Haze = Color.Hex(0x6F66B3);
    public static readonly Color Dim = Color.Hex(0x0B0820, 0.78f);

    public static readonly Color Cream = Color.Hex(0xFFF8E8);
    public static readonly Color Muted = Color.Hex(0xC0B9EA);
    public static readonly Color Gold = Color.Hex(0xFFD65A);
    public static readonly Color Good = Color.Hex(0x8CF07A);
    public static readonly Color Bad = Color.Hex(0xFF7468);
    public static readonly Color Jewel = Color.Hex(0x62F2CE);
}

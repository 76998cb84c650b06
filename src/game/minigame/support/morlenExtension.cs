/*
 * Helpers for placing entities, reading colours and writing numbers. The Set methods copy the
 * whole vector, replace one component and assign it back, so the other axes keep their values. The
 * Add methods shift by an offset instead. Names with Local work relative to the parent, the rest
 * on Position.
 */
using System.Globalization;

namespace Duskmere.Minigame.HitAndRun;

public enum TextFormatType
{
    /// <summary>
    /// The value is not multiplied by 100: 12.5 gives "12.5%".
    /// </summary>
    Percent = 0,
    Percent_F1 = 1,
    /// <summary>
    /// 1.5 gives "1.50/s".
    /// </summary>
    AtkSpd = 2,
    /// <summary>
    /// Rounded to a whole number with its thousands grouped: 1234.6 gives "1,235" where the culture
    /// groups by commas.
    /// </summary>
    Number = 3,
    Number_F1 = 4,
    Number_F2 = 5,
}

/// <summary>One-axis edits of a pose, and small conversions to and from text.</summary>
public static class morlenExtension
{
    public static void SetX(this Entity entity, float xpos) => entity.Position = entity.Position with { X = xpos };

    public static void SetY(this Entity entity, float ypos) => entity.Position = entity.Position with { Y = ypos };

    public static void SetZ(this Entity entity, float zpos) => entity.Position = entity.Position with { Z = zpos };

    /// <summary>
    /// Vector3.Forward is a fixed axis, so the way the entity faces does not turn the step.
    /// </summary>
    public static void AddZ(this Entity entity, float zpos) => entity.Position += Vector3.Forward * zpos;

    public static void SetLocalX(this Entity entity, float xpos) =>
        entity.LocalPosition = entity.LocalPosition with { X = xpos };

    public static void SetLocalY(this Entity entity, float ypos) =>
        entity.LocalPosition = entity.LocalPosition with { Y = ypos };

    public static void SetLocalZ(this Entity entity, float z) =>
        entity.LocalPosition = entity.LocalPosition with { Z = z };

    public static void AddLocalX(this Entity entity, float xpos) => entity.LocalPosition += Vector3.Right * xpos;

    public static void AddLocalZ(this Entity entity, float zpos) => entity.LocalPosition += Vector3.Forward * zpos;

    public static void SetScaleXYZ(this Entity entity, float xscale, float yscale, float zscale) =>
        entity.LocalScale = new(xscale, yscale, zscale);

    public static void SetScaleX(this Entity entity, float xscale) =>
        entity.LocalScale = entity.LocalScale with { X = xscale };

    /// <summary>
    /// Clears the pose relative to the parent, so the entity lands on its parent's origin. Returns
    /// the entity for chaining.
    /// </summary>
    public static Entity Reset(this Entity entity)
    {
        (entity.LocalPosition, entity.LocalRotation, entity.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );
        return entity;
    }

    /// <summary>
    /// Takes bare hex digits: a "#" or "0x" prefix throws FormatException, and a value beyond 32
    /// bits throws OverflowException.
    /// </summary>
    public static Color ParseColor_Hex(this string text) =>
        Color.Hex(uint.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    /// <summary>
    /// Formats in the current culture, unlike ParseColor_Hex, so the decimal mark can vary. A type
    /// without a case prints the plain value.
    /// </summary>
    public static string SetFormat(this float value, TextFormatType type) =>
        type switch
        {
            TextFormatType.Percent => $"{value}%",
            TextFormatType.Percent_F1 => $"{value:f1}%",
            TextFormatType.AtkSpd => $"{value:f2}/s",
            TextFormatType.Number => $"{value:#,###0}",
            TextFormatType.Number_F1 => $"{value:f1}",
            TextFormatType.Number_F2 => $"{value:f2}",
            _ => $"{value}",
        };
}

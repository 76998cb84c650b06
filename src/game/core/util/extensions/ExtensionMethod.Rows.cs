/*
 * Moves objects to and from JSON by reflection over their public fields. DecodeTo reads each
 * member as text and lets Decode convert it to the field's type; EncodeToJsonClass goes the other
 * way through Encode. A null from either helper means that there is nothing to store, and the
 * field is skipped. Obj2String and ConvertClassString stand apart and only build text.
 */
using System.Globalization;
using System.Reflection;

namespace Orvane.Util;

// Maps between JSON members and the public fields of the same names.
public static partial class ExtensionMethod
{
    /// <summary>Overwrites every field of a supported type; an absent member gives 0, false or the empty text.</summary>
    public static bool DecodeTo<T>(this JSONClass? jsonNode, ref T o)
        where T : class
    {
        if (jsonNode is null)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }
        foreach (var field in o.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (Decode(jsonNode[field.Name].Text, field.FieldType) is { } value)
                field.SetValue(o, value);
        }
        return true;
    }

    public static JSONClass EncodeToJsonClass(this object o)
    {
        JSONClass json = [];
        foreach (var field in o.GetType().GetFields())
        {
            // A string that is empty or reads "null" is left out as well; DecodeTo later gives the
            // empty text for it.
            if (Encode(field.GetValue(o)) is var text && !text.IsNullOrEmpty())
                json[field.Name] = text;
        }
        return json;
    }

    public static string Obj2String(this object o) =>
        $"{o}\n"
        + string.Concat(
            o.GetType().GetFields().Select(field => FormattableString.Invariant($"{field.Name}:{field.GetValue(o)}\n"))
        );

    /// <summary>item_group gives ItemGroup.</summary>
    public static string ConvertClassString(this string inValue) =>
        string.Concat(
            inValue
                .Split('_', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => char.ToUpperInvariant(word[0]) + word[1..])
        );

    /// <summary>
    /// Type.GetTypeCode reports an enum as its underlying integer, so the enum arms must come
    /// before TypeCode.Int32. An int enum takes a name or a number, and unreadable text gives the
    /// value 0. Enums over other integers give null, and the field keeps its value.
    /// </summary>
    private static object? Decode(string text, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when type.IsEnum => Enum.TryParse(type, text, out var member)
                ? member
                : Enum.ToObject(type, 0),
            _ when type.IsEnum => null,
            // Any text but "false" is true, "0" included.
            TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : text.Length > 0,
            TypeCode.Int32 => text.IntValue(),
            TypeCode.Int64 => text.LongValue(),
            TypeCode.Single => text.FloatValue(),
            TypeCode.String => text,
            _ => null,
        };

    /// <summary>
    /// Enums are written by name, which Decode parses back, and numbers in the invariant culture,
    /// as the parsers expect.
    /// </summary>
    private static string? Encode(object? value) =>
        value switch
        {
            bool flag => flag ? "true" : "false",
            int or float or double or string => Convert.ToString(value, CultureInfo.InvariantCulture),
            Enum member when member.GetTypeCode() == TypeCode.Int32 => member.ToString(),
            _ => null,
        };
}

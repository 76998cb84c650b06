using System.Text.Json;

namespace Orvane.Util;

/// <summary>
/// The lenient JSON tree of tables and save files. Every scalar is kept as text, so 3 and "3" read alike, and whatever
/// is absent reads as the empty text. <see cref="object.ToString"/> gives the exact form in which saves are stored.
/// </summary>
public abstract class JSONNode
{
    private protected static readonly JSONData Absent = new("");

    /// <summary>A scalar's text; empty for an object or an array.</summary>
    public virtual string Text => "";

    /// <summary>0 for what is no integer; a number past the range reads as the nearest end of it.</summary>
    public int AsInt => Maths.TryParseSaturating(Text, out int value) ? value : 0;

    /// <inheritdoc cref="AsInt"/>
    public long AsLong => Maths.TryParseSaturating(Text, out long value) ? value : 0;

    public static implicit operator JSONNode(string text) => new JSONData(text);

    public static implicit operator JSONNode(long number) => new JSONData(FormattableString.Invariant($"{number}"));

    /// <summary>Null when the text is not well-formed JSON.</summary>
    public static JSONNode? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            using var document = JsonDocument.Parse(text, new() { AllowTrailingCommas = true });
            return From(document.RootElement);
        }
        // The last two are how broken surrogate pairs, raw and escaped, are reported.
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private static JSONNode From(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => ObjectFrom(element),
            JsonValueKind.Array => new JSONArray(element.EnumerateArray().Select(From)),
            JsonValueKind.String => new JSONData(element.GetString()!),
            _ => new JSONData(element.GetRawText()),
        };

    private static JSONClass ObjectFrom(JsonElement element)
    {
        JSONClass members = [];
        foreach (var member in element.EnumerateObject())
        {
            if (From(member.Value) is not JSONData { Text: "" } and var value)
                members[member.Name] = value;
        }
        return members;
    }
}

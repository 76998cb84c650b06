using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvane.Util;

/// <summary>A scalar. It is always written in quotes, whatever it was read from.</summary>
public sealed class JSONData(string text) : JSONNode
{
    public override string Text => text;

    public override string ToString() => Quote(text);

    internal static string Quote(string text) =>
        $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
}

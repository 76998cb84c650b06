namespace Orvane.Core;

/// <summary>The wrapping of save files: Base64 of UTF-16LE. It hides nothing.</summary>
public static class ExtensionMethod
{
    public static string EncodeToBase64(this string text) => Util.ExtensionMethod.EncodeToBase64(text);

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string DecodeFromBase64(this string base64) => Util.ExtensionMethod.DecodeFromBase64(base64);
}

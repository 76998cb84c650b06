using System.Globalization;

namespace Orvane.Core;

/// <summary>How the attribution service is started. Not a record, so that printing it cannot give the secret away.</summary>
public sealed class AttributionConfig(string appToken, string secret, bool isSandbox)
{
    public string AppToken => appToken;
    public bool IsSandbox => isSandbox;
    public int LogLevel => isSandbox ? 3 : 5;

    /// <summary>The secret's id and its four numbers; null unless it was exactly five integers.</summary>
    public IReadOnlyList<long>? AppSecret { get; } = ParseSecret(secret);

    private static long[]? ParseSecret(string secret)
    {
        var parts = secret.Replace(" ", "").Replace("(", "").Replace(")", "").Split(',');
        var numbers = new long[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!long.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers.Length == 5 ? numbers : null;
    }
}

namespace Duskmere.Content;

/// <summary>The JSON tables and stage maps compiled into this assembly, by their path below src/content.</summary>
internal static class EmbeddedText
{
    // A build on Windows names them with backslashes.
    private static readonly Dictionary<string, string> NamesByPath = typeof(EmbeddedText)
        .Assembly.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> PathsIn(string folder) =>
        NamesByPath
            .Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static string Read(string path)
    {
        using var reader = new StreamReader(
            typeof(EmbeddedText).Assembly.GetManifestResourceStream(NamesByPath[path])!
        );
        return reader.ReadToEnd();
    }
}
